namespace Prindle.Home;

/// <summary>Destroys its object some seconds after its first frame.</summary>
public sealed class destroyByTime : Component
{
    public float DeatroyTime { get; init; } = 2;

    protected override void OnFirstFrame() => After(DeatroyTime, Owner.Destroy);
}
