/*
 * Plays the dance game from its first lesson to its results and checks grading, rows of arrows,
 * pay, music timing and the guarding of the results screen. Taught skips the lesson through a
 * saved setting, and Dancing builds on it to pick a song and start. From there tests press arrows
 * and drum at a chosen point of the sweep, or call the control directly to reach the end sooner.
 * Scores come from DanceControl and the arrows from its progress control.
 */
using Prindle.MiniGames.Concert;
using SnorbleDance;
using static SnorbleDance.DanceControl;

namespace Prindle.MiniGames.Tests;

public sealed class DanceTests
{
    static DanceControl Game => Scene.Find<DanceControl>()!;

    static DanceProgressControl Progress => Game.View._danceprogresscontrol;

    [Fact]
    public void The_first_dance_is_taught_by_the_hand_and_pays_its_rating()
    {
        using var player = Player.InMiniGame(SceneNames.Dance);
        player.Wait(0.6f);
        player.Tap("Songs");
        // The lesson holds back the picker: tapping Songs must do nothing while the hand points at
        // Start.
        Assert.True(player.Sees("Hand") && !player.Sees("Picker"));
        Assert.InRange(Vector2.Distance(player.PositionOf("Hand"), player.PositionOf("Start")), 0, 60);

        player.Tap("Start");
        // The half second puts the checks that follow in the middle of each one-second count, away
        // from its edges.
        player.Wait(10.5f);
        foreach (string count in (string[])["3", "2", "1", "Go"])
        {
            Assert.Equal(count, player.TextOf("Countdown"));
            player.Wait(1);
        }

        player.Wait(6);
        player.Press(Key.Space);
        // The sweep stands at 0.5 until the arrow is pressed, and then at 0.75 until the beat. The
        // six-second waits prove that it is held, and Space before the arrow has no effect.
        Assert.Equal(0.5, Progress._topprogress._value_add, 0.01);
        Assert.Equal([DanceProgressControl.ArrowOrientation.UP], Progress.Sequence);
        player.Tap("Pads/Up");
        player.Wait(6);
        Assert.Equal(0.75, Progress._topprogress._value_add, 0.01);
        player.Tap("Beat");
        Assert.True(player.Sees("Head/Perfect") && !player.Sees("Hand"));
        // The default of 1 means that the lesson is still due, so a 0 shows that it was saved as
        // finished.
        Assert.Equal(("20", 0), (player.TextOf("Points"), Settings.GetInt("DanceHow", 1)));

        player.DanceToTheEnd();
        Assert.Equal(250, PlayerPrefsKey.GetGameCoins());
        player.Tap("Again");
        player.PickSong(3);
        Assert.Equal("Hard", player.TextOf("Begin/Card/Choice/Chosen/Difficulty"));
        var stars = Scene.Find("Begin/Card/Choice/Chosen/Difficulty")!.Children.OfType<Picture>();
        Assert.Equal(Enumerable.Repeat<Sprite?>(DanceArt.Named("star_1"), 3), stars.Select(star => star.Sprite));
        player.StartDance();
        // A second dance must not inherit the first one's points, combo or rows.
        Assert.Equal((0, 0, 0), (Game.GetCurrentFraction(), Game.GetMaxCombo(), Game.GetCurrentAllProduct()));
        player.DanceToTheEnd();
        // The first dance took 200 coins to 250, so this harder one paid 150.
        Assert.Equal(400, PlayerPrefsKey.GetGameCoins());
    }

    [Fact]
    public void The_hand_does_not_come_after_a_start_that_was_quicker_than_it()
    {
        using var player = Player.InMiniGame(SceneNames.Dance);
        player.Tap("Start");
        player.Wait(1);

        // The early Start skipped the hand, so the wait must not bring it up late.
        Assert.False(player.Sees("Hand") || Scene.Find<DanceHowToPlay>()!.GetIsStep1());
    }

    [Fact]
    public void A_beat_is_graded_by_its_zone_and_the_results_show_the_longest_runs()
    {
        using var player = Dancing();
        (float At, int LeftOut, int Points)[] beats =
        [
            (0.72f, 0, 20), (0.78f, 0, 20), (0.68f, 0, 10), (0.5f, 0, 0), (0.82f, 0, 10), (0.62f, 0, 5), (0.88f, 0, 5),
            (0.75f, 0, 20), (0.95f, 0, 0), (0.75f, 1, 0),
        ];
        // The zones lie evenly around 0.75: 0.72 to 0.78 earn 20, 0.68 and 0.82 earn 10, 0.62 and
        // 0.88 earn 5, and 0.5 and 0.95 earn nothing. The last row is on time but one arrow short,
        // which is a miss too.
        foreach (var (at, leftOut, points) in beats)
        {
            player.WaitUntil(Progress.GetArrowIsShow);
            int before = Game.GetCurrentFraction();
            // Presses a wrong arrow on purpose; the row can still be copied and score in full.
            player.Press(Progress.Sequence[0] == DanceProgressControl.ArrowOrientation.UP ? Key.Down : Key.Up);
            player.CopyArrows(leaveOut: leftOut);
            player.Drum(at);
            // Including the time on both sides makes a failure name the beat that caused it.
            Assert.Equal((at, points), (at, Game.GetCurrentFraction() - before));
            // A miss takes the arrows away, so the next turn has to wait for a new row.
            Assert.Equal(points > 0, Progress.GetArrowIsShow());
        }

        Assert.Equal("X2", player.TextOf("Miss/Count"));
        Game.WaitDanceToEndReady(0);
        player.WaitUntil(() => player.Sees("Result"));
        string[] lines = ["Perfect", "Great", "Good", "Miss", "Combo"];
        // These are longest runs, not totals. Four beats were perfect, but only two in a row. The
        // combo of 4 runs from 0.82 to the second 0.75, between two misses.
        Assert.Equal(["2", "1", "2", "2", "4"], lines.Select(line => player.TextOf($"Runs/{line}/Figure")));
        Assert.Equal(("30", 230), (player.TextOf("Pay"), PlayerPrefsKey.GetGameCoins()));
    }

    [Theory]
    [InlineData(1, 143, 5)]
    [InlineData(2, 96, 6)]
    [InlineData(3, 72, 7)]
    public void A_row_left_for_a_whole_sweep_is_missed_and_rows_grow_by_the_cycle(int song, int frames, int longest)
    {
        using var player = Dancing(song);
        player.WaitUntil(() => Game.GetCurrentAllMiss() == 1, within: 12);
        // The first miss is due after two sweeps of the song's length in frames.
        Assert.Equal(2f * frames / Time.FramesPerSecond, Game.GetCurrentMusicTime(), 0.1);

        // Starts with the row already on screen; 89 more make 90, which is six cycles of 15.
        List<int> lengths = [1];
        int shown = Game.GetCurrentAllProduct();
        while (lengths.Count < 90)
        {
            Progress.ProgressArrowShow();
            lengths.Add(Progress.Sequence.Count);
        }

        Assert.Equal(shown + 89, Game.GetCurrentAllProduct());

        // A cycle opens with a fixed climb. Its other nine rows vary, and over six cycles those 54
        // must reach both 4 and the song's longest.
        Assert.All(lengths.Chunk(15), cycle => Assert.Equal([1, 2, 2, 3, 3, 4], cycle[..6]));
        var chosen = lengths.Chunk(15).SelectMany(cycle => cycle[6..]).ToList();
        Assert.Equal((4, longest), (chosen.Min(), chosen.Max()));
    }

    /// <summary>
    /// Two misses in ten still rate A, four rate B and five rate C. A dance without rows rates C
    /// and is paid for its difficulty.
    /// </summary>
    [Theory]
    [InlineData(10, 2, DanceDifficulty.Normal, DanceRating.A, 80)]
    [InlineData(10, 4, DanceDifficulty.Hard, DanceRating.B, 50)]
    [InlineData(10, 5, DanceDifficulty.Easy, DanceRating.C, 10)]
    [InlineData(0, 0, DanceDifficulty.Hard, DanceRating.C, 30)]
    public void The_share_of_misses_sets_the_rating_and_the_pay(
        int rows, int misses, DanceDifficulty difficulty, DanceRating rating, int coins)
    {
        var tally = new DanceTally { _current_all_product = rows, _current_all_miss = misses };

        Assert.Equal((rating, coins), (tally.Rating, tally.CoinsAt(difficulty)));
    }

    [Fact]
    public void Each_song_has_the_tempo_and_length_that_the_picker_shows() => Assert.All(music_list, song =>
    {
        // The label is minutes and seconds around a dot, so "2.05" would mean 125 seconds. It has
        // no fractions, hence the tolerance of 0.6.
        int[] length = [.. song.Length.Split('.').Select(int.Parse)];
        Assert.Equal(float.Parse(song.BeatsPerMinute), Score.Named(song.Track.Name).Tempo);
        Assert.Equal(length[0] * 60 + length[1], song.Track.Seconds, 0.6);
    });

    [Fact]
    public void The_dancer_keeps_within_30_ms_of_the_beat_to_the_end_however_often_she_stumbles()
    {
        using var player = Dancing(song: 3);
        var dancer = Game._dancegirl.Owner.Get<Performer>();
        float beatsASecond = 190 / 60f;
        int framesDanced = 0;
        // Nobody plays, so rows go by uncopied and the dancer keeps stumbling and having to find
        // the beat again.
        while (Game.GetCurrentState() == DanceState.Dance)
        {
            float songBeat = Game.GetCurrentMusicTime() * beatsASecond;
            player.Step();
            // While she stumbles or fades, her phase does not yet tell where the routine is.
            if (!dancer.IsIn("Dance1") || dancer.IsFading)
                continue;

            // The routine is laid out at one second per beat, so its seconds serve as beats.
            float danced = dancer.Phase * DanceSteps.Routine.Seconds;
            // Being off by whole pairs of beats is allowed. A difference of 4.05 beats leaves
            // 0.05, which is 0.016 seconds at this tempo.
            Assert.Equal(0, (danced - songBeat - 2 * MathF.Round((danced - songBeat) / 2)) / beatsASecond, 0.03);
            framesDanced++;
        }

        // Guards against a loop that passed because it hardly compared anything.
        Assert.True(Game.GetCurrentAllMiss() > 20 && framesDanced > 3000);
        Assert.False(Progress.GetArrowIsShow());
    }

    [Fact]
    public void The_time_left_is_shown_as_a_clock_in_whole_minutes_and_two_digit_seconds()
    {
        using var player = Dancing();
        var music = Game.Owner.Get<SoundSource>();
        (float Left, string Shown)[] cases =
            [(75.4f, "1:15"), (65, "1:05"), (60.5f, "1:00"), (60, "1:00"), (42.9f, "0:42"), (5.5f, "0:05")];

        // Moving the playing position sets the time left without waiting. Fractions are dropped,
        // not rounded: 42.9 shows as 0:42.
        Assert.All(cases, time =>
        {
            music.Position = music.Clip!.Seconds - time.Left;
            Assert.Equal(time, (time.Left, Progress._topprogress.GetTime()));
        });
    }

    [Fact]
    public void After_a_stumble_the_dancer_takes_up_her_routine_where_it_left_off()
    {
        using var player = Dancing();
        var dancer = Game._dancegirl.Owner.Get<Performer>();
        float beats = DanceSteps.Routine.Seconds;
        // She must be well into the routine, so that starting over can be told from carrying on.
        player.WaitUntil(() => Progress.GetArrowIsShow() && dancer.Phase > 0.3f, within: 20);
        float stumbledAt = dancer.Phase * beats;

        // Drumming before the arrows are copied counts as a miss and sets off the stumble.
        player.Press(Key.Space);
        Assert.Equal(1, Game.GetCurrentAllMiss());
        player.WaitUntil(() => dancer.IsIn("Miss"));
        player.WaitUntil(() => dancer.IsIn("Dance1") && !dancer.IsFading);

        // She may shift by up to a beat to land on the song's, and moves on a little as she fades back in.
        Assert.InRange(dancer.Phase * beats - stumbledAt, -1, 2);
    }

    [Fact]
    public void Closing_the_picker_keeps_the_old_song_and_the_way_out_pays_nothing()
    {
        using var player = Taught();
        player.Tap("Songs");
        player.Tap("Picker/Panel/2");
        Assert.Equal("Normal", player.TextOf("Picker/Panel/Difficulty"));
        player.Tap("Close");
        // Tapping a row only previewed it; closing must not make it the chosen song.
        Assert.Equal(("Rainbow Hop", DanceDifficulty.Easy), (player.TextOf("Song"), Game.GetCurrentDifficulty()));

        player.StartDance();
        // Scores once first, so that there is a result which the exit could wrongly pay for.
        player.CopyArrows();
        player.Drum();
        player.Tap("Exit");
        Assert.Equal((SceneNames.LoadingBack, 200), (Scene.Name, PlayerPrefsKey.GetGameCoins()));
    }

    [Fact]
    public void Show_time_clears_the_screen_for_ten_seconds()
    {
        using var player = Dancing();
        Game.DanceShowTime();
        // 9.8 and then 10.2 seconds enclose the ten-second limit from both sides.
        player.Wait(9.8f);
        Assert.False(player.Sees("Beat"));

        player.Wait(0.4f);
        player.CopyArrows();
        player.Drum();
        Assert.Equal(20, Game.GetCurrentFraction());
    }

    [Fact]
    public void Spectrum_bars_follow_their_bins_on_the_chosen_axes_and_channel()
    {
        var ball = Meshes.Get("Test/Bar", () => Shapes.Ball(1));
        var bars = new SpectrumVis([0.05f, 0], ball, [Vector3.Zero, 5 * Vector3.UnitX])
        {
            barColor = Color.Black,
            sizePower = 60,
            stretchAxis = SpectrumVis.axisStrech.dyAndDz,
            currentChannel = SpectrumVis.channelColour.green,
        };
        using var player = Player.OnStage(() => [new SceneObject("Bars") { bars, bars.View }]);
        player.Step(2);

        // Both bars share one mesh, the first bar's points filling the first half. The loud bin
        // reaches 0.05 × 60 = 3, while the silent one is flat and stays at its own place.
        var (row, half) = (bars.View.Mesh, bars.View.Mesh.Positions.Length / 2);
        var (loud, silent) = (Bounds.Around(row.Positions[..half]), Bounds.Around(row.Positions[half..]));
        Assert.Equal(3, loud.Max.Y, precision: 3);
        Assert.Equal(0, silent.Size.Y, precision: 3);
        Assert.Equal(5, silent.Centre.X, precision: 3);
        // Only the chosen green channel rises; red and blue keep the black of barColor.
        Assert.Equal(new Color(0, 0.6f, 0), row.Colors[0]);
    }

    /// <summary>
    /// A saved 0 marks the lesson as done, so Start leads straight to a dance.
    /// </summary>
    static Player Taught() =>
        Player.InMiniGame(SceneNames.Dance, new Setup { Saved = () => Settings.SetInt("DanceHow", 0) });

    [Fact]
    public void Taps_on_the_pads_that_go_on_past_the_end_leave_the_results_up_until_the_child_stops()
    {
        using var player = Dancing();
        var up = player.PositionOf("Pads/Up");
        Game.WaitDanceToEndReady(0);
        // Keeps tapping across the moment the results appear, as a child busy with the pads would.
        while (!player.Sees("Result"))
            player.TapOnAndOn(up, seconds: 0.2f);

        player.TapOnAndOn(player.PositionOf("Result/Panel/Again"), seconds: 3);
        Assert.True(player.Sees("Result"));

        player.Wait(0.6f);
        player.Tap("Result/Panel/Again");
        Assert.False(player.Sees("Result"));
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.75f)]
    [InlineData(1.4f)]
    public void Taps_in_time_with_the_music_never_close_the_results_but_one_after_a_rest_does(float gap)
    {
        using var player = Dancing();
        Game.WaitDanceToEndReady(0);
        player.WaitUntil(() => player.Sees("Result"));
        var again = player.PositionOf("Result/Panel/Again");

        // Each tap begins the rest anew, so even eight of them at a steady gap never add up to
        // one.
        for (int beat = 0; beat < 8; beat++)
        {
            player.TapAtOnce(again);
            player.Wait(gap);
        }
        Assert.True(player.Sees("Result"));

        // The loop ended by waiting one gap, so only the remainder is needed for a full rest.
        player.Wait(HandsAtRest.Seconds - gap);
        player.TapAtOnce(again);
        player.Step(2);
        Assert.False(player.Sees("Result"));
    }

    static Player Dancing(int song = 1)
    {
        var player = Taught();
        player.PickSong(song);
        player.StartDance();
        return player;
    }
}
