namespace Prindle.MiniGames.Rocket;

/// <summary>A thing in the world that grows into place, and can be pressed only once it has.</summary>
public sealed class ActivateButtonAfterTime : Component
{
    float timer;
    bool started;

    public Vector3 initialScale { get; init; } = new(0.01f);

    public Vector3 finalScale { get; init; } = Vector3.One;

    public required float timeToActivate { get; init; }

    public void StartTransition() => started = true;

    protected override void OnCreated() =>
        (Owner.Get<Collider>().Enabled, timer, Transform.LocalScale) = (false, timeToActivate, initialScale);

    protected override void OnFrame()
    {
        if (!started)
            return;

        if ((timer -= Time.Delta) <= 0)
            (Owner.Get<Collider>().Enabled, Enabled) = (true, false);
        Transform.LocalScale = Maths.Mix(initialScale, finalScale, 1 - timer / timeToActivate);
    }
}
