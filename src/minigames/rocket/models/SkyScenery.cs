namespace Prindle.MiniGames.Rocket;

/// <summary>The pictures behind the flight: a land of floating islands first, then space, then the moon.</summary>
public static class SkyScenery
{
    /// <summary>The share of the way to the moon at which space begins.</summary>
    const float SpaceFrom = 0.42f;

    /// <summary>From near to far. Even the nearest is well behind the rocket and its obstacles.</summary>
    static readonly Layer[] Layers =
    [
        new(Distance: 13, Spacing: 10.5f, LowestY: 12, Opacity: 0.8f,
            Air: [("cloud", 4), ("balloon", 2.4f), ("birds", 2.6f), ("cloud", 3), ("kite", 1.8f)],
            Space: [("twinkles", 7), ("comet", 4), ("twinkles", 5), ("satellite", 2.8f), ("twinkles", 6)]),
        new(Distance: 24, Spacing: 17, LowestY: 21, Opacity: 0.72f,
            Air: [("castle", 10), ("rainbow", 11), ("orchard", 8), ("airship", 7), ("windmill", 8.5f)],
            Space: [("planet", 9), ("pony", 8), ("giant", 8), ("twinkles", 10), ("galaxy", 9)]),
        new(Distance: 40, Spacing: 21, LowestY: 14, Opacity: 0.6f,
            Air: [("bank", 24), ("bank", 18)],
            Space: [("nebula", 26), ("twinkles", 14)]),
    ];

    public static SceneObject Build(float moonAt) => new SceneObject("Scenery")
        .With(Layers.SelectMany(layer => Fill(layer, moonAt)))
        .With(Picture("moon", width: 15).At(0, moonAt + 3, 11));

    // A staggered grid with each picture nudged off its point: wherever the rocket is, the view is as full.
    static IEnumerable<SceneObject> Fill(Layer layer, float moonAt)
    {
        const float Nudge = 0.35f, RowShare = 0.8f;
        int columns = (int)((2 * ObstacleCreator.wallPosition + layer.Distance) / layer.Spacing) + 2;
        int rows = (int)((moonAt + layer.Distance) / (layer.Spacing * RowShare));
        for (int index = 0; index < rows * columns; index++)
        {
            var (row, column) = Math.DivRem(index, columns);
            var cell = new Vector2(column - columns / 2f + 0.25f + row % 2 * 0.5f, row * RowShare);
            var spot = (cell + Nudge * Garden.Strewn(index)) * layer.Spacing + Vector2.UnitY * layer.LowestY;
            var set = spot.Y < SpaceFrom * moonAt ? layer.Air : layer.Space;
            var (name, width) = set[(column + 2 * row) % set.Length];
            yield return Picture(name, width, layer.Opacity).At(spot.WithZ(layer.Distance));
        }
    }

    /// <summary>One of the sky's pictures, standing in the world.</summary>
    public static SceneObject Picture(string name, float width, float opacity = 1) => new(name)
    {
        new SpriteView(Art.Get($"rocket/sky#{name}")) { Width = width, Tint = Color.White.WithAlpha(opacity) },
    };

    sealed record Layer(
        float Distance, float Spacing, float LowestY, float Opacity,
        (string Name, float Width)[] Air, (string Name, float Width)[] Space);
}
