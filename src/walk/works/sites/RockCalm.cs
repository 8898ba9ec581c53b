namespace Prindle.Walk;

/// <summary>
/// Keeps a loose rock from being flung. The loader pushes its bucket into the bay with all its weight, and a rock
/// caught between the bucket, the bay's walls and the other rocks is freed from the squeeze by the solver in a single
/// step, as fast as it takes: left alone, it would burst out over the walls. In the bay it leaves the squeeze no
/// faster than the bucket moves, so it heaps up on the load or rolls aside. Only a rock thrown on purpose flies
/// freely, until it lands.
/// </summary>
public sealed class RockCalm : Component
{
    /// <summary>
    /// In units a second: how fast a rock may rise, a little over the raised bucket's lift, and how fast it may go
    /// over the ground, a little over the loader's top speed. Falling is left to gravity.
    /// </summary>
    const float MaxRise = 2, MaxAlong = 4.5f;

    /// <summary>How far round the bay's walls, in its own frame, the bucket squeezes rocks against them.</summary>
    const float Round = 0.6f;

    /// <summary>The bay, on the middle of its back wall, and half its width inside and its depth, along -z.</summary>
    public Transform? Bay { get; set; }

    public Vector2 Inside { get; set; }

    Body body = null!;
    float thrownUntil = float.MinValue;

    /// <summary>Lets it fly as it was thrown for so many seconds.</summary>
    public void Throw(float seconds) => thrownUntil = Time.Now + seconds;

    protected override void OnCreated() => body = Owner.Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (Time.Now < thrownUntil)
            return;

        // Elsewhere it goes as the solver pushes it: held back there, one caught under a wheel would lift it.
        if (Bay is null || !IsInBay(Bay.PointToLocal(Transform.Position)))
            return;

        var velocity = body.Velocity;
        var along = velocity.Flat;
        float speed = along.Length();
        if (velocity.Y <= MaxRise && speed <= MaxAlong)
            return;

        along = speed > MaxAlong ? along * (MaxAlong / speed) : along;
        body.Velocity = new Vector3(along.X, MathF.Min(velocity.Y, MaxRise), along.Z);
    }

    bool IsInBay(Vector3 at) => MathF.Abs(at.X) < Inside.X + Round && at.Z < Round && at.Z > -Inside.Y - Round;
}
