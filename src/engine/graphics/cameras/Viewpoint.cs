namespace Prindle.Engine;

/// <summary>Where a picture is taken from and what it takes in: a camera at one instant.</summary>
/// <param name="Position">Where the eye is.</param>
/// <param name="Rotation">Which way it is turned; it looks along its own +z.</param>
/// <param name="HalfView">Half the view's width and height: one unit ahead, or anywhere if orthographic.</param>
/// <param name="IsOrthographic">Whether things keep their size with distance.</param>
/// <param name="Near">The least depth that is drawn.</param>
/// <param name="Far">The greatest depth that is drawn.</param>
/// <param name="PixelHeight">The height of the picture in real pixels.</param>
public readonly record struct Viewpoint(
    Vector3 Position,
    Quaternion Rotation,
    Vector2 HalfView,
    bool IsOrthographic,
    float Near,
    float Far,
    float PixelHeight)
{
    const float LeastDepth = 1e-5f;

    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the world to the GPU's cube, which runs from -1 to 1 along each axis.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var projection = Matrix4x4.CreateScale(1 / HalfView.X, 1 / HalfView.Y, 2 / (Far - Near));
            projection.M43 = (Far + Near) / (Near - Far);
            if (!IsOrthographic)
            {
                (projection.M33, projection.M34) = ((Far + Near) / (Far - Near), 1);
                (projection.M43, projection.M44) = (2 * Far * Near / (Near - Far), 0);
            }

            return Matrix4x4.CreateTranslation(-Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
                * projection;
        }
    }

    /// <summary>How far ahead a point is; negative behind the eye.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>How many real pixels one unit of the world covers at a point.</summary>
    public float PixelsPerUnitAt(Vector3 point) => PixelHeight / (2 * HalfViewAt(Math.Max(DepthOf(point), Near)).Y);

    /// <summary>Where a point appears, from (0, 0) at the bottom left to (1, 1); z is its depth.</summary>
    public Vector3 Project(Vector3 point)
    {
        var offset = point - Position;
        float depth = Vector3.Dot(offset, Forward);
        var across = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up));
        var halfView = HalfViewAt(Math.Abs(depth) < LeastDepth ? LeastDepth : depth);
        return new Vector3((across / halfView + Vector2.One) / 2, depth);
    }

    /// <summary>The inverse of <see cref="Project"/>.</summary>
    public Vector3 Unproject(Vector2 fraction, float depth)
    {
        var across = (fraction * 2 - Vector2.One) * HalfViewAt(depth);
        return Position + Right * across.X + Up * across.Y + Forward * depth;
    }

    /// <summary>A point moved a fraction of its depth towards the eye, where it appears in the same place.</summary>
    public Vector3 Nearer(Vector3 point, float fraction) =>
        point - (IsOrthographic ? Forward * DepthOf(point) : point - Position) * fraction;

    /// <summary>Whether a box may be in view. One just outside a corner of the view can pass too.</summary>
    public bool Sees(Bounds box)
    {
        var (offset, half) = (box.Centre - Position, box.Size / 2);
        var (spread, reach) = IsOrthographic ? (Vector2.Zero, HalfView) : (HalfView, Vector2.Zero);
        return Least(Forward) <= Far
            && Least(-Forward) <= -Near
            && Least(Right - Forward * spread.X) <= reach.X
            && Least(-Right - Forward * spread.X) <= reach.X
            && Least(Up - Forward * spread.Y) <= reach.Y
            && Least(-Up - Forward * spread.Y) <= reach.Y;

        float Least(Vector3 along) => Vector3.Dot(offset, along) - Vector3.Dot(half, Vector3.Abs(along));
    }

    Vector2 HalfViewAt(float depth) => IsOrthographic ? HalfView : HalfView * depth;
}
