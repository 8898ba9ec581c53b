namespace Prindle.Walk;

/// <summary>
/// Pins a machine on the minimap once it has been left away from where it was found, so that a child who drove it
/// off can find it again on foot. Where it was found, its place's own pin says where it is.
/// </summary>
sealed class StrayMarker(MachineControl machine) : Component
{
    /// <summary>How far it goes from its place before it is pinned, in units: about a plot's half.</summary>
    const float StrayDistance = 8;

    Vector3 home;
    MapMarker pin = null!;

    /// <summary>A pin that shows while the machine stands so far from where it was at the start.</summary>
    public static Component[] Build(MachineControl machine) =>
        [new MapMarker(machine.Icon) { IsMapOnly = true, Enabled = false }, new StrayMarker(machine)];

    protected override void OnFirstFrame() => (home, pin) = (machine.Transform.Position, Owner.Get<MapMarker>());

    protected override void OnLateFrame() => pin.Enabled =
        UIWalkScene.Instance?.UIMachineSet.machineControl != machine
        && (machine.Transform.Position - home).Flat.Length() > StrayDistance;
}
