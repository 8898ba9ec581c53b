namespace Prindle.Pet;

/// <summary>Starts the performer on its object in a named state.</summary>
public sealed class AnimatorPlayer : Component
{
    public required string AnimationName { get; init; }

    protected override void OnFirstFrame() => Owner.Get<Performer>().Play(AnimationName);
}
