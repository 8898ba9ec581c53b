namespace Prindle.Home;

/// <summary>Removes an effect some seconds after each showing.</summary>
public sealed class AutoDestroy : Component
{
    public float DestroyTime { get; init; } = 3;

    /// <summary>Whether it came from the pool, and goes back there.</summary>
    public bool IsDespawn { get; init; }

    protected override void OnEnabled() => After(DestroyTime, Expire);

    protected override void OnDisabled() => CancelTimers();

    void Expire()
    {
        if (IsDespawn)
            Pool.Release(Owner);
        else
            Owner.Destroy();
    }
}
