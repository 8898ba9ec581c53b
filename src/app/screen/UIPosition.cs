namespace Prindle.App;

/// <summary>
/// Keeps a container of widgets inside the safe area and, if asked, below the top banner.
/// <code>
/// var top = new Widget("Top").StretchedAcross();
/// top.Add(new UIPosition { ContainerWidget = top, IsBannerAdapt = true });
/// </code>
/// </summary>
public sealed class UIPosition : Component
{
    public enum UIType
    {
        /// <summary>The container goes to the top edge, whatever its anchor.</summary>
        Widget,

        /// <summary>The container keeps to the side or corner that it is anchored to.</summary>
        Canvas,
    }

    public UIType CurrentUIType { get; init; }

    /// <summary>The interface's width in portrait.</summary>
    public float UIWidth { get; init; } = Screen.ShortSide;

    /// <summary>The interface's height in landscape.</summary>
    public float UILandscapeHeight { get; init; } = Screen.ShortSide;

    public Vector2 Offset { get; set; }

    public Widget? ContainerWidget { get; init; }

    public Widget? ContainerCanvas { get; init; }

    /// <summary>Whether a container of the widget type also moves down by the banner's height.</summary>
    public bool IsBannerAdapt { get; init; }

    /// <summary>Whether it places its container again in every frame.</summary>
    public bool IsUpdate { get; init; }

    static float SafeLength => PlayerPrefsKey.SafeArea.Height;

    float PortraitHeight => Screen.Height * UIWidth / Screen.Width;

    float TopInset => PortraitHeight * (Screen.Height - SafeLength) / Screen.Height;

    public void ForceUpdate()
    {
        if (CurrentUIType == UIType.Widget)
            ContainerWidget?.Offset = BelowTop(ContainerWidget, IsBannerAdapt ? PlayerPrefsKey.BannerHeight : 0);
        else if (ContainerCanvas is not null)
            SetCanvas(ContainerCanvas);
    }

    protected override void OnCreated()
    {
        if (IsBannerAdapt)
            PlayerPrefsKey.BannerHeightChanged += ForceUpdate;
    }

    protected override void OnFirstFrame() => ForceUpdate();

    protected override void OnFrame()
    {
        if (IsUpdate)
            ForceUpdate();
        else
            Enabled = false;
    }

    protected override void OnDestroyed() => PlayerPrefsKey.BannerHeightChanged -= ForceUpdate;

    void SetCanvas(Widget container)
    {
        if (Screen.Orientation == Orientation.Landscape)
            container.Offset = Offset with { X = Offset.X + SideInset(container) };
        else if (container.StretchesDown)
            container.Margins = container.Margins with { Top = TopInset + Offset.Y };
        else
            container.Offset = container.Anchor.Y == 0 ? Offset : BelowTop(container, gap: 0);
    }

    // A widget's offset counts from its anchor, so the way to the top edge depends on where that is.
    Vector2 BelowTop(Widget container, float gap) =>
        Offset with { Y = Offset.Y + (1 - container.Anchor.Y) * PortraitHeight - TopInset - gap };

    // The safe area was measured in portrait: once the screen has turned, its height lies along the width.
    float SideInset(Widget container)
    {
        float inset = (Screen.Width - SafeLength) * UILandscapeHeight / Screen.Height;
        return container.Anchor.X == 1 ? -inset : inset;
    }
}
