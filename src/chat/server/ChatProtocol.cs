using System.Net.Http.Headers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Prindle.Chat;

public sealed record DialogueMessage(string Role, string Content);

public sealed record DialogueResponse(string Reply = "");

public sealed record EmbeddingRequest(string Input, string Model, int Dimensions);

public sealed record EmbeddingResponse(double[]? Embedding = null);

/// <summary>Every request that the chat makes of its server, as docs/servers.md describes them.</summary>
public static class ChatProtocol
{
    public const string ServerSetting = "ChatServerBase", InputSlot = "{{$INPUT}}";
    public const int Dimensions = 256;

    const string JsonType = "application/json", EmbeddingModel = "text-embedding-3-small";
    const int Port = 8001;
    const float RecognitionSeconds = 30, SpeechSeconds = 30;
    const float ChatSeconds = 10, EmbeddingSeconds = 5, JudgementSeconds = 15;

    /// <summary>Far more than a child would listen to, and little enough to be typeset within a frame.</summary>
    const int LongestText = 2000;

    /// <summary>
    /// Many times the longest text with every letter escaped, or an embedding, and read well within a frame. A server
    /// that babbles on can send 32 MB, which would take several frames to read.
    /// </summary>
    const int LargestReplyBytes = 256 << 10;

    /// <summary>
    /// Compact, with members in their declared order, and with letters of any script left readable. The history file,
    /// read once a visit, is worked out by reflection: it sets members that the file lacks to their defaults.
    /// </summary>
    public static JsonSerializerOptions Json { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(ChatJson.Default, new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>Worked out once a run: reading config.json for it costs a request half a millisecond.</summary>
    public static string ChatServerBase => Game.Service<ChatServerAddress>().Base;

    public static WebCall Recognise(byte[] wav) => WebCall.Post(
        $"{ChatServerBase}/recog/",
        new ByteArrayContent(wav) { Headers = { ContentType = new MediaTypeHeaderValue("audio/wav") } },
        RecognitionSeconds);

    public static WebCall Converse(IEnumerable<DialogueMessage> messages) => Send("/chat/v2/", messages, ChatSeconds);

    public static WebCall Summarise(string instruction) => Send("/chat/four", [new("user", instruction)], ChatSeconds);

    public static WebCall Judge(string instruction) =>
        Send("/chat/lover", [new("system", instruction)], JudgementSeconds);

    public static WebCall Embed(string input) => WebCall.PostJson(
        $"{ChatServerBase}/chat/embedding/",
        JsonSerializer.Serialize(new EmbeddingRequest(input, EmbeddingModel, Dimensions), Json),
        EmbeddingSeconds);

    public static WebCall Speak(string text, string speaker) => WebCall.Get(
        $"{ChatServerBase}/co_tts/?text={Uri.EscapeDataString(text)}&speaker={Uri.EscapeDataString(speaker)}"
        + $"&language={PlayerPrefsKey.LanguageCode}&format=mp3",
        SpeechSeconds, JsonType);

    /// <summary>
    /// Readies a web call, writes and reads one of each request and reply of a turn, cuts a reply for speech, and
    /// gathers a request's entries as <see cref="AIManager.SetHistoryList"/> does, so that the runtime has compiled
    /// that code and loaded its types before the first turn of a visit needs them: done there, they take the turn's
    /// steps over their time. It touches nothing of the game's, so it may run on any thread.
    /// </summary>
    public static void Prepare()
    {
        WebCall.Prepare();
        string vector = string.Join(',', Enumerable.Repeat("0.5", Dimensions));
        JsonSerializer.Serialize(new EmbeddingRequest(VectorDBManager.CleanTextForAPI("<i>Hi</i>"), "", 0), Json);
        JsonSerializer.Serialize<IEnumerable<DialogueMessage>>([new("user", "Hi")], Json);
        JsonSerializer.Deserialize<DialogueResponse>("{\"reply\":\"Hi\"}"u8, Json);
        JsonSerializer.Deserialize<EmbeddingResponse>(Encoding.UTF8.GetBytes($"{{\"embedding\":[{vector}]}}"), Json);
        _ = SpeakData.Split("Hello, my friend! How are you?").Count();
        List<DialogueMessageExpand> entries = [new()];
        _ = (List<DialogueMessage>)[new("system", ""), .. entries.TakeLast(1).Select(entry => entry.ToMessage())];
    }

    /// <summary>The text of an ended call's reply; empty if it failed or cannot be read.</summary>
    public static string ReplyOf(WebCall call) => Shortened(Read<DialogueResponse>(call)?.Reply ?? "");

    /// <summary>The vector of an ended call, or none: one of another length would spoil all later searches.</summary>
    public static double[] VectorOf(WebCall call)
    {
        if (Read<EmbeddingResponse>(call)?.Embedding is { Length: Dimensions } vector && vector.All(double.IsFinite))
            return vector;

        Log.Warning($"Embedding failed: {FailureOf(call)}");
        return [];
    }

    public static string FailureOf(WebCall call) => call.Error ?? "The reply cannot be read";

    internal static string Shortened(string text) => text[..Math.Min(text.Length, LongestText)];

    /// <summary>The beginning of a reply's text, as much of it as a log needs.</summary>
    internal static string StartOf(WebCall call) =>
        Encoding.UTF8.GetString(call.Body.AsSpan(0, Math.Min(call.Body.Length, LongestText)));

    /// <summary>The record of a reply; a reply too long for any true answer is read as none.</summary>
    /// <exception cref="JsonException">It cannot be read, or is too long.</exception>
    internal static T? Parse<T>(WebCall call) => call.Body.Length <= LargestReplyBytes
        ? JsonSerializer.Deserialize<T>(call.Body, Json)
        : throw new JsonException($"A reply of {call.Body.Length:N0} bytes is too long to be an answer.");

    static WebCall Send(string path, IEnumerable<DialogueMessage> messages, float timeoutSeconds) =>
        WebCall.PostJson(ChatServerBase + path, JsonSerializer.Serialize(messages, Json), timeoutSeconds, JsonType);

    static T? Read<T>(WebCall call) where T : class
    {
        try
        {
            return call.Succeeded ? Parse<T>(call) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed class ChatServerAddress
    {
        public string Base { get; } = new ServerAddress(ServerSetting, Port).Base;
    }
}
