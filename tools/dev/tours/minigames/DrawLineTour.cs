using Prindle.App;
using Prindle.MiniGames.DrawLine;

namespace Prindle.Dev;

sealed class DrawLineTour() : MiniGameTour("drawline", SceneNames.DrawLine)
{
    const int LevelsBeforeTheLargest = 35;

    protected override void PlayToTheEnd(Player player)
    {
        player.Look("first level");
        for (int level = 0; level < LevelsBeforeTheLargest; level++)
            player.JoinAllDots();

        var paths = DrawLinePlay.Solve(Scene.Find<GameManager>()!.Puzzle)!;
        foreach (var path in paths[..^2])
            player.DrawThrough(path);
        player.DrawThrough(paths[^2][..^1], lift: false);
        player.Look("drawing");
        player.Lift();
        player.WaitUntil(() => player.Sees("Result"), within: 21);
    }
}
