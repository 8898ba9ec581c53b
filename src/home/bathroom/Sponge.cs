/*
 * Moves the sponge through one use: Take starts the bubbles, Follow keeps it on the pointer's ray,
 * and PutBack sets it on its rest at once, without a glide.
 */
namespace Prindle.Home;

/// <summary>The sponge, which blows bubbles while it is held.</summary>
public sealed class Sponge : Component
{
    /// <summary>From the camera: just before the pet's nose.</summary>
    const float Distance = 4;

    const float SqueezeShare = 0.25f, SqueezeSeconds = 0.4f;

    public required Transform SpongeDefaultTrans { get; init; }

    public required Collider SpongeCollider { get; init; }

    public required Particles BubbleEffect { get; init; }

    public void Take()
    {
        // Off while held, so that a ray from the camera can meet the pet behind the sponge.
        SpongeCollider.Enabled = false;
        BubbleEffect.Play();
        Squeeze();
    }

    public void Follow(Ray pointer) => Transform.Position = pointer.At(Distance);

    public void PutBack()
    {
        Transform.Position = SpongeDefaultTrans.Position;
        SpongeCollider.Enabled = true;
        BubbleEffect.Stop();
        Squeeze();
    }

    void Squeeze() => Tween.Punch(Transform, new Vector3(1, -1, 1) * SqueezeShare, SqueezeSeconds);
}
