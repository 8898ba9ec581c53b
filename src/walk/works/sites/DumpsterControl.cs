namespace Prindle.Walk;

/// <summary>Counts the rocks that fall into the dumpster, and pays once for a full load.</summary>
public sealed class DumpsterControl : Component, ITriggerListener
{
    public const string RockName = "Rock";

    const int FullLoad = 10, Coins = 150;
    const float DustSize = 0.5f;

    static readonly Sound thud = Sound.Named("walk/rock");

    /// <summary>The trigger on its object.</summary>
    public required Collider Inside { get; init; }

    /// <summary>Pins it on the map while it is active.</summary>
    public required SceneObject Marker { get; init; }

    public int RockNumber { get; private set; }

    public bool HaveEnter { get; private set; }

    public void ShowOnMap(bool isGoal) => Marker.IsActive = isGoal;

    public void OnTriggerBegan(Collider other)
    {
        if (HaveEnter || !other.Owner.Name.Contains(RockName, StringComparison.Ordinal))
            return;

        Audio.Play(thud);
        Effects.Puff.PlayAt(other.Transform.Position, DustSize, Palette.Cream);
        if (++RockNumber < FullLoad)
            return;

        (HaveEnter, Inside.Enabled) = (true, false);
        Wages.Pay(Coins, Transform.Position);
    }
}
