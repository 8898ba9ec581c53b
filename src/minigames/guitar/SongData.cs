namespace Prindle.MiniGames.Guitar;

/// <summary>A song and its chart, whose notes are in the order of play.</summary>
public sealed record SongData(
    string Name, string Band, float BeatsPerMinute, Sound BackgroundTrack, IReadOnlyList<Note> Notes)
{
    const string MelodyTrack = "lead";
    const float ShortestHeldBeats = 2, LetGoBeats = 0.5f;

    /// <summary>A note crosses its ring a beat before its time, so the chart's clock runs that far behind.</summary>
    public float AudioStartBeatOffset { get; init; } = 1;

    /// <summary>
    /// Charts a score's melody. Only notes on the beat are kept, one at a time, which a child with a mouse can follow.
    /// Each section's pitches are spread over the strings from low to high.
    /// </summary>
    public static SongData FromScore(string name, string band, Score score) =>
        new(name, band, score.Tempo, score.Sound, [.. score.Sections.SelectMany(section => Chart(score, section))]);

    static IEnumerable<Note> Chart(Score score, ScoreSection section)
    {
        var melody = score.NotesOf(MelodyTrack)
            .Where(note => note.Beat >= section.Beat && note.Beat < section.Beat + section.Beats)
            .Where(note => float.IsInteger(note.Beat))
            .DistinctBy(note => note.Beat)
            .ToList();
        var pitches = melody.Select(note => note.Key).Distinct().Order().ToList();
        float stringsAPitch = (Neck.Strings - 1f) / Math.Max(1, pitches.Count - 1);
        return melody.Select(note => new Note(
            note.Beat,
            (int)MathF.Round(pitches.IndexOf(note.Key) * stringsAPitch),
            note.Beats >= ShortestHeldBeats ? note.Beats - LetGoBeats : 0));
    }
}
