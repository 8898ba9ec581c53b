/*
 * Turns the text of a .sounds file into named sounds, each built on a Recipe. One queue of lines
 * passes from Read to ReadRecipe, which peeks so that the next heading stays for Read. ReadLayer
 * takes a layer's fixed words, sets defaults that suit its source, and lets ReadOption override
 * them. No samples are made here: wave and voice layers carry a function that makes an oscillator
 * for each note during synthesis.
 */
namespace Prindle.Engine;

/// <summary>
/// Reads a .sounds file: an unindented line names a sound, and each indented line below it is a layer.
/// docs/engine/audio-content.md describes the words.
/// </summary>
static class RecipeReader
{
    const float DefaultRoom = 0.12f, ShortestSeconds = 0.005f, LongestSeconds = 30;
    /// <summary>
    /// The shares are of a note's length: by default a voice note of 0.2 s swells for 0.02 s, holds
    /// for 0.1 s and falls for the remaining 0.08 s.
    /// </summary>
    const float VoiceAttack = 0.02f, VoiceHoldShare = 0.5f, InstrumentHoldShare = 0.4f;

    /// <summary>Noise has no pitch, but a layer counts its notes by their pitches.</summary>
    static readonly Glide[] Unpitched = [new([1])];

    /// <exception cref="InvalidDataException">A line is wrong; the message names it.</exception>
    public static Dictionary<string, Sound> Read(string file, string text, string namePrefix)
    {
        var sounds = new Dictionary<string, Sound>();
        var lines = new Queue<TextLine>(TextLine.Split(file, text));
        while (lines.TryDequeue(out var heading))
        {
            if (heading.IsIndented)
                throw heading.Error("a layer needs a sound's name above it");
            var name = heading.Word("the name");
            // The layers are read before the name is checked, so a fault in them is reported ahead
            // of a duplicate name.
            if (!sounds.TryAdd(name, new Sound(namePrefix + name, ReadRecipe(heading, lines))))
                throw heading.Error($"there is already a sound named '{name}'");
        }
        return sounds;
    }

    static Recipe ReadRecipe(TextLine heading, Queue<TextLine> lines)
    {
        float level = 1, room = DefaultRoom;
        while (heading.HasMore)
        {
            if (heading.Take("level"))
                level = heading.Number("level", 0.1f, 2);
            else if (heading.Take("room"))
                room = heading.Number("room", 0, 1);
            else
                heading.End();
        }

        var layers = new List<RecipeLayer>();
        while (lines.TryPeek(out var line) && line.IsIndented)
            layers.Add(ReadLayer(lines.Dequeue()));
        // Recipe takes its length from the layer that ends last, so it cannot be built from none.
        return layers.Count > 0 ? new Recipe(layers, level, room) : throw heading.Error("the sound has no layers");
    }

    static RecipeLayer ReadLayer(TextLine line)
    {
        var source = line.Word("the source");
        var vowels = source == "voice" ? Vowel.ParseAll(line.Word("the vowel"), line) : null;
        // Commas part the notes of a run and > slides within one: "C5>G5,300" is two notes. Noise
        // goes straight from its source to its length.
        var pitches = source == "noise"
            ? Unpitched
            : [.. line.Word("the pitch").Split(',').Select(word => Glide.Parse(word, line))];
        var seconds = line.Number("the length", ShortestSeconds, LongestSeconds);
        // Notes follow end to end unless "every" changes it: three pitches of 0.1 s end at 0.3 s.
        var layer = new RecipeLayer { Pitches = pitches, Seconds = seconds, Every = seconds };

        if (vowels is not null)
        {
            layer.Oscillator = random => new VoiceOscillator(vowels, random);
            (layer.Attack, layer.Hold) = (VoiceAttack, seconds * VoiceHoldShare);
        }
        else if (Instruments.Find(source) is { } instrument)
        {
            (layer.Instrument, layer.Hold) = (instrument, seconds * InstrumentHoldShare);
        }
        else
        {
            // Looked up outside the function so that an unknown source fails while its line is
            // read, not when samples are first needed.
            var shape = ShapeNamed(source, line);
            layer.Oscillator = random => new WaveOscillator(shape, random);
        }

        while (line.HasMore)
            ReadOption(layer, line);
        // Checked after the options, since any of them may be vibrato. RecipeLayer plays an
        // instrument at its pitch's starting point only, so a slide would go unheard.
        if (layer.Instrument is not null && (layer.Vibrato != default || !pitches.All(pitch => pitch.IsSteady)))
            throw line.Error($"a {source} cannot bend its pitch: use a wave or the voice");
        // End depends on "at", "every" and "repeat", so it is tested last. A single 0.5 s note may
        // repeat 60 times, ending at 30 s, but not 61.
        return layer.End <= LongestSeconds ? layer : throw line.Error($"the layer lasts over {LongestSeconds} s");
    }

    static WaveOscillator.Shape ShapeNamed(string source, TextLine line) => source switch
    {
        "sine" => WaveOscillator.Shape.Sine,
        "triangle" => WaveOscillator.Shape.Triangle,
        "square" => WaveOscillator.Shape.Square,
        "saw" => WaveOscillator.Shape.Saw,
        "noise" => WaveOscillator.Shape.Noise,
        _ => throw line.Unknown("source", source),
    };

    static void ReadOption(RecipeLayer layer, TextLine line)
    {
        var option = line.Word("an option");
        float Number(float least, float most) => line.Number(option, least, most);
        // Filters add up and run in the order written; other options given twice keep their last
        // value.
        void AddFilter(Filter.Pass pass) => layer.Filters.Add((pass, Glide.Parse(line.Word("the cut-off"), line)));

        // The switch only picks the action; its numbers leave the line when it runs. Pairs are
        // read left to right: "vibrato 6 0.5" is 6 Hz and half a semitone.
        Action read = option switch
        {
            "at" => () => layer.At = Number(0, LongestSeconds),
            "gain" => () => layer.Gain = Number(0, 20),
            "attack" => () => layer.Attack = Number(0.0005f, LongestSeconds),
            "hold" => () => layer.Hold = Number(0, LongestSeconds),
            "steady" => () => layer.IsSteady = true,
            "every" => () => layer.Every = Number(0, LongestSeconds),
            "repeat" => () => layer.Repeat = (int)Number(1, 200),
            "fade" => () => layer.Fade = Number(0, 1.5f),
            "climb" => () => layer.Climb = Number(-24, 24),
            "scatter" => () => layer.Scatter = Number(0, 24),
            "vibrato" => () => layer.Vibrato = (Number(0, 200), Number(0, 24)),
            "tremolo" => () => layer.Tremolo = (Number(0, 200), Number(0, 1)),
            "resonance" => () => layer.Resonance = Number(0.3f, 30),
            "lowpass" => () => AddFilter(Filter.Pass.Low),
            "bandpass" => () => AddFilter(Filter.Pass.Band),
            "highpass" => () => AddFilter(Filter.Pass.High),
            _ => throw line.Unknown("option", option),
        };
        read();
    }
}
