namespace Prindle.Pet;

/// <summary>A look for the eyes. Its figures have a radius of about 1.</summary>
/// <param name="Path">What it is saved as, such as "Eye/Eye_1".</param>
/// <param name="Name">What a shop calls it.</param>
/// <param name="Iris">The colour at the top of the iris.</param>
/// <param name="Glow">The colour at the bottom of the iris.</param>
public sealed record EyeStyle(string Path, string Name, Color Iris, Color Glow)
{
    public Contour Pupil { get; init; } = Contour.Circle(1, 18);

    public Color PupilColor { get; init; } = Color.Hex(0x2A1B47);

    /// <summary>The larger of the two highlights.</summary>
    public Contour Sparkle { get; init; } = Contour.Circle(1, 16);

    /// <summary>On each eye, from none to four.</summary>
    public int Lashes { get; init; } = 3;

    /// <summary>How far down the lids are at rest: 0 is wide open and 1 is shut.</summary>
    public float Droop { get; init; }
}
