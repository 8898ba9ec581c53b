/*
 * Every 0.3 seconds this starts a tween of the same length, down to 0.8 of full size or back to 1,
 * so that one movement ends about as the next begins.
 */
namespace Prindle.Bubbles;

/// <summary>Makes the finger hint press and lift in turn.</summary>
sealed class guideAncion(Transform fingerTouch) : Component
{
    const float StepSeconds = 0.3f, Pressed = 0.8f;

    float dl;
    bool isSmall;

    protected override void OnFrame()
    {
        dl += Time.Delta;
        if (dl <= StepSeconds)
            return;

        (dl, isSmall) = (0, !isSmall);
        Tween.Scale(fingerTouch, isSmall ? Pressed : 1, StepSeconds).Eased(Ease.InOutSine);
    }
}
