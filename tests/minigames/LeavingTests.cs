/*
 * Loads puzzles directly on a bare stage, where no ads manager exists, and checks that each can
 * still be left for the hub and reports nothing to analytics.
 */
namespace Prindle.MiniGames.Tests;

public sealed class LeavingTests
{
    public static TheoryData<string> Puzzles =>
        [SceneNames.Tiles2048, SceneNames.Memory, SceneNames.DrawLine, SceneNames.MathQuiz];

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void A_game_opened_without_ads_or_analytics_still_leaves_for_the_hub(string scene)
    {
        using var player = Player.OnStage();
        Scenes.Load(scene);
        player.WaitForScene(scene);
        Assert.Null(MobileAdsManager.Instance);
        player.StartPlaying();
        player.Wait(0.5f);

        player.Tap("Exit");
        player.AnswerExitPrompt(yes: true);
        player.Step();
        // Some games show their result before they let go, others leave at once.
        if (player.Sees("Result"))
            player.LeaveFromResult();

        player.WaitForScene(SceneNames.Hub);
        Assert.Empty(player.Analytics);
    }
}
