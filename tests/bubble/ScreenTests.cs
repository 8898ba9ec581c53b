/*
 * Drives the game's screen the way a child would, by tapping named buttons and pressing the back
 * key, and compares panels, labels and saved values with the state of play. Most tests start on a
 * board of stones where nothing pops, or on one that a single shot straight up clears, so that
 * losing time or winning takes no aiming. Waits matter throughout: panels, stars and counters
 * follow the event that causes them after a delay, and some checks look just before and just after
 * it.
 */
using static Prindle.Bubbles.BubbleGameType;
using static Prindle.Bubbles.Tests.ScreenRig;
using static Prindle.Harness.BubblePlay;

namespace Prindle.Bubbles.Tests;

public sealed class ScreenTests
{
    /// <summary>Any shot straight up clears it.</summary>
    const string OneShot = "- - - - 1 1 1";

    [Fact]
    public void A_win_shows_its_stars_and_their_coins_and_after_the_last_level_comes_the_first()
    {
        using var player = Play(shots: 3, target: 11, grid: OneShot, level: G.LastLevel);
        // The purse expected after each win. The second round replays the level with its stars
        // already earned: the star reward is not shown, and the purse grows by 10 only.
        foreach (int purse in (int[])[240, 250])
        {
            player.Shoot(90);
            player.WaitUntil(() => Manager.iswinorlose);
            float won = Time.Now;
            // Puts the score at 1 / 1.2, about 83% of the full bar, which is worth two stars. It
            // has to happen before the panel opens and rates the level.
            Manager.State.max_Fraction = Manager.State.current_Fraction * 1.2f;
            player.WaitFor("WinPanel", within: 14);
            // The finale takes 13 seconds, give or take a tenth; the limit of 14 above only ends a
            // hopeless wait.
            Assert.Equal(13, Time.Now - won, 0.1);

            player.Wait(1.5f);
            Assert.Equal((2, purse), (Scene.Find<StarRating>()!.Earned, Coins));
            Assert.Equal("Level 20 done!", player.TextOf("WinPanel/Panel/Ribbon"));
            Assert.Equal(purse == 240 ? "30" : null, player.Sees("Reward") ? player.TextOf("RewardLabelNum") : null);

            player.Tap("Next");
            Assert.Equal("1", player.TextOf("stageNum"));
            Assert.True(player.Sees("Panel_1"));
            // Going on from the last level led to the first, so the test jumps back to win the
            // same board again.
            player.JumpToLevel(G.LastLevel);
            player.WaitToShoot();
        }
    }

    [Fact]
    public void A_new_visit_starts_at_the_first_level_whatever_was_reached_before()
    {
        using var player = Play(shots: 3, target: 11, grid: OneShot, level: 7);
        player.Shoot(90);
        // The level number moves on to 8 before the win panel is shown, while the saved number is
        // still the 7 that was won.
        player.WaitUntil(() => Manager.State.level_number == 8, within: 15);
        Assert.Equal(7, GameDataManager.getLevelNumber());

        player.WaitFor("WinPanel", within: 14);
        Scenes.Load(SceneNames.Hub);
        player.WaitForScene(SceneNames.Hub);
        Scenes.Load(SceneNames.Bubble);
        player.WaitForScene(SceneNames.Bubble);
        // Gives the newly loaded scene two steps to set up its level and labels.
        player.Step(2);

        Assert.Equal((1, "1"), (Manager.State.level_number, player.TextOf("stageNum")));
        Assert.True(player.Sees("Panel_1"));
    }

    [Fact]
    public void A_hand_edited_save_shows_boosters_within_range_and_a_level_saved_with_minus_stars_pays_all_its_stars()
    {
        using var player = Play(shots: 3, target: 11, grid: OneShot);
        // Each number lies outside its range on purpose. Counts must come back between 0 and the
        // largest int, and the level number no higher than the last level the game allows.
        player.RestartWithHandEdit("""
            "Paopao_level_star6": -5, "Paopao_level_name": 1e30, "Paopao_clour_num": -3, "Paopao_clean_num": 1e30,
            "TaskShootNumber": 1e30, "TaskRainNumber": -7
            """);
        player.JumpToOwnLevel(Plain, OneShot, ClearTop, shots: 3, target: 11);
        player.WaitToShoot();
        Assert.Equal(("0", $"{int.MaxValue}"), (player.TextOf("Image_clour"), player.TextOf("Image_clean")));

        player.Shoot(90);
        player.WaitUntil(() => Manager.iswinorlose);
        Manager.State.max_Fraction = Manager.State.current_Fraction * 1.2f;
        player.WaitFor("WinPanel", within: 14);
        player.Wait(1.5f);

        // The saved -5 counts as no stars at all, so two stars pay 30, as on a first win.
        Assert.Equal("30", player.TextOf("RewardLabelNum"));
        // Winning level 6 stores its two stars but does not pull the higher level number back
        // down.
        Assert.Equal((2, G.GameMaxLevel), (GameDataManager.getLevelStar(Plain), GameDataManager.getLevelNumber()));
        Assert.Equal((int.MaxValue, 0), (GameDataManager.getShootNumber(), GameDataManager.getRainbowNumber()));
    }

    [Fact]
    public void A_monster_is_counted_half_a_second_after_it_reaches_the_zone_and_the_last_one_wins()
    {
        const string Perches = "1 - - 1 - 3 - 2 - - 2 / 1 54 1 - - - - 2 59 2 / - 101 101 - - - - - 102 102";
        // A monster's position is its centre, so it touches the zone when the centre is at -220 or
        // lower.
        const float ZoneTop = -240, MonsterRadius = 20;
        using var player = Play(BubbleGameType.Drop, target: 2, grid: Perches);
        player.Wait(2);

        // Remembers monsters already seen in the zone. Add returns false for them, so the second
        // round waits for the second monster, and the position is tested first so that none is
        // noted too early.
        var arrived = new HashSet<Bubble>();
        foreach (var (col, colour, count) in ((int, int, string)[])[(1, 1, "01/02"), (8, 2, "02/02")])
        {
            player.ShootInto(3, col, colour);
            player.WaitUntil(
                () => Manager.Level.Monsters.Any(monster =>
                    monster.Position.Y - MonsterRadius <= ZoneTop && arrived.Add(monster)),
                within: 6,
                "a monster in the zone");
            // Looks 0.4 and then 0.6 seconds after the arrival, on either side of the half second
            // at which the label changes.
            player.Wait(0.4f);
            Assert.NotEqual(count, player.TextOf("TargetCount"));
            player.Wait(0.2f);
            Assert.Equal(count, player.TextOf("TargetCount"));
        }

        // The target is 2, so the second count has to end the level as a win.
        Assert.True(Manager.iswinorlose && Manager.State.game_win_or_lose);
    }

    [Fact]
    public void Nothing_interrupts_the_moment_between_a_win_and_its_finale()
    {
        using var player = Play(UnderPressure, grid: OneShot);
        player.Shoot(90);
        player.WaitUntil(() => Manager.iswinorlose);

        // The win is already decided here but the finale is still to come. Key, pause button and
        // booster are tried in turn, and none may open a panel.
        player.Press(Key.Escape);
        player.Tap("Pause");
        player.Tap("CleanBall");

        Assert.False(Manager.State.game_is_end);
        Assert.DoesNotContain(Controls.Panels.All, panel => panel.IsOpen);
    }

    [Fact]
    public void The_back_key_asks_in_words_that_depend_on_whether_a_shot_was_fired()
    {
        using var player = Play(ads: AdKinds.Interstitial);
        player.Press(Key.Escape);
        Assert.Equal((false, true), (player.Sees("quit_prompt"), player.Sees("quit_prompt2")));
        player.Press(Key.Escape);
        // Closing the question does not resume play at once: after 0.15 seconds the game is still
        // paused, and after 0.35 a shot can be fired.
        player.Wait(0.15f);
        Assert.True(Manager.State.game_is_pause);

        player.Wait(0.2f);
        player.Shoot(90);
        player.Press(Key.Escape);
        Assert.Equal((true, false), (player.Sees("quit_prompt"), player.Sees("quit_prompt2")));
        player.Tap("Leave");
        // The hub must appear within 0.2 seconds with no ad to skip, although interstitials are
        // set up; leaving by the pause panel does show one.
        player.WaitForScene(SceneNames.Hub, within: 0.2f);
    }

    [Fact]
    public void The_pause_panel_goes_on_restarts_and_leaves_by_way_of_an_ad()
    {
        using var player = Play(ads: AdKinds.Interstitial);
        player.Shoot(90);
        player.Tap("Pause");
        player.Resume("Resume");
        Assert.Equal((false, "19"), (player.Sees("PausePanel"), player.TextOf("ShootBallNumber")));

        player.Tap("Pause");
        player.Resume("Restart");
        player.Tap("Pause");
        player.Wait(1.2f);
        // The restart has given back the shot fired earlier, so the counter is at 20 again and not
        // at 19.
        Assert.Equal((true, "20"), (Manager.State.game_is_pause, player.TextOf("ShootBallNumber")));

        player.Tap("Games");
        player.SkipAd();
        player.WaitForScene(SceneNames.Hub);
    }

    [Fact]
    public void With_both_switches_off_nothing_sounds_and_the_music_starts_again_when_switched_on()
    {
        using var player = Play();
        player.Tap("Pause");
        player.Tap("Settings");
        player.Tap("Buttonmusic");
        player.Tap("Buttonsound");
        // Both reads fall back to 1, so a 0 proves that the switch was really saved.
        Assert.Equal((0, 0), (Settings.GetInt("Paopao_music", 1), Settings.GetInt("Paopao_Sound", 1)));

        // Listening starts after the switches are off, so the taps that led there are not counted.
        var heard = Rig.ListenToSounds();
        player.Resume("Done");
        player.Resume("Exchange");
        player.Shoot(90);
        player.Tap("Pause");
        player.Tap("Settings");
        Assert.Empty(heard);

        player.Tap("Buttonmusic");
        player.Step();
        // Only the music is on again, so the tap on its button must add no sound of its own to the
        // list.
        Assert.Equal([BubbleSounds.gamebgclip1], heard);
    }

    [Fact]
    public void Each_level_shows_the_hud_of_its_own_game_type_and_no_other()
    {
        using var player = Play(Timed);
        // One scene shows the types in turn, so a display left over from the type before would be
        // caught.
        foreach (var type in (BubbleGameType[])[SaveAnimals, Timed, DropTiger, UnderPressure, ClearTop])
        {
            player.JumpToOwnLevel(Plain, Stones, type, shots: 9, target: 7);
            player.Step();
            Assert.Equal(type == Timed, player.Sees("TimedHud"));
            Assert.Equal((type.IsCounted, type.IsCounted), (player.Sees("CountedHud"), player.Sees("Shots")));
            Assert.Equal(!type.IsCounted, player.Sees("PopAllHud"));
            // The goal icon has one child under pressure and not in the other uncounted type,
            // while a counted type shows a single icon that bears its name.
            if (!type.IsCounted)
                Assert.Equal(type == UnderPressure, Scene.Find("GoalIcon")!.Children.Count == 1);
            if (type.IsCounted)
                Assert.Equal($"{type}", Assert.Single(Scene.Find("TargetIcon")!.Children).Name);
        }

        Manager.setTargetCurNum(3);
        Assert.Equal("03/07", player.TextOf("TargetCount"));
        // A count beyond the target is shown as the target: 9 of 7 reads 07/07.
        Manager.setTargetCurNum(9);
        Assert.Equal("07/07", player.TextOf("TargetCount"));

        player.JumpToLevel(G.GameMaxLevel);
        player.Step();
        Assert.Equal(0, Scene.Find("ScoreBar")!.Get<Bar>().Value);
    }

    [Fact]
    public void Stars_fly_to_the_bar_highest_first_and_a_restart_takes_them_back()
    {
        using var player = Play();
        bool[] Lit() => [player.Sees("Star1"), player.Sees("Star2"), player.Sees("Star3")];
        // Two thirds of the full score pass the marks of two stars at once, but only the upper one
        // is lit at first. The lower one follows with the next change of score, even a change of
        // 1.
        Manager.ChangeFraction(Manager.State.max_Fraction * 2 / 3);
        player.Wait(2.2f);
        Assert.Equal([false, true, false], Lit());

        Manager.ChangeFraction(1);
        player.Wait(2.2f);
        Assert.Equal([true, true, false], Lit());

        Manager.ChangeFraction(Manager.State.max_Fraction);
        // The restart comes while the third star is on its way, so neither that star nor the two
        // already lit may show afterwards.
        player.JumpToLevel(Plain);
        player.Wait(2.2f);
        Assert.Equal([false, false, false], Lit());
    }

    [Fact]
    public void The_combo_bar_comes_with_a_streak_on_the_hanging_box_and_goes_with_the_level()
    {
        using var player = Player.In(SceneNames.Bubble);
        player.JumpToLevel(3);
        var bar = Scene.Find("ComboBar")!.Get<Bar>();
        // The bar waits beyond the right edge of the screen, so it is in view once its centre lies
        // left of that edge.
        bool IsInView() => bar.ScreenRect.Centre.X < Screen.Width;
        Assert.False(IsInView());

        // Stops at the first shot that moves the bar, so the value read below is the first step,
        // 0.4. Twelve shots are the limit if no streak comes.
        for (int shot = 0; shot < 12 && bar.Value == 0; shot++)
            player.ShootWell();
        player.Wait(0.5f);
        Assert.Equal((0.4f, true), (bar.Value, IsInView()));

        player.JumpToLevel(1);
        player.Wait(1.5f);
        Assert.Equal((0, false), (bar.Value, IsInView()));
    }

    /// <summary>
    /// The expected values fit an eighth rounded down to whole seconds. Of 20 seconds that is 2, so
    /// 14 left light 7 segments, 17 reach the full 8, and a single second still lights one. Of 7
    /// seconds it is 0, and the whole clock is lit even with 1 left.
    /// </summary>
    [Theory]
    [InlineData(20, 17, 8)]
    [InlineData(20, 14, 7)]
    [InlineData(20, 1, 1)]
    [InlineData(20, 0, 0)]
    [InlineData(7, 1, 8)]
    public void The_clock_lights_an_eighth_for_each_eighth_of_its_time(int allowed, int left, int lit) =>
        Assert.Equal(lit, TimeShowControl.SegmentsFor(left, allowed));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_closed_win_panel_goes_on_with_a_heart_and_the_settings_offer_another_game(bool byTheBackKey)
    {
        using var player = Play(shots: 3, target: 11, grid: OneShot, level: 7);
        player.Shoot(90);
        player.WaitFor("WinPanel", within: 14);
        player.Wait(1);
        if (byTheBackKey)
            player.Press(Key.Escape);
        else
            player.Tap("WinPanel/Panel/Close");
        player.Step();
        Assert.Equal("8", player.TextOf("stageNum"));
        // The key press that closes the win panel must not also open the question about quitting.
        Assert.False(player.Sees("WinPanel") || player.Sees("QuitPanel"));
        Assert.Equal(2, Settings.GetInt(BubbleSaveKeys.count_heart_number));

        player.WaitToShoot();
        player.Tap("Pause");
        player.Tap("Settings");
        Assert.Equal(MakerApp.Featured[0].Name, player.TextOf("AnotherGame/Name"));
        player.Tap("LikePet");
        Assert.True(player.Sees("Toast"));
    }

    [Fact]
    public void The_controls_that_no_button_offers_work_too()
    {
        using var player = Play(level: G.LastLevel);
        // Called directly, as no button leads here. Unlike the button on the win panel, which
        // returns to level 1, this goes on from 20 to 21.
        Controls.LoadNextLevel();
        Assert.Equal("21", player.TextOf("stageNum"));

        Controls.Panels.plan_nolife.Open();
        player.Tap("Ok");
        player.WaitForScene(SceneNames.Hub);
    }
}
