using static Prindle.Engine.Shapes;

namespace Prindle.App;

/// <summary>The present that drops into a room while coins can be earned, and wriggles to be noticed.</summary>
public static class AdBox
{
    const float Side = 0.7f, Height = 0.56f, LidHeight = 0.17f;

    /// <summary>Fine enough that the rims of the bow's hollows are smooth.</summary>
    const float BowCell = 0.012f;

    static readonly Clip Wriggle = Clip.Loop("Wriggle", 2.6)
        .TurnZ("Present", t => 7 * Wave.Sine(t, 8) * Wave.Window(t, 0.55, 0.95))
        .Squash("Present", t => 1 + 0.03f * Wave.Sine(t, 2));

    static readonly Clip Drop = Clip.Once("Drop", 0.9)
        .MoveY("Present", (0, 1.6), (0.4, 0), (0.6, 0.2), (0.8, 0))
        .Scale("Present", (0, 0.05), (0.3, 1))
        .Squash("Present", (0.32, 1.15), (0.44, 0.72), (0.6, 1.1), (0.82, 0.9));

    static readonly StateChart Chart =
    [
        new ClipState(Wriggle),
        new ClipState(Drop).Tagged(AdsVideo.MovingTag).FromAny(0, When.Fired(AdsVideo.EnterTrigger)).Then("Wriggle"),
    ];

    /// <summary>About a unit tall, standing on its origin and facing -z. Place and scale what is returned.</summary>
    /// <param name="offerAsked">Called when it is pressed: the place to open the scene's offer.</param>
    public static SceneObject Build(Action offerAsked)
    {
        var box = new SceneObject("Box")
        {
            new Performer(Chart),
            new HitBox(1, 1, 1) { Centre = new Vector3(0, 0.5f, 0) },
            new GroundShadow(),
            new SceneObject("Present") { new MeshView(Meshes.Get("Ads/Box", Present)) },
        };
        var ad = new AdsVideo { IsLoad = true, ChildBox = box };
        ad.OfferAsked += offerAsked;
        return new SceneObject("AdBoxPlace") { new SceneObject("AdBox") { ad, box } };
    }

    /// <summary>Two plump loops, each with its hollow, melted into a knot; it stands on its origin.</summary>
    static Shape Bow()
    {
        var loop = Blob.Ellipsoid(0.36f, 0.22f, 0.13f).Turned(0, 0, 26).At(0.17f, 0.12f, 0);
        var hollow = Blob.Ellipsoid(0.16f, 0.07f, 0.4f).Turned(0, 0, 26).At(0.19f, 0.13f, 0).Carved().Soft(0.03f);
        return new Clay(0.05f, loop, loop.Opposite(), Blob.Ball(0.075f).At(0, 0.07f, 0), hollow, hollow.Opposite())
            .ToShape(BowCell);
    }

    static Shape Present()
    {
        const float LidTop = Height + LidHeight - 0.04f, Front = -Side / 2;
        var band = Box(0.17f, LidHeight + 0.03f, Side + 0.13f, 0.03f).At(0, LidTop - LidHeight / 2, 0);
        var ribbon = Merge(band, band.Turned(0, 90, 0), Bow().At(0, LidTop, 0));
        var playSign = Extrude(Contour.Regular(3, 0.12f, 0.03f), 0.04f, 0.012f).Turned(0, 0, -90).Paint(Color.White);
        var coin = Cylinder(0.19f, 0.06f, 0.025f).Turned(90, 0, 0).Paint(Palette.Sun) + playSign.At(0, 0, -0.03f);
        return Merge(
            Box(Side, Height, Side, 0.09f).Gradient(Palette.Sky.Deep, Palette.Sky).Grounded(),
            Box(Side + 0.1f, LidHeight, Side + 0.1f, 0.06f).Paint(Palette.Sky.Light).At(0, LidTop - LidHeight / 2, 0),
            ribbon.Paint(Palette.Pink),
            coin.At(0, Height / 2 - 0.02f, Front - 0.01f));
    }
}
