/*
 * Turns the text of a .score file into a Score in two stages. Read drains one queue of lines:
 * ReadStatement acts on a line's opening word, and a section takes its indented staves from the
 * same queue. These statements only fill the reader's fields. Arrange then plays the order through
 * an Arranger, so an order may name sections further down, while "like" needs an earlier section.
 */
namespace Prindle.Engine;

/// <summary>
/// Reads a .score file: settings, tracks, sections of indented staves, and the order that the sections are played in.
/// docs/engine/audio-content.md describes the words.
/// </summary>
sealed class ScoreReader
{
    readonly Dictionary<string, Track> tracks = [];
    readonly Dictionary<string, Dictionary<string, Staff>> sections = [];
    /// <summary>
    /// Each entry keeps its line, because sections are looked up only at the end and an unknown one
    /// must still be reported where it was written.
    /// </summary>
    readonly List<(string Entry, TextLine Line)> order = [];
    float tempo = 120, swing, room = 0.3f;
    int beatsPerBar = 4;

    /// <exception cref="InvalidDataException">A line is wrong; the message names it.</exception>
    public static Score Read(string file, string text, string name)
    {
        var reader = new ScoreReader();
        var lines = new Queue<TextLine>(TextLine.Split(file, text));
        while (lines.TryDequeue(out var line))
            reader.ReadStatement(line, lines);
        // An order statement without entries counts as none. Score.Beats reads the last section,
        // so a piece needs one.
        return reader.order.Count > 0 ? reader.Arrange(name) : throw new InvalidDataException($"{file}: no order");
    }

    void ReadStatement(TextLine line, Queue<TextLine> lines)
    {
        var word = line.Word("a word");
        // Staves are cut by beatsPerBar as they are read, so "beats" is accepted only before the
        // first section and is an error after it. The other settings are used at the end and may
        // stand anywhere.
        Action read = word switch
        {
            "tempo" => () => tempo = line.Number(word, 30, 300),
            "beats" when sections.Count == 0 => () => beatsPerBar = (int)line.Number(word, 2, 12),
            "swing" => () => swing = line.Number(word, 0, 1),
            "room" => () => room = line.Number(word, 0, 1),
            "track" => () => ReadTrack(line),
            "section" => () => ReadSection(line, lines),
            "order" => () => order.AddRange(line.Rest().Select(entry => (entry, line))),
            _ => throw line.Error($"'{word}' does not belong here"),
        };
        read();
        line.End();
    }

    void ReadTrack(TextLine line)
    {
        var name = line.Word("the track's name");
        var player = line.Word("the instrument");
        var track = new Track(name) { Instrument = Instruments.Find(player) };
        if (track.Instrument is null)
            track = track with { Drum = SoundLibrary.FindDrum(player) ?? throw line.Unknown("instrument", player) };

        while (line.HasMore)
        {
            track = line.Word("an option") switch
            {
                "gain" => track with { Gain = line.Number("gain", 0, 4) },
                "shift" => track with { Shift = (int)line.Number("shift", -36, 36) },
                "length" => track with { Length = line.Number("length", 0.05f, 4) },
                "from" => track with { From = Tuning.KeyOf(line.Word("a note")) ?? throw line.Error("not a note") },
                var other => throw line.Unknown("option", other),
            };
        }
        // A drum that a staff has already used undeclared is in tracks too, so declaring it
        // afterwards is an error.
        if (!tracks.TryAdd(name, track))
            throw line.Error($"there is already a track named '{name}'");
    }

    void ReadSection(TextLine heading, Queue<TextLine> lines)
    {
        var name = heading.Word("the section's name");
        // The dictionary is copied but its staves are shared with the earlier section, so
        // ReadStaff must put a new Staff in place before it appends.
        Dictionary<string, Staff> staves = heading.Take("like") ? new(Section(heading.Word("a name"), heading)) : [];
        var begun = new HashSet<string>();
        while (lines.TryPeek(out var line) && line.IsIndented)
            ReadStaff(lines.Dequeue(), staves, begun);

        if (staves.Count == 0)
            throw heading.Error("the section is empty");
        if (!sections.TryAdd(name, staves))
            throw heading.Error($"there is already a section named '{name}'");
    }

    /// <summary>A track's first line in a section replaces what it inherited, and later lines go on from it.</summary>
    void ReadStaff(TextLine line, Dictionary<string, Staff> staves, HashSet<string> begun)
    {
        var name = line.Word("the track's name");
        // Chords skips the track lookup; any other name is checked here, even when the line only
        // follows another track.
        var isDrum = name != Arranger.Chords && TrackNamed(name, line).Drum is not null;
        if (line.Take("="))
        {
            var leader = line.Word("the track to follow");
            staves[name] = staves.GetValueOrDefault(leader) ?? throw line.Unknown("track", leader);
            // Both names now share one Staff. Forgetting this one makes its next line start a new
            // Staff instead of adding bars to the leader's.
            begun.Remove(name);
            line.End();
            return;
        }
        if (begun.Add(name))
            staves[name] = new Staff(beatsPerBar);
        staves[name].Append(line, letters: isDrum);
    }

    /// <summary>A drum joins in under its own name without being declared.</summary>
    Track TrackNamed(string name, TextLine line) => tracks.GetValueOrDefault(name)
        ?? (tracks[name] = new Track(name) { Drum = SoundLibrary.FindDrum(name) ?? throw line.Unknown("track", name) });

    Dictionary<string, Staff> Section(string name, TextLine line) =>
        sections.GetValueOrDefault(name) ?? throw line.Unknown("section", name);

    Score Arrange(string name)
    {
        var arranger = new Arranger(tracks, swing);
        foreach (var (entry, line) in order)
        {
            // "chorus+2" gives chorus and a transpose of 2. A tail that is not a number from -128
            // to 127 stays in the name, so "verse-b" is a section of its own, but "verse-2" means
            // verse with a transpose of -2.
            var sign = entry.LastIndexOfAny(['+', '-']);
            var (section, transpose) = sign > 0 && sbyte.TryParse(entry[sign..], out var semitones)
                ? (entry[..sign], (int)semitones)
                : (entry, 0);
            arranger.Append(section, Section(section, line), transpose);
        }
        // The sort is stable, so notes on the same beat keep the arranger's order.
        var notes = arranger.Notes.OrderBy(played => played.Note.Beat);
        return new Score(name, tempo, [.. arranger.Sections], [.. notes], room);
    }
}
