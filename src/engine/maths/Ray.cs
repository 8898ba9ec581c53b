namespace Prindle.Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where it meets the plane through a point, if that lies ahead of it.</summary>
    public Vector3? MeetPlane(Vector3 point, Vector3 normal)
    {
        float distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return distance >= 0 && float.IsFinite(distance) ? At(distance) : null;
    }
}
