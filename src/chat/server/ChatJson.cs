using System.Text.Json.Serialization;

namespace Prindle.Chat;

/// <summary>
/// The shapes of the requests and replies of a turn, worked out as the game is compiled. Worked out by reflection
/// instead, they would cost the first turn of every visit several milliseconds within one step.
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(EmbeddingRequest))]
[JsonSerializable(typeof(EmbeddingResponse))]
[JsonSerializable(typeof(IEnumerable<DialogueMessage>))]
[JsonSerializable(typeof(List<DialogueMessage>))]
[JsonSerializable(typeof(DialogueResponse))]
[JsonSerializable(typeof(GetSpeechText.TranscriptionResponse))]
sealed partial class ChatJson : JsonSerializerContext;
