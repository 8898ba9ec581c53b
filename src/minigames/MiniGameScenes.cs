namespace Prindle.MiniGames;

public static class MiniGameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        Breakout.BreakoutScene.Definition,
        DrawLine.DrawLineScene.Definition,
        Game2048.Scene2048.Definition,
        MathQuiz.MathQuizScene.Definition,
        Memory.MemoryScene.Definition,
        RiseUp.RiseUpScene.Definition,
        SnakeGame.SnakeScene.Definition,
        WhackMole.MoleScene.Definition,
    ];
}
