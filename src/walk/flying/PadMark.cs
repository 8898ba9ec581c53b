namespace Prindle.Walk;

/// <summary>
/// A large picture of the helicopter that bobs high over its pad, above the roofs and the bell tower that stand
/// between the pad and the rest of the town, so that a child sees from afar where the helicopter waits. It is there
/// only while the helicopter stands on its pad with no one in it.
/// </summary>
sealed class PadMark(HeliControl helicopter, SceneObject mark) : Component
{
    /// <summary>How far off the mark's foot the helicopter may stand and still be on its pad.</summary>
    const float OnItsPad = 6;

    protected override void OnLateFrame()
    {
        var off = (helicopter.Transform.Position - Transform.Position).Flat;
        mark.IsActive = !helicopter.Flight.Enabled && off.Length() < OnItsPad;
    }
}
