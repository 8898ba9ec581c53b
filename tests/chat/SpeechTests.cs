/*
 * Follows a text from its cutting into chunks, through the fetching of sounds, to the end of
 * speech, with CurrentState as the main witness. Durations are worked out from sample counts and
 * text lengths, so a check just before and just after the expected end fixes the timing. The last
 * test swaps the speech server for a fake bridge that writes a sound file.
 */
using Prindle.Pet;
using Prindle.Services;
using AIState = Prindle.Chat.AIManager.AIState;

namespace Prindle.Chat.Tests;

public sealed class SpeechTests : ChatTest
{
    /// <summary>
    /// Punctuation is dropped and short pieces are joined: "Hi" and " Ok" become one chunk, and
    /// "a,b" is added to the piece before it, while "a,b,c,d" makes four letters and stands alone.
    /// Text without words gives one empty chunk, not none, because splitting "" yields one empty
    /// string.
    /// </summary>
    [Theory]
    [InlineData("Hello there. How are you?", "Hello there| How are you")]
    [InlineData("Hi! Ok.", "Hi Ok")]
    [InlineData("?!.", "")]
    [InlineData("A long piece,a,b", "A long pieceab")]
    [InlineData("A long piece,a,b,c,d", "A long piece|abcd")]
    [InlineData("你好呀小朋友！我们一起玩吧。", "你好呀小朋友|我们一起玩吧")]
    public void A_text_is_cut_at_its_punctuation(string text, string chunks) =>
        Assert.Equal(chunks.Split('|'), SpeakData.Split(text).Select(chunk => chunk.replyText));

    [Fact]
    public void A_reply_is_spoken_chunk_by_chunk_until_the_pet_is_tapped()
    {
        AlwaysReply("Hello there. You & I are #1?");
        using var player = Enter();

        player.Ask("Hi");
        player.WaitUntil(() => Spoken().Count == 2 && Chat.PlayerAni!.playerAni.IsOn(PetParameters.Speak));
        // "&" and "#" have a meaning of their own in an address, so they arrive whole only if the
        // text is escaped.
        Assert.Equal(["Hello there", " You & I are #1"], Spoken());
        Assert.True(player.Sees("Talk/Voice"));
        player.Tap(OnThePet);

        Assert.Equal(AIState.Null, Chat.CurrentState);
        Assert.True(player.Sees("Talk/Mic"));
    }

    [Fact]
    public void A_new_text_is_spoken_while_an_old_sound_still_plays()
    {
        using var player = Enter();
        // This silence lasts 60 seconds, so the new speech cannot get through by waiting for the
        // old sound to end.
        Chat.TTS._AudioSource!.Play(Sound.Blank(60 * 8000, 8000));

        Chat.TTS.StartSpeak("Something new");

        player.WaitForChat(AIState.Speaking);
        player.WaitForChat(AIState.Null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chunk_that_stalls_or_is_no_sound_becomes_a_silence_as_long_as_its_text(bool stalls)
    {
        if (stalls)
            Server.Stall(ChatServer.SpeechPath);
        else
            Server.Script(ChatServer.SpeechPath, Reply.Text(new string('x', 2000)));
        using var player = Enter();
        if (stalls)
            Game.Service<Web>().Patience = 0.003f;

        Chat.TTS.StartSpeak("Ten letter");
        player.WaitUntil(() => player.Log.Any(line => line.StartsWith("Get audio clip")), within: 60);

        // "Ten letter" has ten characters at 0.2 seconds each. The silence must therefore still
        // last at 1.9 seconds and be over at 2.2.
        player.Wait(1.9f);
        Assert.Equal(AIState.WatingTextToAudio, Chat.CurrentState);
        player.Wait(0.3f);
        Assert.Equal(AIState.Null, Chat.CurrentState);
    }

    [Fact]
    public void A_blank_chunk_is_a_silence_between_the_others_and_is_never_fetched()
    {
        const string Blank = "      ";
        const float ChunkSeconds = 0.5f;
        Server.Script(ChatServer.SpeechPath, new Reply(Wav.Encode(new float[8000], 16_000), "audio/wav"));
        using var player = Enter();
        Chat.TTS.StartSpeak($"Hello there.{Blank}. How are you?");
        player.WaitForChat(AIState.Speaking);
        int began = Time.Frame;

        player.WaitForChat(AIState.Null);

        Assert.Equal(["Hello there", " How are you"], Spoken());
        float seconds = (float)(Time.Frame - began) / Time.FramesPerSecond;
        // Each scripted sound has 8000 samples at 16,000 a second, so two take 1 second. The six
        // blanks add 1.2, which makes 2.2 seconds, counted in game frames and not by the clock.
        Assert.Equal(2 * ChunkSeconds + 0.2f * Blank.Length, seconds, 0.1f);
    }

    [Fact]
    public void A_bridge_speaks_a_whole_text_from_its_file()
    {
        using var player = Enter();
        var bridge = new FakeBridge();
        var speech = bridge.Listener = Chat.Owner.Add(new BridgeSpeech(bridge));
        Chat.TTS.currentEngine = TextToSpeech.SpeechEngine.Bridge;
        // Speaking before InitTTS must leave the state at Null. So must the empty text below, for
        // which the bridge reports an error.
        speech.SpeakOutLocal("Too early");
        Assert.Equal(AIState.Null, Chat.CurrentState);

        speech.InitTTS();
        speech.SpeakOutLocal("");
        Assert.Equal(AIState.Null, Chat.CurrentState);
        speech.SpeakOutLocal("Hello");
        // The bridge writes 8000 samples at 8000 a second, so speech lasts one second: still on at
        // 0.9, over at 1.1.
        player.Wait(0.9f);
        Assert.Equal(AIState.Speaking, Chat.CurrentState);
        player.Wait(0.2f);
        Assert.Equal(AIState.Null, Chat.CurrentState);
        Chat.TTS.Stop();
        Assert.True(bridge.WasStopped);
    }

    /// <summary>
    /// Calls its listener back at once, inside the call that asked, in the order begin, start, then
    /// done or error.
    /// </summary>
    sealed class FakeBridge : ISpeechBridge
    {
        public BridgeSpeech? Listener { get; set; }

        public bool WasStopped { get; private set; }

        public void InitTextToSpeech() => Listener!.onInitResult("Success");

        public void StartSynthesizeToFile(string text, string path)
        {
            Listener!.onSynthesisBegin("");
            Listener.onSynthesizeStart("");
            if (text == "")
            {
                Listener.onSynthesizeError("No text");
                return;
            }

            // The file has to be complete before done is reported, since the speech is played from
            // it.
            File.WriteAllBytes(path, Wav.Encode(new float[8000], 8000));
            Listener.onSynthesizeDone("");
        }

        public void StopTextToSpeech() => WasStopped = true;
    }
}
