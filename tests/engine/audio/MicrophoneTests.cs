/*
 * Checks Microphone recordings into a clip, with a ScriptedMicrophone that plays prepared sounds
 * in place of a device. Each test starts a Player, provides the scripted device to the game,
 * starts a recording and lets game time pass with Wait. Positions and samples are then compared
 * with seconds times the clip's rate. The tones have different pitches, so a stretch of the clip
 * tells which input it came from.
 */
namespace Prindle.Engine.Tests;

public sealed class MicrophoneTests
{
    [Fact]
    public void Without_a_device_nothing_is_recorded()
    {
        using var player = Player.OnStage();

        Assert.Empty(Microphone.Devices);
        Assert.Null(Microphone.Start(Sound.Blank(16_000, 16_000)));
        Assert.False(Microphone.IsRecording);
    }

    [Fact]
    public void A_single_pass_fills_at_its_own_rate_and_stops_when_full()
    {
        using var player = Player.OnStage();
        var file = DataFolder.PathOf("voice.wav");
        // The input is at Audio.Rate and the clip at 16,000, so the right pitch below proves that
        // the recording is resampled. Its 5 seconds outlast the waits.
        File.WriteAllBytes(file, Wav.Encode(Tones.Sine(440, seconds: 5).ToSamples(), Audio.Rate));
        Game.Provide<IMicrophoneDevice>(ScriptedMicrophone.FromFile(file));
        var clip = Microphone.Start(Sound.Blank(32_000, 16_000))!;

        player.Wait(1);
        Assert.Equal(16_000, Microphone.Position);
        Assert.Equal(440, Tones.Hertz(clip.ToSamples()[..16_000], 16_000), 2.0);
        // The second half is still untouched, as one second fills only 16,000 of the 32,000
        // samples.
        Assert.Equal(0, Tones.Peak(clip.ToSamples()[16_000..]));

        // Three seconds have now passed for a clip of two, and the position has to stay at the
        // end.
        player.Wait(2);
        Assert.Equal((false, 32_000), (Microphone.IsRecording, Microphone.Position));
    }

    [Fact]
    public void A_clip_used_again_holds_only_the_new_recording()
    {
        using var player = Player.OnStage();
        var microphone = new ScriptedMicrophone();
        Game.Provide<IMicrophoneDevice>(microphone);
        var clip = Sound.Blank(16_000, 16_000);
        microphone.Hear(Tones.Sine(440, seconds: 1));
        Microphone.Start(clip);
        // The extra 0.2 seconds make sure that the first recording has filled the clip and
        // stopped.
        player.Wait(1.2f);

        microphone.Hear(Tones.Sine(440, seconds: 0.25f));
        Assert.Same(clip, Microphone.Start(clip));
        player.Wait(0.5f);

        var samples = clip.ToSamples();
        Assert.Equal((true, 8000), (Microphone.IsRecording, Microphone.Position));
        Assert.Equal(440, Tones.Hertz(samples[..4000], 16_000), 4.0);
        // Only 0.25 seconds, or 4000 samples, were heard this time. The old tone filled the whole
        // clip, so silence after them shows that Start cleared it. Ten samples are left for the
        // tone's edge.
        Assert.Equal(0, Tones.Peak(samples[4010..]));
        // A named sound is content and may not be recorded over.
        Assert.Throws<InvalidOperationException>(() => Microphone.Start(Sound.Named("ui/click")));
    }

    [Fact]
    public void A_ring_wraps_over_its_oldest_samples()
    {
        using var player = Player.OnStage();
        var microphone = new ScriptedMicrophone();
        Game.Provide<IMicrophoneDevice>(microphone);
        // The ring holds 0.95 seconds, so the 200 Hz tone fills it exactly and the 800 Hz tone
        // starts over it from sample 0.
        microphone.Hear(Tones.Sine(200, seconds: 0.95f));
        microphone.Hear(Tones.Sine(800, seconds: 0.25f));
        var ring = Microphone.Start(Sound.Blank(9500, 10_000), loop: true)!;

        player.Wait(1.5f);

        var samples = ring.ToSamples();
        // In 1.5 seconds 15,000 samples arrive, and 15,000 - 9500 = 5500. From there on lie the
        // oldest samples: 800 Hz up to 2500, silence up to 5500, then what is left of the 200 Hz
        // tone.
        Assert.Equal((true, 5500), (Microphone.IsRecording, Microphone.Position));
        Assert.Equal(800, Tones.Hertz(samples[..2500], 10_000), 8.0);
        Assert.Equal(0, Tones.Peak(samples[2510..5500]));
        Assert.Equal(200, Tones.Hertz(samples[5500..], 10_000), 8.0);
    }
}
