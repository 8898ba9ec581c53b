namespace Prindle.Pet;

/// <summary>
/// The gap between two lids or two lips. In its own units x runs from -1 to 1; the edges are kept at stations that
/// crowd towards the corners, where they curve most.
/// </summary>
sealed class Opening
{
    public const int Stations = 15, Middle = Stations / 2;

    static readonly (float Sin, float Cos)[] Circle =
        [.. Enumerable.Range(0, Stations).Select(station => MathF.SinCos(MathF.PI * station / (Stations - 1)))];

    public float[] Upper { get; } = new float[Stations];

    public float[] Lower { get; } = new float[Stations];

    /// <summary>Its middle on the face.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>Degrees of the face to one of its units; a negative x reflects it.</summary>
    public Vector2 Scale { get; set; }

    public static float XOf(int station) => -Circle[station].Cos;

    /// <summary>The height of a circle of radius 1 at a station.</summary>
    public static float RoundnessOf(int station) => MathF.Abs(Circle[station].Sin);

    public Vector2 OnFace(Vector2 point) => Centre + point * Scale;

    /// <summary>The place on the face of a station of <see cref="Upper"/> or <see cref="Lower"/>.</summary>
    public Vector2 OnEdge(float[] edge, int station) => OnFace(new Vector2(XOf(station), edge[station]));

    /// <summary>The point itself if it is in the gap, else the point of an edge above or below it.</summary>
    public Vector2 Confine(Vector2 point)
    {
        var x = Math.Clamp(point.X, -1, 1);
        var i = x < 0 ? 0 : Middle;
        while (i < Stations - 2 && x > XOf(i + 1))
            i++;
        var share = Maths.Fraction(XOf(i), XOf(i + 1), x);
        var (upper, lower) = (float.Lerp(Upper[i], Upper[i + 1], share), float.Lerp(Lower[i], Lower[i + 1], share));
        return new Vector2(x, Math.Min(Math.Max(point.Y, lower), upper));
    }
}
