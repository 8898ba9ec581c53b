using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.Guitar;

/// <summary>The guitar's models. Those that take a string's colour are white.</summary>
static class GuitarShapes
{
    /// <summary>The neck goes on this far past z = 0, out of the picture.</summary>
    public const float Overhang = 4;

    const float NeckWidth = 5.3f, BoardY = -0.22f, WholeLength = Neck.Length + Overhang;
    const float MiddleZ = (Neck.Length - Overhang) / 2;

    /// <summary>Each string has a shape as well as a colour.</summary>
    static readonly Contour[] Symbols =
    [
        Contour.Flower(0.46f, notch: 0.32f),
        Contour.Heart(0.9f),
        Contour.Star(0.52f, waist: 0.58f),
        Contour.Regular(4, 0.52f, round: 0.12f),
        Contour.Circle(0.41f),
    ];

    /// <summary>Turned so that the top of its picture is at the far end.</summary>
    public static Mesh Board => Meshes.Get(
        "Guitar/Board", () => Ground(NeckWidth, WholeLength).Turned(0, 180, 0).At(0, BoardY, MiddleZ));

    public static Mesh Fittings => Meshes.Get("Guitar/Fittings", () => Merge(
        Along(0.17f, sides: 10).Stripes(Grain.Z, 24, Palette.Pink, Palette.Cream)
            .At(NeckWidth / 2, BoardY, 0).MirrorX(),
        Along(0.016f, sides: 4).Paint(Palette.Lilac.Light).At(0, BoardY + 0.04f, 0).Repeat(Neck.Strings, 1, 0, 0),
        Box(NeckWidth, 0.06f, Neck.HitZoneBeginning - Neck.HitZoneEnd, 0.03f).Paint(Color.Hex(0x33246E))
            .At(0, BoardY + 0.04f, Neck.RingZ)));

    public static Mesh Socket => Meshes.Get("Guitar/Socket", () => Torus(0.43f, 0.06f, 28).At(0, -0.05f, 0));

    public static Mesh Trail => Meshes.Get("Guitar/Trail", () => Ground(NoteObject.TrailSide, NoteObject.TrailSide));

    public static Mesh Paddle(int stringIndex) => Meshes.Get(
        $"Guitar/Paddle{stringIndex}",
        () => Puff(Symbols[stringIndex], 0.2f).Scaled(0.62f).Turned(90, 0, 0).At(0, -0.06f, 0));

    /// <summary>Upright and upside down, to be laid on the neck by a quarter turn backwards.</summary>
    public static Mesh Sweet(int stringIndex) => Meshes.Get(
        $"Guitar/Sweet{stringIndex}",
        () => Puff(Symbols[stringIndex], 0.42f).Turned(0, 0, 180).Turned(-20, 0, 0).At(0, 0, 0.14f));

    static Shape Along(float radius, int sides) =>
        Rod(new(0, 0, -Overhang), new(0, 0, Neck.Length), radius, sides: sides);
}
