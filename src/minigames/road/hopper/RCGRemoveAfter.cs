namespace Prindle.MiniGames.RoadCrossing;

/// <summary>Destroys its object when its time is up.</summary>
public sealed class RCGRemoveAfter : Component
{
    public float removeAfter { get; set; } = 1;

    protected override void OnFrame()
    {
        removeAfter -= Time.Delta;
        if (removeAfter <= 0)
            Owner.Destroy();
    }
}
