/*
 * Creates the pet models once, when the class is initialised, and hands out the same objects
 * through its properties, its lists and Of. Sledder and Lapdog hold the settings that related dogs
 * share, and Eyes makes the eye styles that belong to a model. Of lets several player types share
 * one model and falls back to the unicorn for a type it does not name. The static import brings in
 * the enums nested in Hound, so Coat.Blaze is a marking, while Coat in a with expression on a skin
 * is its colour.
 */
using static Prindle.Pet.Hound;

namespace Prindle.Pet;

/// <summary>The models of the pets other than the unicorn.</summary>
public static class PetKinds
{
    /// <summary>
    /// Static initialisers run from top to bottom. The colours, eyes and skin here must stay above
    /// the models that use them, and Puppy above Breeds, or those would pick up unset values.
    /// </summary>
    static readonly Color Orange = Color.Hex(0xFF9D4D);

    /// <summary>
    /// Several models share these two. A with expression, as for the Chick's lashes, makes a copy
    /// and leaves the shared style as it is.
    /// </summary>
    static readonly EyeStyle Hazel = Eyes(0x8A4B26, 0xFFC878), Ice = Eyes(0x2F8BEA, 0xB5F4FF);

    /// <summary>
    /// The smallest and largest birds copy this skin with another Coat. Their Bib stays as set
    /// here, since a with expression does not work it out again from the new coat.
    /// </summary>
    static readonly PetSkin Bluebird = new("Coat/Bird", "Bluebird", Color.Hex(0x8CCBFF))
    {
        Bib = Color.Hex(0xFFE6D2),
        Horn = Color.Hex(0xFFC04D),
        Hooves = Orange,
        Hair = [Color.Hex(0x5B9DF5), Palette.Lilac, Palette.Pink],
    };

    /// <summary>
    /// Shows the defaults of Hound: an eye patch, a whip tail, hanging ears and a coral collar. The
    /// same object is the first of the Breeds.
    /// </summary>
    public static PetKind Puppy { get; } = new Hound("Puppy", 0xFFE6BE, 0xCE8B55) { OwnEyes = Hazel };

    public static PetKind Husky { get; } = Sledder("Husky", 0x8F9BCB, 0x7581B8, Palette.Coral, Ice);

    /// <summary>The husky's red-coated friend.</summary>
    public static PetKind SecondHusky { get; } = Sledder("Puppy_Model2", 0xD99A7C, 0xC47F62, Palette.Mint, Ice);

    public static PetKind Cat { get; } = new Kitten { OwnEyes = Eyes(0x1FA36E, 0xD8FF8A) with { Lashes = 2 } };

    public static PetKind Dragon { get; } = new Dragonling { OwnEyes = Eyes(0xD9731A, 0xFFE58A) };

    public static PetKind Chick { get; } = new Fledgling("Chick", new("Coat/Chick", "Buttercup", Color.Hex(0xFFE270))
    {
        Bib = Color.Hex(0xFFF4BD),
        Blush = Color.Hex(0xFFA08C),
        Horn = Orange,
        Hooves = Orange,
        Hair = [Color.Hex(0xFFCE47)],
    })
    { OwnEyes = Hazel with { Lashes = 2 }, WingSize = 0.8f };

    public static PetKind Parrot { get; } = new Fledgling("Parrot", new("Coat/Parrot", "Scarlet", Color.Hex(0xFF6B6B))
    {
        Bib = Color.Hex(0xFFDC73),
        Horn = Color.Hex(0xFFC04D),
        Hooves = Color.Hex(0x9A86D9),
        Hair = [Palette.Sun, Color.Hex(0x4CD3A0), Color.Hex(0x4FAEFF), Color.Hex(0x8C77EA)],
    })
    { OwnEyes = Ice, IsParrot = true, Crest = (5, 0.52f), TailLength = 1.1f, WingSize = 1.15f };

    /// <summary>The growing bird, from the egg on.</summary>
    public static IReadOnlyList<PetKind> BirdSizes { get; } =
    [
        new Fledgling("Bird_Small", Bluebird with { Coat = Color.Hex(0xB5E0FF) })
        {
            // Of starts a bird with the first entry of this list, so the hatchling must stay at
            // index 0.
            OwnEyes = Hazel, Size = 0.66f, IsHatchling = true, Crest = (1, 0.3f), WingSize = 0.65f,
        },
        new Fledgling("Bird_Middle", Bluebird) { OwnEyes = Hazel, Size = 0.83f, WingSize = 0.85f },
        new Fledgling("Bird", Bluebird with { Coat = Color.Hex(0x6FB5FF) })
        {
            OwnEyes = Hazel with { Lashes = 3 }, Crest = (5, 0.5f), TailLength = 1.1f, WingSize = 1.15f,
        },
    ];

    /// <summary>By the indices of <see cref="DogBreeds"/>.</summary>
    public static IReadOnlyList<PetKind> Breeds { get; } =
    [
        Puppy,
        new Hound("BullDog", 0xE8C3A0, 0xB98A68, muzzle: 0.9f, cheeks: 0.35f)
        {
            OwnEyes = Hazel with { Droop = 0.2f }, Markings = Coat.Blaze, EarLength = 0.34f, Tail = TailStyle.Stub,
            CollarColour = Palette.Lilac,
        },
        new Hound("Cocker", 0xF5B873, 0xD98A45)
        {
            OwnEyes = Hazel with { Lashes = 3 }, Markings = Coat.Blaze, EarLength = 0.95f, CollarColour = Palette.Sky,
        },
        Sledder("Malamute", 0x756F9E, 0x5E5887, Palette.Sun, Hazel, size: 1.06f),
        Lapdog("Sichu", 0xF7D9AE, 0xDDA56B, Palette.Pink),
        new Hound("Bigear", 0xFFF3E4, 0x9C6F62, muzzle: 0.8f)
        {
            OwnEyes = Hazel, HasPointedEars = true, EarLength = 0.8f, Size = 0.85f, CollarColour = Palette.Mint,
        },
        new Hound("Corgi", 0xFFB066, 0xF59A4D)
        {
            OwnEyes = Hazel, Markings = Coat.Blaze, HasPointedEars = true, Tail = TailStyle.Stub, Size = 0.9f,
            CollarColour = Palette.Sky,
        },
        Sledder("Shiba", 0xF5B062, 0xE89A4A, Palette.Mint.Deep, Hazel, size: 0.95f),
        new Hound("Big muzzle", 0xFFFAF5, 0x6B5F8F, muzzle: 1.45f) { OwnEyes = Ice, Markings = Coat.Freckles },
        Lapdog("Sichu Gray", 0xD5D2E8, 0x9E99C2, Palette.Sky),
    ];

    /// <summary>The model with which a kind of pet starts. One without its own borrows the nearest.</summary>
    public static PetKind Of(PlayerType kind) => kind switch
    {
        PlayerType.Puppy or PlayerType.PuppyAndChick or PlayerType.Dog or PlayerType.Basset => Puppy,
        PlayerType.HuskyDog => Husky,
        PlayerType.Chick => Chick,
        PlayerType.Parrot => Parrot,
        PlayerType.Bird => BirdSizes[0],
        PlayerType.Dragon or PlayerType.Dinosaur => Dragon,
        PlayerType.Cat or PlayerType.Tiger => Cat,
        _ => PetKind.Unicorn,
    };

    /// <summary>
    /// Lashes are set to 0 because EyeStyle would otherwise give 3; models that want some add them
    /// using with. The path is that of the first style in the Wardrobe, so looking it up there
    /// finds the Violet Eyes, not these colours.
    /// </summary>
    static EyeStyle Eyes(uint iris, uint glow) =>
        new(Wardrobe.DefaultEyesPath, "Own Eyes", Color.Hex(iris), Color.Hex(glow)) { Lashes = 0 };

    /// <summary>
    /// With the Mask marking, trim colours only the ears and the tail, as that pattern paints no
    /// saddle. The muzzle stays at its default of 1 because cheeks is passed by name.
    /// </summary>
    static Hound Sledder(string name, uint coat, uint trim, Color collar, EyeStyle eyes, float size = 1) =>
        new(name, coat, trim, cheeks: 0.31f)
        {
            OwnEyes = eyes,
            Size = size,
            Markings = Coat.Mask,
            HasPointedEars = true,
            EarLength = 0.5f,
            Tail = TailStyle.Curl,
            CollarColour = collar,
        };

    /// <summary>
    /// A muzzle of 0.6 shrinks the snout to 0.4 + 0.6 * 0.6 = 0.76 of its full size. The bow colour
    /// goes in as CollarColour, which Hound uses for both the collar and the bow on the topknot.
    /// </summary>
    static Hound Lapdog(string name, uint coat, uint trim, Color bow) => new(name, coat, trim, muzzle: 0.6f)
    {
        OwnEyes = Hazel with { Lashes = 3 },
        Size = 0.88f,
        Markings = Coat.Blaze,
        IsShaggy = true,
        EarLength = 0.8f,
        Tail = TailStyle.Curl,
        CollarColour = bow,
    };
}
