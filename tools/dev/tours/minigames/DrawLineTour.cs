/*
 * Draws the first level from its solution, joins the dots of those that follow, and leaves the
 * largest one unsolved until the result comes. DrawLinePlay.Solve finds the paths from the puzzle
 * of the GameManager in the scene.
 */
using Prindle.App;
using Prindle.MiniGames.DrawLine;

namespace Prindle.Dev;

sealed class DrawLineTour() : MiniGameTour("drawline", SceneNames.DrawLine)
{
    const int LevelsBeforeTheLargest = 35;

    protected override void PlayToTheEnd(Player player)
    {
        player.Look("first level");
        var first = Scene.Find<GameManager>()!;
        foreach (var path in DrawLinePlay.Solve(first.Puzzle)!)
            player.DrawThrough(path);
        player.WaitUntil(() => first.View.BlackArea.Alpha >= 1);
        player.Look("between two levels");
        player.WaitUntil(() => !first.IsAlive);

        // Counts from 1 because the first level is already drawn, so 34 more make 35.
        for (int level = 1; level < LevelsBeforeTheLargest; level++)
            player.JoinAllDots();

        var paths = DrawLinePlay.Solve(Scene.Find<GameManager>()!.Puzzle)!;
        // Two paths are held back: one is drawn below without its last point and the other not at
        // all, so the level stays unsolved.
        foreach (var path in paths[..^2])
            player.DrawThrough(path);
        player.DrawThrough(paths[^2][..^1], lift: false);
        player.Look("drawing");
        player.Lift();
        player.WaitUntil(() => player.Sees("Result"), within: 21);
    }
}
