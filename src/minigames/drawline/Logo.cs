namespace Prindle.MiniGames.DrawLine;

/// <summary>A logo screen that moves on to the main scene after a pause.</summary>
public sealed class Logo : Component
{
    public float sleepTime { get; init; } = 5;

    public static void LoadMainScene() => Scenes.Load("Main");

    protected override void OnFirstFrame() => After(sleepTime, LoadMainScene);
}
