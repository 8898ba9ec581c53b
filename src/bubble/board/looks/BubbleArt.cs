using static Prindle.Bubbles.Bubble.Type;

namespace Prindle.Bubbles;

/// <summary>The pictures of the bubbles. Each colour has a symbol too, so that none is told by colour alone.</summary>
public static class BubbleArt
{
    /// <summary>From the cell at the tip of a triangle of three cells to the triangle's middle.</summary>
    public const float ToTriangleCentre = 2 * G.RowPitch / 3;

    public static readonly Sprite CrackedSnow = Part("cracked-snow"), Cloud = Part("cloud"), Soap = Part("soap");

    static readonly Color[] Tints =
    [
        Color.Hex(0xFF8AC4), Color.Hex(0x4FAEFF), Color.Hex(0xFFD640), Color.Hex(0x62D66E),
        Color.Hex(0xA67DFF), Color.Hex(0xFF9C42), Color.Hex(0xF2525E), Color.Hex(0x48E0D4),
    ];

    static readonly Sprite[] Colours =
        [.. Tints.Select((tint, place) => Part($"{Pink + place}".ToLowerInvariant()).In(tint))];

    // One for each colour, and a last for the boosters.
    static readonly (Sprite Bead, Sprite Ring)[] AimMarks =
        [.. Tints.Append(Palette.Lilac).Select(tint => (Part("bead").In(tint), Part("aim-ring").In(tint)))];

    static readonly Sprite[] Faces =
        [.. Enum.GetNames<MonsterMood>().Select(mood => Creature($"face-{mood}".ToLowerInvariant()))];

    public static ArtSprite Part(string name) => Art.Get($"bubble/bubbles#{name}");

    public static ArtSprite Creature(string name) => Art.Get($"bubble/creatures#{name}");

    /// <summary>The ball itself; null for a code that is drawn wholly by a <see cref="BubbleDress"/>.</summary>
    public static Sprite? getBubbleSprite(Bubble.Type type) =>
        type.Colour != None ? Colours[type.Colour - Pink] : NameOf(type) is { } name ? Part(name) : null;

    public static Color TintOf(Bubble.Type type) => type.Colour == None ? Palette.Lilac : Tints[type.Colour - Pink];

    public static (Sprite Bead, Sprite Ring) AimMarksOf(Bubble.Type type) =>
        type.IsColour ? AimMarks[type - Pink] : AimMarks[^1];

    public static Sprite FaceOf(MonsterMood mood) => Faces[(int)mood];

    /// <summary>The animal that waits in a bubble, and where it sits.</summary>
    public static (Sprite Animal, Vector3 Offset) AnimalIn(Bubble.Type type) => type switch
    {
        SmallAnimal => (Creature("chick"), Vector3.Zero),
        MiddleFriend => (Creature("bunny"), Vector3.UnitY * ToTriangleCentre),
        _ => (Creature("panda"), Vector3.Zero),
    };

    static string? NameOf(Bubble.Type type) => type switch
    {
        CleanBall => "clean-ball",
        ColourBall => "colour-ball",
        DoubleBomb => "double-bomb",
        LineShot => "line-shot",
        WheelHub => "wheel-hub",
        Splash => "splash",
        Pearl or Bubble.Type.Anchor => "pearl",
        Rainbow => "rainbow",
        Chameleon => "chameleon",
        RangeBomb => "range-bomb",
        LineBomb => "line-bomb",
        Filler => "filler",
        Ice => "ice",
        Snow => "snow",
        MoreShots => "more-shots",
        FewerShots => "fewer-shots",
        ColdLeft => "cold-left",
        ColdRight => "cold-right",
        ColdCentre => "cold-centre",
        ColdUpLeft => "cold-up-left",
        ColdUpRight => "cold-up-right",
        Stone => "stone",
        EnergyCore => "energy-core",
        Shell => "shell",
        WindmillHub => "cog",
        { IsLaser: true } => "laser",
        { IsSlippery: true } => "mount",
        _ => null,
    };
}
