namespace Prindle.MiniGames.RiseUp;

/// <summary>
/// The sea of cloud far below the balloon, along the bottom of the screen: it shows how high the climb has come. It
/// gathers as the meadow sinks out of sight, takes the shades of each sky in turn, and sways a little. It is scenery
/// only, behind the drifting clouds and the toys.
/// </summary>
public sealed class CloudSea : Component
{
    const int SeaOrder = -870;
    const float Width = 520, SwayUnits = 14, SwaySeconds = 9, ShadeSeconds = 1.2f;

    static readonly Sprite[] ShadesBySky =
        [.. new[] { Palette.Sky, Palette.Pink, Palette.Sun, Palette.Lilac }.Select(SeaOf)];

    // Two, so that one sky's shades fade into the next's.
    readonly SpriteView shown = new(ShadesBySky[0]) { Pivot = Anchor.Bottom, Width = Width, SortingOrder = SeaOrder };
    readonly SpriteView fading = new(ShadesBySky[0]) { Pivot = Anchor.Bottom, Width = Width, SortingOrder = SeaOrder };
    int sky;
    float shadeChange = 1, swayTime;

    public required RiseUpController Controller { get; init; }

    /// <summary>The meadow's top above the screen's bottom while it is in the sky; null once it has gone.</summary>
    public required Func<float?> MeadowTop { get; init; }

    public SceneObject Build() => new("CloudSea")
    {
        this,
        new SceneObject("Shown") { shown },
        new SceneObject("Fading") { fading }.At(0, 0, 1),
    };

    protected override void OnLateFrame()
    {
        int now = Math.Max(0, Controller.CurrentLevel - 1) % ShadesBySky.Length;
        if (now != sky)
            (fading.Sprite, shown.Sprite, sky, shadeChange) = (shown.Sprite, ShadesBySky[now], now, 0);

        shadeChange = Math.Min(1, shadeChange + Time.Delta / ShadeSeconds);
        float gathered = MeadowTop() is { } top ? 1 - Maths.Clamp01(top / Screen.Height) : 1;
        shown.Tint = Color.White.WithAlpha(gathered * Maths.Smooth(shadeChange));
        fading.Tint = Color.White.WithAlpha(gathered * (1 - Maths.Smooth(shadeChange)));

        swayTime += Time.Delta;
        float sway = SwayUnits * MathF.Sin(swayTime * MathF.Tau / SwaySeconds);
        Transform.LocalPosition = Transform.LocalPosition with { X = sway, Y = -Screen.Centre.Y };
    }

    static Sprite SeaOf(Color colour) => Art.Get("riseup/sea").In(colour);
}
