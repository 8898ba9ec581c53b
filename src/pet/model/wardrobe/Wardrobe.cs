/*
 * Lists the hats, glasses, eyes and skins and finds them again by saved path. The lists are built
 * once and hold descriptions: hats, glasses and wings carry functions that make their shapes when
 * called. The Find methods search these lists and return null when nothing matches. FindAccessory
 * and FindSkin first reduce a walk's copy to the path of the item itself, while FindEyes compares
 * the path as it is.
 */
namespace Prindle.Pet;

/// <summary>
/// Everything that a pet can wear, in the order of the shop, and each by the path that it is saved as.
/// </summary>
public static class Wardrobe
{
    /// <summary>
    /// As a constant, the default path can be used by PetKinds without the lists below having to be
    /// built first.
    /// </summary>
    public const string DefaultEyesPath = "Eye/Eye_1", SleepingEyesPath = "Eye/Eye_Sleep";

    /// <summary>
    /// A path here must have no underscore, because FindAccessory drops everything from the first
    /// one on: "Hat/Top Hat_Walk" finds "Hat/Top Hat", but an item saved as "Hat/Top_Hat" could
    /// never be found. The part after the slash becomes the name in the shop.
    /// </summary>
    public static IReadOnlyList<Accessory> Hats { get; } =
    [
        new("Hat/Party Hat", HatShapes.Party),
        new("Hat/Big Bow", HatShapes.Bow),
        new("Hat/Flower Crown", HatShapes.FlowerCrown),
        new("Hat/Christmas Hat", HatShapes.Christmas),
        new("Hat/Sun Hat", HatShapes.SunHat),
        new("Hat/Top Hat", HatShapes.TopHat),
        new("Hat/Wizard Hat", HatShapes.Wizard),
        new("Hat/Royal Crown", HatShapes.Crown),
    ];

    /// <summary>
    /// These are searched after the hats by the same method, so the rule about underscores holds
    /// here too, and a path already used by a hat would hide the glasses.
    /// </summary>
    public static IReadOnlyList<Accessory> Glasses { get; } =
    [
        new("Glasses/Round Glasses", GlassesShapes.Round),
        new("Glasses/Heart Glasses", GlassesShapes.Hearts),
        new("Glasses/Star Glasses", GlassesShapes.Stars),
        new("Glasses/Flower Glasses", GlassesShapes.Flowers),
        new("Glasses/Sunglasses", GlassesShapes.Sunglasses),
        new("Glasses/Butterfly Glasses", GlassesShapes.Butterfly),
    ];

    /// <summary>
    /// The default style must stay first, since SleepingEyes copies its colours, figures and lashes
    /// from Eyes[0]. This list must also stay above SleepingEyes: initialisers run in order, and
    /// the copy would otherwise read a null list and fail. The sleeping style is kept out so that
    /// it does not appear among the styles listed here.
    /// </summary>
    public static IReadOnlyList<EyeStyle> Eyes { get; } =
    [
        new(DefaultEyesPath, "Violet Eyes", Color.Hex(0x7A4FE0), Color.Hex(0x8FDCFF)),
        new("Eye/Eye_2", "Starry Eyes", Color.Hex(0x2F7BEA), Color.Hex(0x9FF0FF)) { Sparkle = Contour.Star(1.45f) },
        new("Eye/Eye_3", "Loving Eyes", Color.Hex(0xFFA6D2), Color.Hex(0xFFE3F0))
        {
            Pupil = Contour.Heart(2.5f), PupilColor = Color.Hex(0xD81B60),
        },
        new("Eye/Eye_4", "Kitten Eyes", Color.Hex(0x1FA36E), Color.Hex(0xD8FF8A))
        {
            Pupil = Contour.Oval(0.9f, 2.5f, 16), Lashes = 1,
        },
        new("Eye/Eye_5", "Dreamy Eyes", Color.Hex(0xC46A1E), Color.Hex(0xFFE08A)) { Droop = 0.27f, Lashes = 4 },
        new("Eye/Eye_6", "Galaxy Eyes", Color.Hex(0x4632B8), Color.Hex(0xFF8FE0))
        {
            Pupil = Contour.Flower(1.15f, 6, 0.25f), Sparkle = Contour.Star(1.6f, 4, 0.36f), Lashes = 2,
        },
    ];

    /// <summary>Shut, whatever the expression.</summary>
    public static EyeStyle SleepingEyes { get; } = Eyes[0] with { Path = SleepingEyesPath, Name = "Asleep", Droop = 1 };

    /// <summary>
    /// What a skin leaves out comes from PetSkin: Rainbow has the default hair, horn and hooves,
    /// and its Bib is a lighter shade of its Coat. The models' own coats are not listed, so
    /// FindSkin returns null for a path such as "Coat/Cat".
    /// </summary>
    public static IReadOnlyList<PetSkin> Skins { get; } =
    [
        new("Skin/Skin_1", "Rainbow", Color.Hex(0xFFFAFB))
        {
            // Badge runs while the list is being built, but only returns a function. The wing is
            // wrapped in a lambda because WingShapes returns the finished shape, which is then
            // made only on request.
            Markings = CoatMarkings.Badge(Contour.Heart(0.22f), Palette.Pink),
            Wing = () => WingShapes.Feathered(Color.White, Color.Hex(0xFFC4E1)),
        },
        new("Skin/Skin_2", "Candy Floss", Color.Hex(0xFFC9E0))
        {
            Muzzle = Color.Hex(0xFFF0F5), Blush = Color.Hex(0xFF7FB0), Hooves = Color.Hex(0xF0609F),
            Hair = Colors(0xFF7FB8, 0xFFF3F8, 0xC9A8FF, 0xFF9FCB, 0xFFF3F8, 0x9FDCFF),
            Markings = CoatMarkings.Dots(Color.White),
            Wing = () => WingShapes.Hearts(Palette.Pink, Color.White),
        },
        new("Skin/Skin_3", "Minty", Color.Hex(0xC4F5DE))
        {
            Muzzle = Palette.Cream, Hooves = Color.Hex(0x4CC79A), Horn = Color.Hex(0xFFB3D3),
            Hair = Colors(0x4CD3A0, 0xFFE68A, 0xFFB3D3, 0x6FD8E0, 0xB6EE7A, 0xFFE68A),
            Markings = CoatMarkings.Badge(Contour.Flower(0.11f), Palette.Coral),
            Wing = () => WingShapes.Butterfly(Palette.Sun, Palette.Pink),
        },
        new("Skin/Skin_4", "Cloud", Color.Hex(0xC6E7FF))
        {
            Muzzle = Color.Hex(0xF5FAFF), Hooves = Color.Hex(0x5FAEF5), Horn = Color.Hex(0xE9DDFF),
            Hair = Colors(0xFFFFFF, 0x6FBFFF, 0xB9A8FF, 0xFFFFFF, 0x8FE6F0, 0x6FBFFF),
            Markings = CoatMarkings.Badge(Contour.Drop(0.16f, 0.22f), Color.Hex(0x5FAEF5)),
            Wing = () => WingShapes.Fairy(Color.White, Palette.Sky),
        },
        new("Skin/Skin_5", "Sunset", Color.Hex(0xFFE2A8))
        {
            Muzzle = Palette.Cream, Blush = Color.Hex(0xFF9A8A), Hooves = Palette.Coral, Horn = Color.Hex(0xFF9A7A),
            Hair = Colors(0xFF7A6B, 0xFFB04F, 0xFF8FC0, 0xFFD45E, 0xFF7A6B, 0xFFB04F),
            Markings = CoatMarkings.Stripes(Color.Hex(0xFFAE66)),
            Wing = () => WingShapes.Dragon(Palette.Coral, Palette.Sun),
        },
        new("Skin/Skin_6", "Starlight", Color.Hex(0xB7A4F5))
        {
            Muzzle = Color.Hex(0xEDE4FF), Hooves = Palette.Sun,
            Hair = Colors(0x6A55D8, 0x5FB8FF, 0xFF9FE0, 0x7FE8E0, 0x6A55D8, 0x5FB8FF),
            Markings = CoatMarkings.Badge(Contour.Star(0.12f), Palette.Sun),
            Wing = () => WingShapes.Feathered(Color.Hex(0x8C77EA), Palette.Sun).Scaled(1.2f),
        },
    ];

    /// <summary>The hat or glasses saved as that path, if any. A copy such as "_Walk" is the same item.</summary>
    public static Accessory? FindAccessory(string path) =>
        Hats.Concat(Glasses).FirstOrDefault(item => item.Path == path.Split('_')[0]);

    /// <summary>
    /// Eye paths contain underscores themselves, so they must match whole: "Eye/Eye_2" is found,
    /// "Eye/Eye_2_Walk" gives null. The sleeping style is appended because it is not in Eyes.
    /// </summary>
    public static EyeStyle? FindEyes(string path) =>
        Eyes.Append(SleepingEyes).FirstOrDefault(eyes => eyes.Path == path);

    /// <summary>The skin saved as that path, if any. A walk's copy under "Skin_Walk/" is the same skin.</summary>
    public static PetSkin? FindSkin(string path) =>
        Skins.FirstOrDefault(skin => skin.Path == path.Replace("Skin_Walk/", "Skin/"));

    /// <summary>
    /// Keeps order and repeats, both of which matter because the locks take the colours in turn: a
    /// colour given twice comes round twice as often.
    /// </summary>
    static Color[] Colors(params uint[] hex) => Array.ConvertAll(hex, Color.Hex);
}
