namespace Prindle.App;

/// <summary>A short text, such as "+10", that pops up, floats away and removes its object.</summary>
public sealed class FloatingText : EffectView
{
    const float Seconds = 1.1f, ScreenHeight = 36;

    /// <summary>The text is set at this size and then scaled, so that it can be any height in any units.</summary>
    const float Em = 40;
    const float RiseHeights = 1.7f, InFrontHeights = 3;

    static readonly Curve Swelling = new((0, .2), (.13, 1.25), (.26, 1)), Fading = new((.7, 1), (1, 0));
    static readonly Rect Room = Rect.Around(Vector2.Zero, new Vector2(12 * Em, 2 * Em));
    static readonly TextStyle Style = new(Em, Color.White)
    {
        Wraps = false,
        Outline = Palette.Ink,
        Shadow = Palette.Ink.WithAlpha(.35f),
    };

    readonly TextBlock block;
    readonly Color colour;
    readonly float height;
    float age;

    FloatingText(string text, float height, Color? colour) =>
        (block, this.height, this.colour) = (new TextBlock(Style) { Text = text }, height, colour ?? Palette.Sun);

    /// <summary>Shows a text at a point of the world, with letters about so many units high.</summary>
    public static void ShowAt(Vector3 position, string text, float height = 0.4f, Color? colour = null) =>
        Spawn(new FloatingText(text, height, colour) { SortingOrder = Effect.SortingOrder + 1 }, position);

    /// <summary>Shows a text over the interface, even while the game is paused.</summary>
    public static void ShowOnScreen(Vector2 point, string text) => Spawn(
        new FloatingText(text, ScreenHeight, null) { OverInterface = true, InRealTime = true, SortingOrder = 1 },
        point.WithZ());

    public override void Draw(QuadBatch batch, in Viewpoint viewpoint)
    {
        float lived = age / Seconds, scale = height / Em;
        var place = Transform.Position + viewpoint.Up * (RiseHeights * height * Ease.OutQuad.At(lived));
        var (centre, nearness) = BroughtForward(place, InFrontHeights * height, viewpoint);
        var placement = Matrix4x4.CreateScale(scale * nearness * Swelling.At(lived))
            * Matrix4x4.CreateFromQuaternion(viewpoint.Rotation)
            * Matrix4x4.CreateTranslation(centre);
        var brush = new Brush(batch, placement, Color.White, scale * viewpoint.PixelsPerUnitAt(place));
        block.Draw(brush, Room, colour.WithAlpha(Fading.At(lived)));
    }

    protected override void OnLateFrame()
    {
        age += Delta;
        if (age >= Seconds)
            Owner.Destroy();
    }

    static void Spawn(FloatingText text, Vector3 position) =>
        Scene.Add(new SceneObject(nameof(FloatingText)) { text }.At(position));
}
