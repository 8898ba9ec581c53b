using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>The walls and floor that every indoor room has. Their paper and their boards are furniture.</summary>
static class Interior
{
    public const float HalfWidth = 3.4f, BackWall = 5, Height = 8;

    /// <summary>The z of what hangs on the back wall.</summary>
    public const float OnWall = BackWall - 0.08f;

    /// <summary>The z of the middle of a shelf or a chest that touches the back wall.</summary>
    public const float Shelved = BackWall - 0.22f, Against = BackWall - 0.55f;

    /// <summary>A little below the ground that things stand on, so that rugs lie under their shadows.</summary>
    public const float FloorLevel = -0.04f;

    const float Depth = 10, PanelHeight = 1.15f, BoardWidth = 0.34f;

    static readonly Color Dusk = Color.Hex(0xE2D4F4);

    /// <summary>Walls, floor, and boards of one colour round the foot of the walls.</summary>
    /// <param name="paper">For a room whose walls are no slot of the shop.</param>
    /// <param name="boards">The same for its floor.</param>
    public static SceneObject Shell(
        string room, Color panelling, Material? paper = null, Material? boards = null) => new("Shell")
    {
        Surface(Fixture.Of("Walls", () => OnEveryWall(Wall), paper), FurnitureType.Wallpaper, isSlot: paper is null),
        Surface(Fixture.Of("Floor", Floor, boards), FurnitureType.Floor, isSlot: boards is null),
        Fixture.Of($"{room}/Panelling", () => OnEveryWall(length => Panelling(length, panelling)), Material.Matte),
    };

    /// <summary>The slot of a lamp, at the end of its flex.</summary>
    public static SceneObject Pendant() =>
        new("Pendant") { Fixture.Of("Flex", Lamps.Flex), FurnitureStand.For(FurnitureType.Light) };

    /// <summary>The patch that the sun throws on the floor through four panes.</summary>
    public static SceneObject Sunlight() => Fixture.Of(
        "Sunlight",
        () => Flat(Contour.Rectangle(0.75f, 0.9f, 0.12f)).Repeat(2, 0.85f, 0, 0).Repeat(2, 0, 1, 0).Lying()
            .Warp(p => p with { X = p.X + p.Z * 0.3f, Y = FloorLevel / 2 }),
        Material.Unlit with { Tint = Color.Hex(0xFFFBDC).WithAlpha(0.4f) });

    static SceneObject Surface(SceneObject surface, FurnitureType type, bool isSlot) =>
        isSlot ? surface.With(new Covering { Type = type }) : surface;

    static Shape OnEveryWall(Func<float, Shape> along) =>
        along(2 * HalfWidth).At(0, FloorLevel, BackWall)
        + along(Depth).Turned(0, 90, 0).At(HalfWidth, FloorLevel, BackWall - Depth / 2).MirrorX();

    static Shape Wall(float length) =>
        Sheet(8, 4, (u, v) => new((u - 0.5f) * length, float.Lerp(PanelHeight, Height, v), 0))
            .Select(point => point with
            {
                Uv = point.Position.XY,
                Color = Color.Mix(Color.White, Dusk, MathF.Pow(2 * Math.Abs(point.Position.X) / length, 4) * 0.7f),
            });

    static Shape Floor() => Ground(2 * HalfWidth, Depth, cells: 10).At(0, FloorLevel, BackWall - Depth / 2)
        .Select(point => point with
        {
            Uv = point.Position.XZ,
            Color = Color.Mix(Color.White, Dusk, Math.Max(point.Position.Z - 3, Math.Abs(point.Position.X) - 2) / 2),
        });

    static Shape Panelling(float length, Color colour)
    {
        int boards = (int)MathF.Round(length / BoardWidth);
        return Merge(
            Many(boards, i => Sheet(1, 1, (u, v) => new((i + u) * length / boards - length / 2, v * PanelHeight, 0))
                .Gradient(i % 2 == 0 ? colour : colour.Lighter(0.15f), colour.Lighter(i % 2 == 0 ? 0.2f : 0.35f))),
            Box(length, 0.11f, 0.14f, 0.04f).At(0, PanelHeight, 0),
            Box(length, 0.24f, 0.1f, 0.04f).At(0, 0.1f, 0));
    }
}
