namespace Prindle.Walk;

/// <summary>
/// Pins a machine on the minimap once it has been left away from where it was found, so that a child who drove it
/// off can find it again on foot. Where it was found, its place's pin wears its picture while it stands there, and
/// is gone while it is away, so that no pin shows the machine where it is not.
/// </summary>
sealed class StrayMarker(MachineControl machine) : Component
{
    /// <summary>How far it goes from its place before it is pinned, in units: about a plot's half.</summary>
    const float StrayDistance = 8;

    /// <summary>How far from where it was found the pin of its place may lie: within the place's plot.</summary>
    const float PlaceReach = 10;

    Vector3 home;
    MapMarker pin = null!;
    MapMarker? place;

    /// <summary>A pin that shows while the machine stands so far from where it was at the start.</summary>
    public static Component[] Build(MachineControl machine) =>
        [new MapMarker(machine.Icon) { IsMapOnly = true, Enabled = false }, new StrayMarker(machine)];

    protected override void OnFirstFrame()
    {
        (home, pin) = (machine.Transform.Position, Owner.Get<MapMarker>());
        place = MapMarker.All.FirstOrDefault(marker => marker != pin && marker.Icon == machine.Icon
            && (marker.Transform.Position - home).Flat.Length() < PlaceReach);
    }

    protected override void OnLateFrame()
    {
        bool isAway = (machine.Transform.Position - home).Flat.Length() > StrayDistance;
        pin.Enabled = isAway && UIWalkScene.Instance?.UIMachineSet.machineControl != machine;
        place?.Enabled = !isAway;
    }
}
