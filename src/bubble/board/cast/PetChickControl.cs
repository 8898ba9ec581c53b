/*
 * Listens to the manager from creation: a built level starts the sparkle and the hop, and a
 * perfect pop may start a cheep, a flap and a flying "+1". The shot itself is granted by
 * NumberChick when that number lands.
 */
namespace Prindle.Bubbles;

/// <summary>The chick, who hops to its seat as a level begins and sometimes rewards a big pop with a shot.</summary>
public sealed class PetChickControl(BubbleManager manager) : Component
{
    const int OneIn = 3;
    const float FlapSeconds = 0.5f, Flap = 0.3f, HopWait = 1.2f, HopSeconds = 0.8f;

    public static readonly Vector3 Seat = new(72, -314, 0);

    /// <summary>
    /// Works out as (86, -280), (64, -294), (72, -314), so the hop ends exactly on the seat.
    /// </summary>
    static readonly Vector3[] path = [Seat + new Vector3(14, 34, 0), Seat + new Vector3(-8, 20, 0), Seat];

    public void GiveBubble()
    {
        if (Chance.Between(0, OneIn) != 0)
            return;

        AudioBubble.PlaySound(Chance.Pick(BubbleSounds.Cheeps));
        Tween.Punch(Transform, Flap, FlapSeconds);
        NumberChick.Show(manager.Level, Seat);
    }

    public void playPartical()
    {
        BoardEffects.createEffect(BoardEffect.Sparkle, Seat);
        Tween.Path(Transform, path, HopSeconds).After(HopWait);
    }

    protected override void OnCreated()
    {
        manager.LevelBuilt += playPartical;
        // An extra shot is offered only in counted levels, the ones that Referee can end for lack
        // of shots.
        manager.PerfectPop += () =>
        {
            if (manager.Level.GameType.IsCounted)
                GiveBubble();
        };
    }
}
