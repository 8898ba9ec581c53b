/*
 * Plays the mole mini-game through a simulated player and checks its clock, its pay, its call to
 * start, and how it stands up to a pause and to stray taps. Each test opens its own scene and
 * calls StartPlaying before it uses the game. Results are read from the screen texts, the saved
 * settings and the purse, which these tests expect to hold 200 coins at the start.
 */
using Prindle.MiniGames.WhackMole;

namespace Prindle.MiniGames.Tests;

public sealed class MoleTests
{
    /// <summary>
    /// The query runs afresh at each use, so two reads give the heights of two moments.
    /// </summary>
    static IEnumerable<float> Heights => Scene.FindAll<MoleController>().Select(mole => mole.Transform.Position.Y);

    [Fact]
    public void The_first_press_starts_thirty_seconds_whose_hits_are_paid_once_with_the_result()
    {
        using var player = Player.InMiniGame(SceneNames.WhackAMole);
        player.StartPlaying();
        player.Wait(5);
        // Five seconds without a press leave the moles down, so play waits for the first tap.
        Assert.All(Heights, height => Assert.Equal(MoleController.BOTTOM, height));

        player.Tap(Screen.Centre);
        Assert.Equal("Time: 29", player.TextOf("RemainingTime"));
        player.HitMoles(7);
        // Seven hits at ten points make 70, while the purse stays at 200 until the result.
        Assert.Equal(("Score: 70", 200), (player.TextOf("Points"), PlayerPrefsKey.GetGameCoins()));

        player.WaitUntil(() => player.Sees("Result"), within: 30);
        Assert.Equal(("Time: 00", 70), (player.TextOf("RemainingTime"), Settings.GetInt("WhackMoleScore")));
        player.Wait(0.5f);
        player.LeaveFromResult();
        // The 70 points pay 7 coins; a second payment on leaving would give 214.
        Assert.Equal(207, PlayerPrefsKey.GetGameCoins());
    }

    [Fact]
    public void The_call_to_start_waits_for_the_how_to_card_keeps_off_the_holes_and_a_press_on_it_starts_the_clock()
    {
        using var player = Player.InMiniGame(SceneNames.WhackAMole);
        player.Wait(1);
        Assert.False(player.Sees("Call"));
        player.StartPlaying();
        player.Wait(1);
        var call = ((Widget)Scene.Find("Call")!).ScreenRect;
        const float RimReach = 1.06f;
        // Twelve points, 30 degrees apart, ring each hole. Y is set to 0 because a hidden mole's
        // own height would project to another spot on the screen.
        var rims = Scene.FindAll<MoleController>()
            .SelectMany(mole => Enumerable.Range(0, 12).Select(step => mole.Transform.Position with
            {
                X = mole.Transform.Position.X + RimReach * MathF.Cos(step * MathF.Tau / 12),
                Y = 0,
                Z = mole.Transform.Position.Z + RimReach * MathF.Sin(step * MathF.Tau / 12),
            }))
            .Select(rim => Camera.Main!.WorldToScreen(rim).XY);

        Assert.True(player.Sees("Call"));
        Assert.DoesNotContain(rims, call.Contains);

        player.Tap(player.PositionOf("Call/Text"));
        player.Wait(1.5f);
        // 28.5 seconds are left, and the label drops the fraction.
        Assert.Equal("Time: 28", player.TextOf("RemainingTime"));
    }

    [Fact]
    public void Quick_taps_as_the_time_runs_out_do_not_work_the_result_that_pops_up_under_them()
    {
        using var player = Player.InMiniGame(SceneNames.WhackAMole);
        player.StartPlaying();
        player.Tap(Screen.Centre);
        player.WaitUntil(() => player.Sees("Result"), within: 30);

        // The child goes on tapping where the moles were, a tap a tenth of a second, and then stops to look.
        var again = player.PositionOf("Result/Panel/Buttons/Again");
        // The taps last three times the settle time, so the panel must count its quiet spell from
        // the latest tap, not from when it appeared.
        for (float tapped = 0; tapped < 3 * ResultPanel.SettleSeconds; tapped += 0.1f)
            player.TapAtOnce(again);
        Assert.Equal((SceneNames.WhackAMole, true), (Scene.Name, player.Sees("Result")));

        player.Wait(0.5f);
        player.TapAtOnce(again);
        player.WaitUntil(() => !player.Sees("Result"));
    }

    [Fact]
    public void A_pause_freezes_the_moles_and_the_hammer_and_leaving_it_pays_nothing()
    {
        using var player = Player.InMiniGame(SceneNames.WhackAMole);
        player.StartPlaying();
        player.Tap(Screen.Centre);
        player.HitMoles(1);
        player.WaitUntil(() => Heights.Any(height => height is > -1 and < -0.5f));


        // Time is stopped ahead of the panel, which would cover the holes.
        Time.Scale = 0;
        // ToList takes a snapshot; without it the later check would compare the live heights with
        // themselves.
        var frozen = Heights.ToList();
        var risen = Scene.FindAll<MoleController>().MaxBy(mole => mole.Transform.Position.Y)!;
        player.Tap(Camera.Main!.WorldToScreen(risen.Transform.Position.Flat).XY);
        player.Press(Key.Escape);
        player.Wait(2);
        Assert.Equal(frozen, Heights);

        player.Tap("Pause/Panel/Leave");
        player.WaitForScene(SceneNames.Hub);
        // One hit would be worth one coin, so 200 proves that nothing was paid. The time scale is
        // global and must be back at 1 for the hub to run.
        Assert.Equal((1, 200), (Time.Scale, PlayerPrefsKey.GetGameCoins()));
    }
}
