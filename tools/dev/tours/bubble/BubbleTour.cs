/*
 * Plays the first level from start to finish and looks at each stage on the way. The early
 * pictures depend on timed waits after the level opens, so a wait changed there shifts all the
 * moments after it.
 */
using Prindle.App;

namespace Prindle.Dev;

/// <summary>The first level, from the guide to the result.</summary>
sealed class BubbleTour : Tour
{
    public override string Name => "bubble";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Bubble, setup);

    protected override void Play(Player player)
    {
        player.Wait(0.9f);
        player.Look("the guide");
        player.Wait(1.05f);
        player.Look("the guide's shot");
        player.WaitToShoot();
        player.Look("the finger");
        // The finger stays down through both aims; the bubble is shot only when it lifts.
        player.Touch(BubblePlay.AimPoint(48));
        player.Wait(0.3f);
        player.Look("a bank shot");
        player.SlideTo(BubblePlay.AimPoint(92));
        player.Look("aiming");
        player.Lift();
        player.Wait(0.45f);
        player.Look("popping");
        player.ShootWell();
        player.ShootWell();
        player.Wait(0.3f);
        player.Look("falling");

        // Plays the rest of the level. A loss would never reach the pictures below, so it breaks
        // the tour here with a clear reason.
        if (!player.PlayBubbleLevel())
            throw new PlayException("The first level was lost.");

        player.Look("won");
        player.Wait(5.5f);
        player.Look("the spare shots");
        player.Wait(5);
        player.Look("fireworks");
        // How long the celebration lasts is not fixed here, so the result is awaited by its panel.
        player.WaitUntil(() => player.Sees("WinPanel"));
        player.Wait(1.5f);
        player.Look("the result");
    }
}
