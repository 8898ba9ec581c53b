namespace Prindle.Walk;

/// <summary>
/// Marks a short wall that stands free, with room all round it, such as a wing of the rock bay: a work machine that
/// stands against it and is steered into it eases off it as it turns, rather than turning only away from it.
/// </summary>
public sealed class LetsTurn : Component
{
    /// <summary>
    /// Half the width and the depth of a hollow that the walls enclose, out from the origin along -z in their own
    /// frame, as the rock bay's walls do: inside it there is no room to ease off one wall without being forced into
    /// the other, so there the machine turns only away from a wall.
    /// </summary>
    public Vector2? Hollow { get; init; }

    /// <summary>Whether a machine that touches the wall at a point, pushed off it along a normal, may ease off it.
    /// </summary>
    public bool LetsEase(Vector3 point, Vector3 normal)
    {
        const float Side = 0.05f;
        if (Hollow is not { } hollow)
            return true;

        var at = Transform.PointToLocal(point + normal * Side);
        return !(MathF.Abs(at.X) < hollow.X && at.Z < 0 && at.Z > -hollow.Y);
    }
}
