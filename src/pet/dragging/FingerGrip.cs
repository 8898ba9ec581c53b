namespace Prindle.Pet;

/// <summary>A hold on a point of the world, which then follows the pointer at its own depth.</summary>
readonly struct FingerGrip
{
    readonly Camera camera;
    readonly float depth;
    readonly Vector3 offset;

    public FingerGrip(Camera camera, Vector3 point)
    {
        (this.camera, depth) = (camera, camera.WorldToScreen(point).Z);
        offset = point - camera.ScreenToWorld(Input.Pointer, depth);
    }

    /// <summary>Where the point is now, in the space of a thing's parent.</summary>
    public Vector3 PointBeside(Transform thing)
    {
        var point = camera.ScreenToWorld(Input.Pointer, depth) + offset;
        return thing.Parent?.PointToLocal(point) ?? point;
    }
}
