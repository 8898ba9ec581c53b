/*
 * Plays the bubble game through a scripted player and checks what becomes of a shot: when it may
 * be fired, where the aim line sends it, which pieces turn it and what boosters and presents put
 * in the shooter. Most tests lay out a board from text, act, let game time pass with Wait or Step,
 * and then read the static Manager and State. Board text lists the rows from the top, parted by
 * slashes, with a dash for an empty cell. A few tests need just a stage and check colour drawing
 * or panel scrolling without a board.
 */
using static Prindle.Bubbles.Tests.Rig;
using static Prindle.Harness.BubblePlay;

namespace Prindle.Bubbles.Tests;

public sealed class ShootingTests
{
    /// <summary>
    /// Manager.costCoin serves as the sign that a shot was accepted, so the test brackets two
    /// moments: the loading of the first bubble between 0.8 and 1.2 seconds, and the first accepted
    /// shot later on.
    /// </summary>
    [Fact]
    public void The_very_first_shot_comes_after_a_second_is_yellow_and_waits_for_the_board()
    {
        using var player = Player.In(SceneNames.Bubble, Bare);
        player.Wait(0.8f);
        Assert.Null(Manager.shooter);

        player.Wait(0.4f);
        Assert.Equal(Bubble.Type.Yellow, Manager.shooter!.type);
        Assert.Equal(State.max_bull_number, Manager.ShootBallNumber);

        // The waits now add up to 4.3 seconds, when a shot is still refused; 0.4 seconds later the
        // same shot goes through. Changing an earlier wait moves this window too.
        player.Wait(3.1f);
        player.Shoot(90);
        Assert.False(Manager.costCoin);
        player.Wait(0.4f);
        player.Shoot(90);
        Assert.True(Manager.costCoin);
    }

    [Fact]
    public void A_flat_aim_is_raised_and_the_shot_turns_at_the_wall()
    {
        using var player = Play("1 2");
        player.Tap(AimPoint(-20));
        Assert.False(Manager.costCoin);

        // Touch keeps the finger down, so the aim line stays up to be read; an aim of 5 degrees
        // comes out as 15.
        player.Touch(AimPoint(5));
        var path = Manager.Aiming.Line.Path;

        Assert.Equal(15, Manager.Aiming.ShootingAngle);
        Assert.Equal(22, Vector2.Distance(path[0], path[1]), 0.01f);
        // The path gets as far right as 210 and ends short of it, which shows that it turned back
        // at the wall.
        Assert.Equal(210, path.Max(point => point.X));
        Assert.True(path[^1].X < 210);
    }

    [Fact]
    public void The_shot_lands_where_the_aim_line_ends()
    {
        using var player = Play("1 2 3 4 5 6 7 8 1 2 3 / 46 46 46 46 46 46 46 46 46 46");
        // The bubble is kept from before the shot because Manager.shooter moves on to the next
        // one; Assert.Same below then proves that this very bubble landed, not another of its
        // colour.
        var shot = Manager.shooter!;

        player.Touch(AimPoint(77));
        var promised = Manager.Aiming.Line.Landing;
        player.Lift();
        player.Wait(2);

        Assert.Equal(promised, Main.PositionOf(shot.Cell).XY);
        Assert.Same(shot, At(2, shot.Cell.col));
    }

    [Fact]
    public void A_booster_can_be_put_back_and_costs_its_stock_but_no_shot()
    {
        using var player = Play("1 2 3 4");
        // The stock must start at 3 for the count of 2 at the end to show that one booster was
        // spent.
        Manager.ChangeClourBallNum(3, 0);
        var (loaded, next) = (Manager.shooter!.type, Manager.next!.type);

        // Swap, load the booster, swap, put the booster back. The pair ends up swapped once, so
        // the swap made with the booster loaded leaves no trace, and the exchange count below is
        // 1.
        Manager.ExchangeBull();
        Manager.ExchangeShootBull(Bubble.Type.ColourBall);
        Manager.ExchangeBull();
        Manager.ExchangeShootBull(Bubble.Type.ColourBall);
        Assert.Equal((next, loaded), (Manager.shooter!.type, Manager.next!.type));

        Manager.ExchangeShootBull(Bubble.Type.ColourBall);
        player.Shoot(80);
        // Play deals 20 shots, and 20 are left after firing: the booster came out of its own
        // stock, 3 to 2.
        Assert.Equal((2, 20), (GameDataManager.getNumClourBull(), Manager.ShootBallNumber));
        Assert.Equal((1, 1), (GameDataManager.getShootNumber(), GameDataManager.getExchangeNumber()));
        Assert.Equal((1, 0), (GameDataManager.getRainbowNumber(), GameDataManager.getCleanNumber()));
    }

    [Fact]
    public void Presents_fly_into_the_shooter()
    {
        using var player = Play("1 2 3 4");
        // The reward is asked for before the level loads, and it is the next level's shooter that
        // shows it.
        Manager.RewardSpecialBall();
        Manager.LoadNextLevel();
        player.WaitToShoot();
        Assert.Equal(Bubble.Type.DoubleBomb, Manager.shooter!.type);

        Manager.AdsReward = true;
        Manager.LoadNextLevel();
        player.WaitToShoot();
        Assert.Equal((Bubble.Type.CleanBall, 1), (Manager.shooter!.type, GameDataManager.getNumCleanBull()));
    }

    /// <summary>
    /// Each board puts a piece in the way of a shot fired straight up, paired with the sound that
    /// the meeting must make.
    /// </summary>
    [Theory]
    [InlineData("1 - - - - 70 / - - - - - 69", "fx/boing")]
    [InlineData("1 - - - - 49 / - - - - - 48", "bubble/windmill")]
    [InlineData("1 - - - - 47", "bubble/prickle")]
    [InlineData("1 - - 91 - - - 92", "bubble/laser")]
    [InlineData("1 - - - - 73 / - - - - 74 / - - - - - 75", "fx/slide")]
    public void Pieces_turn_a_shot_aside_and_one_shot_follows(string board, string sound)
    {
        using var player = Play(board);
        var heard = ListenToSounds();
        // The bot works out the landing before the shot changes the board. Single also demands
        // that exactly one landing exists for 90 degrees.
        var end = BubbleBot.Landings(Manager.Level, Bubble.Type.Pink).Single(way => way.Angle == 90).End;

        player.Shoot(90);
        player.Wait(1);

        Assert.Contains(Sound.Named(sound), heard);
        Assert.NotEqual(Vector2.UnitY, end.Shot.Direction);
        Assert.Equal(19, Manager.ShootBallNumber);
        // Exactly two live bubbles may sit directly under the level, so a turned shot that brought
        // in an extra one would fail here even with the shot count right.
        Assert.Equal(2, Manager.Level.Owner.Children.Count(child => child.Find<Bubble>() is { IsAlive: true }));
    }

    [Fact]
    public void Falling_bubbles_pass_tracks_and_thorns_without_harming_the_board()
    {
        using var player = Play("1 1 2 2 2 2 73 3 3 3 3 / - - - 47 - 74 / - - - - - - 75");
        string before = Picture();
        var heard = ListenToSounds();

        // Cells (1, 3) and (1, 5) hold the pieces 47 and 74, so both loose bubbles start their
        // fall right on top of a piece.
        foreach (var cell in (Index[])[new(1, 3), new(1, 5)])
        {
            var loose = Manager.Level.Factory.GetOneBubbleAtPosition(Main.PositionOf(cell), Bubble.Type.Red);
            // Cell (0, 0) belongs to a bubble of the board. If falling cleared the cell a bubble
            // names, that one would vanish and the picture would differ.
            loose.SetGrid(new Index(0, 0));
            loose.Fall();
        }

        player.Wait(3);
        Assert.Equal(before, Picture());
        Assert.DoesNotContain(BubbleSounds.track, heard);
    }

    [Fact]
    public void No_colour_is_kept_waiting_while_others_repeat()
    {
        using var player = Player.OnStage();
        Bubble.Type[] colours = [.. Enumerable.Range(1, 5).Select(code => (Bubble.Type)code)];

        var drawn = Enumerable.Range(0, 40).Select(_ => ColourPicker.Shared.GetRandomColorFromList(colours)).ToList();

        // Sorted, the last five of the 40 draws must be exactly the colours 1 to 5, so one repeat
        // among them means a missing colour and a failure.
        Assert.Equal(colours, drawn.TakeLast(5).Order());
    }

    [Fact]
    public void The_switches_silence_effects_and_music()
    {
        using var player = Play("1 2");
        var heard = ListenToSounds();
        // Both switches go off before anything is asked to play; the list then covers the effects,
        // and Audio.IsPlaying covers the music.
        State.game_sound = State.game_music = false;

        Manager.playBgAndMusic();
        player.Shoot(90);

        Assert.Empty(heard);
        Assert.False(Audio.IsPlaying(BubbleSounds.gamebgclip1));
    }

    [Fact]
    public void A_looping_effect_outlasts_a_pause_and_plays_until_it_is_stopped()
    {
        using var player = Play("1 2");
        var loop = AudioBubble.PlayLoop(BubbleSounds.track)!;
        // One frame lets the loop get going before it is paused.
        player.Step();
        AudioBubble.PauseFX();
        player.Wait(1);
        Assert.False(loop.IsPlaying);
        AudioBubble.UnpauseFX();
        player.Wait(5);
        Assert.True(loop.IsPlaying);

        AudioBubble.Stop(loop);
        player.Step();
        Assert.False(Audio.IsPlaying(BubbleSounds.track));
    }

    [Fact]
    public void A_random_colour_is_any_of_the_first_seven_but_the_one_left_out()
    {
        using var player = Player.OnStage();

        // Yellow is 3, hence the gap in the expected list. With six equally likely colours, 200
        // draws leave practically no chance of one failing to turn up.
        var drawn = Enumerable.Range(0, 200).Select(_ => (int)BubbleTypes.GetRandomColorOtherThan(Bubble.Type.Yellow));

        Assert.Equal([1, 2, 4, 5, 6, 7], drawn.Distinct().Order());
    }

    [Fact]
    public void The_chick_s_present_rearms_a_player_with_no_shots_left()
    {
        // With a single shot, that shot sits in the shooter and nothing waits behind it, which is
        // why next is null.
        using var player = Play("1 2", shots: 1);
        Assert.Null(Manager.next);

        // Gives bubbles until the chick's number shows, so the test does not depend on how many
        // gifts a present takes.
        while (!player.Sees("numberChick"))
            Scene.Find<PetChickControl>()!.GiveBubble();
        player.Wait(1);

        Assert.Equal(2, Manager.ShootBallNumber);
        Assert.NotNull(Manager.next);
    }

    [Fact]
    public void A_scrolling_panel_is_kept_in_its_range()
    {
        var list = new ScrollList("List", new Column("Rows"));
        // The panel starts at 300, outside the range for this list, and the control has to bring
        // it to 290 within two frames.
        using var player = Player.OnStage(() => [new SceneObject("Panel") { new PanelMoveControl(list) }.At(0, 300)]);

        player.Step(2);

        Assert.Equal(290, Scene.Find("Panel")!.Transform.LocalPosition.Y);
    }
}
