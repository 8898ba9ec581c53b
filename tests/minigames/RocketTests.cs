/*
 * Flies the rocket game from launch to crash, pause or moon and checks its physics, pay, records
 * and adverts. InFlight gives a test a launched rocket, Meet puts a thing in its way, and Crash
 * and End bring the flight to a close; Ship, State and Purse then read the outcome. The purse
 * outlives a flight and the wallet survives a visit to the hub, so many tests compare the two to
 * catch a payment made twice. Timed waits stand on either side of a delay to show that something
 * happens neither too early nor too late.
 */
using Prindle.MiniGames.Rocket;

namespace Prindle.MiniGames.Tests;

public sealed class RocketTests
{
    /// <summary>
    /// Looked up at each use, because loading the scene again brings another ship; a test that
    /// needs the same ship throughout keeps it in a local.
    /// </summary>
    static ShipController Ship => Instances.Of<ShipController>()!;

    static string State => Ship.stateMachine.Current!.name;

    /// <summary>
    /// Holds 200 before a flight has paid anything, which is why the expected sums below start from
    /// 200.
    /// </summary>
    static int Purse => PlayerPrefsKey.GetGameCoins();

    /// <summary>
    /// The launch is itself a tap that burns 5 gas, so a test that counts gas has to include it.
    /// </summary>
    static Player InFlight(Setup? setup = null)
    {
        var player = Player.InMiniGame(SceneNames.Rocket, setup);
        player.StartPlaying();
        player.LaunchRocket();
        return player;
    }

    /// <summary>
    /// Spawns the thing right on the rocket and steps twice so that the contact is noticed before
    /// the caller looks.
    /// </summary>
    static void Meet(Player player, Template thing)
    {
        thing.Spawn(Ship.Transform.Position);
        player.Step(2);
    }

    /// <summary>
    /// Puts a wall just above the rocket and waits for the offer to fly on. The wall is then
    /// removed, or a flight that continues would run into it again.
    /// </summary>
    static void Crash(Player player)
    {
        var wall = SkyThings.Wall.Spawn(Ship.Transform.Position + Vector3.UnitY * 1.3f);
        player.WaitUntil(() => State == RunStates.AdsShow);
        wall.Destroy();
    }

    /// <summary>Ends a flight by a crash and a declined offer, from the pause, or at the moon.</summary>
    static void End(Player player, string ending)
    {
        switch (ending)
        {
            case "crash":
                Crash(player);
                player.DeclineToFlyOn();
                // The result follows the declined offer after about two seconds, so this wait ends
                // just behind it.
                player.Wait(2.1f);
                break;
            case "pause":
                player.Press(Key.Escape);
                player.Tap("Pause/Panel/Leave");
                break;
            default:
                // The moon is at y 500, which counts as a height of 100.
                player.LiftRocketTo(y: 500);
                player.Wait(0.5f);
                break;
        }
    }

    [Fact]
    public void A_tap_burns_gas_and_pushes_the_rocket_away_and_the_meadow_catches_its_fall()
    {
        using var player = InFlight();
        player.PushRocket(new Vector2(-1, 1));
        player.Press(Key.Up);

        // Three taps at 5 gas each: the launch, the push and the Up key.
        Assert.Equal(Ship.totalGas - 15, Ship.currentGas);
        Assert.True(Ship.Owner.Get<Body>().Velocity is { X: < -0.5f, Y: > 1.5f });
        Assert.Contains("EnterScene:ShipGame", player.Analytics);

        player.WaitUntil(() => Ship.Transform.Position.Y < 0, within: 15);
        player.Wait(1);
        Assert.Equal(RunStates.Playing, State);
        // The upper bound lies one unit under the point that currentHeight stands for, so it
        // proves that the rocket has fallen while its recorded height stayed. The lower bound
        // shows the meadow holding it.
        Assert.InRange(Ship.Transform.Position.Y, -1, Ship.currentHeight * ShipController.UnitsPerHeight - 1);
    }

    [Fact]
    public void A_quick_second_tap_after_the_one_that_starts_the_game_launches_the_rocket()
    {
        using var player = Player.InMiniGame(SceneNames.Rocket);
        player.StartPlaying();
        var underTheRocket = player.PositionOf("Rocket") - Vector2.UnitY * 130;
        // Both taps must find the start layer ready; a deaf widget would swallow the first and
        // spoil the count.
        player.WaitUntil(() => Ui.WidgetAt(underTheRocket) is { Name: "TapAnywhere", IsDeaf: false });
        player.DoubleTapAtOnce(underTheRocket);

        // Only the second tap burns gas, as the first is spent on starting the game.
        Assert.Equal((RunStates.Playing, Ship.totalGas - 5), (State, Ship.currentGas));
        Assert.False(player.CanTap("TapAnywhere"));
    }

    [Fact]
    public void A_rocket_left_lying_on_the_meadow_ends_its_flight_with_its_result_unless_a_tap_lifts_it_again()
    {
        using var player = InFlight();
        Meet(player, SkyThings.Coin);
        player.WaitUntil(() => Ship.Transform.Position.Y < 0, within: 15);
        player.Wait(2);
        // Pushed after two seconds on the ground, the rocket is still playing four seconds later,
        // so the push has started the count of lying time afresh.
        player.PushRocket(Vector2.UnitY);
        player.Wait(4);
        Assert.Equal((RunStates.Playing, 200), (State, Purse));

        player.WaitUntil(() => player.Sees("Result"), within: 20);
        // The coin pays 2, and only now that the flight has ended.
        Assert.Equal((RunStates.GameOver, 202, "2"), (State, Purse, player.TextOf("CurrentCoin")));
        Assert.Equal(GUIManager.InMetres(Ship.currentHeight), player.TextOf("CurrentScore"));
        player.LeaveFromResult();
    }

    [Theory]
    [InlineData("crash")]
    [InlineData("pause")]
    [InlineData("moon")]
    public void A_flight_pays_the_purse_once_and_just_what_its_result_shows(string ending)
    {
        using var player = InFlight(new Setup { Saved = () => Records.OfferBest(120.5f) });
        Meet(player, SkyThings.Astronaut);
        for (int coin = 0; coin < 5; coin++)
            Meet(player, SkyThings.Coin);
        // The astronaut counts for 5 and each coin for 1, which makes 10.
        Assert.Equal(10, Ship.currentCoins);

        // The climb to the moon picks up more on its way.
        var ship = Ship;
        End(player, ending);
        // Each counted coin is worth two in the purse, so the 10 above pay 20; the cast drops a
        // fraction. The count is read after the ending to include what the climb to the moon
        // collected.
        int paid = 2 * (int)ship.currentCoins;
        Assert.Equal(200 + paid, Purse);
        // Gives a second, delayed payment time to show itself.
        player.Wait(3);

        Assert.Equal((200 + paid, $"{paid}"), (Purse, player.TextOf("CurrentCoin")));
        // The saved best of 120.5 is above the moon's 100, so it stands whichever way the flight
        // ends.
        Assert.Equal(("120.50m", $"{paid}"), (player.TextOf("BestScore"), player.TextOf("Wallet")));
        Assert.Equal(ship.astronauts, Records.Astronauts);
        Assert.Matches(@"^\d+\.\d\dm$", player.TextOf("CurrentScore"));

        player.Tap("Again");
        player.Step(2);
        // Playing again empties the wallet but leaves the purse alone.
        Assert.Equal((RunStates.Waiting, 0, 200 + paid), (State, Economy.Instance.GetFM(), Purse));
    }

    [Fact]
    public void A_first_flight_is_a_new_best_and_a_lower_one_after_it_is_only_well_played()
    {
        using var player = InFlight();
        Crash(player);
        player.DeclineToFlyOn();
        player.WaitUntil(() => player.Sees("Result"), within: 5);
        // With no record stored, even a short flight counts as a new best.
        Assert.Equal(Terms.Get("Games_NewBest"), player.TextOf("Result/Panel/Ribbon"));
        Assert.Equal(player.TextOf("CurrentScore"), player.TextOf("BestScore"));

        // Raises the record behind the panel's back, so that the next flight is sure to stay below
        // it.
        Records.OfferBest(120.5f);
        // Waits out the time the panel takes to settle, with half a second to spare, before
        // tapping on it.
        player.Wait(ResultPanel.SettleSeconds + 0.5f);
        player.Tap("Again");
        player.Step(2);
        player.LaunchRocket();
        player.Press(Key.Escape);
        player.Tap("Pause/Panel/Leave");

        Assert.Equal(Terms.Get("Games_GameOver"), player.TextOf("Result/Panel/Ribbon"));
        Assert.Equal("120.50m", player.TextOf("BestScore"));
    }

    [Fact]
    public void A_wallet_kept_from_an_earlier_visit_is_not_paid_again_by_the_next_flight()
    {
        using var player = InFlight();
        for (int coin = 0; coin < 5; coin++)
            Meet(player, SkyThings.Coin);
        End(player, "crash");
        player.LeaveFromResult();
        // Five coins pay 10 into the purse, and the wallet still holds those 10 after leaving.
        Assert.Equal((210, 10), (Purse, Economy.Instance.WholeFM));

        player.OpenFromHub(SceneNames.Rocket);
        player.StartPlaying();
        player.LaunchRocket();
        Meet(player, SkyThings.Coin);
        End(player, "crash");

        // The single coin adds 2. Paying out the whole wallet of 12 would have made the purse 222.
        Assert.Equal((212, "2", "12"), (Purse, player.TextOf("CurrentCoin"), player.TextOf("Wallet")));
    }

    [Fact]
    public void Giving_up_while_the_result_is_on_its_way_ends_the_flight_only_once()
    {
        using var player = InFlight();
        Meet(player, SkyThings.Astronaut);
        Crash(player);
        player.DeclineToFlyOn();

        // The declined offer has already set the result going, and leaving from the pause asks for
        // it a second time.
        player.Tap("PauseButton");
        player.Tap("Pause/Panel/Leave");
        player.Tap("Result/Panel/OpenShop");
        // Runs past the moment when the first, delayed result would arrive and could pay the
        // astronaut's 10 again.
        player.Wait(3);

        Assert.Equal((210, 1, 10), (Purse, Records.Astronauts, Economy.Instance.GetFM()));
    }

    [Fact]
    public void A_pause_stores_up_no_gravity_and_burns_no_gas()
    {
        using var player = InFlight();
        player.Press(Key.Escape);
        // Read once the pause is on, so the later comparison covers only the paused time and the
        // instant around its end.
        var (gas, speed) = (Ship.currentGas, Ship.Owner.Get<Body>().Velocity.Y);

        player.Press(Key.Space);
        player.Wait(5);
        player.Press(Key.Escape);

        Assert.Equal((gas, 1), (Ship.currentGas, Time.Scale));
        // Five seconds of stored-up gravity would pull the speed down by far more than the 0.5
        // allowed here.
        Assert.InRange(Ship.Owner.Get<Body>().Velocity.Y, speed - 0.5f, speed);
    }

    [Fact]
    public void Starting_again_from_the_pause_empties_the_wallet_and_pays_nothing()
    {
        using var player = InFlight();
        Meet(player, SkyThings.Coin);
        player.Press(Key.Escape);
        player.Tap("Pause/Panel/Restart");
        player.Step(2);

        // The coin had reached the wallet only, so restarting loses it and the purse stays at 200;
        // the clock runs again.
        Assert.Equal((RunStates.Waiting, 0, 200, 1), (State, Economy.Instance.GetFM(), Purse, Time.Scale));
    }

    /// <summary>
    /// With attraction the launching tap pulls the rocket down, for the usual 5 gas. With tilt
    /// control the same tap neither moves it nor burns anything.
    /// </summary>
    [Theory]
    [InlineData(true, false, -1, 5)]
    [InlineData(false, true, 0, 0)]
    public void Other_controls_pull_the_rocket_or_ignore_taps(bool attracts, bool tilts, int climbs, int gasBurnt)
    {
        using var player = Player.InMiniGame(SceneNames.Rocket);
        (Ship.attractControl, Ship.isTiltController) = (attracts, tilts);
        player.StartPlaying();
        player.LaunchRocket();
        player.Step();

        Assert.Equal(climbs, Math.Sign(Ship.Owner.Get<Body>().Velocity.Y));
        Assert.Equal(gasBurnt, Ship.totalGas - Ship.currentGas);
    }

    /// <summary>
    /// With all kinds of adverts a skipped video leaves the offer open, while with rewarded ones
    /// alone the flight goes on even after a skip.
    /// </summary>
    [Theory]
    [InlineData(AdKinds.All, true, RunStates.Playing)]
    [InlineData(AdKinds.All, false, RunStates.AdsShow)]
    [InlineData(AdKinds.Rewarded, false, RunStates.Playing)]
    public void Only_a_skipped_video_fails_to_continue_a_flight(AdKinds ads, bool watches, string state)
    {
        using var player = InFlight(new Setup { Ads = ads });
        Crash(player);

        player.Tap("Watch");
        (watches ? (Action)player.WatchAd : player.SkipAd)();
        player.Wait(0.3f);

        // A flight that goes on starts with a full tank, and one still waiting at the offer has
        // not been refilled.
        Assert.Equal((state, state == RunStates.Playing), (State, Ship.currentGas == Ship.totalGas));
    }

    [Fact]
    public void Flying_on_clears_the_sky_around_the_crash()
    {
        using var player = InFlight(new Setup { Ads = AdKinds.All });
        player.LiftRocketTo(y: 40);
        player.CrashRocket();

        player.Tap("Watch");
        player.WatchAd();

        // The nearest thing has to be about 10 units away or more. The upper limit of 16 shows
        // that only the surroundings were cleared and not the whole sky.
        Assert.InRange(
            Ship.Creator.Owner.Children.Min(rock => Vector3.Distance(rock.Transform.Position, Ship.Transform.Position)),
            9.9f, 16);
    }

    [Fact]
    public void A_dry_tank_has_five_seconds_of_grace_once()
    {
        using var player = InFlight(new Setup { Ads = AdKinds.All });
        Ship.currentGas = 0;
        // The two waits stand around the five seconds: still playing at 4.8, ended by 5.2.
        player.Wait(4.8f);
        Assert.Equal(RunStates.Playing, State);
        player.Wait(0.4f);

        player.Tap("Watch");
        player.WatchAd();
        Ship.currentGas = 0;
        // The grace is used up, so a second dry tank brings the offer within one step.
        player.Step();

        Assert.Equal(RunStates.AdsShow, State);
    }

    [Fact]
    public void Fitted_parts_work_from_the_first_tap()
    {
        using var player = InFlight(new Setup
        {
            Saved = () => GameSerializer.SaveElement<List<string>>(["THRUST_2", "GAS_3", "MAGNET_3"], "equip_data"),
        });
        // THRUST_2 multiplies the push by 1.5 and GAS_3 makes the tank 500, of which the launch
        // has already burnt 5.
        Assert.Equal((1.5f * Ship.jumpForce, 500, 495), (Ship.currentJumpforce, Ship.totalGas, Ship.currentGas));

        // Lies 2.5 units aside and 1 above, so the magnet has to draw it in; the tank then stops
        // at its limit of 500.
        SkyThings.Gas.Spawn(Ship.Transform.Position + new Vector3(2.5f, 1, 0));
        player.Wait(1.5f);

        Assert.Equal(500, Ship.currentGas);
    }

    [Fact]
    public void The_sky_stays_bounded_all_the_way_to_the_moon_where_the_flight_is_won()
    {
        using var player = InFlight();
        player.LiftRocketTo(y: 160);
        Assert.Null(Scene.Find<BasicEnemy>());
        player.LiftRocketTo(y: 480);
        Assert.NotNull(Scene.Find<GravityEnemy>());
        // Things passed on the way must be dropped, or their number would keep growing with the
        // height.
        Assert.InRange(Ship.Creator.Owner.Children.Count, 100, 200);

        player.LiftRocketTo(y: 500);
        player.Wait(3);

        Assert.Equal(("100.00m", 100), (player.TextOf("CurrentScore"), Records.Best));
        // What the climb collects is not fixed, so the shown coins are checked against the growth
        // of the purse.
        Assert.Equal($"{Purse - 200}", player.TextOf("CurrentCoin"));
        Assert.False(player.Sees("Rocket"));
        player.LeaveFromResult();
    }

    [Fact]
    public void A_careful_pilot_usually_flies_for_half_a_minute()
    {
        // The middle of five sorted flights, so that one very lucky or unlucky seed cannot decide
        // the test.
        float median = Enumerable.Range(1, 5).Select(SecondsAloft).Order().ElementAt(2);

        Assert.InRange(median, 30, 90);

        static float SecondsAloft(int seed)
        {
            using var player = InFlight(new Setup { Seed = seed });
            float launch = Time.Now;
            player.FlyTo(height: 16);
            return Time.Now - launch;
        }
    }

    [Fact]
    public void An_unreadable_record_counts_as_missing_and_the_result_still_opens()
    {
        // The text breaks off inside a tag, so it cannot be parsed as XML.
        using var player = InFlight(new Setup { Saved = () => Settings.SetString("lastScore", "<Score><amo") });
        Crash(player);
        player.DeclineToFlyOn();
        player.Wait(2.1f);

        Assert.Equal(player.TextOf("CurrentScore"), player.TextOf("BestScore"));
        Assert.Contains(player.Log, line => line.Contains("\"lastScore\" cannot be read"));
    }

    [Fact]
    public void Enemies_swing_only_while_the_rocket_is_near_and_a_planet_tugs_at_it()
    {
        using var player = Player.InMiniGame(SceneNames.Rocket);
        player.StartPlaying();
        // Both bees start at x 6, but only the one at y 5 is close enough to the rocket to move.
        var (near, far) = (SkyThings.Bee.Spawn(new(6, 5, 0)), SkyThings.Bee.Spawn(new(6, 30, 0)));
        SkyThings.Planet.Spawn(new(3.5f, 0, 0));

        player.Wait(2);
        Assert.InRange(near.Transform.Position.X, 3.7f, 4);
        Assert.True(Ship.Transform.Position.X > 1);
        player.Wait(2);

        // The near bee has swung from 6 to just under 4 and back in four seconds. The far one is
        // compared without rounding, since it must not have moved at all.
        Assert.Equal((6, 6), (MathF.Round(near.Transform.Position.X), far.Transform.Position.X));
    }

    [Fact]
    public void The_tip_waits_for_the_how_to_card_to_close_and_comes_back_until_it_is_sent_away()
    {
        using var player = Player.InMiniGame(SceneNames.Rocket);
        player.Wait(2);
        Assert.Equal((true, false), (player.Sees("HowToPlay"), player.Sees("Tutorial")));
        player.StartPlaying();
        player.Wait(1);
        Assert.True(player.CanTap("DontShow"));

        // The tip was left unanswered, so it returns on this load, and this time no card has to be
        // closed first.
        Scenes.Load(SceneNames.Rocket);
        player.Wait(2);
        player.Tap("DontShow");

        Scenes.Load(SceneNames.Rocket);
        player.Wait(2);

        // Sending the tip away stores "hide", which keeps it off from the next load on.
        Assert.Equal((false, "hide"), (player.Sees("Tutorial"), Settings.GetString("tutorialState")));
    }
}
