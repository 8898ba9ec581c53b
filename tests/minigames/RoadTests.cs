/*
 * Plays the road-crossing mini-game from its shop and inside the run, and checks hops, scoring,
 * pay, spare lives, power-ups, the rain and the laying of lanes. Tests of a single rule enter
 * through Playing, which lays lanes of one kind, lifts the opening pause and hands back a player
 * that the test must dispose. Run, Place, Square and Purse read live state, so a value needed
 * later is first copied to a local. Rows grow along X, and sides along Z with left as positive.
 * The purse is expected to start at 200.
 */
using Prindle.MiniGames.RoadCrossing;
using Prindle.MiniGames.RoadCrossing.Types;

namespace Prindle.MiniGames.Tests;

public sealed class RoadTests
{
    static RCGGameController Run => RCGGameController.Instance!;

    /// <summary>
    /// Works only while there is a hopper: Run.Hopper becomes null once the hopper is lost.
    /// </summary>
    static Vector3 Place => Run.Hopper!.Transform.Position;

    /// <summary>
    /// Rounds to the nearest square, because a hopper in mid hop or on a raft stands between
    /// squares.
    /// </summary>
    static (float Row, float Side) Square => (MathF.Round(Place.X), MathF.Round(Place.Z));

    static int Purse => PlayerPrefsKey.GetGameCoins();

    [Fact]
    public void A_bought_look_is_worn_in_a_run_whose_rows_are_paid_once_after_a_bump()
    {
        // Streets begin at row 8, so the hopper can cross to row 7 without meeting traffic.
        var setup = new Setup { Scenes = [RoadScene.Tuned(game => Lay(game, LaneKinds.Street, from: 8))] };
        using var player = Player.InMiniGame(SceneNames.RoadCrossingMenu, setup);
        player.Tap("Looks/Royal");
        player.Tap("BuyLook/Panel/Yes");
        player.Tap("Hud/Play");
        player.WaitForScene(RoadScene.Name);
        Assert.Equal((100, "Royal", 0), (Purse, Run.Hopper!.Owner.Name, Time.Scale));
        Assert.False(player.Sees("End"), "A run not yet begun has nothing to end.");

        player.HopBy(Key.Up);
        // The run opens paused, so this hop must do nothing. The Escape that follows starts the
        // run.
        Assert.Equal((0, 0), Square);
        player.Press(Key.Escape);
        player.CrossTo(7);
        player.StepIntoTraffic();
        // The game-over panel must come between 0.4 and 0.6 seconds after the bump, not at once.
        player.Wait(0.4f);
        Assert.False(player.Sees("GameOver"));
        player.Wait(0.2f);
        string[] lines = [player.TextOf("TextScore"), player.TextOf("TextHighScore"), player.TextOf("TextCoin")];
        Assert.Equal(["Score 7", "Best 7", "Coins 7"], lines);
        // The look cost 100 of the 200 coins, and seven rows paid one coin each.
        Assert.Equal((107, 7), (Purse, Settings.GetInt("GameRoad_HighScore")));

        player.Press(Key.Enter);
        Assert.Equal((0, true), (Run.score, Run.isPaused));
        player.LeaveRoadGame("Pause");
        // Leaving the new run, which has no rows yet, must not pay the last run's seven again.
        Assert.Equal((107, 1), (Purse, Time.Scale));
        Assert.Contains("EnterScene:RCGGameMenu", player.Analytics);
        Assert.Contains("EnterScene:RCGGame", player.Analytics);
    }

    [Fact]
    public void Road_Hopper_opens_on_its_looks_and_tells_how_to_hop_once_on_the_paused_run_and_Enter_plays_both()
    {
        using var player = Player.InMiniGame(SceneNames.RoadCrossingMenu);
        player.Wait(Dialog.SettleSeconds);
        Assert.Equal((false, true), (player.Sees("HowToPlay"), player.CanTap("Looks/Royal")));

        player.Press(Key.Enter);
        player.WaitForScene(RoadScene.Name);
        Assert.True(player.Sees("Pause/Panel/Hints"));
        Assert.Equal((true, 0), (Run.isPaused, Time.Scale));
        player.Wait(Dialog.SettleSeconds);
        player.Press(Key.Enter);
        Assert.False(Run.isPaused);

        player.Press(Key.Escape);
        player.Tap("Pause/Panel/Close");
        player.WaitForScene(SceneNames.RoadCrossingMenu);
        player.Step();
        Assert.Equal((false, true), (player.Sees("HowToPlay"), player.CanTap("Looks/Royal")));
    }

    [Fact]
    public void The_shop_sells_each_look_once_and_nothing_on_credit()
    {
        using var player = Player.In(SceneNames.RoadCrossingMenu);
        player.WaitForScene(SceneNames.RoadCrossingMenu);
        (string Look, bool IsAsked, int Purse, int Worn)[] taps =
        [
            ("Party", true, 100, 1), ("Rainbow", false, 100, 0), ("Party", false, 100, 1), ("Wizard", true, 0, 5),
            ("Royal", false, 0, 5),
        ];
        // Each entry gives the look tapped, whether a question comes, and the purse and worn look
        // afterwards. Party costs 100, and coming back to it later is free. Wizard takes the last
        // 100, so Royal then brings no question and the worn look stays at 5.
        foreach (var (look, isAsked, purse, worn) in taps)
        {
            player.Tap($"Looks/{look}");
            Assert.Equal(isAsked, player.Sees("BuyLook"));
            if (isAsked)
                player.Tap("BuyLook/Panel/Yes");
            Assert.Equal((purse, worn), (Purse, Settings.GetInt("CurrentPlayer")));
        }

        player.Restart();
        player.WaitForScene(SceneNames.RoadCrossingMenu);
        // After a restart the ticked look and the missing price show that the purchases were
        // saved, while Royal still has its price.
        Assert.Equal((true, false), (player.Sees("Wizard/Tick"), player.Sees("Party/TextPrice")));
        Assert.Equal("100", player.TextOf("Royal/TextPrice"));
    }

    [Fact]
    public void Fast_taps_on_a_look_buy_nothing_until_the_child_says_yes_to_its_price()
    {
        using var player = Player.In(SceneNames.Hub);
        player.ScrollTo(SceneNames.RoadCrossingMenu);
        player.Tap(SceneNames.RoadCrossingMenu);
        player.WaitForScene(SceneNames.RoadCrossingMenu);

        var royal = player.PositionOf("Looks/Royal");
        // The spot is fixed before the first tap, so later taps land on whatever the question has
        // put there.
        for (float tapped = 0; tapped < 1; tapped += 0.1f)
            player.TapAtOnce(royal);
        Assert.Equal((200, 0, true), (Purse, Settings.GetInt("CurrentPlayer"), player.Sees("BuyLook")));
        Assert.Equal(
            ("Royal", "Buy this look\nfor 100 coins?"),
            (player.TextOf("BuyLook/Panel/Ribbon"), player.TextOf("BuyLook/Panel/Question")));

        player.Press(Key.Escape);
        Assert.Equal((200, 0, false), (Purse, Settings.GetInt("CurrentPlayer"), player.Sees("BuyLook")));

        // Coins go only on a tap on Yes: no key says yes, however long the question has been there.
        player.Tap("Looks/Royal");
        player.Wait(2 * Dialog.SettleSeconds);
        player.Press(Key.Enter);
        player.Press(Key.Space);
        Assert.Equal((200, 0, true), (Purse, Settings.GetInt("CurrentPlayer"), player.Sees("BuyLook")));

        player.Tap("BuyLook/Panel/Yes");
        Assert.Equal((100, 3, false), (Purse, Settings.GetInt("CurrentPlayer"), player.Sees("BuyLook")));
    }

    [Fact]
    public void Only_new_rows_score_and_trees_and_the_edge_turn_a_hop_back()
    {
        using var player = Playing(LaneKinds.Meadow);
        // The tree stands on row 2 straight ahead. Up reaches row 1, the next Up is turned back,
        // Down goes to row 0 and Up returns to row 1, which scores no second time.
        Scene.Add(Rows.Obstacle().At(2, 0, 0));
        foreach (var key in (Key[])[Key.Up, Key.Up, Key.Down, Key.Up])
            player.HopBy(key);
        Assert.Equal(((1, 0), 1), (Square, Run.score));

        player.HopBy(Key.Left);
        player.HopBy(Key.Up);
        player.Hold(Key.Left, seconds: 3);
        player.Wait(0.5f);
        // The step to the left passes the tree, so row 2 adds a point. The long hold then runs
        // against the edge and stops on the last square.
        Assert.Equal(((2, Rows.LastSquare), 2), (Square, Run.score));
    }

    [Theory]
    [InlineData(Hop.Right, 1, -1)]
    [InlineData(Hop.Forward, 1, 0)]
    public void A_button_pressed_in_mid_hop_adds_a_hop_only_in_another_direction(string second, int row, int side)
    {
        using var player = Playing(LaneKinds.Meadow);
        player.Tap("MoveButtons/forward");
        // This tap comes while the first hop is under way. Right is kept and carried out
        // afterwards, ending at (1, -1), while a second forward is dropped, so the row is 1 and
        // not 2.
        player.Tap($"MoveButtons/{second}");
        player.Wait(1);
        Assert.Equal((row, side), Square);
    }

    /// <summary>
    /// The four diagonals stand for the four directions: up and right is forward, up and left is
    /// left. A nearly upright swipe of (5, 80) matches none, and a stroke of 1.2 seconds is too
    /// slow to count.
    /// </summary>
    [Theory]
    [InlineData(40, 40, 0.2f, 1, 0)]
    [InlineData(-40, 40, 0.2f, 0, 1)]
    [InlineData(40, -40, 0.2f, 0, -1)]
    [InlineData(-40, -40, 0.2f, -1, 0)]
    [InlineData(5, 80, 0.2f, 0, 0)]
    [InlineData(40, 40, 1.2f, 0, 0)]
    public void Quick_diagonal_swipes_steer_in_place_of_the_buttons(int x, int y, float seconds, int row, int side)
    {
        using var player = Playing(LaneKinds.Meadow, game => game.swipeControls = true);
        player.Drag(Screen.Centre, Screen.Centre + new Vector2(x, y), seconds);
        player.Wait(0.5f);
        Assert.Equal(((row, side), false), (Square, player.Sees("MoveButtons")));
    }

    [Fact]
    public void A_raft_scores_its_row_and_carries_its_rider_until_the_bridge()
    {
        using var player = Playing(LaneKinds.Brook);
        player.CrossTo(3);
        float boarded = Place.Z;
        player.Wait(2);
        Assert.Equal(3, Run.score);
        // Rafts may drift either way, so only the distance is compared: between 1 and 2 units in
        // two seconds.
        Assert.InRange(Math.Abs(Place.Z - boarded), 1, 2);

        player.WaitUntil(() => Run.Hopper is null);
        Assert.True(player.Sees("Mishap/SwimRing"));
    }

    [Fact]
    public void Open_water_cannot_be_skipped_with_a_queued_hop()
    {
        using var player = Playing(LaneKinds.Pond);
        player.CrossTo(2);
        // The hopper stands on row 2, just before the water. With the rafts switched off, the
        // forward hop must end in the water, and the backward hop queued in the air may not rescue
        // it.
        Scene.FindAll("Raft").ToList().ForEach(pad => pad.IsActive = false);
        player.Tap("MoveButtons/forward");
        player.Tap("MoveButtons/backward");
        player.Wait(0.4f);
        Assert.True(player.Sees("Mishap/SwimRing"));
    }

    [Fact]
    public void The_rain_catches_a_dawdler_but_gives_time_to_think_and_speeds_up_with_the_score()
    {
        using var player = Playing(LaneKinds.Meadow);
        float speed = Run.deathLineObject.deathLineSpeed;
        player.CrossTo(10);
        Assert.True(Run.deathLineObject.deathLineSpeed > speed);
        // Twelve idle seconds must be survived even at the higher speed. Only after that is the
        // rain awaited.
        player.Wait(12);
        Assert.NotNull(Run.Hopper);
        player.WaitUntil(() => player.Sees("Mishap/Puddle"));
    }

    /// <summary>
    /// A RewardedVideo gives the life even when skipped, but a Rewarded ad has to be watched to the
    /// end. With a failed ad or none the run ends, although lives are left.
    /// </summary>
    [Theory]
    [InlineData(AdKinds.RewardedVideo, "watch", true)]
    [InlineData(AdKinds.RewardedVideo, "skip", true)]
    [InlineData(AdKinds.RewardedVideo, "fail", false)]
    [InlineData(AdKinds.Rewarded, "watch", true)]
    [InlineData(AdKinds.Rewarded, "skip", false)]
    [InlineData(AdKinds.None, "none", false)]
    public void A_spare_life_takes_an_ad_and_without_its_reward_the_run_ends(AdKinds ads, string what, bool goesOn)
    {
        using var player = Playing(LaneKinds.Street, game => game.lives = 3, ads);
        StandInAds.Current.FailingToShow = what == "fail" ? ads : AdKinds.None;
        player.CrossTo(2);
        player.StepIntoTraffic();
        if (what == "watch")
            player.WatchAd();
        else if (what == "skip")
            player.SkipAd();
        player.Wait(1);
        // Just one of the two may show: the ghost of a run that goes on, or the panel of one that
        // has ended.
        Assert.Equal((goesOn, !goesOn), (player.Sees("Ghost"), player.Sees("GameOver")));
        if (!goesOn)
            return;

        player.HopBy(Key.Down);
        // Copied now because Square is read live, and the hopper must come back on the square to
        // which the ghost was steered.
        var steeredTo = Square;
        player.Wait(Run.respawnTime);
        // One of three lives is gone. The score is still 2, so neither the street row nor the step
        // back changed it.
        Assert.Equal((steeredTo, "Rainbow", 2, 2), (Square, Run.Hopper!.Owner.Name, Run.lives, Run.score));
    }

    [Fact]
    public void The_end_button_pays_a_third_more_and_a_bump_just_before_it_pays_nothing_again()
    {
        // Playing tunes after it lays the lanes, so this moves the first street from row 3 to row
        // 7.
        using var player = Playing(LaneKinds.Street, game => game.Course.nextLanePosition = 7);
        player.CrossTo(6);
        player.StepIntoTraffic();
        player.Press(Key.Escape);
        player.Tap("Pause/Panel/Buttons/End");
        player.Wait(1);
        // Six rows and a third more make 8 coins, hence 208. If the bump had paid as well, the
        // purse would hold 214.
        Assert.Equal(("Coins 8", 208, 1), (player.TextOf("TextCoin"), Purse, Time.Scale));
    }

    [Fact]
    public void A_second_star_renews_the_doubling_without_adding_to_it()
    {
        using var player = Playing(LaneKinds.Meadow);
        Pickups.Doubler.Spawn(Place);
        player.Wait(6);
        Pickups.Doubler.Spawn(Place);
        player.Wait(6);
        Pickups.Gem.Spawn(Place);
        player.CrossTo(2);
        // Two doubled rows give 4 and the gem the other 10. If the stars multiplied each other,
        // the rows alone would give 8. The doubling is still on 12 seconds after the first star,
        // thanks to the second.
        Assert.Equal((14, true), (Run.score, player.Sees("DoublePoints")));

        player.Wait(4);
        player.CrossTo(3);
        // About ten seconds after the second star the doubling has ended, so row 3 adds a single
        // point.
        Assert.Equal((15, false), (Run.score, player.Sees("DoublePoints")));
    }

    [Fact]
    public void Slow_motion_outlasts_a_pause_and_then_wears_off()
    {
        using var player = Playing(LaneKinds.Meadow);
        Pickups.Clock.Spawn(Place);
        player.Step(2);
        player.Press(Key.Escape);
        player.Wait(10);
        player.Press(Key.Escape);
        // Ten seconds of pause used up none of the effect, and resuming brings back half speed,
        // not full speed.
        Assert.Equal((0.5f, 0.5f), (Time.Scale, Run.Speaker.Pitch));
        player.Wait(8);
        Assert.Equal((1, 1, 1), (Time.Scale, Run.Speaker.Pitch, Run.Hopper!.Stride.speedMultiplier));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Power_ups_outlast_a_lost_life_unless_set_not_to_and_the_rain_waits_for_the_ad(bool stop)
    {
        using var player = Playing(
            LaneKinds.Meadow, game => (game.lives, game.stopPowerupsOnDeath) = (2, stop), AdKinds.RewardedVideo);
        Run.ActivatePowerup(Pickups.DoublePoints);
        player.Wait(1);
        // A meadow has no traffic, so the hopper is made to die directly.
        Run.Hopper!.Die(DeathType.Bumped);
        float rain = Run.deathLineObject.deathLineTargetPosX;
        player.Wait(2);
        // The rain's target must hold still while the ad is awaited, or the child would lose
        // ground without being able to move.
        Assert.Equal(rain, Run.deathLineObject.deathLineTargetPosX);

        player.SkipAd();
        player.Wait(0.3f);
        player.HopBy(Key.Up);
        // The first row gives 2 points if the doubling lived on, and 1 if it was stopped.
        Assert.Equal((!stop, stop ? 1 : 2), (player.Sees("DoublePoints"), Run.score));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pick_ups_come_in_the_order_of_their_list_or_by_chance(bool inSequence)
    {
        using var player = Playing(LaneKinds.Meadow, game =>
        {
            // Replaces the lanes laid by Playing, whose item chance was set to 0, so that pick-ups
            // appear again.
            game.Course.lanes = [LaneKinds.Meadow];
            game.Course.objectDrops = [new(Pickups.Coin, 2), new(Pickups.Gem)];
            game.Course.dropInSequence = inSequence;
        });
        // Sorted by row, since the order in which the scene finds them need not be the order of
        // laying.
        var gems = Scene.FindAll("Lean").OrderBy(pickup => pickup.Transform.Position.X)
            .Select(pickup => pickup.Children[0].Name == "Gem").ToList();

        Assert.Equal((20, 2), (gems.Count, gems.Distinct().Count()));
        // The list holds two coins and then one gem, so in sequence a gem falls on indexes 2, 5, 8
        // and so on. By chance that pattern must break somewhere among the twenty.
        Assert.Equal(inSequence, gems.Index().All(drop => drop.Item == (drop.Index % 3 == 2)));
    }

    /// <summary>
    /// A finish needs both a lane and a count. With a lane but a count of 0 no lane is laid; with a
    /// count of 5 but no lane the count is ignored and 20 are laid.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, "If you want the victory lane to appear")]
    [InlineData(false, 5, 20, "You must assign a victory lane")]
    public void Half_a_finish_is_warned_of(bool hasLane, int lanesToVictory, int lanesLaid, string warning)
    {
        var finish = hasLane ? LaneKinds.Finish : null;
        using var player = Playing(
            LaneKinds.Meadow, game => (game.Course.victoryLane, game.Course.lanesToVictory) = (finish, lanesToVictory));

        Assert.Equal(lanesLaid, Run.Course.lanesCreated);
        Assert.Contains(player.Log, line => line.Contains(warning));
    }

    [Fact]
    public void The_finish_follows_the_last_lane_and_pays_the_score()
    {
        using var player = Playing(LaneKinds.Meadow, game => game.Course.lanesToVictory = 2);
        // There is no row to stop at, so the hopper goes on until the finish ends the run.
        player.CrossTo(int.MaxValue);
        player.WaitUntil(() => player.Sees("Victory"));
        // Two lanes and the finish make three, and the score of 7 is paid as 7 coins.
        Assert.Equal((3, "Score 7", 207), (Run.Course.lanesCreated, player.TextOf("TextScore"), Purse));
        Assert.False(player.Sees("TextCoin"));
    }

    [Fact]
    public void A_careful_player_gets_far_on_the_real_course_and_the_lanes_behind_are_cleared()
    {
        using var player = Player.In(SceneNames.RoadCrossingMenu);
        player.WaitForScene(SceneNames.RoadCrossingMenu);
        player.StartRoadRun();
        player.CrossTo(70);
        Assert.NotNull(Run.Hopper);
        var starts = Scene.FindAll("Lane").Select(lane => lane.Transform.Position.X).ToList();
        // With the hopper on row 70, the oldest lane left starts 10 to 30 rows behind it and the
        // newest 15 to 20 rows ahead.
        Assert.InRange(starts.Min(), 40, 60);
        Assert.InRange(starts.Max(), 85, 90);
    }

    /// <summary>
    /// The with expression changes a copy, so the shared lane kind keeps its own item chance for
    /// other tests.
    /// </summary>
    static void Lay(RCGGameController game, Lane lane, int from = 3) =>
        (game.Course.lanes, game.Course.nextLanePosition) = ([lane with { itemChance = 0 }], from);

    /// <summary>In a run on lanes of one kind, from row 3 on, with no pick-ups.</summary>
    static Player Playing(Lane lane, Action<RCGGameController>? tune = null, AdKinds ads = AdKinds.None)
    {
        var scene = RoadScene.Tuned(game =>
        {
            // The lanes come first, so that tune can override anything set here.
            Lay(game, lane);
            tune?.Invoke(game);
        });
        var player = Player.In(RoadScene.Name, new Setup { Scenes = [scene], Ads = ads });
        player.WaitForScene(RoadScene.Name);
        // The run opens with time stopped, so hops would do nothing until Play is tapped.
        player.Tap("Pause/Panel/Buttons/Play");
        return player;
    }
}
