/*
 * Checks the sounds that are computed from text: recipes read by RecipeReader and songs read by
 * ScoreReader. Two theories go through the recipe and score files in the content and hold their
 * peak and loudness within limits. The others pass short texts straight to the readers and compare
 * pitches, notes, sections and samples with values worked out by hand. Faulty texts must give an
 * InvalidDataException whose message starts with the file name and line.
 */
namespace Prindle.Engine.Tests;

public sealed class SynthesiserTests
{
    /// <summary>
    /// The list is taken from the content itself, so a new file is tested without any change here.
    /// </summary>
    public static TheoryData<string> RecipeFiles => [.. Content.List("sounds", "*.sounds")];

    public static TheoryData<string> ScoreFiles => [.. Content.List("music", "*.score")];

    [Theory]
    [MemberData(nameof(RecipeFiles))]
    public void Every_recipe_is_audible_and_does_not_clip(string file) =>
        Assert.All(RecipeReader.Read(file, Content.Text(file), "").Values, sound =>
        {
            var samples = sound.ToSamples();
            Assert.InRange(Tones.Peak(samples), 0.02f, 0.81f);
            Assert.InRange(Tones.Loudness(samples), 0.002f, 0.35f);
        });

    [Theory]
    [MemberData(nameof(ScoreFiles))]
    public void Every_score_is_as_loud_as_the_others_and_does_not_clip(string file)
    {
        var samples = Score.Named(file[..^".score".Length]).Sound.ToSamples();

        // The narrow range keeps songs from differing in loudness when one follows another.
        Assert.InRange(Tones.Loudness(samples), 0.05f, 0.08f);
        Assert.InRange(Tones.Peak(samples), 0.1f, 0.9f);
    }

    /// <summary>
    /// The glide from 200 to 800 moves by equal ratios, so its mean is 600 / ln 4, about 433, and
    /// not 500. In the last row the second pass climbs 12 semitones, an octave: 200, 300, 400 and
    /// 600 average 375, and four notes of 0.25 fill the second.
    /// </summary>
    [Theory]
    [InlineData("sine A4 1", 440)]
    [InlineData("square 300 1", 300)]
    [InlineData("whistle F#5 1", 740)]
    [InlineData("voice m 500 1", 500)]
    [InlineData("triangle 200>800 1", 433)]
    [InlineData("sine 200,300 0.25 repeat 2 climb 12", 375)]
    public void A_layer_sounds_at_its_written_pitch_for_its_written_time(string layer, float meanHertz)
    {
        var sound = RecipeReader.Read("test", $"beep\n  {layer}", "")["beep"];

        Assert.Equal(1, sound.Seconds);
        Assert.Equal(meanHertz, Tones.Hertz(sound.ToSamples()), 4.0);
    }

    [Fact]
    public void A_score_gives_its_notes_as_they_are_played()
    {
        // Eight cells in a bar of four beats are half beats, and swing 1 delays the second of each
        // pair to two thirds. A dash holds the note before it, a dot is silent, and a part with
        // fewer bars repeats to fill its section. The coda takes over the verse's chords and parts
        // but replaces the tune, and +2 raises it by two semitones.
        var score = ScoreReader.Read("test", """
            tempo 90
            swing 1
            track tune flute
            track low  bass from E2
            section verse
              chords C | Am F
              tune   C5 - E5 F#5 . . . G5 | - .   # held over the bar line
              low    1 3
              kick   x...
            section coda like verse
              tune   x
            order verse coda+2
            """, "test");

        Assert.Equal([new("verse", 0, 8), new("coda", 8, 8)], score.Sections);
        // Two sections of 8 beats at 90 beats a minute.
        Assert.Equal(16 * 60 / 90f, score.Sound.Seconds, 1e-4);
        // G5 starts in the last cell, at 3.67, and is held for the first half of the next bar, to
        // beat 6. In the coda "x" plays the whole chord, C raised to D: 57, 62 and 66.
        Assert.Equal(
            [(0, 1, 72), (1, 0.67, 76), (1.67, 0.33, 78), (3.67, 2.33, 79), (8, 4, 57), (8, 4, 62), (8, 4, 66)],
            score.NotesOf("tune").Take(7).Select(n => (Math.Round(n.Beat, 2), Math.Round(n.Beats, 2), n.Key)));
        // The numbers are steps of the current chord, placed from E2 upwards: root and third of C
        // are 48 and 52. The second bar changes chord halfway, and both the root of Am and the
        // third of F are 45.
        Assert.Equal([48, 52, 45, 45, 50, 54, 47, 47], score.NotesOf("low").Select(note => note.Key));
        Assert.Equal([0, 4, 8, 12], score.NotesOf("kick").Select(note => note.Beat));
    }

    [Fact]
    public void A_song_sounds_the_same_from_any_point_and_rings_on_across_the_seam_of_a_loop()
    {
        const string Text = "track a pad\ntrack b flute\nsection s\n a C4+G4\n b E5 D5\norder s";
        var song = ScoreReader.Read("test", Text, "").Sound;
        var whole = song.ToSamples();
        var piece = new float[1000];
        // Reading from the middle has to include notes that began before the offset, or the piece
        // would differ from the whole.
        song.Read(piece, offset: 50_001);
        Assert.Equal(0, Tones.Peak(piece.Zip(whole[50_001..], (a, b) => a - b)), 1e-4);

        var seam = new float[2000];
        // The read starts 1000 samples before the end, so the seam lies in the middle of the
        // buffer.
        song.Waveform.AddResampled(seam, song.SampleCount - 1000, stride: 1, loop: true);
        Assert.True(Tones.SteepestStep(seam) <= Tones.SteepestStep(whole));
        // Right after the seam the last notes must still ring under the first ones. The plain
        // start of the song has no such tail, so it is much quieter there.
        Assert.True(Tones.Loudness(seam[1000..1200]) > 3 * Tones.Loudness(whole[..200]));
    }

    /// <summary>
    /// Blank lines and comments count as lines. A sound without layers is reported at its own name,
    /// not at the next one, where the lack shows.
    /// </summary>
    [Theory]
    [InlineData("pop\n  sine 300 0.1\n\n  wobble 300 0.1", "f:4: unknown source 'wobble'")]
    [InlineData("# pops\npop\n  sine H4 0.1", "f:3: 'H4' is neither a note")]
    [InlineData("pop\n  sine 300 0.1 gain", "f:2: gain is missing")]
    [InlineData("pop\n  marimba C4>C5 0.1", "f:2: a marimba cannot bend")]
    [InlineData("pop\nbang\n  noise 1", "f:1: the sound has no layers")]
    public void A_faulty_recipe_names_its_line(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(() => RecipeReader.Read("f", text, "")).Message);

    [Theory]
    [InlineData(" a C4 D4 E4", "f:3: the bar 'C4 D4 E4' has 3 cells")]
    [InlineData(" a C4 | C4 | C4\n kick x|x", "f:4: 2 bars do not fill a section of 3")]
    [InlineData(" a 1 5", "f:3: '1' needs a chord")]
    [InlineData(" chords Cx\n a x", "f:3: unknown chord 'Cx'")]
    [InlineData(" b C4", "f:3: unknown track 'b'")]
    [InlineData(" a C4\norder t", "f:4: unknown section 't'")]
    public void A_faulty_score_names_its_line(string staves, string message)
    {
        // Two lines come before the staves, so their first line is number 3. The section is as
        // long as its longest stave, which is why two bars fail beside three.
        var text = $"track a flute\nsection s\n{staves}\norder s";

        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(() => ScoreReader.Read("f", text, "")).Message);
    }
}
