using System.Text.Json;

namespace Prindle.Services;

/// <summary>
/// Stands in for the maker's cross-promotion server. It serves the ads of <c>content/ads/campaigns.json</c>, all of
/// which are fit for children, and draws their pictures from the game's own art.
/// </summary>
/// <param name="contentFolder">The game's content folder.</param>
public sealed class AdServer(string contentFolder) : StandInServer
{
    public const string FullscreenPath = "/api/ad/fullscreen", BannerPath = "/api/ad/banner";

    readonly Lazy<JsonElement[]> campaigns = new(() => Read(Path.Combine(contentFolder, "ads", "campaigns.json")));
    readonly PictureSheet pictures = new(Path.Combine(contentFolder, "art", "promotion", "apps.svg"));
    int fullscreenTurns, bannerTurns;

    /// <summary>Which ad of each kind comes first; the others follow in turn.</summary>
    public int FirstTurn { get; init; }

    protected override Task<Reply> AnswerAsync(Request request, CancellationToken abandoned) =>
        Task.FromResult((request.Method, request.Path.Split('/')) switch
        {
            ("GET", _) when request.Path == FullscreenPath => Next("fullscreen", ref fullscreenTurns),
            ("GET", _) when request.Path == BannerPath => Next("banner", ref bannerTurns),
            ("GET", ["", "pictures", var file]) => Picture(file),
            ("POST", ["", "api", "ad", var id, "click"]) => Click(id),
            _ => Reply.NotFound,
        });

    static JsonElement[] Read(string path) => JsonSerializer.Deserialize<JsonElement[]>(File.ReadAllText(path)) ?? [];

    static Reply Click(string id) => int.TryParse(id, out _) ? Reply.Json(new { counted = true }) : Reply.NotFound;

    Reply Next(string kind, ref int turns)
    {
        var ads = Array.FindAll(campaigns.Value, ad => ad.GetProperty("ad_type").ValueEquals(kind));
        int turn = FirstTurn + Interlocked.Increment(ref turns) - 1;
        return ads.Length == 0 ? Reply.NotFound : Reply.Json(ads[turn % ads.Length]);
    }

    Reply Picture(string file) =>
        Path.GetExtension(file) == ".png" && pictures.Png(Path.GetFileNameWithoutExtension(file)) is { } png
            ? new Reply(png, "image/png")
            : Reply.NotFound;
}
