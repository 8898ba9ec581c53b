using System.Runtime.CompilerServices;

namespace Prindle.Engine;

/// <summary>
/// Blobs melted into one smooth body, in the order given: animals, clouds, bread, soap foam. Colours and bones blend
/// where the blobs do. Anything thinner than two cells is lost, so add stalks and whiskers as ordinary shapes.
/// </summary>
/// <param name="softness">
/// The distance over which blobs melt together; about a third of their radius looks well.
/// </param>
/// <param name="blobs">The first must be solid.</param>
public sealed class Clay(float softness, params Blob[] blobs)
{
    const float CellsAcross = 14;

    /// <summary>Bones blend over a wider band than the surface does, so that joints bend without a crease.</summary>
    const float JointSpread = 2;

    /// <summary>The distance to the surface, negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        var distance = blobs[0].Distance(point);
        for (var i = 1; i < blobs.Length; i++)
            distance = Melt(distance, blobs[i], point, out _);
        return distance;
    }

    /// <summary>Where a line from inside the clay comes out of it: the place to stick an eye or a button.</summary>
    public ShapePoint Surface(Vector3 inside, Vector3 direction)
    {
        const int Steps = 12;
        var (point, step) = (inside, Vector3.Normalize(direction));
        for (var i = 0; i < Steps; i++)
            point -= step * Distance(point);
        return PointAt(point);
    }

    /// <param name="cell">
    /// The size of the grid's cells; halving it makes four times the triangles. The default gives about a thousand.
    /// </param>
    public Shape ToShape(float? cell = null)
    {
        var reaches = blobs.Where(blob => !blob.IsCarved).Select(blob => blob.Reach());
        var box = reaches.Select(reach =>
            new Bounds(reach.Centre - new Vector3(reach.Radius), reach.Centre + new Vector3(reach.Radius)))
            .Aggregate((all, one) => all.Join(one));
        var swelling = new Vector3(blobs.Max(SoftnessOf) / 2);
        return SurfaceNet.Trace(this, box.Min - swelling, box.Max + swelling,
            cell ?? Vector3.Sum(box.Size) / 3 / CellsAcross);
    }

    /// <summary>The point of the surface nearest to one that is within a cell of it.</summary>
    internal ShapePoint PointNear(Vector3 point, float cell) =>
        PointAt(point - NormalAt(point) * Math.Clamp(Distance(point), -cell / 2, cell / 2));

    BoneWeights BonesAt(Vector3 point)
    {
        var (bones, distance) = (default(BoneWeights), float.MaxValue);
        foreach (var blob in blobs)
        {
            if (blob.Bone is not { } bone)
                continue;
            var own = blob.Distance(point);
            var share = Share(distance, own, SoftnessOf(blob) * JointSpread);
            bones = ShapeSkinning.Mix(bones, ShapeSkinning.Only(bone), Maths.Smooth(share));
            distance = Math.Min(distance, own);
        }
        return bones;
    }

    /// <summary>How much of a place belongs to a new blob rather than to those before it.</summary>
    static float Share(float before, float own, float band) => Math.Clamp(0.5f + (before - own) / (2 * band), 0, 1);

    ShapePoint PointAt(Vector3 point)
    {
        var (distance, color) = (blobs[0].Distance(point), blobs[0].Color);
        for (var i = 1; i < blobs.Length; i++)
        {
            distance = Melt(distance, blobs[i], point, out var share);
            color = Color.Mix(color, blobs[i].Color, share);
        }
        return new ShapePoint(point, NormalAt(point)) { Color = color, Bones = BonesAt(point) };
    }

    Vector3 NormalAt(Vector3 point)
    {
        ReadOnlySpan<Vector3> tetrahedron = [new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)];
        var nudge = blobs[0].Reach().Radius / 200;
        var slope = Vector3.Zero;
        foreach (var corner in tetrahedron)
            slope += corner * Distance(point + corner * nudge);
        return ShapePoint.Unit(slope);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Melt(float before, Blob blob, Vector3 point, out float share)
    {
        // Carving is melting the blob into the air around the clay.
        var sign = blob.IsCarved ? -1 : 1;
        var (own, band) = (blob.Distance(point), SoftnessOf(blob));
        share = Share(sign * before, own, band);
        return sign * (float.Lerp(sign * before, own, share) - band * share * (1 - share));
    }

    float SoftnessOf(Blob blob) => Math.Max(blob.Softness ?? softness, 1e-4f);
}
