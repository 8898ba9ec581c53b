namespace SnorbleDance;

/// <summary>Fades the stage in after the start button, and says to get ready until the countdown comes.</summary>
public sealed class DancePanelBeginToReady(Widget _panel_bg, Widget caption) : Component
{
    const float Seconds = DanceControl.GetReadySeconds - 0.5f, VeilSeconds = 1.5f, CaptionFadeSeconds = 0.5f;

    public void StartToReady()
    {
        Owner.IsActive = true;
        Show(age: 0);
        Tween.Value(Owner, 0, Seconds, Seconds, Show).Eased(Ease.Linear).Then(EndAnimation);
    }

    public void EndAnimation() => Owner.IsActive = false;

    void Show(float age)
    {
        _panel_bg.IsActive = age < VeilSeconds;
        _panel_bg.Alpha = Maths.Clamp01(1 - age / VeilSeconds);
        caption.Alpha = Maths.Clamp01((Seconds - age) / CaptionFadeSeconds);
    }
}
