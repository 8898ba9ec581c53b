/*
 * Buys a look in the menu, then starts a run and crosses to three rows before standing still until
 * it is caught. The menu and the road are separate scenes, so the road's card is met only after
 * WaitForScene; MiniGameTour expects its card at once and under another path, and so is not the
 * base here.
 */
using Prindle.App;
using Prindle.MiniGames.RoadCrossing;

namespace Prindle.Dev;

sealed class RoadTour : Tour
{
    public override string Name => "game-road";

    protected override Player Begin(Setup setup) => Player.InMiniGame(SceneNames.RoadCrossingMenu, setup);

    protected override void Play(Player player)
    {
        player.Wait(0.6f);
        player.Look("the looks on the way in");
        player.Tap("Looks/Party");
        player.Wait(0.5f);
        player.Look("asked before buying");
        player.Tap("BuyLook/Panel/Yes");
        player.Wait(0.6f);
        player.Look("a new look");
        player.Tap("Hud/Play");
        player.WaitForScene(RoadScene.Name);
        player.Wait(0.5f);
        player.Look("how to play");
        player.Tap("Pause/Panel/Buttons/Play");
        player.Tap("MoveButtons/forward");
        player.Wait(0.4f);
        player.Look("setting off");
        foreach (int row in (int[])[8, 17, 26])
        {
            player.CrossTo(row);
            player.Look($"row {row}");
        }

        // Nobody hops on after row 26, so the traffic ends the run. Mishap is awaited before
        // GameOver to give the moment of being caught its own look.
        player.WaitUntil(() => player.Sees("Mishap"), within: 30);
        player.Wait(0.35f);
        player.Look("caught");
        player.WaitUntil(() => player.Sees("GameOver"));
        player.Wait(0.6f);
        player.Look("result");
        player.LeaveRoadGame();
    }
}
