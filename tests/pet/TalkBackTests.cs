/*
 * Drives the pet's talk-back voice through a running game, with a scripted microphone in place of
 * a real one. The constructor gives each test its own player and a resting pet, with consent
 * already granted. A test then feeds hums to the microphone, lets game time pass and reads the
 * voice's state, its clip or whether the microphone records. An undisturbed exchange goes from
 * Idle through Listen and Speak back to Idle; strokes, stops, pauses and missing consent interrupt
 * that path.
 */
namespace Prindle.Pet.Tests;

public sealed class TalkBackTests : IDisposable
{
    readonly ScriptedMicrophone microphone = new();
    readonly Player player;

    public TalkBackTests()
    {
        player = WithPetAtRest(setup: new Setup
        {
            Saved = () => MicrophoneConsent.IsGranted = true,
            AtStart = () => Game.Provide<IMicrophoneDevice>(microphone),
        });
        ThePet.PlayerTree!.Enabled = false;
        // A recorded clip opens with 0.4 to 0.5 s from before the first word, and this wait lets
        // more than that be recorded before a test makes a sound.
        player.Wait(0.6f);
    }

    /// <summary>
    /// Looked up anew at each use, so that after a restart it gives the voice of the pet then on
    /// stage.
    /// </summary>
    static RepeatStateMachine Voice => ThePet.repeatSet;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_listens_and_then_repeats_every_word_in_a_high_voice(bool acrossTheRingsEnd)
    {
        if (acrossTheRingsEnd)
        {
            // Recording runs on while the voice is paused. Position 183,000 plus the 0.6 s wait
            // below, at 10,000 samples a second, comes to about 189,000, so the hum's 20,000
            // samples straddle the ring's end.
            Voice.currentState = RepeatStates.Pause;
            player.WaitUntil(() => Microphone.Position > 183_000, within: 20);
            ThePet.playerAni.Play(PetChart.IdleState);
            ThePet.AudioSet.Stop();
            Voice.currentState = RepeatStates.Idle;
            player.Wait(0.6f);
        }

        microphone.Hear(Hum(2));
        // The hum lasts 2 s, so 0.7 s of silence has passed, too little to end the listening. The
        // next 0.6 s makes it 1.3 s, which is enough.
        player.Wait(2.7f);
        Assert.Equal((RepeatStates.Listen, PetParameters.Listen), (Voice.currentState, PetState));

        player.Wait(0.6f);
        var source = Voice.AudioSoucePlay;
        Assert.Equal((true, PetParameters.Speak), (source.IsPlaying, PetState));
        Assert.True(source.Pitch > 1.3f);
        float[] words = source.Clip!.ToSamples();
        int first = Array.FindIndex(words, IsLoud), last = Array.FindLastIndex(words, IsLoud);
        Assert.InRange(first, 4000, 5000);
        // Two seconds are 20,000 samples: a shorter span would mean that words were lost, for
        // instance where the ring wraps.
        Assert.InRange(last - first, 19_900, 20_100);

        player.WaitUntil(() => Voice.currentState == RepeatStates.Idle, within: 4);
        static bool IsLoud(float sample) => MathF.Abs(sample) > 0.1f;
    }

    [Fact]
    public void A_shorter_second_utterance_plays_from_the_same_clip_without_the_first_ones_end()
    {
        microphone.Hear(Hum(2));
        player.WaitUntil(() => Voice.currentState == RepeatStates.Speak, within: 4);
        var first = Voice.AudioSoucePlay.Clip;
        player.WaitUntil(() => Voice.currentState == RepeatStates.Idle, within: 5);

        microphone.Hear(Hum(1));
        player.WaitUntil(() => Voice.currentState == RepeatStates.Speak, within: 4);
        var second = Voice.AudioSoucePlay.Clip!;
        float[] words = second.ToSamples();
        // One second is 10,000 samples. Anything left in the clip from the first hum, twice as
        // long, would stretch this span.
        int loud = Array.FindLastIndex(words, IsLoud) - Array.FindIndex(words, IsLoud);

        Assert.Same(first, second);
        Assert.InRange(loud, 9900, 10_100);
        static bool IsLoud(float sample) => MathF.Abs(sample) > 0.1f;
    }

    [Fact]
    public void It_does_not_answer_its_own_echo_and_music_does_not_keep_it_talking()
    {
        Scene.Add(new SceneObject("Music") { new SoundSource { Clip = Hum(20), AutoPlay = true } });
        microphone.Hear(Hum(1));
        player.WaitUntil(() => Voice.currentState == RepeatStates.Speak);

        // This hum starts as the pet begins to speak, like its own voice coming back. The extra
        // second after Idle shows that none of it sets off another Listen.
        microphone.Hear(Hum(2.2f));
        player.WaitUntil(() => Voice.currentState == RepeatStates.Idle, within: 3);
        player.Wait(1);

        Assert.Equal(RepeatStates.Idle, Voice.currentState);
    }

    [Fact]
    public void A_whisper_is_ignored_and_unbroken_speech_is_cut_short()
    {
        microphone.Hear(Hum(1, level: 0.08f));
        player.Wait(1);
        Assert.Equal(RepeatStates.Idle, Voice.currentState);

        microphone.Hear(Hum(20));
        player.WaitUntil(() => Voice.currentState == RepeatStates.Listen);
        float began = Time.Now;
        player.WaitUntil(() => Voice.currentState == RepeatStates.Speak, within: 15);

        // The 20 s hum is still sounding, so a limit on length, not silence, ends the listening
        // 13.9 s after it began.
        Assert.Equal(14.4 - 0.5, Time.Now - began, 0.1);
    }

    [Fact]
    public void Words_broken_off_by_a_stroke_are_never_repeated()
    {
        var states = new HashSet<RepeatStates>();
        microphone.Hear(Hum(1));
        player.WaitUntil(() => Voice.currentState == RepeatStates.Listen);

        player.Stroke();
        Assert.Equal(RepeatStates.Pause, Voice.currentState);
        player.Lift();
        // Looks at each frame, because a Speak that came and went would not show in the final
        // state.
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            states.Add(Voice.currentState);
        }

        Assert.DoesNotContain(RepeatStates.Speak, states);
        Assert.Equal(RepeatStates.Idle, Voice.currentState);
    }

    [Fact]
    public void Only_a_restart_ends_a_stop()
    {
        Voice.currentState = RepeatStates.Stop;
        player.Tap(PartOf("Belly"));
        // Assigning a state is only a request: under Stop, Idle is refused, while Restart is
        // accepted and reads back as Idle at once.
        Voice.currentState = RepeatStates.Idle;
        Assert.Equal(RepeatStates.Stop, Voice.currentState);

        Voice.currentState = RepeatStates.Restart;
        Assert.Equal(RepeatStates.Idle, Voice.currentState);
    }

    [Fact]
    public void The_microphone_is_off_while_the_game_is_minimised_and_after_the_room_is_left()
    {
        Game.Current.SetPaused(true);
        Assert.False(Microphone.IsRecording);
        Game.Current.SetPaused(false);
        Assert.True(Microphone.IsRecording);

        Scene.Find("Room")!.IsActive = false;
        Voice.currentState = RepeatStates.Restart;
        Assert.False(Microphone.IsRecording);
    }

    [Fact]
    public void Without_consent_it_asks_once_a_day_and_listens_as_soon_as_it_may()
    {
        MicrophoneConsent.IsGranted = false;

        // The calls run in order and their hours add up: the first asks, 23 hours later is too
        // soon, and one hour more completes the day.
        Assert.Equal([1, 0, 1], [AsksAfter(hours: 0), AsksAfter(hours: 23), AsksAfter(hours: 1)]);
        Assert.False(Microphone.IsRecording);

        MicrophoneConsent.IsGranted = true;
        player.Step();
        Assert.True(Microphone.IsRecording);
    }

    int AsksAfter(int hours)
    {
        int asks = 0;
        player.Restart(TimeSpan.FromHours(hours));
        // Subscribed after the restart, so that the handler sits on the voice of the pet now on
        // stage.
        Voice.PermissionWanted += () => asks++;
        player.Wait(4);
        player.Tap(PartOf("Belly"));
        player.WaitForRest();
        player.Step();
        return asks;
    }
}
