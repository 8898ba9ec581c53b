using System.Net;
using System.Text;
using System.Text.Json;

namespace Prindle.Services;

/// <summary>
/// Stands in for the maker's chat and speech server. It is no language model: it answers by the rules in
/// <c>content/chat/replies</c>, and hears and speaks through programs of this machine.
/// </summary>
/// <param name="contentFolder">The game's content folder.</param>
public sealed class ChatServer(string contentFolder) : StandInServer
{
    public const string RecognitionPath = "/recog/", ChatPath = "/chat/v2/", SummaryPath = "/chat/four";
    public const string EmbeddingPath = "/chat/embedding/", RatingPath = "/chat/lover", SpeechPath = "/co_tts/";

    static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly Lazy<Bookshelf> books = new(() => new Bookshelf(Path.Combine(contentFolder, "chat", "replies")));

    /// <summary>Turns a WAV file into words. Without one, recognition fails.</summary>
    public SpeechCommand? Recogniser { get; init; }

    /// <summary>Turns words into a WAV or MP3 file. Without one, the pet babbles.</summary>
    public SpeechCommand? Voice { get; init; }

    /// <summary>Which reply of each rule comes first; the others follow in turn.</summary>
    public int FirstTurn { get; init; }

    protected override async Task<Reply> AnswerAsync(Request request, CancellationToken abandoned)
    {
        try
        {
            return (request.Method, request.Path) switch
            {
                ("POST", RecognitionPath) => await RecogniseAsync(request.Body, abandoned),
                ("POST", ChatPath) => Say(books.Value.Answer(new Conversation(MessagesOf(request)), FirstTurn)),
                ("POST", SummaryPath) => Say(Summarise(MessagesOf(request)[^1].Content)),
                ("POST", RatingPath) => Say(Digest.Judge(MessagesOf(request)[^1].Content, books.Value.Words)),
                ("POST", EmbeddingPath) =>
                    Reply.Json(new { embedding = books.Value.Embed(Read<EmbeddingRequest>(request.Text).Input) }),
                ("GET", SpeechPath) => await SpeakAsync(request.Query, abandoned),
                _ => Reply.NotFound,
            };
        }
        catch (JsonException exception)
        {
            return Reply.Error(HttpStatusCode.BadRequest, exception.Message);
        }
    }

    static Reply Say(string reply) => Reply.Json(new { reply });

    static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Strict) ?? throw new JsonException("No body.");

    static ChatLine[] MessagesOf(Request request) => MessagesOf(request.Text);

    static ChatLine[] MessagesOf(string json) =>
        Read<ChatLine?[]>(json).OfType<ChatLine>().ToArray() is { Length: > 0 } messages
            ? messages
            : throw new JsonException("There are no messages.");

    static string Summarise(string instruction) =>
        Digest.Summarise(MessagesOf(instruction.After("chat list:").TrimEnd('.')));

    async Task<Reply> RecogniseAsync(byte[] wav, CancellationToken abandoned)
    {
        if (Recogniser is null || await Recogniser.RunAsync(wav, language: "", abandoned) is not { } heard)
            return Reply.Error(HttpStatusCode.ServiceUnavailable, "No speech recogniser could be run.");

        return Reply.Json(new { text = string.Join(' ', Transcript(Encoding.UTF8.GetString(heard)).SplitAtBlanks()) });
    }

    /// <summary>
    /// What a recogniser heard: its plain text, or the words ("t") of the JSON line that it writes for each stretch of
    /// speech.
    /// </summary>
    static string Transcript(string output)
    {
        if (!output.TrimStart().StartsWith('{'))
            return output;

        var words = new List<string>();
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (string line in lines)
        {
            try
            {
                using var stretch = JsonDocument.Parse(line);
                if (stretch.RootElement is { ValueKind: JsonValueKind.Object } found
                    && found.TryGetProperty("t", out var text) && text.ValueKind == JsonValueKind.String)
                    words.Add(text.GetString()!);
            }
            catch (JsonException)
            {
                // A line of something else, such as a warning, says nothing of the speech.
            }
        }

        return string.Join(' ', words);
    }

    async Task<Reply> SpeakAsync(IReadOnlyDictionary<string, string> query, CancellationToken abandoned)
    {
        string text = query.GetValueOrDefault("text", ""), language = query.GetValueOrDefault("language", "");
        byte[]? speech = Voice is null
            ? null
            : await Voice.RunAsync(Encoding.UTF8.GetBytes(text), language, abandoned);
        byte[] sound = speech is { Length: > 0 } ? speech : Babble.Wav(text);
        return new Reply(sound, sound.AsSpan().StartsWith("RIFF"u8) ? "audio/wav" : "audio/mpeg");
    }

    sealed record EmbeddingRequest(string Input);
}
