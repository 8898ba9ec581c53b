/*
 * Makes the templates for the tower's blocks and end decorations, and the two pictures used in the
 * hints. Cake and Jelly both go through Block, which gives them one base mesh, told apart by
 * material and trims. BlockBehavior later finds these parts by name, to recolour the base and swap
 * the trims. Faces and icing are flat or shallow shapes laid against the front, which looks
 * towards negative Z.
 */
using Prindle.MiniGames.Rocket;
using static Prindle.App.Motifs;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.BlockTower;

/// <summary>The tower's iced cakes and sleeping jellies, and what is put up when a game ends.</summary>
public static class TowerBlocks
{
    /// <summary>
    /// Columns are 2 apart and rows 1 apart, so neighbours show gaps of 0.08 and 0.06. Front is
    /// -0.71, a hundredth before the block's face, which keeps flat stickers from lying in the same
    /// plane as it.
    /// </summary>
    const float Width = 1.92f, Height = 0.94f, Depth = 1.4f, Front = -Depth / 2 - 0.01f;

    /// <summary>The middle of the tower's front top edge.</summary>
    public static readonly Vector3 Top = new(0, BlockManager.TopRow + Height / 2, -1);

    public static IReadOnlyList<Template> Cakes { get; } =
    [
        Cake("StarCake", Palette.Sun, () => Icing(Star(0.32f, Palette.Coral.Deep), Palette.Pink)),
        Cake("HeartCake", Palette.Pink, () => Icing(Heart(0.54f, Palette.Cream), Palette.Sun)),
    ];

    /// <summary>All in cool colours, so that the one warm block of a row is found at a glance.</summary>
    public static IReadOnlyList<Template> Jellies { get; } =
    [
        Jelly("BlueJelly", Color.Hex(0x7CC4FF)),
        Jelly("MintJelly", Color.Hex(0x8FEBCB)),
        Jelly("LilacJelly", Color.Hex(0xC3B2FF)),
    ];

    /// <summary>
    /// Has to stay below Cakes, as static initialisers run in the order of the text and this one
    /// reads the first cake. JellyPicture depends on Jellies in the same way.
    /// </summary>
    public static Sprite CakePicture { get; } =
        new Snapshot("Tower/Cake", Cakes[0].Build) { Yaw = 0, Pitch = 8 };

    public static Sprite JellyPicture { get; } =
        new Snapshot("Tower/Jelly", Jellies[0].Build) { Yaw = 0, Pitch = 8 };

    /// <summary>
    /// Seven balloons from X -3 to 3, at heights of 0.4 and 0.75 by turns. The colours repeat after
    /// six, so the last balloon has the first one's.
    /// </summary>
    public static Template Balloons { get; } = Decoration("Balloons", () => Many(7, index =>
        (Ellipsoid(0.8f, 0.95f, 0.8f).Paint(Palette.Rainbow[index % 6]) + Capsule(0.015f, 0.9f, 4).At(0, -0.85f, 0))
            .At(index - 3, 0.4f + index % 2 * 0.35f, 0)));

    /// <summary>
    /// Nine flags on a parabola: the middle one hangs at 0.3 and the outer ones, 2.8 to either
    /// side, at 0.46. They turn by 5 degrees from flag to flag, from 160 to 200.
    /// </summary>
    public static Template Bunting { get; } = Decoration("Bunting", () => Many(9, index =>
        Extrude(Contour.Regular(3, 0.44f, 0.06f), 0.05f).Paint(Palette.Rainbow[index % 6])
            .Turned(0, 0, 180 + 5 * (index - 4)).At(0.7f * (index - 4), 0.01f * (index - 4) * (index - 4) + 0.3f, 0)));

    /// <summary>
    /// The cake's name goes into the mesh name too, because every cake has icing of its own.
    /// Jellies share their faces and so pass fixed names.
    /// </summary>
    static Template Cake(string name, Color colour, Func<Shape> icing) => new(() => Block(
        name, Material.Matte with { Tint = colour, Glow = 0.55f }, Trim("Trim", name, icing)));

    /// <summary>
    /// The open-eyed face starts hidden. BlockBehavior shows it in place of the sleeping one when
    /// the jelly is tapped, and asks for it on wrong blocks alone, so cakes need none.
    /// </summary>
    static Template Jelly(string name, Color colour) => new(() => Block(
        name, Material.Shiny with { Tint = colour, Glow = 0.4f },
        Trim("Trim", "Asleep", Asleep), Trim("Awake", "Awake", Awake).Inactive()));

    /// <summary>
    /// The object names are looked up as paths such as "Graphics/Trim" in BlockBehavior, so a
    /// change here needs one there. The hit box fills the full 2 by 1 of a place, which leaves no
    /// dead gaps between blocks.
    /// </summary>
    static SceneObject Block(string name, Material material, params SceneObject[] trims) => new(name)
    {
        new HitBox(2, 1, Depth),
        new SceneObject("Graphics")
        {
            new SceneObject("BlockBase_00") { new MeshView(Meshes.Get("Tower/Base", Base), material) },
            Trim("Wafer", "Wafer", Wafer).Inactive(),
            trims,
        },
    };

    static SceneObject Trim(string name, string model, Func<Shape> shape) =>
        new(name) { new MeshView(Meshes.Get($"Tower/{model}", shape), Gleam) };

    /// <summary>
    /// The template's function runs anew for a new object, so the growth component and its progress
    /// are not shared between decorations.
    /// </summary>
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

    /// <summary>
    /// Stays close to white, since the colour of a block comes from its material's tint.
    /// </summary>
    static Shape Base() => Box(Width, Height, Depth, round: 0.24f).Gradient(Color.Hex(0xE0DAF2), White, White);

    /// <summary>
    /// The seven drips run from X -0.78 to 0.78 and alternate between 0.3 and 0.44 in their
    /// vertical measure. Sprinkles and sweet lie 0.08 further forward than Front, to clear the
    /// icing.
    /// </summary>
    static Shape Icing(Shape sweet, Color sprinkles) => Merge(
        Box(Width + 0.04f, 0.24f, Depth + 0.06f, round: 0.11f).At(0, 0.36f, 0),
        Many(7, drip => Ellipsoid(0.3f, 0.3f + drip % 2 * 0.14f, 0.12f, 8).At(0.26f * (drip - 3), 0.28f, Front)),
        Bead(0.075f, White, 0.56f, -0.16f, Front).MirrorX(),
        Many(6, index => Sticker(Contour.Rectangle(0.13f, 0.05f, 0), index % 2 == 0 ? sprinkles : Blue)
            .Turned(0, 0, 70 * index + 25).At(0.29f * index - 0.72f, 0.34f, Front - 0.08f)),
        sweet.At(0, -0.12f, Front - 0.08f));

    /// <summary>
    /// Sheen has moved itself to Front already, so it is added outside the part that is moved there
    /// here. The same holds for Awake.
    /// </summary>
    static Shape Asleep() => Sheen() + Merge(
        Arc(0.14f, 0.05f).Turned(0, 0, 180).Paint(Palette.Ink).At(0.3f, 0.07f, 0).MirrorX(),
        Sticker(Contour.Oval(0.1f, 0.12f, 10), Palette.Ink, 0, -0.17f),
        Zed(0.09f).At(0.66f, 0.16f, 0)).At(0, 0, Front);

    /// <summary>
    /// The pupils are set off by Leaf, as they would otherwise share a plane with the whites.
    /// </summary>
    static Shape Awake() => Sheen() + Merge(
        Sticker(Contour.Circle(0.18f), White, 0.3f, 0.07f).MirrorX(),
        Sticker(Contour.Circle(0.085f, 10), Palette.Ink, 0.28f, 0.07f, -Leaf).MirrorX(),
        Sticker(Contour.Oval(0.2f, 0.24f, 12), Palette.Ink, 0, -0.2f)).At(0, 0, Front);

    /// <summary>A jelly's highlight and cheeks.</summary>
    static Shape Sheen() => Merge(
        Sticker(Contour.Rectangle(0.34f, 0.08f, 0.04f), White, -0.56f, 0.28f),
        Sticker(Contour.Circle(0.04f, 8), White, -0.3f, 0.28f),
        Sticker(Contour.Oval(0.24f, 0.14f, 10), Palette.Pink.Lighter(0.2f), 0.54f, -0.15f).MirrorX()).At(0, 0, Front);

    /// <summary>
    /// Two level bars and a slanting one. A reach of 0.09 gives bars 0.18 long and 0.18 apart,
    /// joined by one of 0.225 at 52 degrees.
    /// </summary>
    static Shape Zed(float reach) =>
        Flat(Contour.Rectangle(2 * reach, reach / 2, 0)).Repeat(2, 0, 2 * reach, 0)
        + Flat(Contour.Rectangle(2.5f * reach, reach / 2, 0)).Turned(0, 0, 52);

    /// <summary>The pattern of the biscuit that a used block becomes.</summary>
    static Shape Wafer() => Sticker(Contour.Rectangle(0.24f, 0.22f, 0.04f), Wood.Deep, z: Front)
        .Repeat(5, 0.32f, 0, 0).Repeat(2, 0, 0.3f, 0);
}
