/*
 * Shows a word and a count whose size and opacity both follow one phase, tweened from 0 to 1. Play
 * may be called again while it runs, since it hides and restarts itself.
 */
namespace SnorbleDance;

/// <summary>A word and a count that pop up over the stage and fade away.</summary>
public sealed class DanceFontEffect : Column
{
    const float Seconds = 1.3f, CountSize = 32;

    /// <summary>
    /// Phase is a share of Seconds, so the peak of 1.2 comes about 0.16 seconds in (0.12 × 1.3).
    /// </summary>
    static readonly Curve Swelling = new((0, 0.4), (0.12, 1.2), (0.25, 1), (1, 1));
    static readonly Curve Fading = Curve.Straight((0, 1), (0.75, 1), (1, 0));

    readonly Label _label;

    public DanceFontEffect(string name, Phrase word, Color colour, float size) : base(name, gap: -8)
    {
        (_label, IsActive) = (Kit.Title("Count", "", CountSize, colour), false);
        this.With(Kit.Title("Word", word, size, colour), _label);
    }

    public void SetCurrentNum(int number) => _label.Text = $"X{number}";

    /// <summary>Shows it from the beginning.</summary>
    public void Play(Action ended)
    {
        // Stops a tween still running, which would otherwise fight the new one over Swell and
        // Alpha.
        Hide();
        IsActive = true;
        // Sets the first pose at once, not the faded one that the last run ended on.
        Show(phase: 0);
        Tween.Value(this, 0, 1, Seconds, Show).Eased(Ease.Linear).Then(ended);
    }

    public void Hide()
    {
        Tween.StopAll(this);
        IsActive = false;
    }

    void Show(float phase) => (Swell, Alpha) = (Swelling.At(phase), Fading.At(phase));
}
