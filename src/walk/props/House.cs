using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>A gabled cottage or shop, about 5 wide and deep, with its door towards -z.</summary>
public sealed record House(Color Walls, Color Roof, int Storeys)
{
    /// <summary>From its front to its back.</summary>
    public const float Depth = 4.2f;

    /// <summary>Across its front, wall to wall.</summary>
    public const float Width = 4.8f;

    const float GroundFloor = 2.5f, UpperFloor = 1.8f, Gable = 1.8f;

    /// <summary>Without some light of its own, a pale wall in the shade looks grey.</summary>
    const float Daylight = 0.4f;

    /// <summary>A shop has a striped awning over its front.</summary>
    public bool IsShop { get; init; }

    float Eaves => GroundFloor + (Storeys - 1) * UpperFloor;

    /// <summary>One of a street in which no two neighbours look alike.</summary>
    public static House Numbered(int number)
    {
        var colours = Palette.Rainbow;
        return new House(colours[number % 6].Lighter(0.6f), colours[(number + 3) % 6], number % 3 == 1 ? 2 : 1)
        {
            IsShop = number % 4 == 2,
        };
    }

    public SceneObject Build() => Props.Standing($"House/{this}", Model, new Material { Glow = Daylight })
        .Named("House").OnLayer(WalkLayers.Buildings)
        .With(Props.Wall(Width, Eaves + Gable / 2, Depth), RoofCollider)
        .WithShadow(ground: 0);

    /// <summary>The whole roof is solid, up to its ridge and out to its eaves, so no eye rests inside it.</summary>
    HitBox RoofCollider => new(Width + 0.4f, Gable + 0.4f, Depth + 0.8f)
    {
        Centre = new(0, Eaves + (Gable + 0.4f) / 2, 0),
        Surface = Surface.Slippery,
    };

    static Shape Window() => Merge(
        Flat(Contour.Arch(1, 1.15f, 6)),
        Flat(Contour.Arch(0.8f, 0.95f, 6)).Gradient(Props.Glass, Palette.Sky).At(0, 0, -0.015f),
        (Ground(0.8f, 0.09f) + Ground(0.09f, 0.95f)).Turned(-90, 0, 0).At(0, 0, -0.03f));

    Shape Model()
    {
        const float Half = Width / 2, Front = -Depth / 2 - 0.01f;
        var outline =
            Contour.Polygon([new(-Half, 0), new(Half, 0), new(Half, Eaves), new(0, Eaves + Gable), new(-Half, Eaves)]);
        var slope = Box(3.7f, 0.26f, Depth + 0.8f, 0.11f).Stripes(Grain.X, 5, Roof, Roof.Lighter(0.2f))
            .At(1.75f, 0, 0).Turned(0, 0, -MathF.Atan2(Gable, Half) * Maths.ToDegrees).At(0, Eaves + Gable + 0.1f, 0);
        var windows = Merge(
            Window().At(1.45f, 0, Front).MirrorX().MirrorZ(),
            Window().Repeat(2, 1.9f, 0, 0).At(0, 0, -Half - 0.01f).Turned(0, 90, 0).MirrorX());
        var flowerBox = Box(1.1f, 0.22f, 0.3f, 0.02f).Paint(Roof)
            + Many(3, i => Ball(0.14f, 5).Paint(Palette.Rainbow[2 * i]).At(0.32f * (i - 1), 0.17f, 0));
        var awning = Box(Width - 0.2f, 0.14f, 1.2f, 0.06f).Stripes(Grain.X, 9, Roof, Color.White).Turned(-22, 0, 0);
        return Merge(
            Extrude(outline, Depth, 0.1f).Gradient(Walls.Darker(0.06f), Walls, Walls.Lighter(0.3f)),
            Box(Width + 0.14f, 0.35f, Depth + 0.14f, 0.08f).Paint(Palette.Cream).At(0, 0.17f, 0),
            slope.MirrorX(),
            Box(0.6f, 1.3f, 0.6f, 0.02f).Gradient(Roof, Palette.Cream).At(1.3f, Eaves + Gable - 0.3f, 0.7f),
            Many(Storeys, storey => windows.At(0, 1.4f + storey * UpperFloor, 0)),
            flowerBox.At(1.45f, 0.75f, Front - 0.14f).MirrorX(),
            Flat(Contour.Arch(1.3f, 1.95f)).At(0, 0.97f, Front - 0.08f),
            Flat(Contour.Arch(1.05f, 1.8f)).Gradient(Roof.Darker(0.15f), Roof).At(0, 0.9f, Front - 0.1f),
            Ball(0.07f, 5).Paint(Palette.Sun).At(0.3f, 0.85f, Front - 0.13f),
            Flat(Contour.Heart(0.75f)).Paint(Roof).At(0, Eaves + 0.6f, Front).MirrorZ(),
            IsShop ? awning.At(0, 2.25f, Front - 0.5f) : Shape.Empty);
    }
}
