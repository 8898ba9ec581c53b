using System.Text.Json;
using System.Text.Json.Nodes;

namespace Prindle.Engine;

/// <summary>
/// The choices that a parent or a developer makes in <c>config.json</c>: server addresses, speech commands, links.
/// The game only reads that file.
/// </summary>
public static class Config
{
    const string Ignored = "Trouble.Config";

    static JsonObject Values => Game.Service<Loaded>().Values;

    /// <summary>A member of the file, or the fallback if it is missing or of the wrong form.</summary>
    public static T Get<T>(string name, T fallback)
    {
        try
        {
            return Values[name] is { } value ? value.Deserialize<T>() ?? fallback : fallback;
        }
        catch (JsonException)
        {
            Log.Trouble(Ignored, $"{name} in config.json has the wrong form and is ignored.");
            return fallback;
        }
    }

    /// <summary>Sets a member for this run alone: the port that a stand-in server was given, say.</summary>
    public static void Override<T>(string name, T value) => Values[name] = JsonSerializer.SerializeToNode(value);

    sealed class Loaded
    {
        static readonly JsonDocumentOptions WrittenByHand = new()
        {
            AllowTrailingCommas = true,
            AllowDuplicateProperties = false,
            CommentHandling = JsonCommentHandling.Skip,
        };

        public JsonObject Values { get; } = Read(DataFolder.PathOf("config.json"));

        static JsonObject Read(string path)
        {
            try
            {
                if (!File.Exists(path))
                    return [];
                return JsonNode.Parse(File.ReadAllText(path), documentOptions: WrittenByHand) switch
                {
                    JsonObject values => values,
                    var other => throw new JsonException($"It is {Kind(other)}, not an object of settings."),
                };
            }
            catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
            {
                Log.Trouble(Ignored, $"config.json is unreadable and is ignored: {exception.Message}");
                return [];
            }
        }

        static string Kind(JsonNode? node) => node?.GetValueKind() switch
        {
            JsonValueKind.Array => "a list",
            JsonValueKind.String => "a text",
            JsonValueKind.Number => "a number",
            null or JsonValueKind.Null => "null",
            _ => "true or false",
        };
    }
}
