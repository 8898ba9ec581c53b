namespace Prindle.MiniGames;

public static class MiniGameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        Memory.MemoryScene.Definition,
    ];
}
