/*
 * Checks what a sound card would receive from the Loudspeaker while the game runs, pauses, stalls
 * or catches up. The game and the card have separate clocks here: player.Step moves the game,
 * Listen makes the card render, and Run does both in turn. What is rendered gathers in heard,
 * whose pitch, peak and steps the tests then measure. A test that wants the clocks to drift apart
 * gives Run a card speed or calls Listen and Step by themselves.
 */
namespace Prindle.Engine.Tests;

public sealed class LoudspeakerTests : IDisposable
{
    const int CardPeriod = 441, SamplesPerStep = Audio.Rate / Time.FramesPerSecond;

    readonly Loudspeaker loudspeaker = new();
    readonly SoundSource source = new();
    readonly List<float> heard = [];
    readonly Player player;
    /// <summary>
    /// Counts the samples that the card is due but has not rendered, so that the part of a period
    /// left over from one call is not lost.
    /// </summary>
    double cardClock;

    public LoudspeakerTests()
    {
        player = Player.OnStage(() => [new SceneObject("Radio") { source }]);
        // Services belong to a running game, so this has to follow OnStage.
        Game.Provide(loudspeaker);
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_low_rate_clip_is_heard_whole_at_its_pitch()
    {
        source.Pitch = 1.5f;
        source.Play(Tones.Sine(400, seconds: 1.5f, rate: 10_000));

        Run(steps: 45);

        // Pitch 1.5 turns 400 Hz into 600 and 1.5 seconds into 1. The tone must hold its full peak
        // up to that second and be silent 20 samples after it.
        Assert.Equal(600, Tones.Hertz([.. heard[..Audio.Rate]]), 2.0);
        Assert.Equal(0.5f, Tones.Peak(heard[(Audio.Rate - 100)..Audio.Rate]), 0.01);
        Assert.Equal(0, Tones.Peak(heard[(Audio.Rate + 20)..]), 1e-6);
    }

    [Fact]
    public void Nothing_that_the_game_does_to_a_sound_clicks()
    {
        source.Loop = true;
        // One second holds exactly 103 cycles, so the loop itself has no jump at its seam.
        source.Play(Tones.Sine(103, seconds: 1));
        Action[] changes =
        [
            source.Pause, source.Resume, () => source.Position = 0.9f, () => source.Volume = 0.1f,
            () => source.Volume = 1, () => source.Pitch = 0, () => source.Pitch = 1, () => Audio.Volume = 0,
            () => Audio.Volume = 1, () => Game.Current.SetPaused(true), () => Game.Current.SetPaused(false),
            source.Play, source.Stop,
        ];

        foreach (var change in changes)
        {
            Run(steps: 7);
            change();
        }
        Run(steps: 2);

        // A half-scale sine moves by at most 0.5 * 2π * 103 / Audio.Rate from one sample to the
        // next. The upper limit leaves little room above that, so a sudden cut or jump fails, and
        // the lower limit proves that the tone was heard at all.
        Assert.InRange(Tones.SteepestStep(heard), 0.005f, 0.02f);
        Assert.Equal(0, heard[^1], 1e-6);
    }

    [Theory]
    [InlineData(1.002)]
    [InlineData(0.998)]
    public void A_song_keeps_time_with_a_drifting_card_through_a_pause_and_a_stall(double cardSpeed)
    {
        // Each sample of this song tells how far in it is.
        const int Seconds = 200, Rate = 1000;
        const float Top = 0.5f;
        // The level rises evenly from 0 to 0.5 over 200 seconds, so a heard 0.25 means 0.25 / 0.5
        // * 200 = 100 seconds in.
        float[] ramp = [.. Enumerable.Range(0, Seconds * Rate).Select(i => Top * i / Seconds / Rate)];
        source.Play(Sound.FromSamples(ramp, Rate));
        void AssertInTime(int forSeconds)
        {
            for (var second = 0; second < forSeconds; second++)
            {
                Run(Time.FramesPerSecond, cardSpeed);
                // A card that is 0.2 % off would be 0.18 seconds out after 90 seconds if nothing
                // corrected it, nine times the tolerance.
                Assert.Equal(source.Position, heard[^1] / Top * Seconds, 0.02);
                heard.Clear();
            }
        }

        AssertInTime(90);
        source.Pause();
        Run(steps: 50);
        source.Resume();
        AssertInTime(10);
        // The card runs on for 12 steps while the game stands still. The song has to be back in
        // time within the next second.
        Listen(steps: 12);
        AssertInTime(80);
    }

    [Fact]
    public void Slow_frames_that_the_game_makes_up_for_leave_the_sound_alone()
    {
        source.Play(Tones.Sine(441, seconds: 10));

        for (var frame = 0; frame < 30; frame++)
        {
            Run(steps: 3);
            // The card first plays 4 steps' worth without the game, which then makes up for all 4
            // at once, so the two clocks agree again at the end of each round.
            Listen(steps: 4);
            player.Step(4);
        }

        // A chunk is taken as one period of the tone and must have the loudness of a half-scale
        // sine, 0.5 / √2 or about 0.354. A gap or a repeat would change it. The last chunk may be
        // incomplete and is dropped.
        var periods = heard.Chunk(100).SkipLast(1).Select(Tones.Loudness);
        Assert.All(periods, loudness => Assert.Equal(0.5 / Math.Sqrt(2), loudness, 0.005));
    }

    [Fact]
    public void A_crowd_of_sounds_never_clips_and_those_in_unison_count_once()
    {
        var pop = Tones.Sine(300, 0.1f);
        for (var i = 0; i < 20; i++)
            Audio.Play(pop);
        Run(steps: 4);
        // Twenty copies started together must peak like one, at 0.5 and not at 10.
        Assert.Equal(0.5f, Tones.Peak(heard), 0.01);

        // Pitches from 1 to 2.47 make the sounds differ, so now they do add up and have to be held
        // at or below 1.
        for (var i = 0; i < 50; i++)
            Audio.Play(pop, pitch: 1 + i * 0.03f);
        Run(steps: 4);
        Assert.InRange(Tones.Peak(heard), 0.8f, 1);
    }

    void Run(int steps, double cardSpeed = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            player.Step();
            Listen(cardSpeed);
        }
    }

    /// <summary>Lets the card run for the time of some steps, a period at a time, and keeps its left channel.</summary>
    void Listen(double steps)
    {
        var period = new float[CardPeriod * Loudspeaker.Channels];
        // A clock at 1000 renders two periods of 441 and carries 118 over to the next call.
        for (cardClock += steps * SamplesPerStep; cardClock >= CardPeriod; cardClock -= CardPeriod)
        {
            loudspeaker.Render(period);
            for (var i = 0; i < period.Length; i += Loudspeaker.Channels)
                heard.Add(period[i]);
        }
    }
}
