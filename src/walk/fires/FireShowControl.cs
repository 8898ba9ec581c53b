namespace Prindle.Walk;

/// <summary>Keeps a world's fires out of sight until there is a machine to fight them.</summary>
public sealed class FireShowControl : Component
{
    public static FireShowControl? Instance => Instances.Of<FireShowControl>();

    public required IReadOnlyList<FireControl> FireControls { get; init; }

    /// <summary>A fire that was put out never shows again.</summary>
    public void SetFiresState(bool show)
    {
        foreach (var fire in FireControls)
            fire.Owner.IsActive = show && fire.CurrentHealth > 0;
    }

    protected override void OnCreated() => Instances.Set(this);
}
