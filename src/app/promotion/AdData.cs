using System.Text.Json;
using System.Text.Json.Serialization;

namespace Prindle.App;

/// <summary>One cross-promotion ad. The server's answer and the cache file are this, as JSON in snake case.</summary>
public sealed partial record AdData
{
    /// <summary>Its number on the server; only clicks on an ad above 0 are reported.</summary>
    public int Id { get; init; }

    public string? Title { get; init; }

    public string? AppName { get; init; }

    public string? AdType { get; init; }

    public string? IconUrl { get; init; }

    /// <summary>The path of a picture for the whole screen.</summary>
    public string? ImageUrl { get; init; }

    /// <summary>The path of a picture for half the screen, used when there is no other.</summary>
    public string? ImageHalfUrl { get; init; }

    /// <summary>The advertised app's page in the store.</summary>
    public string? LinkUrl { get; init; }

    public string? Description { get; init; }

    [JsonIgnore]
    public Sprite? Icon { get; set; }

    [JsonIgnore]
    public Sprite? Picture { get; set; }

    internal bool HasFullPicture => !string.IsNullOrEmpty(ImageUrl);

    internal string? PicturePath => HasFullPicture ? ImageUrl : ImageHalfUrl;

    /// <exception cref="JsonException">The text is no ad.</exception>
    public static AdData Parse(string json) =>
        JsonSerializer.Deserialize(json, Form.Default.AdData) ?? throw new JsonException("The ad is null.");

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Form.Default.AdData);

    [JsonSerializable(typeof(AdData))]
    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower)]
    sealed partial class Form : JsonSerializerContext;
}
