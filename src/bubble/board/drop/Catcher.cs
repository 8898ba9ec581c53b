/*
 * Handles contacts for the pots and the pegs. OnContactBegan leaves ordinary bubbles to the
 * subclass's Catch, which decides whether to pay, but deals with monsters itself: pay, wait
 * briefly, then fly the monster to the goal.
 */
namespace Prindle.Bubbles;

/// <summary>Something in the drop field that pays for a monster once and sends it to the target counter.</summary>
abstract class Catcher(Level level, int score) : Component, IFlatContactListener
{
    const float BumpSeconds = 0.2f, PauseSeconds = 0.3f, FlightSeconds = 1, ArrivalSize = 0.6f;
    const float Jiggle = 0.15f, JiggleSeconds = 0.3f;

    protected int Score => score;

    public void OnContactBegan(FlatCollider other)
    {
        if (!level.HasFired || other.Owner.Find<Bubble>() is not { IsAlive: true } bubble)
            return;

        if (!bubble.type.IsMonster)
            Catch(bubble);
        else if (!bubble.isColliderRanged)
        {
            // The mark is kept on the bubble and not on this catcher, so a monster that bounces
            // from a peg into a pot is paid for once in all.
            bubble.isColliderRanged = true;
            Pay();
            bubble.After(BumpSeconds, () => jumpTOTarget(bubble));
        }
    }

    protected abstract void Catch(Bubble bubble);

    protected void Pay()
    {
        level.Manager.ChangeFraction(score);
        Ring();
    }

    protected void Ring()
    {
        AudioBubble.PlaySound(BubbleSounds.collider_pen);
        foreach (var child in Owner.Children)
            Tween.Punch(child.Transform, Jiggle, JiggleSeconds);
    }

    void jumpTOTarget(Bubble monster)
    {
        // Falling, body and collider go before the tweens start; otherwise physics would pull
        // against the flight and the monster could strike more catchers.
        monster.Owner.Find<FallEffect>()?.Remove();
        monster.Owner.Find<FlatBody>()?.Remove();
        monster.Owner.Find<HitCircle>()?.Remove();
        monster.Owner.Reparent(level.Owner);
        monster.DrawAt(Depths.Flyer);
        BoardEffects.createEffect(BoardEffect.Puff, monster.Position);
        // Shrinking and flight share the same pause and length, so the monster reaches 0.6 of its
        // size just as it arrives.
        Tween.Scale(monster.Transform, ArrivalSize, FlightSeconds).Eased(Ease.InOutSine).After(PauseSeconds);
        level.Rescues.FlyToGoal(monster.Transform, FlightSeconds, Ease.Linear).After(PauseSeconds);
    }
}
