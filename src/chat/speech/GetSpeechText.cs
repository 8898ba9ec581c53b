/*
 * Reads a saved recording, sends it to the server and hands the recognised words to
 * AIManager.SendMessageByAudio. An unreadable file, a failed call, an unreadable reply and an
 * empty text all come out as "", which is reported as an error. CancelRequest does not end the
 * routine itself: it aborts the call that the routine waits for, and its flag keeps NothingHeard
 * quiet.
 */
using System.Text.Json;

namespace Prindle.Chat;

/// <summary>Has the server recognise a recording, and tells the chat the outcome exactly once.</summary>
public sealed class GetSpeechText : Component
{
    WebCall? wwwRequest;
    bool wasCancelled;

    /// <summary>Called when no words came of a recording, unless the child stopped it.</summary>
    public Action? NothingHeard { get; init; }

    public void SendFile(string fileName) => Start(SendRequest(fileName));

    /// <param name="fileName">Within the data folder, beginning with a slash.</param>
    public IEnumerable<Wait> SendRequest(string fileName)
    {
        // A cancel that belonged to an earlier recording must not silence this one.
        wasCancelled = false;
        string text = "";
        if (Read(DataFolder.Root + fileName) is { } wav)
        {
            var call = wwwRequest = ChatProtocol.Recognise(wav);
            yield return call.Done;
            text = TextOf(call);
        }

        // The chat is told first, so its state is already back at Null when NothingHeard runs.
        Owner.Get<AIManager>().SendMessageByAudio(text, isError: text == "");
        if (text == "" && !wasCancelled)
            NothingHeard?.Invoke();
    }

    public void CancelRequest()
    {
        wasCancelled = true;
        wwwRequest?.Abort();
    }

    protected override void OnDestroyed() => CancelRequest();

    static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning(exception.Message);
            return null;
        }
    }

    static string TextOf(WebCall call)
    {
        try
        {
            // A reply of {} gives Text its default "" and fails the length test, whereas a null
            // text or an oversized reply makes Parse throw.
            if (call.Succeeded && ChatProtocol.Parse<TranscriptionResponse>(call) is { Text.Length: > 0 } heard)
                return ChatProtocol.Shortened(heard.Text);

            Log.Warning(call.Error ?? "Failed to parse response or text is empty");
        }
        catch (JsonException exception)
        {
            Log.Warning($"JSON parsing error: {exception.Message}\nResponse text: {ChatProtocol.StartOf(call)}");
        }

        return "";
    }

    public sealed record TranscriptionResponse(string Text = "");
}
