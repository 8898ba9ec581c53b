namespace Prindle.App;

/// <summary>
/// Makes its widget pop up each time it is shown. To the pointer it is in place from the start, but deaf until it has
/// popped in, so that a tap aimed at what lay there a moment ago does not work it.
/// </summary>
public sealed class PopIn(float from = 0.6f, float delay = 0) : Component
{
    const float Seconds = UiRoot.ArrivalSeconds, FadeShare = 0.35f;

    float age;

    protected override void OnEnabled()
    {
        age = -delay;
        Show();
        Owner.Get<Widget>().HearNothingFor(delay + Seconds);
    }

    protected override void OnFrame()
    {
        if (age >= Seconds)
            return;
        age += Time.RealDelta;
        Show();
    }

    void Show()
    {
        var widget = Owner.Get<Widget>();
        float progress = Maths.Clamp01(age / Seconds);
        widget.Swell = float.Lerp(from, 1, Ease.OutBack.At(progress));
        widget.Alpha = Maths.Clamp01(progress / FadeShare);
    }
}
