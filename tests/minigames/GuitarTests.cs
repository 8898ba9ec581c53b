/*
 * Plays the guitar mini-game through a scripted player and checks scoring, pay, note timing, long
 * notes, pauses, the plain menus and the timer. Most tests take their player from Playing, which
 * opens the scene and starts play, and dispose of it when they end. The game and its music are
 * looked up in the scene at every use, so they follow the scene when a run is started again. Time
 * passes only as the player steps, waits or acts, so a test decides which frames it observes.
 */
using Prindle.MiniGames.Guitar;

namespace Prindle.MiniGames.Tests;

public sealed class GuitarTests
{
    static GuitarGameplay Game => Scene.Find<GuitarGameplay>()!;

    static SoundSource Music => Game.Owner.Get<SoundSource>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twelve_notes_in_a_row_are_paid_and_saved_when_the_song_ends(bool byMouse)
    {
        using var player = Playing();
        player.PlayNotes(12, byMouse);
        // The run holds its 8 coins apart from the purse, which still reads 200. Only when the
        // song has ended does the purse become 200 + 8 = 208 and the score go into the settings.
        Assert.Equal((130, 8, 200), (Game.GetScore(), Game.GetCoin(), PlayerPrefsKey.GetGameCoins()));

        player.HearSongOut();
        Assert.Equal((208, 130), (PlayerPrefsKey.GetGameCoins(), Settings.GetFloat("Sound_Game")));
        // The notes left unplayed while the song runs out all count as missed, and they bring the
        // multiplier back to 1.
        Assert.Equal((1, Game.NoteObjects.Count - 12), (Game.Run.Multiplier, Game.GetNumNotesMissed()));
        Assert.Single(player.Analytics, "EnterScene:MusicGame");

        player.Tap("Again");
        player.StartPlaying();
        // Two more notes than in the first run, so that if leaving early saved anything, the purse
        // of 208 or the record of 130 would change.
        player.PlayNotes(14);
        player.Tap("Exit");
        player.AnswerExitPrompt(yes: true);
        player.WaitForScene(SceneNames.Hub);
        Assert.Equal((208, 130), (PlayerPrefsKey.GetGameCoins(), Settings.GetFloat("Sound_Game")));
    }

    [Fact]
    public void Every_note_crosses_its_ring_within_30_ms_of_its_sound_even_across_a_pause()
    {
        const float Allowed = 0.03f;
        using var player = Playing();
        var score = Score.Named(Music.Clip!.Name);
        var melody = score.NotesOf("lead").Select(note => score.SecondsAt(note.Beat)).ToList();
        // The neck's length is travelled in the time of the beats in sight, which gives the speed
        // that later turns a distance into seconds.
        float unitsASecond = Neck.Length / score.SecondsAt(Neck.BeatsInSight);

        foreach (var (index, note) in Game.NoteObjects.Index())
        {
            // Breaks fall at notes 20, 60, 100 and so on, so any drift a pause caused would show
            // in the notes after it.
            if (index % 40 == 20)
                TakeABreak(player, seconds: 1.3f);

            // A frame shows the moment at which its stretch of sound begins.
            float heard = 0;
            while (note.Z > Neck.RingZ)
            {
                // Read before the step, so that after the loop it belongs to the frame that
                // carried the note over the ring. It is set only in here, so a note must still be
                // short of the ring when its turn comes.
                heard = Music.Position;
                player.Step();
            }

            // Takes off the time the note has already spent past the ring. At 20 units a second, a
            // note 0.2 beyond it crossed 0.01 s before the moment heard.
            float crossed = heard - (Neck.RingZ - note.Z) / unitsASecond;
            Assert.InRange(melody.Min(sounds => Math.Abs(sounds - crossed)), 0, Allowed);
        }
    }

    [Fact]
    public void The_whole_song_can_be_played_with_the_mouse_alone()
    {
        using var player = Playing();

        player.PlayNotes(Game.NoteObjects.Count, byMouse: true);

        // A streak as long as the song means that no note broke it.
        Assert.Equal((Game.NoteObjects.Count, 0), (Game.GetMaximumStreak(), Game.GetNumNotesMissed()));
        var chart = Game.Player.Song!.Notes;
        Assert.Equal(Neck.Strings, chart.DistinctBy(note => note.StringIndex).Count());
        Assert.Equal([false, true], chart.Select(note => note.IsLong).Distinct().Order());
        // Counts the notes sounding as each one starts, itself included, with ends inclusive. A
        // note at 2.5 s during a long one from 2 s to 3 s gives 2, the most allowed.
        Assert.All(chart, note => Assert.InRange(
            chart.Count(other => other.Time <= note.Time && note.Time <= other.Time + other.Length), 1, 2));
    }

    [Fact]
    public void The_prompt_holds_the_countdown_and_refusing_it_does_not_start_the_song_early()
    {
        using var player = Playing();
        List<string> shown = [];
        // Records the text once a frame, so the number of entries also measures how long each text
        // stood.
        void Watch(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                player.Step();
                shown.Add(player.TextOf("TimeText"));
            }
        }

        Watch(Time.FramesPerSecond);
        // Interrupts the countdown after a second, for longer than the rest of it would take.
        // These frames are not recorded, and the music must still be at its beginning afterwards.
        TakeABreak(player, seconds: 5);
        Assert.Equal(0, Music.Position);
        while (!Game.Player.IsSongPlaying)
            Watch(1);
        // Goes on for a second after the song starts, so that "Go" is recorded until it vanishes.
        Watch(Time.FramesPerSecond);

        // Distinct keeps the order of first appearance, so this checks the order of the countdown
        // as well as its texts.
        Assert.Equal(["4", "3", "2", "1", "Go"], shown.Where(text => text != "").Distinct());

        // "Go" lasts 90 / tempo beats, which at this tempo is less than one.
        float tempo = Game.Player.Song!.BeatsPerMinute;
        float goSeconds = shown.Count(text => text == "Go") / (float)Time.FramesPerSecond;
        Assert.Equal(MyMath.BeatsToSeconds(90 / tempo, tempo), goSeconds, 0.05);
    }

    [Fact]
    public void A_long_note_scores_while_it_is_held_but_not_during_a_pause_or_once_let_go()
    {
        using var player = Playing();
        // Notes that are not long are let by until a long one is due.
        while (!player.AwaitNote().IsLong)
            player.Step();
        player.KeyDown(Key.A);
        player.Wait(0.5f);
        Assert.InRange(Game.GetScore(), 13, 15);

        player.Tap("Exit");
        float paused = Game.GetScore();
        player.Wait(3);
        Assert.Equal(paused, Game.GetScore());

        // The key comes up during the pause, which lets go of the note for good: pressing it again
        // after play resumes adds nothing to the score.
        player.KeyUp(Key.A);
        player.AnswerExitPrompt(yes: false);
        player.Hold(Key.A, seconds: 0.5f);
        Assert.Equal(paused, Game.GetScore());
    }

    /// <summary>
    /// A plays the first string. Held beforehand, it is no fresh press; with F held it is the
    /// second string down and hits; with F and G held it would be the third and does not.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.A }, 0)]
    [InlineData(new[] { Key.F }, 1)]
    [InlineData(new[] { Key.F, Key.G }, 0)]
    public void Only_a_fresh_press_of_no_more_than_a_second_string_hits(Key[] alreadyHeld, int hits)
    {
        using var player = Playing();
        Array.ForEach(alreadyHeld, player.KeyDown);
        Assert.Equal(0, player.AwaitNote().StringIndex);

        player.Hold(Key.A, seconds: 0.4f);

        Assert.Equal(hits, Game.GetNumNotesHit());
    }

    [Fact]
    public void A_tap_that_is_over_within_a_frame_still_hits()
    {
        using var player = Playing();
        player.AwaitNote();

        // The finger goes down and up with no step between, so the hit must come from the press
        // itself and not from a string found held later.
        player.Touch("StringButton1");
        player.Lift();

        Assert.Equal(1, Game.GetNumNotesHit());
    }

    [Fact]
    public void The_plain_menus_pause_the_song_tell_the_figures_and_play_on()
    {
        using var player = Playing();
        SongMenu pause = new InGameMenu(Game), end = new EndOfSongMenu(Game);
        Scene.Add(pause);
        Scene.Add(end);
        player.PlayNotes(2);
        player.WaitUntil(() => Game.GetNumNotesMissed() == 1);

        pause.Show();
        // Back leaves the menu up and the song stopped; only Play hides the menu and resumes.
        player.Tap("InGameMenu/Buttons/Back");
        Assert.True(pause.isVisible && !Game.Player.IsSongPlaying);
        player.Tap("InGameMenu/Buttons/Play");
        Assert.True(!pause.isVisible && Game.Player.IsSongPlaying);

        end.Show();
        end.DrawText();
        // Two hits at 10 points make 20. Two of three notes is 66.7%, which is shown cut down to
        // 66 rather than rounded.
        Assert.Equal(
            ["Finished", "Sunshine Strings", "Score: 20", "Notes: 2 / 3 (66%)", "Streak: 2"],
            Scene.FindAll("Line").Cast<Label>().Select(line => line.Text));
    }

    [Fact]
    public void Stopping_clears_the_neck_and_calls_off_the_start()
    {
        using var player = Playing();
        Game.StartAudio(delay: 1);
        Game.StopPlaying();
        // Four seconds is well past the one-second delay, so a start that had not been called off
        // would have happened by now.
        player.Wait(4);
        Assert.True(Game.NoteObjects.Count == 0 && !Game.Player.IsSongPlaying);

        Game.StartAudio(delay: 1);
        player.Wait(1.1f);
        Assert.True(Game.Player.IsSongPlaying);
    }

    [Fact]
    public void Notes_move_each_frame_by_the_share_of_the_neck_that_passes()
    {
        using var player = Playing();
        player.AwaitNote();
        var note = Game.NoteObjects[0];
        float before = note.Z;
        player.Step();

        // The offset is the share of the neck passed in the latest frame, so it must be read after
        // the step. Z falls as a note comes nearer, hence the old value minus the new.
        Assert.Equal(Game.GetNeckMoveOffset() * GuitarGameplay.GetGuitarNeckLength(), before - note.Z, 0.01);
        Assert.InRange(note.Z, GuitarGameplay.GetHitZoneEnd(), GuitarGameplay.GetHitZoneBeginning());
    }

    [Fact]
    public void A_stopped_timer_keeps_its_duration()
    {
        using var player = Player.OnStage();
        var timer = new Guitar.Timer();
        player.Wait(1);
        timer.StartTimer("first");
        player.Wait(2);
        timer.StopTimer();
        // Time while stopped does not count: 2 s for the first and 1 s for the second make 3,
        // without these 4.
        player.Wait(4);
        timer.StartTimer("second");
        player.Wait(1);
        timer.StopTimer();

        Assert.Equal(2, timer.GetTime("first"), 0.001);
        Assert.Equal(3, timer.GetTotalTime(), 0.001);
        Assert.Equal(0, timer.GetTime("third"));
        timer.Clear();
        Assert.Empty(timer.GetTimers());
    }

    /// <summary>
    /// The caller owns the player and must dispose of it.
    /// </summary>
    static Player Playing()
    {
        var player = Player.InMiniGame(SceneNames.Guitar);
        player.StartPlaying();
        return player;
    }

    /// <summary>
    /// Pauses by opening the exit prompt, lets the given time pass, then refuses to leave so that
    /// play goes on.
    /// </summary>
    static void TakeABreak(Player player, float seconds)
    {
        player.Tap("Exit");
        player.Wait(seconds);
        player.AnswerExitPrompt(yes: false);
    }
}
