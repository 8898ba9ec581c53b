namespace Prindle.MiniGames.Guitar;

/// <summary>Plays a song and tells its beat. The sound is the only clock, so notes cannot drift from it.</summary>
public sealed class SongPlayer(SoundSource source) : Component
{
    /// <summary>The song's audio has played to its end.</summary>
    public event Action? Finished;

    /// <summary>Null until <see cref="SetSong"/>.</summary>
    public SongData? Song { get; private set; }

    public bool IsSongPlaying { get; private set; }

    public void SetSong(SongData song)
    {
        source.Stop();
        (Song, source.Clip, IsSongPlaying) = (song, song.BackgroundTrack, false);
    }

    /// <summary>Starts the song, or goes on from a pause.</summary>
    public void Play()
    {
        if (IsSongPlaying || Song is null)
            return;

        if (source.IsPaused)
            source.Resume();
        else
            source.Play();
        IsSongPlaying = true;
    }

    public void Pause()
    {
        if (IsSongPlaying)
            source.Pause();
        IsSongPlaying = false;
    }

    public float GetCurrentBeat() =>
        Song is null ? 0 : MyMath.SecondsToBeats(source.Position, Song.BeatsPerMinute) - Song.AudioStartBeatOffset;

    protected override void OnFrame()
    {
        if (!IsSongPlaying || source.IsPlaying)
            return;

        IsSongPlaying = false;
        Finished?.Invoke();
    }
}
