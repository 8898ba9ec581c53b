using Prindle.App;

namespace Prindle.Desktop;

/// <summary>Every scene of the game. The places meet only here, by name.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        StartScene.LeadingTo(SceneNames.Loading),
        .. LoadingScenes.All,
        .. Home.HomeScenes.All,
        Chat.ChatScene.Definition,
        Bubbles.BubbleScene.Definition,
        .. MiniGames.MiniGameScenes.All,
        .. Walk.WalkScenes.All,
    ];
}
