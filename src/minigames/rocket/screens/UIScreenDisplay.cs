namespace Prindle.MiniGames.Rocket;

/// <summary>A panel that fades in and out. It takes or frees the pointer at once, ahead of the fade.</summary>
public sealed class UIScreenDisplay : Component
{
    const float ShareEachFrame = 0.1f, Snap = 0.01f;

    readonly Widget cGroup;
    float targetAlpha;

    UIScreenDisplay(Widget panel) => (cGroup, targetAlpha) = (panel, panel.Alpha);

    /// <summary>Makes a panel of a widget, which starts shown if it is active.</summary>
    public static UIScreenDisplay On(Widget panel)
    {
        panel.Alpha = panel.IsActive ? 1 : 0;
        return panel.Add(new UIScreenDisplay(panel));
    }

    public void Show()
    {
        (targetAlpha, cGroup.IsActive) = (1, true);
        Activate();
    }

    public void Hide()
    {
        targetAlpha = 0;
        Disable();
    }

    public void Activate() => cGroup.IsTouchable = true;

    public void Disable() => cGroup.IsTouchable = false;

    protected override void OnFrame()
    {
        float alpha = Maths.Mix(cGroup.Alpha, targetAlpha, ShareEachFrame);
        cGroup.Alpha = alpha <= Snap ? 0 : alpha >= 1 - Snap ? 1 : alpha;
        cGroup.IsActive = cGroup.Alpha > 0;
    }
}
