/*
 * Two climbs in the same scene, both ending in the result that MiniGameTour waits for. One waves
 * the shield through the changing sky, then gives the balloon up and declines to continue; the
 * other starts the game and touches nothing more.
 */
using Prindle.App;

namespace Prindle.Dev;

sealed class RiseUpTour() : MiniGameTour("riseup", SceneNames.RiseUp)
{
    public override Setup Setup => new() { Ads = AdKinds.Interstitial };

    protected override void PlayToTheEnd(Player player)
    {
        player.Wait(0.5f);
        player.Look("the meadow");
        player.Tap("Classic");
        player.WaveShield(2.5f);
        player.Look("taking off");
        player.WaveShield(18);
        player.Look("level 2");
        player.WaveShield(11);
        player.Look("sunset");
        // By the look at the night the shield has been waved for 2.5 + 18 + 11 + 12.5 = 44
        // seconds.
        player.WaveShield(12.5f);
        player.Look("night");
        player.AbandonBalloon();
        player.Wait(1.5f);
        player.Look("continue offer");
        player.Tap("Decline");
    }
}

/// <summary>A climb that nobody steers: the shield rests, and the first toy in the middle ends it.</summary>
sealed class RiseUpAloneTour() : MiniGameTour("riseup-alone", SceneNames.RiseUp)
{
    protected override void PlayToTheEnd(Player player)
    {
        player.Tap("Classic");
        player.Wait(4);
        player.Look("the shield on guard");
        player.Wait(4);
        player.Look("the shield resting");
        // These 60 seconds come on top of the 8 already waited.
        player.WaitUntil(() => player.Sees("Result"), within: 60);
    }
}
