using Prindle.MiniGames.Rocket;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.BlockTower;

/// <summary>The tower's iced cakes and grumpy stones, and what is put up when a game ends.</summary>
public static class TowerBlocks
{
    const float Width = 1.92f, Height = 0.94f, Depth = 1.4f, Front = -Depth / 2 - 0.01f;

    /// <summary>The middle of the tower's front top edge.</summary>
    public static readonly Vector3 Top = new(0, BlockManager.TopRow + Height / 2, -1);

    public static IReadOnlyList<Template> Cakes { get; } =
    [
        Block("StarCake", Palette.Sun, () => Icing(Contour.Star(0.3f), Palette.Coral)),
        Block("HeartCake", Palette.Pink, () => Icing(Contour.Heart(0.52f), Palette.Coral.Deep)),
    ];

    public static IReadOnlyList<Template> Stones { get; } =
    [
        Block("Stone", Color.Hex(0xB3A2EA), () => Grump(Color.Hex(0x8D7ACF), tilt: 1)),
        Block("BlueStone", Color.Hex(0xA5ABEE), () => Grump(Color.Hex(0x7E84D3), tilt: -1)),
    ];

    public static Sprite CakePicture { get; } = new Snapshot("Tower/Cake", Cakes[0].Build) { Pitch = 10 };

    public static Sprite StonePicture { get; } = new Snapshot("Tower/Stone", Stones[0].Build) { Pitch = 10 };

    public static Template Balloons { get; } = Decoration("Balloons", () => Many(7, index =>
        (Ellipsoid(0.8f, 0.95f, 0.8f).Paint(Palette.Rainbow[index % 6]) + Capsule(0.015f, 0.9f, 4).At(0, -0.85f, 0))
            .At(index - 3, 0.4f + index % 2 * 0.35f, 0)));

    public static Template Bunting { get; } = Decoration("Bunting", () => Many(9, index =>
        Extrude(Contour.Regular(3, 0.44f, 0.06f), 0.05f).Paint(Palette.Rainbow[index % 6])
            .Turned(0, 0, 180 + 5 * (index - 4)).At(0.7f * (index - 4), 0.01f * (index - 4) * (index - 4) + 0.3f, 0)));

    static Template Block(string name, Color colour, Func<Shape> trim)
    {
        var material = new Material { Tint = colour };
        return new Template(() => new SceneObject(name)
        {
            new HitBox(2, 1, Depth),
            new SceneObject("Graphics")
            {
                new SceneObject("BlockBase_00") { new MeshView(Meshes.Get("Tower/Base", Base), material) },
                new SceneObject("Trim") { new MeshView(Meshes.Get($"Tower/{name}", trim), Material.Shiny) },
            },
        });
    }

    static Template Decoration(string name, Func<Shape> shape) => new(() =>
    {
        var growth = new ActivateButtonAfterTime { timeToActivate = 0.3f };
        growth.StartTransition();
        return new SceneObject(name)
        {
            new MeshView(Meshes.Get($"Tower/{name}", shape), Material.Shiny),
            new HitBox(6, 1.2f, 0.5f),
            new Clickable(() => Effects.Confetti.PlayAt(Top, size: 3)),
            growth,
        };
    });

    static Shape Base() => Box(Width, Height, Depth, round: 0.17f).Gradient(Color.Hex(0xEBE0F2), Color.White);

    static Shape Icing(Contour sweet, Color colour) => Merge(
        Box(Width + 0.04f, 0.24f, Depth + 0.06f, round: 0.11f).At(0, 0.36f, 0),
        Many(7, drip => Ellipsoid(0.3f, 0.3f + drip % 2 * 0.14f, 0.12f, 8).At(0.26f * (drip - 3), 0.28f, Front)),
        Puff(sweet, 0.2f).Paint(colour).At(0, -0.13f, Front - 0.05f),
        Ball(0.07f, 8).Paint(Palette.Mint).At(0.48f, -0.2f, Front).MirrorX(),
        Ball(0.06f, 8).Paint(Palette.Sky).At(0.7f, -0.08f, Front).MirrorX());

    static Shape Grump(Color speckle, int tilt) => Merge(
        SkyThings.Frown(),
        Merge(
            Flat(Contour.Oval(0.26f, 0.17f, 10)).At(0.62f, 0.15f, 0),
            Flat(Contour.Oval(0.2f, 0.13f, 10)).At(-0.64f, -0.16f, 0),
            Flat(Contour.Circle(0.05f, 8)).At(-0.56f, 0.14f, 0)).Paint(speckle).Scaled(tilt, 1, 1)).At(0, 0, Front);
}
