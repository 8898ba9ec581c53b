namespace Prindle.Walk;

/// <summary>
/// Keeps a loose rock from being flung. The loader pushes its bucket into the bay with all its weight, and a rock caught
/// between the bucket, the bay's walls and the other rocks is freed from the squeeze by the solver in a single step, as
/// fast as it takes: left alone, it would burst out over the walls. It leaves the squeeze no faster than the bucket
/// carries it, so it heaps up on the load or rolls aside. Only a rock thrown on purpose flies freely, until it lands.
/// </summary>
public sealed class RockCalm : Component
{
    /// <summary>
    /// In units a second: how fast a rock may rise, a little over the raised bucket's lift, and how fast it may go
    /// over the ground, a little over the loader's top speed. Falling is left to gravity.
    /// </summary>
    const float MaxRise = 2, MaxAlong = 4.5f;

    Body body = null!;
    float thrownUntil = float.MinValue;

    /// <summary>Lets it fly as it was thrown for so many seconds.</summary>
    public void Throw(float seconds) => thrownUntil = Time.Now + seconds;

    protected override void OnCreated() => body = Owner.Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (Time.Now < thrownUntil)
            return;

        var velocity = body.Velocity;
        var along = velocity.Flat;
        float speed = along.Length();
        if (velocity.Y <= MaxRise && speed <= MaxAlong)
            return;

        along = speed > MaxAlong ? along * (MaxAlong / speed) : along;
        body.Velocity = new Vector3(along.X, MathF.Min(velocity.Y, MaxRise), along.Z);
    }
}
