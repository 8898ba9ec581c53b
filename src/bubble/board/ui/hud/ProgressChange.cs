/*
 * Keeps the score label and the star bar in step with the shared state. ChangeProgressBar sets the
 * target, and OnFrame moves the bar towards it.
 */
namespace Prindle.Bubbles;

/// <summary>The score, and the bar that fills towards three stars.</summary>
sealed class ProgressChange(Bar pao_slider, Label levelScore) : Component
{
    const float FillEachSecond = 0.8f;

    public float current_value { get; private set; }

    public void ChangeProgressBar()
    {
        var state = CommonDataBubble.Shared;
        // Without a maximum the target is 0, which avoids a division by zero.
        current_value = state.max_Fraction > 0 ? Math.Min(1, state.current_Fraction / state.max_Fraction) : 0;
        // Only lowers the bar, as when a score starts again. A rise is left to OnFrame.
        pao_slider.Value = Math.Min(pao_slider.Value, current_value);
        levelScore.Text = $"{state.current_Fraction:0}";
    }

    protected override void OnFrame() =>
        pao_slider.Value = Maths.Approach(pao_slider.Value, current_value, FillEachSecond * Time.Delta);
}
