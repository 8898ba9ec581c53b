namespace Prindle.Pet;

/// <summary>Switches the layer that rolls a model's eyes. Whatever its pet does next steadies them.</summary>
public sealed class ChickEyes : Component
{
    public const int Rolling = 0, Steady = 1;

    public required PlayerAniController playerControl { get; init; }

    /// <summary>Its layer 1 is the one to switch.</summary>
    public required Performer PlayerAni { get; init; }

    public void RotateState(int type) => PlayerAni.Layers[1].Weight = type == Rolling ? 1 : 0;

    protected override void OnCreated()
    {
        playerControl.MoveComplete += Calm;
        playerControl.TouchCall += Calm;
        playerControl.ListenCall += Calm;
        playerControl.MoveCall += Calm;
    }

    protected override void OnEnabled() => RotateState(Steady);

    protected override void OnDestroyed()
    {
        playerControl.MoveComplete -= Calm;
        playerControl.TouchCall -= Calm;
        playerControl.ListenCall -= Calm;
        playerControl.MoveCall -= Calm;
    }

    void Calm<T>(object? sender, T code) => RotateState(Steady);
}
