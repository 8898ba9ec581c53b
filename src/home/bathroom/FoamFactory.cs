namespace Prindle.Home;

/// <summary>Another way to wash: a few blobs of foam, each wiped off with its share of the dirt.</summary>
public sealed class FoamFactory : Component
{
    const int MostBlobs = 20;
    const float Spacing = 0.2f, WipeReach = 0.2f, GrowSeconds = 0.3f;

    readonly List<SceneObject> blobs = [];

    public IReadOnlyList<Template> foam { get; init; } = Foam.Templates;

    public IReadOnlyList<SceneObject> foam_list => blobs;

    /// <summary>The scale of a grown blob.</summary>
    public float start_scal { get; init; } = 1;

    /// <summary>How much cleaner each blob leaves the pet.</summary>
    public float add_cleanstate_value { get; private set; }

    static PlayerStateManager Needs => PlayerStateManager.instance!;

    public void ProductFoam(Transform parent, Vector3 point)
    {
        if (blobs.Count >= MostBlobs || blobs.Any(blob => Vector3.Distance(blob.Transform.Position, point) < Spacing))
            return;

        blobs.Add(Foam.Grow(Chance.Pick(foam), parent.Owner, point, start_scal, GrowSeconds));
        add_cleanstate_value = (PlayerStateManager.Full - Needs.PlayerValueClean) / blobs.Count;
    }

    /// <summary>Wipes off the first blob that is level with the point along z.</summary>
    public void DestoryFoam(Vector3 point)
    {
        if (blobs.Find(blob => Math.Abs(blob.Transform.Position.Z - point.Z) <= WipeReach) is not { } wiped)
            return;

        blobs.Remove(wiped);
        wiped.Destroy();
        Needs.ChangeValueClean(add_cleanstate_value);
    }
}
