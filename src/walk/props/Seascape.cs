using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds what stands in and beside the sea.</summary>
public static class Seascape
{
    /// <summary>From the calm surface to the sea bed.</summary>
    public const float Depth = 3;

    public static readonly Color Water = Color.Hex(0x5FC4F2), Sand = Color.Hex(0xFCE5B0);

    public const float IslandRadius = 5.6f;

    /// <summary>How far a palm's leaves reach out and down from the top of its trunk.</summary>
    const float CrownReach = 2.3f;

    /// <summary>
    /// How far out from its middle an island's shore stops a boat: two squares, one turned on the other, whose sides
    /// lie along the sand's waterline, so that a boat driven at it is held where the sand comes out of the water
    /// rather than drawn up on it.
    /// </summary>
    const float Shoreline = IslandRadius - 0.1f;

    /// <summary>A sandbank whose top is at 0.3. Its south side is left clear.</summary>
    public static SceneObject Island(bool hasLighthouse) => new("Island")
    {
        Props.Standing("Sandbank", Sandbank, Material.Matte),
        Enumerable.Range(0, 2).Select(half => new SceneObject("Shore")
        {
            new HitBox(2 * Shoreline, 2 * Depth, 2 * Shoreline) { Centre = new(0, 0.3f - Depth, 0) },
        }.Turned(0, 45 * half, 0)),
        (hasLighthouse ? Lighthouse() : Palm().Scaled(1.3f)).At(-0.5f, 0.25f, 1.6f),
        Palm().At(2.6f, 0.2f, 1.4f).Turned(0, 140, 0),
    };

    /// <summary>
    /// A palm, whose crown of leaves is solid to the cameras alone, so that the view behind a boat sailing away from
    /// an island, or behind the pet on the promenade, keeps out of it instead of looking through a leaf.
    /// </summary>
    public static SceneObject Palm() => Props.Standing("Palm", () =>
    {
        var leaf = Ellipsoid(0.7f, 2.2f, 0.16f, 6).At(0, 1, 0).Turned(0, 90, 0).Bend(80)
            .Paint(point => Color.Mix(Props.Leaf, Palette.Mint, point.X / 2)).Turned(0, 0, -35);
        return Tube([new(0, 0, 0), new(0.1f, 1.5f, 0), new(0.5f, 3.2f, 0)], 0.22f, 0.13f, 6).Gradient(Props.Wood, Sand)
            + (leaf.Ring(6) + Ball(0.17f, 6).Paint(Props.Wood).Ring(3, 0.2f).At(0, -0.1f, 0)).At(0.5f, 3.2f, 0);
    }).With(Props.Post(0.2f)).WithRoundShadow(1.1f).With(new SceneObject("Crown")
    {
        new HitSphere(CrownReach) { Centre = new(0.5f, 3.1f, 0) },
    }.OnLayer(WalkLayers.Sight));

    public static SceneObject Parasol(Color colour) => Props.Standing($"Parasol/{colour}", () => Merge(
        Dome(1.2f, 0.6f, 12).Stripes(Grain.Around, 12, colour, Palette.Cream).TwoSided().At(0, 1.8f, 0),
        Rod(Vector3.Zero, new(0, 2.5f, 0), 0.04f, sides: 5),
        Cylinder(0.5f, 0.08f, sides: 10).Paint(colour).At(0, 0.6f, 0))).With(Props.Post(0.3f)).WithRoundShadow(1.1f)
        .With(new SceneObject("Shade") { Props.Wall(2, 0.5f, 2) }.At(0, 1.9f, 0).OnLayer(WalkLayers.Buildings));

    static SceneObject Lighthouse() => Props.Standing("Lighthouse", () => Merge(
        Cone(1.5f, 7, 0.95f, 0.1f).At(0, 3.5f, 0).Stripes(Grain.Y, 5, Palette.Coral, Palette.Cream),
        Cylinder(1.4f, 0.3f).Paint(Palette.Lilac).At(0, 7.1f, 0),
        Cylinder(0.75f, 1.2f, sides: 10).Gradient(Palette.Sun, Color.White).At(0, 7.8f, 0),
        Cone(1.2f, 1.1f, sides: 12).Paint(Palette.Coral).At(0, 8.8f, 0),
        Ball(0.2f, 6).Paint(Palette.Sun).At(0, 9.4f, 0),
        Extrude(Contour.Arch(0.8f, 1.4f), 0.3f).Paint(Palette.Sky).At(0, 0.7f, -1.38f)))
        .With(new HitCapsule(1.4f, 10) { Centre = new(0, 4, 0) }).OnLayer(WalkLayers.Buildings);

    static Shape Sandbank() => Merge(
        Lathe([new(0, 0.3f), new(3.8f, 0.28f), new(IslandRadius, -0.5f), new(IslandRadius + 1, -2)], sides: 18)
            .Gradient(Sand.Darker(0.2f), Sand),
        Ellipsoid(1.6f, 1.3f, 1.3f, 7).Paint(Palette.Lilac.Lighter(0.3f)).Ring(3, IslandRadius - 0.6f).At(0, -0.3f, 0));
}
