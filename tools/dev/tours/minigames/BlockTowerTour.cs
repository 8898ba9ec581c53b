/*
 * Breaks ten cakes and taps a jelly, then leaves it to MiniGameTour to wait for the result.
 */
using Prindle.App;

namespace Prindle.Dev;

sealed class BlockTowerTour() : MiniGameTour("block-tower", SceneNames.BlockTower)
{
    protected override void PlayToTheEnd(Player player)
    {
        player.Look("ready");
        player.BreakCakes(10);
        player.Look("breaking");
        player.TapJelly();
        player.Wait(0.3f);
        player.Look("a jelly");
    }
}
