namespace Prindle.MiniGames.Rocket;

/// <summary>Keeps the rocket a little below the middle of the view, so that more is seen of the way ahead.</summary>
public sealed class ChaseCamera : Component
{
    const float LagSeconds = 0.2f;

    /// <summary>From here the view ends just short of the rows that are still to be built.</summary>
    public static readonly Vector3 Offset = new(0, 1.6f, -19.5f);

    Vector3 velocity;

    public Transform Target { get; set; } = null!;

    protected override void OnLateFrame()
    {
        if (!Target.Owner.IsAlive)
            return;

        Transform.Position =
            Maths.Follow(Transform.Position, Target.Position + Offset, ref velocity, LagSeconds, Time.Delta);
    }
}
