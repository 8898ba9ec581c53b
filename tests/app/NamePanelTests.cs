/*
 * Checks that quick taps on Ok cannot dismiss the name panel of a new game before
 * Dialog.SettleSeconds have passed, and that one tap after that does.
 */
namespace Prindle.App.Tests;

public sealed class NamePanelTests
{
    [Fact]
    public void The_name_panel_of_the_first_start_stays_under_a_stream_of_quick_taps_until_it_has_settled()
    {
        using var player = Player.NewGame();
        player.WaitUntil(() => player.Sees("NamePanel"), within: 10);
        float shown = Time.Real;
        var ok = player.PositionOf("NamePanel/Panel/Ok");
        // Stops 0.3 seconds short, so that the last tap cannot cross the mark; the half second
        // afterwards does.
        while (Time.Real - shown < Dialog.SettleSeconds - 0.3f)
            player.TapAtOnce(ok);
        Assert.True(player.Sees("NamePanel"));

        player.Wait(0.5f);
        player.TapAtOnce(ok);
        Assert.False(player.Sees("NamePanel"));
    }
}
