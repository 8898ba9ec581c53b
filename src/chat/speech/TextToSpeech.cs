using AIState = Prindle.Chat.AIManager.AIState;

namespace Prindle.Chat;

/// <summary>
/// Speaks a text in chunks, fetched one after another and played as they come, so that the pet begins as soon as it
/// has the first. At most one fetch and one playback step are under way.
/// </summary>
public sealed class TextToSpeech : Component
{
    const int ShortestSoundBytes = 500;
    const float BlankChunkSeconds = 0.1f, SilenceForALetter = 0.2f;

    readonly List<SpeakData> speakDataList = [];
    WebCall? fetch;
    int currentSentenceIndex = -1, currentAudioIndex;

    // Set for as long as a chunk of this text plays. A sound left over from an earlier text does not count.
    bool isCoroutineNext;

    public enum SpeechEngine { None = -1, Server, Bridge }

    public SoundSource? _AudioSource { get; set; }

    public SpeechEngine currentEngine { get; set; } = SpeechEngine.None;

    public string Speaker { get; set; } = "monkey.mp3";

    AIManager manager => Owner.Get<AIManager>();

    public void StartSpeak(string text)
    {
        currentEngine = SpeechEngine.Server;
        SplitTextIntoParts(text);
    }

    public void SplitTextIntoParts(string text)
    {
        if (text == "")
        {
            Finish();
            return;
        }

        manager.CurrentState = AIState.WatingTextToAudio;
        ResetSpeakData();
        speakDataList.AddRange(SpeakData.Split(text));
        LoadNextSentences();
    }

    public void Stop()
    {
        StopSpeak();
        _AudioSource?.Stop();
        if (currentEngine == SpeechEngine.Bridge)
            Owner.Find<BridgeSpeech>()?.Stop();
        Finish();
    }

    /// <summary>Ends the fetching and the playback steps, but not the sound that is playing.</summary>
    public void StopSpeak()
    {
        StopRoutines();
        fetch?.Abort();
    }

    public void ResetSpeakData()
    {
        StopSpeak();
        speakDataList.Clear();
        (currentSentenceIndex, currentAudioIndex, isCoroutineNext) = (-1, 0, false);
    }

    public void LoadNextSentences()
    {
        if (currentSentenceIndex == speakDataList.Count - 1)
            return;

        currentSentenceIndex++;
        Start(SendGetRequest());
    }

    public IEnumerable<Wait> SendGetRequest()
    {
        var chunk = speakDataList[currentSentenceIndex];
        bool isBlank = string.IsNullOrWhiteSpace(chunk.replyText);
        if (!isBlank)
        {
            var call = fetch = ChatProtocol.Speak(chunk.replyText, Speaker);
            yield return call.Done;
            if (call.Body is { Length: >= ShortestSoundBytes } file)
            {
                var decoding = Errands.Track(Task.Run(() => Sound.Decode(file)));
                yield return Wait.For(decoding);
                chunk.audioClip = decoding.IsCompletedSuccessfully ? decoding.Result : null;
            }

            if (chunk.audioClip is null)
                Log.Warning(call.Succeeded ? "Get audio clip null" : $"Get audio clip failed {call.Error}");
        }

        chunk.isAudioFailed = chunk.audioClip is null;
        if (!isCoroutineNext)
            PlayNext(after: isBlank ? BlankChunkSeconds : 0);
        LoadNextSentences();
    }

    public IEnumerable<Wait> PlayAudio(float wait)
    {
        yield return Wait.Seconds(wait);
        isCoroutineNext = false;
        if (currentAudioIndex >= speakDataList.Count)
        {
            currentAudioIndex = 0;
            Finish();
            yield break;
        }

        // One that is still being fetched sets the playback going again when it comes.
        var chunk = speakDataList[currentAudioIndex];
        if (chunk is { audioClip: null, isAudioFailed: false })
            yield break;

        if (chunk.audioClip is { } clip)
        {
            manager.CurrentState = AIState.Speaking;
            _AudioSource?.Play(clip);
        }

        currentAudioIndex++;
        PlayNext(after: chunk.audioClip?.Seconds ?? SilenceForALetter * chunk.replyText.Length);
    }

    protected override void OnDestroyed() => fetch?.Abort();

    void PlayNext(float after)
    {
        isCoroutineNext = true;
        Start(PlayAudio(after));
    }

    void Finish()
    {
        manager.CurrentState = AIState.Null;
        Owner.Get<ChatControl>().OnSpeakStateChanegd(ChatControl.SpeechEnded);
    }
}
