/*
 * Launches loose pictures in front of the board and flies them to the goal point held by the
 * level's manager. A freed animal leaves at once and a star after a delay, but both go through
 * Launch and then FlyToGoal, whose end plays the arrival and destroys the picture. Launch can also
 * be used alone, and then the caller must destroy what it made.
 */
namespace Prindle.Bubbles;

/// <summary>Sends freed animals and the stars of cleared top cells flying to the target counter.</summary>
public sealed class Rescues(Level level)
{
    const float ArrivalWidth = 32, FullSizeSeconds = 1, StarSize = 40, StarSeconds = 1.5f, StarArrivalSize = 0.6f;
    const float Wiggle = 18;

    /// <summary>Counts the animal in a bubble and lets it out; the bubble is gone.</summary>
    public void SaveAnimalFriend(Bubble bubble)
    {
        var (animal, offset) = BubbleArt.AnimalIn(bubble.type);
        float seconds = bubble.type switch
        {
            Bubble.Type.SmallAnimal => 1.4f,
            Bubble.Type.MiddleFriend => 1.5f,
            _ => 1.6f,
        };
        // Launched before the bubble is destroyed, because the start point is read from the
        // bubble's transform.
        var flyer = Launch("Rescued", animal, width: null, bubble.Transform.PointToWorld(offset));
        bubble.Owner.Destroy();
        level.Manager.setTargetCurNum(1);
        AudioBubble.PlaySound(BubbleSounds.savedog);
        BoardEffects.createEffect(BoardEffect.Hearts, flyer.Position);

        // The flight splits at one second: the animal wobbles first, then shrinks to 32 units wide
        // in the time left, 0.4 seconds for a small one. Each flight time above must therefore
        // exceed FullSizeSeconds.
        Tween.Wobble(flyer, Wiggle, FullSizeSeconds);
        Tween.Scale(flyer, ArrivalWidth / animal.Size.X, seconds - FullSizeSeconds)
            .Eased(Ease.InOutSine).After(FullSizeSeconds);
        FlyToGoal(flyer, seconds, Ease.InCubic);
    }

    public void showAfterRemove(Vector3 position, float delay) => level.After(delay, () =>
    {
        var star = Launch("TopStar", Icons.Star, StarSize, position);
        Tween.Scale(star, StarArrivalSize, StarSeconds).Eased(Ease.InOutSine);
        FlyToGoal(star, StarSeconds, Ease.InOutSine);
    });

    /// <summary>A picture that flies in front of everything on the board.</summary>
    public Transform Launch(string name, Sprite sprite, float? width, Vector3 from) =>
        level.Owner.Add(BoardScenery.Picture(name, sprite, Depths.Flyer, width).At(from)).Transform;

    public Tween FlyToGoal(Transform flyer, float seconds, Ease ease) =>
        Tween.Move(flyer, level.Manager.SavaAnimationEndPos, seconds).Eased(ease).Then(() => BallComeplete(flyer));

    static void BallComeplete(Transform flyer)
    {
        // The owner goes last, since the sparkle still needs the flyer's position.
        AudioBubble.PlaySound(BubbleSounds.moveToPoint);
        BoardEffects.createEffect(BoardEffect.Sparkle, flyer.Position);
        flyer.Owner.Destroy();
    }
}
