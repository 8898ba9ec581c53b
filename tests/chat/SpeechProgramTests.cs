/*
 * Has the usual voice program speak a phrase, plays that sound into the microphone and expects the
 * usual recogniser to hear words that the pet answers aloud. Both programs must be able to run on
 * the machine.
 */
using Prindle.Services;
using AIState = Prindle.Chat.AIManager.AIState;

namespace Prindle.Chat.Tests;

/// <summary>The stand-in with the programs that it runs unless config.json names others.</summary>
public sealed class SpeechProgramTests : ChatTest
{
    const int VoiceRate = 22_050;

    public SpeechProgramTests() => Server = new ChatServer(Content.Root)
    {
        Recogniser = new SpeechCommand(SpeechCommand.UsualRecogniser),
        Voice = new SpeechCommand(SpeechCommand.UsualVoice),
    };

    [Fact]
    public async Task The_usual_programs_hear_a_voice_and_give_the_pet_one()
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var voice = Sound.Decode(await client.GetByteArrayAsync(
            $"{Server.Start()}{ChatServer.SpeechPath}?text=hello%20there%20how%20are%20you&language=en"));
        Assert.Equal(VoiceRate, voice.Rate);
        var microphone = new ScriptedMicrophone();
        microphone.Hear(voice);
        using var player = Enter(microphone: microphone);

        // Holding for a second longer than the sound keeps its last word from being cut off.
        player.HoldTalk(voice.Seconds + 1);
        player.WaitForReply();
        player.WaitForChat(AIState.Speaking);

        Assert.Equal(["user", "assistant"], Chat.dialogueList.Select(entry => entry.role));
        // Any letter will do, because a recogniser may not return the phrase word for word.
        Assert.Matches(@"\p{L}", Chat.dialogueList[0].content);
    }
}
