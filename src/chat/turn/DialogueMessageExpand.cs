using System.Text.Json;
using System.Text.Json.Serialization;

namespace Prindle.Chat;

/// <summary>The first two are the conversation; the others are suggestions, neither summarised nor saved.</summary>
public enum ChatEntryType { Reply, UserMessage, PromptText, PromptQuestion, PromptAction }

/// <summary>A reply, parted into who says it and what is said. Type 0 is nobody in particular.</summary>
public readonly record struct SpeakStruct(string content, string showContent, int type = 0, string speaker = "");

/// <summary>One entry of the chat list. Its members are those of the history file, in that file's order.</summary>
public sealed class DialogueMessageExpand
{
    public const string User = "user", Assistant = "assistant";

    public string role { get; init; } = "";

    /// <summary>What the server is told in later requests.</summary>
    public string content { get; init; } = "";

    /// <summary>The question that a prompt offers, or its action's name.</summary>
    public string question { get; init; } = "";

    /// <summary>What is shown and spoken; the content if it is empty.</summary>
    public string showContent { get; set; } = "";

    public ChatEntryType type { get; init; }

    /// <summary>1 or 2 if there are two characters, else 0.</summary>
    public int avatarType { get; set; }

    public string speaker { get; set; } = "";

    [JsonConverter(typeof(NoPicture))]
    public Sprite? buttonSprite { get; init; }

    [JsonConverter(typeof(NoPicture))]
    public Sprite? buttonPressSprite { get; init; }

    internal bool IsConversation => type is ChatEntryType.Reply or ChatEntryType.UserMessage;

    internal DialogueMessage ToMessage() => new(role, content);

    /// <summary>The file has a place for pictures, but entries that carry one are never saved.</summary>
    sealed class NoPicture : JsonConverter<Sprite?>
    {
        public override bool HandleNull => true;

        public override Sprite? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            reader.Skip();
            return null;
        }

        public override void Write(Utf8JsonWriter writer, Sprite? value, JsonSerializerOptions options) =>
            writer.WriteRawValue("""{"instanceID":0}""");
    }
}
