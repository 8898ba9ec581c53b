/*
 * Waits for the hint before the first hop, crosses 4 and then 20 clouds, and hops off them on
 * purpose, since the fall brings the result that MiniGameTour waits for.
 */
using Prindle.App;

namespace Prindle.Dev;

sealed class JumpTour() : MiniGameTour("jump", SceneNames.Jump)
{
    protected override void PlayToTheEnd(Player player)
    {
        player.Wait(1.5f);
        player.Look("on the meadow");
        player.WaitUntil(() => player.Sees("TapHint"));
        player.Wait(0.3f);
        player.Look("told how to hop");
        player.HopOnClouds(4);
        player.Wait(0.4f);
        player.Look("hopping");
        player.HopOnClouds(20);
        player.Look("far out");
        player.HopOffTheClouds();
        player.Wait(0.5f);
        player.Look("falling");
    }
}
