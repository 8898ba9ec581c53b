/*
 * Tweens one tile's transform for its slide, its entry and its merge. A slide takes two calls:
 * setPosition stores both ends, then animatePositionChange starts the tween and holds the finished
 * flag down until it ends. Entry and merge leave that flag alone.
 */
namespace Prindle.MiniGames.Game2048;

/// <summary>How one tile comes in, slides and swells.</summary>
public sealed class TileAnimator : Component
{
    const float SlideSeconds = 0.05f, EntrySeconds = 0.4f, MergeSeconds = 0.15f, MergeSwell = 1.2f;

    Vector3 oldPosition, newPosition;
    bool isAnimationFinished = true;

    public bool isFinished() => isAnimationFinished;

    public void setPosition(Vector3 source, Vector3 target) => (oldPosition, newPosition) = (source, target);

    public void animatePositionChange()
    {
        // The source serves just this test. It becomes the target below, so a repeated call
        // without a new setPosition starts nothing.
        if (oldPosition == newPosition)
            return;

        (isAnimationFinished, oldPosition) = (false, newPosition);
        Tween.MoveLocal(Transform, newPosition, SlideSeconds).Eased(Ease.OutSine)
            .Then(() => isAnimationFinished = true);
    }

    public void entryAnimation() => Tween.Scale(Owner.Scaled(0).Transform, 1, EntrySeconds).Eased(Ease.OutBack);

    public void Swell() => Tween.Scale(Owner.Scaled(MergeSwell).Transform, 1, MergeSeconds);
}
