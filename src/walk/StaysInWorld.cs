namespace Prindle.Walk;

/// <summary>
/// The safety net of a free body: if it ever falls out of the world or sinks in the sea it returns to where it began,
/// and if it is left lying on its side or propped against something it is stood up again.
/// </summary>
public sealed class StaysInWorld : Component
{
    const float LowestHeight = -2.5f, UprightEnough = 0.85f, PatienceSeconds = 2, DropHeight = 0.6f;

    Body body = null!;
    (Vector3 Position, Quaternion Rotation) home;
    float lyingSeconds;

    /// <summary>False for what may lie any way up, like a ball or a rock.</summary>
    public bool StandsUp { get; init; } = true;

    public void GoHome() => Put(home.Position, home.Rotation);

    protected override void OnCreated() => (body, home) = (Owner.Get<Body>(), (Transform.Position, Transform.Rotation));

    protected override void OnFrame()
    {
        lyingSeconds = StandsUp && Transform.Up.Y < UprightEnough ? lyingSeconds + Time.Delta : 0;
        if (Transform.Position.Y < LowestHeight)
            GoHome();
        else if (lyingSeconds > PatienceSeconds)
            Put(Transform.Position + Vector3.UnitY * DropHeight, Rotations.FromAngles(0, Transform.Heading, 0));
    }

    void Put(Vector3 position, Quaternion rotation) =>
        (Transform.Position, Transform.Rotation, body.Velocity, body.AngularVelocity) =
        (position, rotation, Vector3.Zero, Vector3.Zero);
}
