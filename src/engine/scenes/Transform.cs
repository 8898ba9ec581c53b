namespace Prindle.Engine;

/// <summary>
/// Where an object is: x right, y up, z forward. Members without "Local" are in the world. Angles are degrees,
/// applied about z, then x, then y, and read back from 0 to 360.
/// </summary>
public sealed class Transform
{
    Vector3 localPosition, origin, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity, worldRotation;
    Matrix4x4 toWorld;

    // If a transform is stale, so is every transform below it.
    bool isStale = true;
    int version;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>It has moved or changed parent; raised once until its place in the world is next read.</summary>
    internal event Action? Moved;

    public SceneObject Owner { get; }

    public Transform? Parent => StandsAlone ? null : Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(localRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = (Parent?.PointToLocal(value) ?? value) - origin;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>Its scale times its parents'; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get => localScale * (Parent?.WorldScale ?? Vector3.One);
        set => LocalScale = Divide(value, Parent?.WorldScale ?? Vector3.One);
    }

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);

    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public ref readonly Matrix4x4 ToWorld => ref Fresh().toWorld;

    /// <summary>Differs from its last reading whenever the object has moved in the world since.</summary>
    public int Version => Fresh().version;

    /// <summary>The point of the parent from which the local position counts: where layout has put a widget.</summary>
    internal Vector3 Origin
    {
        get => origin;
        set => Change(ref origin, value);
    }

    /// <summary>Set from the start on what belongs to the screen, so that its parent's pose is nothing to it.</summary>
    internal bool StandsAlone { get; set; }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    public Vector3 PointToLocal(Vector3 point)
    {
        var offset = (Parent?.PointToLocal(point) ?? point) - origin - localPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Conjugate(localRotation)), localScale);
    }

    public Vector3 DirectionToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>Moves it along its own axes.</summary>
    public void Advance(Vector3 offset) => Position += DirectionToWorld(offset);

    /// <summary>Turns it about its own axes, in degrees.</summary>
    public void Turn(float x, float y, float z) => LocalRotation *= Rotations.FromAngles(x, y, z);

    /// <summary>Points its forward axis at a place, staying upright.</summary>
    public void LookAt(Vector3 target)
    {
        if (target != Position)
            Rotation = Rotations.Facing(target - Position);
    }

    internal void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Transform.Invalidate();
    }

    // An axis scaled to nothing has no inverse; leaving that part as it is keeps NaN out of the scene.
    static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Invalidate();
    }

    Transform Fresh()
    {
        if (!isStale)
            return this;

        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = origin + localPosition;
        worldRotation = localRotation;
        if (Parent is { } parent)
        {
            toWorld *= parent.ToWorld;
            worldRotation = parent.worldRotation * localRotation;
        }

        isStale = false;
        version++;
        return this;
    }
}
