namespace Prindle.Chat;

/// <summary>The settings for fading bubbles at the list's edges. No fade is applied: the list clips them.</summary>
public sealed class ScrollViewFade : Component
{
    public float fadeDistance { get; init; } = 50;

    public float maxAlpha { get; init; } = 1;

    public float minAlpha { get; init; }

    public void onValueChanged(float position) { }

    protected override void OnFirstFrame() => Owner.FindAbove<RecyclingList>()?.Scrolled += onValueChanged;
}
