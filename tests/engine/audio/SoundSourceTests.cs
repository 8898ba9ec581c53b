/*
 * Checks when a SoundSource plays, where it stands in its clip and what becomes of its sounds when
 * the clip, the object or the enabled state changes. The source sits on a scene object, and the
 * tests set its properties, move the game on with Step or Wait and read IsPlaying and Position. No
 * loudspeaker is provided, so the state is driven by the steps of the game. The spectrum test also
 * reads the mix, both of the source alone and of all sounds.
 */
namespace Prindle.Engine.Tests;

public sealed class SoundSourceTests : IDisposable
{
    readonly SoundSource source = new() { Clip = Tones.Sine(440, seconds: 2, rate: 10_000) };
    readonly Player player;

    public SoundSourceTests() => player = Player.OnStage(() => [new SceneObject("Radio") { source }]);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The clip lasts 2 seconds and a second has 30 steps, so the end comes after 60 / pitch steps.
    /// The check one step earlier catches an end that comes too soon.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    [InlineData(0.5f, 120)]
    public void A_clip_ends_on_the_step_that_its_pitch_says_even_while_game_time_stands(float pitch, int steps)
    {
        Time.Scale = 0;
        source.Pitch = pitch;
        source.Play();

        player.Step(steps - 1);
        Assert.True(source.IsPlaying);
        player.Step();

        Assert.False(source.IsPlaying);
        // A clip that has run out leaves the position at its end and does not go back to 0.
        Assert.Equal(2, source.Position, 1e-4);
    }

    [Fact]
    public void A_pause_or_a_pitch_of_zero_holds_the_position()
    {
        source.Position = 0.5f;
        source.Play();
        source.Pause();
        player.Wait(3);
        Assert.False(source.IsPlaying);

        source.Resume();
        source.Pitch = 0;
        player.Wait(3);
        // Pitch 0 still counts as playing, unlike a pause, though neither moves the position.
        Assert.True(source.IsPlaying);

        source.Pitch = 1;
        player.Wait(1);
        // Only this last second moved it, from 0.5 to 1.5.
        Assert.Equal(1.5f, source.Position, 1e-4);
    }

    [Fact]
    public void A_loop_wraps_and_plays_out_its_lap_when_looping_is_turned_off()
    {
        source.Loop = true;
        source.Play();
        player.Wait(4.5f);
        // Two laps of 2 seconds leave 0.5 of the 4.5. Once looping is off, the 1.5 seconds left in
        // the lap are played out as 1.4 and 0.1.
        Assert.Equal(0.5f, source.Position, 1e-4);

        source.Loop = false;
        player.Wait(1.4f);
        Assert.True(source.IsPlaying);
        player.Wait(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_outlast_a_change_of_clip_and_only_free_ones_outlast_their_object()
    {
        var (own, free) = (Tones.Sine(300, 1), Tones.Sine(500, 1));
        var clip = source.Clip!;
        source.Play();
        source.PlayOnce(own);
        Audio.Play(free);

        source.Clip = null;
        // Taking the clip away stops only the clip. The source still counts as playing because of
        // its one-shot.
        Assert.Equal([false, true, true], [Audio.IsPlaying(clip), Audio.IsPlaying(own), source.IsPlaying]);

        source.Owner.Destroy();
        player.Step();
        // A source whose object is destroyed also ignores new one-shots, while the sound played
        // through Audio goes on.
        source.PlayOnce(own);
        Assert.Equal([false, true], [Audio.IsPlaying(own), Audio.IsPlaying(free)]);
    }

    [Fact]
    public void Music_that_plays_by_itself_starts_afresh_whenever_it_is_enabled()
    {
        var starts = 0;
        Audio.Started += _ => starts++;
        var music = new SoundSource { Clip = source.Clip, AutoPlay = true, Loop = true };
        Scene.Add(new SceneObject("Music") { music });
        player.Wait(1);

        music.Enabled = false;
        Assert.False(music.IsPlaying);
        music.Enabled = true;

        // The two starts are the one on joining the scene and the one on being enabled again.
        // Position 0 shows that the second did not resume at the 1 second reached before.
        Assert.Equal((true, 0, 2), (music.IsPlaying, music.Position, starts));
    }

    [Theory]
    [InlineData(64)]
    [InlineData(1024)]
    public void The_spectrum_shows_each_tone_in_its_bin_at_its_volume(int length)
    {
        var bins = new float[length];
        // The bins run evenly from 0 to half of Audio.Rate, so bin i stands for i * Rate / (2 *
        // length). An eighth of the length is Rate / 16 and a half is Rate / 4, which is the
        // second tone's Rate / 8 at pitch 2.
        var (low, high) = (length / 8, length / 2);
        source.Play(Tones.Sine(Audio.Rate / 16f, 1));
        Audio.Play(Tones.Sine(Audio.Rate / 8f, 1), pitch: 2);
        Audio.Volume = 0.5f;
        player.Step();

        Audio.ReadSpectrum(bins);
        // A tone of 0.5 at a volume of 0.5 shows as 0.25.
        Assert.Equal(0.25f, bins[low], 0.01);
        Assert.Equal(0.25f, bins[high], 0.01);

        source.ReadSpectrum(bins);
        // The source's own spectrum leaves out other sounds and the overall volume.
        Assert.Equal(0.5f, bins[low], 0.01);
        Assert.Equal(0, bins[high], 0.001);

        player.Wait(1);
        Audio.ReadSpectrum(bins);
        // Both tones are over, and the values of the last reading must be overwritten with zeros.
        Assert.Equal(0, bins.Max());
    }

    [Fact]
    public void A_missing_sound_is_an_error_and_plays_as_nothing()
    {
        var errors = player.ErrorsOf(() => source.Play(Sound.Named("ui/no-such-sound")));
        // With Loop on, the missing sound would show as playing after the step if it were repeated
        // like a real clip.
        source.Loop = true;
        player.Step();

        Assert.Contains("ui/no-such-sound", Assert.Single(errors));
        Assert.False(source.IsPlaying);
    }
}
