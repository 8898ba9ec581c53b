/*
 * Runs a song from its chart to the saved result. StartPlaying clears the last run, sets the song,
 * makes an object for each of its notes and leaves the countdown to start the sound. While the
 * sound plays, OnFrame takes the beat from the player, moves the notes to it, judges the waiting
 * ones and then scores the trails being held. When the player reports the end, OnSongFinished
 * saves, pays and raises SongFinished. OnCreated must come before StartPlaying, as the notes take
 * their colours from the array that it fills.
 */
namespace Prindle.MiniGames.Guitar;

/// <summary>Slides a song's notes down the neck, and scores those that are played as they cross their rings.</summary>
public sealed class GuitarGameplay : Component
{
    const string BestKey = "Sound_Game";

    static readonly Sound HitSound = Sound.Named("guitar/hit"), MissSound = Sound.Named("guitar/miss");

    /// <summary>
    /// The first keeps the chart's order. The second has those of its long notes that were hit and
    /// have neither been let go nor run out.
    /// </summary>
    readonly List<NoteObject> notes = [], held = [];
    readonly bool[] HasHitNoteOnStringIndexThisFrame = new bool[Neck.Strings];
    readonly Color[] Colors = new Color[Neck.Strings];
    float savedBest;
    bool wasPlayingBeforePause;

    /// <summary>The song is over, and its score and coins are saved.</summary>
    public event Action? SongFinished;

    public required IReadOnlyList<SongData> Playlist { get; init; }

    public required SongPlayer Player { get; init; }

    public required ControlInput ControlInput { get; init; }

    public required Countdown Countdown { get; init; }

    public required Material NeckMaterial { get; init; }

    /// <summary>
    /// Replaced for each song and not cleared, so readers must come through this property and not
    /// keep the object.
    /// </summary>
    public GuitarScore Run { get; private set; } = new();

    /// <summary>One for each note of the song, in its order.</summary>
    public IReadOnlyList<NoteObject> NoteObjects => notes;

    /// <summary>The saved best, or this run's score once that is higher.</summary>
    public float Best_Score => Math.Max(savedBest, Run.Score);

    public IReadOnlyList<SongData> GetPlaylist() => Playlist;

    public float GetScore() => Run.Score;

    public int GetCoin() => Run.Coins.Earned;

    public int GetMaximumStreak() => Run.MaxStreak;

    public int GetNumNotesHit() => Run.NumNotesHit;

    public int GetNumNotesMissed() => Run.NumNotesMissed;

    public Color GetColor(int stringIndex) => Colors[stringIndex];

    public static Vector3 GetStartPosition(int stringIndex) => new(Neck.XOf(stringIndex), 0, Neck.Length);

    public static float GetGuitarNeckLength() => Neck.Length;

    public static float GetHitZoneBeginning() => Neck.HitZoneBeginning;

    public static float GetHitZoneEnd() => Neck.HitZoneEnd;

    /// <summary>The share of the neck that passes in this frame.</summary>
    public float GetNeckMoveOffset() =>
        MyMath.SecondsToBeats(Time.Delta, Player.Song?.BeatsPerMinute ?? 0) / Neck.BeatsInSight;

    public void StartPlaying(int playlistIndex)
    {
        var song = Playlist[playlistIndex];
        StopPlaying();
        ResetGameStateValues();
        // Comes before ScrollNeck, because the beat is worked out from the player's song.
        Player.SetSong(song);
        CreateNoteObjects(song);
        ScrollNeck(Player.GetCurrentBeat());
        // Repaint left the key labels hidden, so they first show with the countdown.
        for (int i = 0; i < Neck.Strings; i++)
            ControlInput.GetStringButton(i).KeyLabel.Enabled = true;
        Countdown.DisplayCountdown(song.BeatsPerMinute, then: Player.Play);
    }

    /// <summary>Clears the neck, and calls off a start that is still to come.</summary>
    public void StopPlaying()
    {
        // Holds end while their notes still exist. EndHold takes the note out of the list, which
        // is what ends this loop.
        while (held.Count > 0)
            EndHold(held[^1]);
        DestroyNoteObjects();
        Countdown.Stop();
        CancelTimers();
    }

    public void StartAudio(float delay) => After(delay, Player.Play);

    public void ResetGameStateValues() => Run = new GuitarScore();

    public void UpdateGuiMultiplier() => Run.UpdateMultiplier();

    /// <inheritdoc cref="Countdown.DisplayText"/>
    public void DisplayText(string text, float duration, float fade) => Countdown.DisplayText(text, duration, fade);

    /// <summary>Holds the song or its countdown.</summary>
    public void Pause()
    {
        // A second pause keeps what the first one found. In the countdown this stays false, and
        // Resume then only lets the countdown go on.
        wasPlayingBeforePause |= Player.IsSongPlaying;
        Countdown.Enabled = false;
        Player.Pause();
    }

    /// <summary>Goes on with whichever was running.</summary>
    public void Resume()
    {
        if (wasPlayingBeforePause)
            Player.Play();
        (Countdown.Enabled, wasPlayingBeforePause) = (true, false);
    }

    public void OnSongFinished()
    {
        // A score that equals the best is not written again.
        if (Run.Score > savedBest)
            Settings.SetFloat(BestKey, savedBest = Run.Score);
        Run.Coins.Pay();
        SongFinished?.Invoke();
    }

    protected override void OnCreated()
    {
        savedBest = Math.Max(0, Settings.GetFloat(BestKey));
        Player.Finished += OnSongFinished;
        UpdateColorsArray();
    }

    protected override void OnFrame()
    {
        // While the song is paused or counted in, the notes stand still and no press is judged.
        if (!Player.IsSongPlaying)
            return;

        float beat = Player.GetCurrentBeat();
        // The flags last one frame, in which a press can hit only one note on its string.
        Array.Clear(HasHitNoteOnStringIndexThisFrame);
        ScrollNeck(beat);
        foreach (var note in notes)
        {
            note.UpdateNotePosition(beat);
            if (IsNoteHit(note))
                Hit(note);
            else if (WasNoteMissed(note))
                Miss(note);
        }

        // Goes backwards because EndHold removes from the list. A long note that was hit just
        // above is already in it.
        for (int i = held.Count - 1; i >= 0; i--)
            TrailHitRoutine(held[i], beat);
        // Comes last, so the hit that brings the streak to 11 still scores at the old multiplier.
        UpdateGuiMultiplier();
    }

    void UpdateColorsArray()
    {
        for (int i = 0; i < Neck.Strings; i++)
        {
            var button = ControlInput.GetStringButton(i);
            Colors[i] = button.Color;
            button.Repaint();
        }
    }

    void CreateNoteObjects(SongData song)
    {
        notes.AddRange(song.Notes.Select(note => new NoteObject(note, GetColor(note.StringIndex))));
        notes.ForEach(note => Owner.Add(note));
    }

    void DestroyNoteObjects()
    {
        notes.ForEach(note => note.Destroy());
        notes.Clear();
    }

    void ScrollNeck(float beat) => NeckMaterial.Offset = NeckMaterial.Offset with { Y = Neck.ScrollAt(beat) };

    /// <summary>
    /// A note of time 8 crosses its ring at beat 7 and can be hit from about beat 6.78 to 7.21,
    /// where z goes from 2.4 to 0.95. If two notes on a string are in the zone, the earlier in the
    /// list takes the press.
    /// </summary>
    bool IsNoteHit(NoteObject note) =>
        note is { IsWaiting: true, IsInHitZone: true, Note.StringIndex: var index }
        && ControlInput.WasButtonJustPressed(index) && !HasHitNoteOnStringIndexThisFrame[index];

    /// <summary>
    /// A note of time 8 gets to z = 0 at beat 7.5. Between the hit zone and there it can no longer
    /// be hit, but is not yet counted as missed.
    /// </summary>
    static bool WasNoteMissed(NoteObject note) => note is { IsWaiting: true, Z: <= 0 };

    void Hit(NoteObject note)
    {
        HasHitNoteOnStringIndexThisFrame[note.Note.StringIndex] = true;
        note.HideHead();
        Run.Hit();
        Audio.Play(HitSound);
        if (note.Note.IsLong)
        {
            note.LightTrail();
            ButtonOf(note).Sparks.Play();
            held.Add(note);
        }
        else
        {
            ButtonOf(note).Flame.Play();
        }
    }

    void Miss(NoteObject note)
    {
        // Ends IsWaiting, so the note is missed only once. The trail of a long note stays and
        // slides on.
        note.HideHead();
        Run.Miss();
        Audio.Play(MissSound);
    }

    void TrailHitRoutine(NoteObject note, float beat)
    {
        // A note of time 8 and length 1.5 has progress 0 at beat 7, 0.5 at beat 7.75, and is over
        // after beat 8.5. An early hit gives a negative value, which scores nothing until the note
        // is at its ring. Only long notes are held, so the length is above 0.
        float progress = (beat + 1 - note.Note.Time) / note.Note.Length;
        // Letting go early costs the rest of the trail, but leaves the streak as it is.
        if (progress > 1 || !ControlInput.IsButtonPressed(note.Note.StringIndex))
        {
            EndHold(note);
        }
        else if (progress > 0)
        {
            note.ShortenTrail(progress);
            Run.Hold(Time.Delta);
        }
    }

    void EndHold(NoteObject note)
    {
        note.HideTrail();
        ButtonOf(note).Sparks.Stop();
        held.Remove(note);
    }

    StringButton ButtonOf(NoteObject note) => ControlInput.GetStringButton(note.Note.StringIndex);
}
