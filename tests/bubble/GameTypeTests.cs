/*
 * Plays short made-up levels in the different game types and checks how they are won, lost, paid
 * and continued. Play builds a board from text, ShootInto and Shoot fire at it, and Wait lets the
 * results unfold. The outcome is read from the shared Manager, State and Main, which belong to the
 * level being played, so values needed for comparison are taken before the shot. Offers, losses
 * and wins are counted through the Manager's events.
 */
using static Prindle.Bubbles.BubbleGameType;
using static Prindle.Bubbles.Tests.Rig;
using static Prindle.Harness.BubblePlay;

namespace Prindle.Bubbles.Tests;

public sealed class GameTypeTests
{
    /// <summary>
    /// Slashes part the rows and blanks the cells, with a dash for an empty cell, and both count
    /// from 0. The two 1s are thus at (3, 4) and (3, 5), and the 53 at (4, 5). Tests append text to
    /// lengthen the last row.
    /// </summary>
    const string Disc = "- / - / - / - - - - 1 1 / - - - - - 53";

    [Fact]
    public void A_win_pays_for_what_is_left_and_for_new_stars_only_and_level_one_follows_twenty()
    {
        using var player = Play("1 1 1 1 1 1 2 2 3 3 4", ClearTop, shots: 4, target: 6, level: G.LastLevel);
        var heard = ListenToSounds();
        int purse = GameDataManager.getCoinCountNumber();

        Assert.Equal(13, WinTheTop(player), 0.2f);
        // The six 1s and the shot that joins them pay 80 apiece, and the five bubbles left pay 275
        // apiece: 560 + 1375 = 1935.
        Assert.Equal((7 * 80 + 5 * 275, 1), (State.current_Fraction, State.current_game_star));
        Assert.Equal((20, purse + 30), (State.current_level_add_coin, GameDataManager.getCoinCountNumber()));
        Assert.Equal(3, heard.Count(sound => sound == BubbleSounds.bubble_hit3));
        Assert.Equal(1, State.level_number);

        player.JumpToLevel(G.LastLevel);
        player.Step();
        Assert.True(Audio.IsPlaying(BubbleSounds.gamebgclip1));
        Assert.False(Audio.IsPlaying(BubbleSounds.win_end_bg));
        WinTheTop(player);
        // The first win added 30 and this one, with the same star, adds only 10, so the star is
        // not paid twice.
        Assert.Equal(purse + 40, GameDataManager.getCoinCountNumber());
    }

    [Theory]
    [InlineData(AdKinds.None, false)]
    [InlineData(AdKinds.Rewarded, true)]
    public void More_shots_are_offered_only_if_an_ad_is_ready(AdKinds ads, bool isOffered)
    {
        using var player = Play("1 2 3", shots: 1, ads: ads);
        var (offers, losses) = (0, 0);
        Manager.Offered += _ => offers++;
        Manager.Lost += () => losses++;

        player.Shoot(80);
        player.Wait(3);
        Assert.Equal(isOffered ? (1, 0) : (0, 1), (offers, losses));

        // Called directly in both cases, so it must put a bubble in the shooter even after a loss.
        // No shots were left, hence the count equals BoughtShots exactly.
        Manager.resetbuyBallData();
        Assert.Equal(BubbleManager.BoughtShots, Manager.ShootBallNumber);
        Assert.NotNull(Manager.shooter);
    }

    [Fact]
    public void The_clock_waits_for_the_first_shot_and_bought_time_counts_from_zero()
    {
        using var player = Play("1 2 3", Timed, target: 12);
        var heard = ListenToSounds();
        ContinueOffer? offer = null;
        Manager.Offered += made => offer = made;
        player.Wait(3);
        // Three seconds without a shot leave the clock at 0.
        Assert.Equal(0, State.current_game_time);

        player.Shoot(80);
        player.WaitUntil(() => offer is not null, within: 15);
        Assert.Equal(new ContinueOffer(IsTime: true, HasVideo: false, Remaining: 1), offer);
        Assert.Equal(11, heard.Count(sound => sound == BubbleSounds.daojishi));

        Manager.resetbuyTimeData();
        // Buying time sets the clock back to 0 and the target to 20; the earlier 12 seconds are
        // not added on.
        Assert.Equal((0, 20), (State.current_game_time, Manager.Target_quantity));
    }

    [Fact]
    public void A_disc_turns_when_hit_and_is_won_when_its_hub_is_free()
    {
        using var player = Play(Disc + " 2 2", Rotating, target: 1);

        player.ShootInto(5, 6, 2);
        player.Wait(4);
        Assert.NotEqual(0, Main.Container.Transform.LocalAngles.Z);
        Assert.False(Manager.iswinorlose);

        Assert.True(player.PlayBubbleLevel());
        Assert.Equal(1, Manager.Target_current_number);
        // The win window must stay away for 8 seconds and be there by 8.6.
        player.Wait(8);
        Assert.False(State.UI_win_isvisble);
        player.Wait(0.6f);
        Assert.True(State.UI_win_isvisble);
    }

    [Fact]
    public void A_shot_that_misses_a_disc_comes_back_down_and_costs_only_itself()
    {
        using var player = Play(Disc, Rotating, target: 1);
        // Read before the shot, because this bubble then moves up into the shooter.
        var next = Manager.next!.type;

        // Searches the computed flights for one that ends as Lost, so the miss does not depend on
        // a guessed angle.
        player.Shoot(BubbleBot.Landings(Manager.Level, next).First(way => way.End.Event == FlightEvent.Lost).Angle);

        Assert.Equal((19, next), (Manager.ShootBallNumber, Manager.shooter!.type));
        Assert.Equal(3, Main.Grid.Count);
    }

    [Fact]
    public void Snow_made_on_a_turned_disc_lies_in_its_cell()
    {
        using var player = Play(Disc + " 42", Rotating, target: 1);
        // This shot turns the disc first; only then can snow placed by unturned coordinates show
        // up as lying off its cell.
        player.ShootInto(5, 4, 3);
        player.Wait(4);

        Main.Eruptions.Erupt(At(4, 6)!);
        player.Step();

        Assert.Equal(new Index(4, 8), At(4, 8)!.Cell);
        Assert.Equal(0, Vector3.Distance(Main.PositionOf(new Index(4, 8)), At(4, 8)!.Position), 0.01f);
    }

    [Fact]
    public void Monsters_sit_until_their_perch_pops_and_the_last_one_wins()
    {
        const string Perches = "1 - - 1 - 3 - 2 - - 2 / 1 54 1 - - - - 2 59 2 / - 101 101 - - - - - 102 102";
        using var player = Play(Perches, Drop, target: 2);
        player.Wait(2);
        Assert.All(Manager.Level.Monsters, monster => Assert.True(monster.Position.Y > 200));

        // Pops the 1s that hold up the first monster. The other perch is made of 2s and stays, so
        // the count is 1 of 2 and the level goes on.
        player.ShootInto(3, 1, 1);
        player.Wait(4);
        Assert.Equal((1, false), (Manager.Target_current_number, Manager.iswinorlose));

        player.ShootInto(3, 8, 2);
        player.Wait(4);
        Assert.True(Manager.iswinorlose && State.game_win_or_lose);
    }

    [Fact]
    public void A_pot_pays_for_a_bubble_that_falls_in()
    {
        using var player = Play("1 1 1 - 2 / - 3", Drop);
        player.ShootInto(1, 0, 1);
        // Taken after the 1s popped, so the difference is what the pot pays for the 3, which hung
        // from them and now falls. The 2 keeps its place at the top.
        float score = State.current_Fraction;

        player.Wait(6);

        Assert.Contains(State.current_Fraction - score, (float[])[100, 250, 500]);
    }

    [Fact]
    public void Under_pressure_the_board_sinks_from_the_first_shot_and_the_line_loses_without_an_offer()
    {
        using var player = Play("1 / 2 / 3 / 4 / 5 / 6 / 7 / 8 / 1", UnderPressure, ads: AdKinds.Rewarded);
        var (offers, losses, top) = (0, 0, Main.Container.Transform.Position.Y);
        Manager.Offered += _ => offers++;
        Manager.Lost += () => losses++;
        player.Wait(2);

        player.Tap(AimPoint(80));
        player.Wait(10);
        // The top was measured before the two idle seconds, so a board that sank before the first
        // shot would be off by more than 50 here.
        Assert.Equal(top - 50, Main.Container.Transform.Position.Y, 0.5f);

        player.Wait(25);
        // A rewarded ad is ready, yet crossing the line goes straight to a loss.
        Assert.Equal((0, 1), (offers, losses));
    }

    [Fact]
    public void Nothing_of_an_old_level_acts_on_the_next()
    {
        using var player = Play("1 1", UnderPressure);
        bool won = false;
        Manager.Won += () => won = true;
        player.ShootInto(1, 0, 1);
        player.WaitUntil(() => Manager.iswinorlose);

        // The level is left just after it was won and before its result, so whatever that win
        // still had pending must not raise Won or touch the new board.
        Manager.LoadNextLevel();
        player.Wait(3);
        Manager.LoadNextLevel();
        player.Wait(3);
        Assert.False(Manager.ball_is_move);

        player.Wait(10);
        Assert.Equal((false, "1 1"), (won, Picture()));
    }

    /// <summary>Wins, and gives the seconds from then to the result.</summary>
    static float WinTheTop(Player player)
    {
        player.ShootInto(1, 0, 1);
        player.WaitUntil(() => Manager.iswinorlose);
        float start = Time.Now;
        // Level 1 follows only the last level, so this end signal works just for a game played on
        // G.LastLevel.
        player.WaitUntil(() => State.level_number == 1, within: 15);
        return Time.Now - start;
    }
}
