using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>
/// Builds the landing pad with its windsock and control tower, and the helicopter on it. The tower stands among the
/// buildings, so that a camera comes in front of it and looks lower as the pet walks up to it, as at a wall.
/// </summary>
static class HelipadSite
{
    const float PadRadius = 4.3f, PadZ = -1, MastHeight = 3.4f;

    /// <summary>
    /// Where the control tower stands: at the corner of the pad that the helicopter faces, before it and off to its
    /// left, so that the camera, which stands behind the helicopter on either side of it, never has the tower beside
    /// it as the child gets in and takes off.
    /// </summary>
    const float TowerX = 4.2f, TowerZ = -4.8f;

    /// <summary>
    /// Where the windsock's mast stands: far enough from the flowers beside it, and from the fire hall's corner across
    /// the way, that the pet walks on between them with room to spare instead of being held.
    /// </summary>
    const float MastX = -5.7f, MastZ = 4.3f;

    /// <summary>
    /// In units: how high over the pad the picture of the helicopter floats, and how far towards its western edge: over
    /// the fire hall's roof and beside the bell tower's, and under the map and the compass, as seen from where the pet
    /// starts; how wide it is, and how far it bobs.
    /// </summary>
    const float MarkHeight = 7.2f, MarkWest = 2.5f, MarkWidth = 3, MarkBob = 0.3f;

    static readonly Clip breeze = Clip.Loop("Breeze", 5)
        .TurnY("Sock", phase => 20 * Wave.Sine(phase)).TurnZ("Sock", phase => 7 * Wave.Sine(phase, 4));

    static readonly Clip bob = Clip.Loop("Bob", 1.8).MoveY("Sign", phase => MarkBob * Wave.Sine(phase, 1));

    public static SceneObject Build(Plot plot)
    {
        var helicopter = ToyHelicopter.Build().At(0, 0, PadZ).Turned(0, 180, 0);
        return plot.Holding(
            Props.Standing("Helipad", Pad, Material.Matte).Named("Pad").At(0, 0, PadZ),
            Props.Detail("PadLamps", () => Dome(0.16f, 0.14f, 6).Paint(Palette.Sun).Ring(12, PadRadius + 0.3f))
                .At(0, 0, PadZ),
            Props.Standing("ControlTower", Tower).With(Props.Post(1, 4)).With(TowerTop()).OnLayer(WalkLayers.Buildings)
                .At(TowerX, 0, TowerZ).WithRoundShadow(1.7f),
            Props.Detail("Mast", () => Rod(Vector3.Zero, new(0, MastHeight, 0), 0.08f, 0.05f, 6).Paint(Palette.Lilac))
                .With(Props.Pole(0.08f), new Performer([new ClipState(breeze)]))
                .With(Props.Detail(nameof(Sock), Sock).At(0, MastHeight - 0.3f, 0)).At(MastX, 0, MastZ)
                .WithRoundShadow(0.4f),
            Props.Flowers(2).At(-3.4f, 0, 5.2f),
            Props.Flowers(0).At(5.4f, 0, 5.2f),
            Mark(helicopter.Get<HeliControl>()).At(-MarkWest, 0, PadZ),
            helicopter);
    }

    static SceneObject Mark(HeliControl helicopter)
    {
        var sign = new SceneObject("Sign")
        {
            new SpriteView(WalkArt.Icon("helicopter")) { FacesCamera = true, Width = MarkWidth },
        }.At(0, MarkHeight, 0);
        var mark = new SceneObject("Mark") { new Performer([new ClipState(bob)]), sign };
        return new SceneObject("PadMark") { new PadMark(helicopter, mark), mark };
    }

    static Shape Pad() => Merge(
        Terrain.Patch(Contour.Circle(PadRadius, 48), Terrain.Tarmac).At(0, Terrain.MatLevel, 0),
        Motifs.Arc(PadRadius - 0.35f, 0.3f, 24).Lying().Ring(2).Paint(Palette.Sun),
        Ground(0.6f, 4).At(1.3f, 0, 0).MirrorX(),
        Ground(2, 0.6f));

    static Shape Sock() => Tube([new(0.25f, 0, 0), new(0.9f, -0.08f, 0), new(1.6f, -0.3f, 0)], 0.28f, 0.1f)
        .Stripes(Grain.Along, 5, Palette.Coral, Color.White);

    /// <summary>
    /// The tower's cabin and roof stand out beyond its foot, over the pet's head: solid as far as they reach, so that
    /// a camera that follows the pet past the tower is never inside them.
    /// </summary>
    static SceneObject TowerTop() => new("TowerTop")
    {
        new HitCapsule(1.55f, 3.4f) { Centre = new(0, 4, 0), Surface = Surface.Slippery },
    };

    static Shape Tower() => Merge(
        Cone(1.05f, 3.2f, 0.7f, sides: 16).At(0, 1.6f, 0).Stripes(Grain.Y, 4, Palette.Cream, Palette.Sky),
        Motifs.Drum(1.4f, 0.3f, Palette.Cream, on: 3.1f, sides: 16),
        Cone(1.05f, 1, 1.3f, sides: 16).Gradient(Palette.Sky, Props.Glass).At(0, 3.85f, 0),
        Dome(1.55f, 0.75f, 16).Paint(Palette.Coral).TwoSided().At(0, 4.3f, 0),
        Motifs.Bead(0.11f, Palette.Sun, y: 5.12f));
}
