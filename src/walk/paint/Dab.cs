namespace Prindle.Walk;

/// <summary>One touch of a nib, in the painted mesh's own space.</summary>
/// <param name="Nib">What is pressed on.</param>
/// <param name="Centre">Where it is pressed.</param>
/// <param name="Right">The way along the surface that the painter sees as right.</param>
/// <param name="Up">The same for up.</param>
public readonly record struct Dab(Nib Nib, Vector3 Centre, Vector3 Right, Vector3 Up)
{
    public float Radius => Nib.Radius;

    /// <summary>How much of what lies at a point it hides, from 0 to 1.</summary>
    public float CoverAt(Vector3 point)
    {
        var offset = (point - Centre) / Radius;
        if (offset.LengthSquared() >= 1)
            return 0;

        // Keeping the true distance wraps the mark round a curve instead of smearing it down the far side.
        return Nib.Cover(new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)).Direction * offset.Length());
    }
}
