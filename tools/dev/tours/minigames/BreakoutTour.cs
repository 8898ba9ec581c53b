/*
 * Keeps the ball up until a gift comes near and the score passes 90, then stops steering to see
 * whether the game goes back to waiting for a launch. MiniGameTour takes over at the result.
 */
using Prindle.App;
using Prindle.MiniGames.Breakout;

namespace Prindle.Dev;

sealed class BreakoutTour() : MiniGameTour("breakout", SceneNames.Breakout)
{
    protected override void PlayToTheEnd(Player player)
    {
        player.Wait(0.4f);
        player.Look("waiting");
        player.LaunchAt(2, 20);
        player.KeepBallUp(until: () => Scene.Find<Gift>() is { Transform.Position.Z: < 18 });
        player.Look("a gift");
        player.KeepBallUp(until: () => GameBreakManager.instance!.score > 90);
        player.Step(3);
        player.Look("breaking");
        var game = GameBreakManager.instance!;
        // One second more than the game's own limit, so that the limit runs out first.
        float within = GameBreakManager.UnsteeredSeconds + 1;
        player.WaitUntil(() => game.currentState != GameBreakManager.GameState.Playing, within);
        if (game.currentState == GameBreakManager.GameState.NotStarted)
        {
            player.Look("left alone, it waits for the child");
            player.LaunchAt(2, 20);
            // The condition never holds, so this goes on until KeepBallUp ends for a reason of its
            // own.
            player.KeepBallUp(until: () => false);
        }
    }
}
