namespace Prindle.Walk;

/// <summary>Directions over the ground, in degrees clockwise from north, which is +z.</summary>
public static class Headings
{
    public static float Of(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees;

    extension(Transform transform)
    {
        public float Heading => Of(transform.Forward);
    }

    extension(Vector2 onMap)
    {
        /// <summary>The point of the ground with this x and z.</summary>
        public Vector3 OnGround => new(onMap.X, 0, onMap.Y);
    }
}
