/*
 * Each routine flies a bubble that is only for show, destroys it on arrival and has a bubble of
 * the same type loaded in its place. Both end by letting the player shoot: the bonus routine sets
 * ball_is_move, and the video routine clears the isGuide flag that it raised itself. They must
 * therefore run to their end, as the release comes in the last step.
 */
namespace Prindle.Bubbles;

/// <summary>The two bubbles that fly into the shooter as presents: a bonus shot, and the video's clean ball.</summary>
public sealed class Gifts(Level level)
{
    const float FanfareSeconds = 1.9f, FlightSeconds = 1.9f, Rise = 200, Swerve = 130;
    const float WrappedSeconds = 2, OpeningSeconds = 0.5f, LeapSeconds = 0.2f, HoverSeconds = 0.8f, Handover = 40;
    const float BoxSize = 130, BoxY = -60, ShownSize = 1.8f, Wobble = 14;

    /// <summary>Flies a bonus shot in, and only then lets the player shoot again.</summary>
    public IEnumerable<Wait> playSpcialBallAnimation()
    {
        AudioBubble.PlaySound(BubbleSounds.reward_sound);
        yield return Wait.Seconds(FanfareSeconds);

        var type = level.GameType == BubbleGameType.Timed ? Bubble.Type.LineShot : Bubble.Type.DoubleBomb;
        var gift = level.Factory.GetShooterBubbleAtPosition(Vector3.Zero, type);
        Vector3[] way = [new(0, Rise, 0), new(Swerve, 0, 0), Places.Launch];
        yield return Tween.Path(gift.Transform, way, FlightSeconds).Wait;

        RewardBallComplete(gift);
    }

    /// <summary>Unwraps the video's clean ball once no guide page hides it. The board takes no touches.</summary>
    public IEnumerable<Wait> RewardAdsGiveBubble()
    {
        var manager = level.Manager;
        while (manager.isGuide)
            yield return Wait.Frame;

        // Aiming stops while this flag is up, as it does for a guide page. It goes up only after
        // the wait above, which would otherwise wait on this routine's own flag.
        manager.isGuide = true;
        var box = level.Owner.Add(BoardScenery.Picture("AdsRewardBox", Icons.Gift, Depths.Shot, BoxSize).At(0, BoxY));
        Tween.Wobble(box.Transform, Wobble, WrappedSeconds, swings: 6);
        yield return Wait.Seconds(WrappedSeconds);

        Tween.Scale(box.Transform, 0, OpeningSeconds).Eased(Ease.InBack).Then(box.Destroy);
        BoardEffects.createEffect(BoardEffect.Booster, box.Transform.Position);
        AudioBubble.PlaySound(BubbleSounds.reward_sound);
        var gift = level.Factory.GetShooterBubbleAtPosition(box.Transform.Position, Bubble.Type.CleanBall);
        // The ball leaps from -60 to 140 in 0.2 seconds and hangs there until 0.8. The next two
        // tweens share their delay and length, so it reaches size 1 just as it arrives, at 1.6
        // seconds.
        Tween.Move(gift.Owner.Scaled(ShownSize).Transform, Axis.Y, BoxY + Rise, LeapSeconds).Eased(Ease.Linear);
        Tween.Scale(gift.Transform, 1, HoverSeconds).After(HoverSeconds);
        yield return Tween.Move(gift.Transform, Places.Launch + Vector3.UnitY * Handover, HoverSeconds)
            .Eased(Ease.Linear).After(HoverSeconds).Wait;

        OnAdsRewardComplete(gift);
    }

    void RewardBallComplete(Bubble gift)
    {
        gift.Owner.Destroy();
        // Aiming fires on release only while this is set; until then the player can aim but not
        // shoot.
        level.Manager.ball_is_move = true;
        level.Queue.Replace(gift.type);
    }

    void OnAdsRewardComplete(Bubble gift)
    {
        // Only the scene object goes here; the type is still read below to choose what is loaded.
        gift.Owner.Destroy();
        level.Manager.isGuide = false;
        level.Manager.ChangeCleanBallNum(1, 0);
        level.Manager.ExchangeColorBull(gift.type);
    }
}
