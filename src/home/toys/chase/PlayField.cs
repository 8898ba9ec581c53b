namespace Prindle.Home;

/// <summary>The wedge of lawn that the pet flees over, in the world. It narrows towards the camera.</summary>
public static class PlayField
{
    public const float minZ = -127.5f, maxZ = -80;

    /// <summary>How far the pointer reaches over the lawn.</summary>
    public const float RayReach = 800;

    const float DepthPerWidth = 4.528f, NearHalfWidth = 1.8f;

    public static float HalfWidthAt(float z) => (maxZ - z) / DepthPerWidth + NearHalfWidth;

    /// <summary>A point moved onto the field, at its own height.</summary>
    public static Vector3 Clamp(Vector3 point)
    {
        float z = Math.Clamp(point.Z, minZ, maxZ), half = HalfWidthAt(z);
        return new Vector3(Math.Clamp(point.X, -half, half), point.Y, z);
    }

    public static Vector3 Anywhere()
    {
        float z = Chance.Between(minZ, maxZ), half = HalfWidthAt(z);
        return new Vector3(Chance.Between(-half, half), 0, z);
    }

    public static Vector3 Near(Vector3 point, float reach) =>
        Clamp(point.Flat + new Vector3(Chance.Between(-reach, reach), 0, Chance.Between(-reach, reach)));
}
