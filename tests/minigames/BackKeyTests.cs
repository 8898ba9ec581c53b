/*
 * Checks in seven mini-games that Escape opens the exit prompt and that a second Escape closes it
 * again.
 */
namespace Prindle.MiniGames.Tests;

public sealed class BackKeyTests
{
    [Theory]
    [InlineData(SceneNames.Tiles2048)]
    [InlineData(SceneNames.Jump)]
    [InlineData(SceneNames.Memory)]
    [InlineData(SceneNames.DrawLine)]
    [InlineData(SceneNames.MathQuiz)]
    [InlineData(SceneNames.Guitar)]
    [InlineData(SceneNames.Snake)]
    public void The_back_key_asks_whether_to_stop_and_a_second_press_plays_on(string scene)
    {
        using var player = Player.InMiniGame(scene);
        player.StartPlaying();
        player.Wait(1);

        player.Press(Key.Escape);
        Assert.NotNull(Scene.Find("ExitPrompt"));
        player.Press(Key.Escape);

        Assert.Null(Scene.Find("ExitPrompt"));
        // The unchanged scene name shows that the game was not left, and a scale of 1 that time
        // runs again.
        Assert.Equal((scene, 1), (Scene.Name, Time.Scale));
    }
}
