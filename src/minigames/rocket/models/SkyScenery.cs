namespace Prindle.MiniGames.Rocket;

/// <summary>The pictures behind the flight: clouds and balloons first, then stars, then the moon.</summary>
public static class SkyScenery
{
    const float Width = 64, LowestY = 8, Nearest = 12, Depth = 16, PicturesPerUnit = 1.3f;

    /// <summary>The share of the way to the moon at which space begins.</summary>
    const float SpaceFrom = 0.42f;

    static readonly (string Name, float Width)[] Air =
    [
        ("cloud", 6), ("cloud", 4), ("balloon", 2.4f), ("cloud", 5), ("birds", 2.6f), ("cloud", 7), ("rainbow", 7),
        ("cloud", 4.5f), ("kite", 2), ("cloud", 5.5f), ("twinkles", 3),
    ];

    static readonly (string Name, float Width)[] Space =
    [
        ("twinkles", 6), ("twinkles", 4), ("planet", 4), ("twinkles", 5), ("comet", 4), ("twinkles", 7),
        ("twinkles", 3),
    ];

    public static SceneObject Build(float moonAt) => new SceneObject("Scenery")
        .With(Enumerable.Range(0, (int)((moonAt + Nearest) * PicturesPerUnit)).Select(index =>
        {
            float y = LowestY + index / PicturesPerUnit;
            var set = y < SpaceFrom * moonAt ? Air : Space;
            var (name, width) = set[index % set.Length];
            var spot = Greenery.Strewn(index);
            return Picture(name, width, opacity: 0.8f).At(spot.X * Width, y, Nearest + (spot.Y + 0.5f) * Depth);
        }))
        .With(Picture("moon", width: 15, opacity: 1).At(0, moonAt + 5, Nearest - 1));

    /// <summary>One of the sky's pictures, standing in the world.</summary>
    public static SceneObject Picture(string name, float width, float opacity = 1) => new(name)
    {
        new SpriteView(Art.Get($"rocket/sky#{name}")) { Width = width, Tint = Color.White.WithAlpha(opacity) },
    };
}
