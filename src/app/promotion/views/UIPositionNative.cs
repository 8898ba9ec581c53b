namespace Prindle.App;

/// <summary>Places a container of an ad view inside the screen's safe area, once.</summary>
public sealed class UIPositionNative : Component
{
    public Widget? ContainerCanvas { get; init; }

    public float UIWidth { get; init; } = 1280;

    public Vector2 Offset { get; init; }

    /// <summary>The part of the screen that nothing hides; all of it unless said.</summary>
    public Rect? SafeArea { get; init; }

    protected override void OnFirstFrame()
    {
        if (ContainerCanvas is { } container)
            SetCanvas(container, topInset: Screen.Height - (SafeArea ?? Screen.Area).Max.Y);
    }

    void SetCanvas(Widget container, float topInset)
    {
        if (container.StretchesDown)
        {
            container.Margins = container.Margins with { Top = topInset + Offset.Y, Bottom = 0 };
            return;
        }

        float side = container.StretchesAcross ? 0 : container.Anchor.X - Anchor.Centre.X;
        container.Offset = Offset + new Vector2(side * UIWidth, container.Anchor.Y == 0 ? 0 : -topInset);
    }
}
