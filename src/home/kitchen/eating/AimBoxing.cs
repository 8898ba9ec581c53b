namespace Prindle.Home;

/// <summary>The point that the pet's head follows. It trails after a dragged food, and is off at rest.</summary>
public sealed class AimBoxing : Component
{
    /// <summary>The heads that follow it.</summary>
    public List<PetModel> Watchers { get; } = [];

    /// <summary>What it trails after. Once that is eaten, it stays where it is.</summary>
    public Transform? TargetPos { get; private set; }

    public Vector3 DefaultPos { get; private set; }

    /// <summary>Whether it is on its way to <see cref="DefaultPos"/>.</summary>
    public bool IsBack { get; private set; }

    public void RestAt(Vector3 place)
    {
        Transform.Position = DefaultPos = place;
        Hide();
    }

    public void Follow(Transform target)
    {
        (TargetPos, IsBack, Enabled) = (target, false, true);
        foreach (var head in Watchers)
            head.Watch(Transform);
    }

    /// <summary>The eyes are free at once, and the head when the point is back.</summary>
    public void Release()
    {
        IsBack = true;
        foreach (var head in Watchers)
            head.Face.Watched = null;
    }

    public void Hide()
    {
        Enabled = false;
        foreach (var head in Watchers)
            head.Watch(null);
    }

    protected override void OnFrame()
    {
        if (IsBack && Gaze.Drift(Transform, DefaultPos))
            Hide();
        else if (!IsBack && TargetPos is { Owner.IsAlive: true })
            Gaze.Drift(Transform, TargetPos.Position);
    }
}
