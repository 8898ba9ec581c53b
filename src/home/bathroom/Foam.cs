namespace Prindle.Home;

/// <summary>Makes blobs of soap foam.</summary>
public static class Foam
{
    const float LeastWidth = 0.14f, MostWidth = 0.3f, Scatter = 0.1f;

    public static IReadOnlyList<Template> Templates { get; } =
        [Blob("heap"), Blob("heap"), Blob("rosy"), Blob("clear")];

    /// <summary>Grows a blob from nothing at a point of the world, as a child of what it sticks to.</summary>
    public static SceneObject Grow(Template template, SceneObject parent, Vector3 point, float scale, float seconds)
    {
        var blob = template.Spawn(point);
        blob.Reparent(parent);
        blob.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(blob.Transform, scale, seconds);
        return blob;
    }

    /// <summary>Each lies a little off its place, so that a sponge held still raises a heap.</summary>
    static Template Blob(string picture)
    {
        var sprite = Art.Get($"bathroom/foam#{picture}");
        return new Template(() => new SceneObject("Foam")
        {
            new SpriteView(sprite)
            {
                Width = Chance.Between(LeastWidth, MostWidth),
                FacesCamera = true,
                Pivot = new Vector2(0.5f) + Chance.InSphere().XY * (Scatter / LeastWidth),
            },
        });
    }
}
