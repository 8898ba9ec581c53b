namespace Prindle.MiniGames.Tests;

public sealed class ResultPanelTests
{
    public static TheoryData<string> GamesPlayedBySpaceOrTap => [SceneNames.Jump, SceneNames.BlockTower];

    [Theory]
    [MemberData(nameof(GamesPlayedBySpaceOrTap))]
    public void A_child_still_playing_when_the_run_ends_sees_the_result_before_a_key_or_tap_works_it(string game)
    {
        using var player = Player.InMiniGame(game);
        player.StartPlaying();
        if (game == SceneNames.Jump)
        {
            player.HopOnClouds(1);
        }
        else
        {
            player.BreakCakes(2);
            player.TapJelly();
        }

        player.WaitUntil(() => player.Sees("Result"), within: 15);
        float shown = Time.Real;
        var again = player.PositionOf("Buttons/Again");
        while (Time.Real - shown < ResultPanel.SettleSeconds - 0.3f)
        {
            player.TapAtOnce(again);
            player.PressAtOnce(Key.Space);
            player.PressAtOnce(Key.Enter);
        }
        Assert.True(player.Sees("Result"));

        player.Wait(0.3f);
        player.Press(Key.Enter);
        player.Wait(0.5f);
        Assert.False(player.Sees("Result"));
    }
}
