namespace Prindle.Bubbles;

/// <summary>The fittings that the game types put round their boards.</summary>
public static class BoardScenery
{
    const float CeilingOverhang = 0.1f, WallThickness = 100, WallHeight = 4000;

    public static readonly Sprite CalmLine = Fitting("line").In(Palette.Sky);
    public static readonly Sprite AlarmLine = Fitting("line").In(Palette.Coral);
    public static readonly ArtSprite Pot = Fitting("pot"), Peg = Fitting("peg"), Flash = Fitting("flash");

    public static ArtSprite Fitting(string name) => Art.Get($"bubble/fittings#{name}");

    public static SceneObject Picture(string name, Sprite sprite, int depth, float? width = null) =>
        new(name) { new SpriteView(sprite) { SortingOrder = depth, Width = width } };

    /// <summary>The bank of cloud that a flat board hangs from, with its lower edge at the origin.</summary>
    public static SceneObject Ceiling() => new("Ceiling")
    {
        new SpriteView(Fitting("ceiling")) { SortingOrder = Depths.Fittings, Pivot = new(0.5f, CeilingOverhang) },
    };

    /// <summary>The cloud off which shots come back down when their centre passes a height.</summary>
    public static SceneObject Rebound(float height) => Ceiling().At(0, height + G.radius);

    /// <summary>The springs that push a board down; unseen until they are faded in.</summary>
    public static SpriteView Press() => new(Fitting("press"))
    {
        SortingOrder = Depths.Fittings - 1,
        Pivot = new(0.5f, -0.05f),
        Tint = Color.White.WithAlpha(0),
    };

    /// <summary>An unseen wall on either side, so far from the middle.</summary>
    public static SceneObject[] Walls(float distance) =>
    [
        .. ((int[])[-1, 1]).Select(side => new SceneObject("Wall") { new HitRect(WallThickness, WallHeight) }
            .At(side * (distance + WallThickness / 2), 0)),
    ];

    public static SceneObject Halo() => Picture("Halo", Fitting("halo"), Depths.Fittings);

    public static SceneObject EnergyField() => Picture("energyField", Fitting("energy-field"), Depths.Fittings);
}
