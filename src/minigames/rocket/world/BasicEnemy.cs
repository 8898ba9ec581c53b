/*
 * Swings its object along direction, but only while the rocket was in range at the last look.
 * OnFrame renews that answer every checkTime seconds and runs Act, which steps the swing and which
 * a subclass may extend. Out of range the swing halts where it is, keeping its way and its time
 * left.
 */
namespace Prindle.MiniGames.Rocket;

/// <summary>An obstacle that swings to and fro while the rocket is near.</summary>
public class BasicEnemy : Component
{
    float ctimer, timer;
    bool playerClose;
    Way currentState;

    enum Way { Forward, Back }

    /// <summary>Seconds between two looks for the rocket.</summary>
    public float checkTime { get; init; } = 0.5f;

    /// <summary>Seconds of half a swing.</summary>
    public float moveTime { get; init; } = 2;

    public Vector3 direction { get; init; } = Vector3.UnitX;

    public float velocity { get; init; } = 1;

    public float startDistance { get; init; } = 14;

    protected Body? player { get; private set; }

    protected override void OnFirstFrame() => player = Instances.Of<ShipController>()?.Owner.Get<Body>();

    protected override void OnFrame()
    {
        if ((ctimer -= Time.Delta) < 0)
            (playerClose, ctimer) = (IsPlayerWithin(startDistance), checkTime);
        if (playerClose)
            Act();
    }

    protected virtual void Act()
    {
        if (currentState == Way.Forward)
            Swing(velocity, then: Way.Back);
        if (currentState == Way.Back)
            Swing(-velocity, then: Way.Forward);
    }

    protected bool IsPlayerWithin(float distance) =>
        player is { IsAlive: true } && Vector3.Distance(player.Transform.Position, Transform.Position) <= distance;

    void Swing(float speed, Way then)
    {
        Transform.Advance(direction * speed * Time.Delta);
        // The timer starts at zero, so the first forward step turns at once and the obstacle sets
        // off against direction, about 2 units at velocity 1 and moveTime 2.
        if ((timer -= Time.Delta) <= 0)
            (currentState, timer) = (then, moveTime);
    }
}
