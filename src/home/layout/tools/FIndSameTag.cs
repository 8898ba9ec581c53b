namespace Prindle.Home;

/// <summary>A developer's tool: logs every object that has a tag, shown or not.</summary>
public sealed class FIndSameTag : Component
{
    public required string targetTag { get; init; }

    protected override void OnFirstFrame()
    {
        foreach (var tagged in Scene.FindTagged(targetTag, includeInactive: true))
            Log.Info($"Name == {tagged.Name}");
    }
}
