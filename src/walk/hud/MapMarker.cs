namespace Prindle.Walk;

/// <summary>Shows its object on the map and the compass for as long as it is active.</summary>
public sealed class MapMarker(Sprite icon) : Component
{
    public Sprite Icon => icon;

    /// <summary>Whether it throbs, as the goal of a job does.</summary>
    public bool IsGoal { get; init; }

    /// <summary>Whether it keeps off the compass.</summary>
    public bool IsMapOnly { get; init; }

    /// <summary>The markers that are shown, oldest first.</summary>
    internal static List<MapMarker> All => Game.Service<Register>().Markers;

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);

    sealed class Register
    {
        public List<MapMarker> Markers { get; } = [];
    }
}
