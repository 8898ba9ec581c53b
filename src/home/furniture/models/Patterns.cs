namespace Prindle.Home;

/// <summary>
/// Wallpapers and floorings: the seamless tiles of <c>content/art/rooms/patterns.svg</c> in an item's two colours, for
/// meshes whose <see cref="ShapePoint.Uv"/> are in world units.
/// </summary>
static class Patterns
{
    const float TileSize = 1.3f;

    public static Material Material(string name, Color main, Color trim) =>
        Of(Art.Get($"rooms/patterns#{name}"), main, trim);

    public static Material? Find(string name, Color main, Color trim) =>
        Art.Find($"rooms/patterns#{name}") is { } tile ? Of(tile, main, trim) : null;

    static Material Of(ArtSprite tile, Color main, Color trim) => new()
    {
        Picture = tile.With("main", main).With("light", main.Light).With("deep", main.Deep).With("trim", trim),
        Tiling = new Vector2(1 / TileSize),
        Gloss = 0,
        Rim = 0,
        Glow = 0.35f,
    };
}
