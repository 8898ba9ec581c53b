/*
 * Taps a game's tile in the hub without pause until its how-to-play card appears, then checks that
 * the card ignores hasty taps and keys but obeys a later one.
 */
namespace Prindle.MiniGames.Tests;

public sealed class HowToPlayTests
{
    public static TheoryData<string> GamesThatExplainThemselves =>
        [SceneNames.Rocket, SceneNames.WhackAMole, SceneNames.MathQuiz];

    [Theory]
    [MemberData(nameof(GamesThatExplainThemselves))]
    public void A_child_tapping_fast_from_the_hub_on_sees_how_the_game_is_played_before_a_tap_starts_it(string game)
    {
        using var player = Player.In(SceneNames.Hub);
        player.ScrollTo(game);
        var tile = player.PositionOf(game);
        while (!player.Sees("HowToPlay"))
            player.TapAtOnce(tile);

        float shown = Time.Real;
        var play = player.PositionOf("HowToPlay/Panel/Play");
        // Stops about 0.3 s before the card settles; the wait of 0.5 s below then ends about 0.2 s
        // after.
        while (Time.Real - shown < Dialog.SettleSeconds - 0.3f)
        {
            player.TapAtOnce(play);
            player.PressAtOnce(Key.Enter);
        }
        Assert.True(player.Sees("HowToPlay"));

        player.Wait(0.5f);
        player.TapAtOnce(play);
        player.Step();
        Assert.False(player.Sees("HowToPlay"));
    }
}
