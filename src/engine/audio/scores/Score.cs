namespace Prindle.Engine;

/// <summary>A piece of music from content/music: its sound, and its notes for games that play along with it.</summary>
public sealed class Score
{
    internal Score(string name, float tempo, ScoreSection[] sections, PlayedNote[] notes, float room)
    {
        Tempo = tempo;
        Sections = sections;
        Notes = [.. notes.Select(played => played.Note)];
        Sound = new Sound(name, new Performance(notes, SecondsAt(1), Beats, room));
    }

    /// <summary>Beats per minute.</summary>
    public float Tempo { get; }

    /// <summary>The length of the whole piece.</summary>
    public int Beats => Sections[^1].Beat + Sections[^1].Beats;

    /// <summary>The sections in the order they are played.</summary>
    public IReadOnlyList<ScoreSection> Sections { get; }

    /// <summary>The notes of every track, earliest first.</summary>
    public IReadOnlyList<ScoreNote> Notes { get; }

    /// <summary>Beat 0 is its first sample and it ends on a bar line, so it loops without a seam.</summary>
    public Sound Sound { get; }

    /// <summary>The score of the sound with this name: "music/home" is content/music/home.score.</summary>
    /// <exception cref="InvalidDataException">It is missing or faulty; the message says where.</exception>
    public static Score Named(string name) => SoundLibrary.FindScore(name);

    /// <summary>The notes of one track, earliest first.</summary>
    public IEnumerable<ScoreNote> NotesOf(string track) => Notes.Where(note => note.Track == track);

    public float SecondsAt(float beat) => beat * 60 / Tempo;
}
