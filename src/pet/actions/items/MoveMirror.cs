namespace Prindle.Pet;

/// <summary>Brings out a fresh copy of its prop for each action.</summary>
public sealed class MoveMirror : TimedAction
{
    public MoveMirror() => CurrentAniType = 4;

    /// <summary>Builds the prop in its place below the script's object.</summary>
    public required Func<SceneObject> ChildItem { get; init; }

    public SceneObject? Mirror { get; private set; }

    protected override void Begin()
    {
        Mirror = Owner.Add(ChildItem());
        base.Begin();
    }

    protected override void PutAway()
    {
        Mirror?.Destroy();
        Mirror = null;
    }
}
