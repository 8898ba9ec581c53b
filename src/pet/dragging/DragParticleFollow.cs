namespace Prindle.Pet;

/// <summary>Keeps a marker on the ground under a carried pet.</summary>
public sealed class DragParticleFollow : Component
{
    const float Height = 0.1f;

    /// <summary>Its local x and y are a plan of the ground: its parent lies on its face.</summary>
    public required Transform Player { get; init; }

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() =>
        Transform.LocalPosition = new Vector3(Player.LocalPosition.X, Height, Player.LocalPosition.Y);
}
