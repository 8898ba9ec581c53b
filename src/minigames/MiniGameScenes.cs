/*
 * Lists the scene definitions of the mini-games. The initialiser reads every Definition once and
 * keeps the results, although those shown here make a new one at each read; road crossing adds
 * two, its menu and its game.
 */
namespace Prindle.MiniGames;

public static class MiniGameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        BlockTower.BlockTowerScene.Definition,
        Breakout.BreakoutScene.Definition,
        DrawLine.DrawLineScene.Definition,
        Game2048.Scene2048.Definition,
        Guitar.GuitarScene.Definition,
        GameJump.JumpScene.Definition,
        MathQuiz.MathQuizScene.Definition,
        Memory.MemoryScene.Definition,
        RiseUp.RiseUpScene.Definition,
        RoadCrossing.RoadMenuScene.Definition,
        RoadCrossing.RoadScene.Definition,
        Rocket.RocketScene.Definition,
        SnakeGame.SnakeScene.Definition,
        WhackMole.MoleScene.Definition,
        SnorbleDance.DanceScene.Definition,
        Zigzag.ZigzagScene.Definition,
    ];
}
