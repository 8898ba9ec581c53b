using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds what cheers up a street, which runs along z.</summary>
static class StreetTrim
{
    /// <summary>High enough for a fire truck, and for the camera that follows it.</summary>
    const float LineHeight = 6.3f, Sag = 0.8f, FlagLength = 0.62f;

    /// <summary>How far from the street's middle its poles stand.</summary>
    public const float HalfSpan = Street.RoadWidth / 2 + 0.7f;
    const int Flags = 12;

    /// <summary>A string of flags from one pavement to the other.</summary>
    /// <summary>
    /// Its poles are solid all the way up, and its line of flags to the cameras alone, so that a camera that follows a
    /// tall machine under it is never inside a pole or among the flags; the machine passes under them.
    /// </summary>
    public static SceneObject Bunting() => Props.Standing("Bunting", BuntingModel, new Material { Glow = 0.5f })
        .With(((float[])[-HalfSpan, HalfSpan]).Select(x =>
            new SceneObject("Pole") { Props.Pole(0.09f, LineHeight) }.At(x, 0, 0).WithRoundShadow(0.3f)))
        .With(new SceneObject("Flags")
        {
            new HitBox(2 * HalfSpan, Sag + FlagLength, 0.1f)
            {
                Centre = new(0, LineHeight - (Sag + FlagLength) / 2, 0),
            },
        }.OnLayer(WalkLayers.Sight));

    /// <summary>A drain's cover, lying on y = 0, with a flower on it.</summary>
    public static SceneObject Cover(int number) => Props.Detail($"Drain{number}", () => Merge(
        Terrain.Patch(Contour.Circle(0.11f, 8), Palette.Cream).At(0, 0.008f, 0),
        Terrain.Patch(Contour.Star(0.4f, 6, 0.62f), Palette.Rainbow[number]).At(0, 0.004f, 0),
        Terrain.Patch(Contour.Circle(0.52f, 14), Terrain.Tarmac.Lighter(0.35f))), Material.Matte);

    static Shape BuntingModel()
    {
        var flag = Flat(Contour.Polygon([new(-0.26f, 0), new(0, -FlagLength), new(0.26f, 0)]));
        var pole = Rod(Vector3.Zero, new(0, LineHeight, 0), 0.09f, 0.05f, 5).Gradient(Palette.Pink, Palette.Cream)
            + Ball(0.15f, 6).Paint(Palette.Sun).At(0, LineHeight + 0.1f, 0);
        return pole.At(HalfSpan, 0, 0).MirrorX() + Merge(
            Sheet(Flags, 1, (u, v) => OnLine(u) + Vector3.UnitY * 0.04f * v),
            Many(Flags, i => flag.Paint(Palette.Rainbow[i % Palette.Rainbow.Count])
                .Turned(0, 0, SlopeAt((i + 0.5f) / Flags)).At(OnLine((i + 0.5f) / Flags)))).TwoSided();
    }

    static Vector3 OnLine(float share) =>
        new(HalfSpan * (2 * share - 1), LineHeight - 4 * Sag * share * (1 - share), 0);

    static float SlopeAt(float share) => MathF.Atan(2 * Sag * (2 * share - 1) / HalfSpan) * Maths.ToDegrees;
}
