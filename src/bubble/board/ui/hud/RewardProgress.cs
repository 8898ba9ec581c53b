/*
 * Shows the streak that setValue is given. Two flags carry the state between calls: moveOut says
 * the bar is out of view, and decrease says it is draining. A streak of two slides the bar in,
 * later hits fill it, and a zero starts the drain that OnFrame carries on until the bar is empty
 * and slides out.
 */
namespace Prindle.Bubbles;

/// <summary>The combo bar. It slides in with a second hit in a row, and out when a miss has drained it.</summary>
sealed class RewardProgress(Bar pro, Label streakNumber) : Component
{
    public const float OutOfView = 320;

    const int FirstLevel = 3, ShortestStreak = 2, FullStreak = Matching.FullStreak;
    const float InView = 170, SlideSeconds = 0.35f, DrainEachSecond = 0.5f;
    const float Bump = 0.5f, BumpSeconds = 0.4f, SparkleSize = 60;

    bool moveOut = true, decrease;

    public void setValue(int number)
    {
        if (CommonDataBubble.Shared.level_number < FirstLevel)
        {
            // The game may have come round from its last level with the bar still in view.
            decrease = !moveOut;
            return;
        }

        // Any new number stops a drain. As moveOut stays false until the bar is empty, a hit in
        // the middle of a drain refills it where it stands, with no second slide.
        decrease = false;
        if (number == 0 && !moveOut)
            decreaseReaward();
        else if (number >= ShortestStreak && moveOut)
            SlideIn();
        else
        {
            // Also reached with 0 or 1 while the bar is out of view, where it does no more than
            // set the fill.
            pro.Value = (float)number / FullStreak;
            if (number is > ShortestStreak and <= FullStreak)
                Celebrate(number);
        }
    }

    /// <summary>
    /// The number goes at once, while the bar takes up to two seconds to drain from full at 0.5 a
    /// second.
    /// </summary>
    public void decreaseReaward() => (decrease, streakNumber.Text) = (true, "");

    protected override void OnFrame()
    {
        if (!decrease)
            return;

        pro.Value -= DrainEachSecond * Time.Delta;
        if (pro.Value > 0)
            return;

        (decrease, moveOut) = (false, true);
        // Moves this component's owner, so the caption and the number leave with the bar.
        Tween.MoveLocal(Transform, Axis.X, OutOfView, SlideSeconds).Eased(Ease.InBack);
    }

    void SlideIn()
    {
        bool isTimed = CommonDataBubble.Shared.current_game_type == BubbleGameType.Timed;
        // Chosen at each slide, since the game type can differ from one level to the next.
        pro.Filling.Sprite = Faces.GrooveFill.In(isTimed ? Palette.Sky : Palette.Pink);
        (pro.Value, streakNumber.Text, moveOut) = ((float)ShortestStreak / FullStreak, "", false);
        Tween.MoveLocal(Transform, Axis.X, InView, SlideSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Called from a streak of three up to the full one. The last hit before full gets sparkles,
    /// and the full streak gets the star burst.
    /// </summary>
    void Celebrate(int streak)
    {
        streakNumber.Text = $"×{streak}";
        Tween.Punch(streakNumber.Transform, Bump, BumpSeconds);
        if (streak == FullStreak)
            Effects.StarBurst.PlayOnScreen(pro.ScreenPosition);
        else if (streak == FullStreak - 1)
            Effects.Sparkles.PlayOnScreen(pro.ScreenPosition, SparkleSize);
    }
}
