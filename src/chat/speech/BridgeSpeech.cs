/*
 * Speaks a text through the device: SpeakOutLocal asks the bridge for a sound file,
 * onSynthesizeDone has it loaded and played, and a timer as long as the clip ends the speech.
 * AIManager.CurrentState follows along, from waiting to Speaking to Null, and a reported or caught
 * failure leads straight to Null. Until InitTTS has been answered with "Success", SpeakOutLocal
 * does no more than reset the state.
 */
using AIState = Prindle.Chat.AIManager.AIState;

namespace Prindle.Chat;

/// <summary>A device's own synthesiser. It answers through the callbacks of <see cref="BridgeSpeech"/>.</summary>
public interface ISpeechBridge
{
    void InitTextToSpeech();

    /// <summary>
    /// The file has to be complete when onSynthesizeDone is called, since LoadAudio reads it at
    /// once.
    /// </summary>
    void StartSynthesizeToFile(string text, string path);

    void StopTextToSpeech();
}

/// <summary>
/// The second engine of the <see cref="TextToSpeech"/> on its object: a whole text goes into one file, which is then
/// played. The chat itself always speaks through its server.
/// </summary>
public sealed class BridgeSpeech(ISpeechBridge bridge) : Component
{
    public bool isInit { get; private set; }

    static string audioPath => DataFolder.PathOf("speech.wav");

    AIManager Manager => Owner.Get<AIManager>();

    public void InitTTS() => bridge.InitTextToSpeech();

    public void SpeakOutLocal(string text)
    {
        Manager.CurrentState = isInit ? AIState.WatingTextToAudio : AIState.Null;
        if (!isInit)
            return;

        // The timer of an earlier clip would set the state to Null in the middle of this speech.
        Cancel(OnEndSpeech);
        Manager.TTS._AudioSource?.Stop();
        bridge.StartSynthesizeToFile(text, audioPath);
    }

    public void Stop()
    {
        Cancel(OnEndSpeech);
        if (isInit)
            bridge.StopTextToSpeech();
    }

    public void onInitResult(string message)
    {
        // Once true it stays true, whatever a later result says.
        isInit |= message == "Success";
        Log.Info($"TTS ==== Init {message}");
    }

    public void onSynthesisBegin(string message) { }

    public void onSynthesizeStart(string message) { }

    public void onSynthesizeDone(string message) => LoadAudio();

    public void onSynthesizeError(string message) => OnEndSpeech();

    public void LoadAudio()
    {
        if (File.Exists(audioPath))
            GetAudioClip(audioPath);
        else
            OnEndSpeech();
    }

    public void GetAudioClip(string path)
    {
        try
        {
            var clip = Sound.Decode(File.ReadAllBytes(path));
            Manager.TTS._AudioSource?.Play(clip);
            // The end is timed by the clip's length and not asked of the audio source, so the
            // state returns to Null even without a source.
            CheckPlay(clip.Seconds);
            OnStartSpeech();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Warning($"uwrERROR:{exception.Message}");
            OnEndSpeech();
        }
    }

    public void CheckPlay(float seconds) => After(seconds, OnEndSpeech);

    public void OnStartSpeech() => Manager.CurrentState = AIState.Speaking;

    public void OnEndSpeech() => Manager.CurrentState = AIState.Null;
}
