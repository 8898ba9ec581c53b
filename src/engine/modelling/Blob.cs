using System.Runtime.CompilerServices;

namespace Prindle.Engine;

/// <summary>
/// One lump of <see cref="Clay"/>: a simple solid that melts into its neighbours, or is carved out of them.
/// </summary>
public sealed record Blob
{
    enum Form { Ellipsoid, Limb, Box }

    Form form;
    Vector3 centre;
    Quaternion toLocal = Quaternion.Identity;

    /// <summary>Ellipsoid: radii. Limb: start radius, length, end radius. Box: half sizes.</summary>
    Vector3 size;
    float round;

    Blob()
    {
    }

    internal Color Color { get; private init; } = Color.White;
    internal float? Softness { get; private init; }
    internal bool IsCarved { get; private init; }
    internal int? Bone { get; private init; }

    public static Blob Ball(float radius) => Ellipsoid(2 * radius, 2 * radius, 2 * radius);

    /// <summary>A stretched ball, by its whole width, height and depth.</summary>
    public static Blob Ellipsoid(float width, float height, float depth) =>
        new() { form = Form.Ellipsoid, size = new Vector3(width, height, depth) / 2 };

    /// <summary>A sausage between the centres of its two round ends.</summary>
    public static Blob Limb(Vector3 from, Vector3 to, float radius, float? endRadius = null) => new()
    {
        form = Form.Limb,
        centre = from,
        toLocal = Quaternion.Conjugate(Rotations.Between(Vector3.UnitY, to - from)),
        size = new Vector3(radius, Math.Max(Vector3.Distance(from, to), radius / 1000), endRadius ?? radius),
    };

    public static Blob Box(float width, float height, float depth, float round) =>
        new() { form = Form.Box, size = new Vector3(width, height, depth) / 2, round = round };

    public Blob At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Blob At(Vector3 offset) => this with { centre = centre + offset };

    /// <summary>Turned about the origin, in degrees; so turn first, then place.</summary>
    public Blob Turned(float x, float y, float z)
    {
        var turn = Rotations.FromAngles(x, y, z);
        return this with { centre = Vector3.Transform(centre, turn), toLocal = toLocal * Quaternion.Conjugate(turn) };
    }

    public Blob Paint(Color color) => this with { Color = color };

    /// <summary>Melts into the blobs before it over this distance, in place of the clay's own softness.</summary>
    public Blob Soft(float softness) => this with { Softness = softness };

    /// <summary>Scooped out of the blobs before it; the hollow takes its colour.</summary>
    public Blob Carved() => this with { IsCarved = true };

    /// <summary>The surface near this blob follows that bone.</summary>
    public Blob OnBone(int bone) => this with { Bone = bone };

    /// <summary>Its reflection on the other side of x = 0.</summary>
    public Blob Opposite() => this with
    {
        centre = centre with { X = -centre.X },
        toLocal = new Quaternion(toLocal.X, -toLocal.Y, -toLocal.Z, toLocal.W),
    };

    /// <summary>The distance to the surface: negative inside, and never much more than the true one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal float Distance(Vector3 point)
    {
        var p = Vector3.Transform(point - centre, toLocal);
        switch (form)
        {
            case Form.Ellipsoid:
                var (scaled, slope) = ((p / size).Length(), (p / (size * size)).Length());
                return slope > 0 ? scaled * (scaled - 1) / slope : -size.X;
            case Form.Limb:
                var along = Math.Clamp(p.Y / size.Y, 0, 1);
                return new Vector3(p.X, p.Y - along * size.Y, p.Z).Length() - (size.X + (size.Z - size.X) * along);
            default:
                var beyond = Vector3.Abs(p) - size + new Vector3(round);
                var inside = Math.Min(Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z)), 0);
                return Vector3.Max(beyond, Vector3.Zero).Length() + inside - round;
        }
    }

    /// <summary>A ball that holds the blob.</summary>
    internal (Vector3 Centre, float Radius) Reach() => form switch
    {
        Form.Ellipsoid => (centre, Math.Max(size.X, Math.Max(size.Y, size.Z))),
        Form.Limb => (centre + Vector3.Transform(Vector3.UnitY * size.Y / 2, Quaternion.Conjugate(toLocal)),
            size.Y / 2 + Math.Max(size.X, size.Z)),
        _ => (centre, size.Length()),
    };
}
