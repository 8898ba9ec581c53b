namespace Prindle.Engine;

/// <summary>Lays sections end to end and turns their staves into notes.</summary>
/// <param name="tracks">The players, by name.</param>
/// <param name="swing">How late the second half of each beat comes: 0 is straight and 1 a full shuffle.</param>
sealed class Arranger(IReadOnlyDictionary<string, Track> tracks, float swing)
{
    /// <summary>The staff that holds chord symbols and is not played itself.</summary>
    public const string Chords = "chords";

    const float OffBeatStrength = 0.85f, SoftStrength = 0.5f;
    const int HighestDegree = 22;

    public List<ScoreSection> Sections { get; } = [];

    public List<PlayedNote> Notes { get; } = [];

    public void Append(string name, Dictionary<string, Staff> staves, int transpose)
    {
        var start = Sections.Sum(section => section.Beats);
        var beats = staves.Values.Max(staff => staff.Beats);
        Sections.Add(new ScoreSection(name, start, beats));

        var chords = (staves.GetValueOrDefault(Chords)?.Fill(beats) ?? [])
            .Select(cell => (cell.Beat, Chord: Chord.Parse(cell.Text, cell.Line)))
            .ToList();
        foreach (var (trackName, staff) in staves.Where(pair => pair.Key != Chords))
        {
            foreach (var cell in staff.Fill(beats))
            {
                var chord = chords.FindLast(change => change.Beat <= cell.Beat).Chord;
                Play(tracks[trackName], cell with { Beat = start + cell.Beat }, chord, transpose);
            }
        }
    }

    void Play(Track track, Staff.Cell cell, Chord? chord, int transpose)
    {
        var beat = Swung(cell.Beat);
        var note = new ScoreNote(track.Name, beat, Swung(cell.Beat + cell.Beats) - beat, 0, StrengthOf(cell));
        if (track.Instrument is not { } instrument)
        {
            if (cell.Text is not ("x" or "o"))
                throw cell.Line.Error($"a drum plays x, o or a dot, not '{cell.Text}'");
            Notes.Add(new PlayedNote(note, track, 0));
            return;
        }

        // A chord is about as loud as a single note, so that gains need no thought.
        var keys = cell.Text.Split('+').SelectMany(word => KeysOf(word, track, chord, cell.Line)).ToList();
        note = note with { Strength = note.Strength / MathF.Sqrt(keys.Count) };
        foreach (var (index, key) in keys.Index())
            Notes.Add(new(note with { Key = key + track.Shift + transpose }, track, index * instrument.Strum));
    }

    static IEnumerable<int> KeysOf(string word, Track track, Chord? chord, TextLine line)
    {
        if (Tuning.KeyOf(word) is { } key)
            return [key];
        var isDegree = int.TryParse(word, out var degree) && degree is >= 1 and <= HighestDegree;
        if (!isDegree && word is not ("x" or "o"))
            throw line.Unknown("note", word);
        if (chord is null)
            throw line.Error($"'{word}' needs a chord, and the section has none there");
        return isDegree ? [chord.KeyOf(degree, track.From)] : chord.Voicing(track.From);
    }

    static float StrengthOf(Staff.Cell cell) =>
        cell.Text == "o" ? SoftStrength : double.IsInteger(cell.Beat) ? 1 : OffBeatStrength;

    /// <summary>At full swing the middle of a beat moves a sixth of it later, to where a triplet would be.</summary>
    float Swung(double beat) => (float)(beat + swing / 3 * (0.5 - Math.Abs(beat % 1 - 0.5)));
}
