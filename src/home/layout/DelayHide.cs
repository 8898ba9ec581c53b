namespace Prindle.Home;

/// <summary>Switches its object off some seconds after it is shown. Showing it again does not put that off.</summary>
public sealed class DelayHide : Component
{
    public float DelayTime { get; init; } = 3;

    protected override void OnEnabled()
    {
        if (!IsPending())
            After(DelayTime, () => Owner.IsActive = false);
    }
}
