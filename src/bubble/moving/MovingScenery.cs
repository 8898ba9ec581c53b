namespace Prindle.Bubbles;

/// <summary>The pictures of what carries the moving boards. None of them touches a shot.</summary>
static class MovingScenery
{
    public const float FadeSeconds = 0.6f;

    /// <summary>Marks the objects that <see cref="FadeAway"/> takes.</summary>
    const string Tag = "MovingScenery";

    const float RimMargin = 27, RodWidth = 14, LinkOverlap = 1.35f;

    /// <summary>A wheel's spokes and rim, round bubbles whose centres lie up to so far from the hub.</summary>
    public static SceneObject Rim(float reach) =>
        Fitting("Rim", new SpriteView(Part("rim")) { Width = 2 * (reach + RimMargin) }, Depths.Fittings + 1);

    /// <summary>What a wheel hangs by; it goes up from the origin, and behind the ceiling.</summary>
    public static SceneObject Rod(float length) => Fitting(
        "Rod",
        new SpriteView(Part("rod")) { Width = RodWidth, Height = length + G.radius, Pivot = new Vector2(0.5f, 0) },
        Depths.Fittings - 1);

    public static SceneObject Box() => Fitting("Glass", new SpriteView(Part("box")), Depths.Fittings + 1);

    public static SceneObject Hook() => Fitting("Hook", new SpriteView(Part("hook")), Depths.Dress);

    /// <summary>A piece of chain along the x axis.</summary>
    public static SceneObject Link(float length) =>
        Fitting("Link", new SpriteView(Part("link")) { Width = length * LinkOverlap }, Depths.Fittings + 2);

    /// <summary>Fades the fittings on and below an object, and leaves its bubbles as they are.</summary>
    public static void FadeAway(SceneObject carrier)
    {
        foreach (var view in carrier.FindAllBelow<SpriteView>().Where(view => view.Owner.Tag == Tag))
            Tween.Fade(view, 0, FadeSeconds);
    }

    static ArtSprite Part(string name) => Art.Get($"bubble/moving#{name}");

    static SceneObject Fitting(string name, SpriteView view, int depth)
    {
        view.SortingOrder = depth;
        var fitting = new SceneObject(name) { view };
        fitting.Tag = Tag;
        return fitting;
    }
}
