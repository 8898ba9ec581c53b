/*
 * Averages the frame rate over short stretches of real time, so a change in the speed of game time
 * does not distort it. The first frame starts the clock and puts up the label; OnFrame then counts
 * until the interval has passed, writes the average and starts over.
 */
namespace Prindle.App;

/// <summary>Writes over everything how many frames the game steps in a second.</summary>
public sealed class ShowFPS : Component
{
    const float Left = 30, Top = 600, Side = 500, TextSize = 40;

    readonly Label label = new(
        "FPS", "FPS:0.00", Lettering.Outlined(TextSize) with { Align = TextAlign.Left, StartsAtTop = true });

    float f_LastInterval;
    int i_Frames;

    /// <summary>Seconds between two readings.</summary>
    public float f_UpdateInterval { get; init; } = 0.5f;

    protected override void OnFirstFrame()
    {
        // Taken here and not at construction, so that time spent before the first frame does not
        // lower the first reading.
        f_LastInterval = Time.Real;
        Owner.Add(new UiRoot("FrameRate", UiLayer.Canvas, CanvasOrder.Diagnostics)
        {
            label.Sized(Side).Anchored(Anchor.TopLeft, Left, -Top),
        });
    }

    protected override void OnFrame()
    {
        i_Frames++;
        float elapsed = Time.Real - f_LastInterval;
        if (elapsed <= f_UpdateInterval)
            return;

        // Divides by the time that really passed, not by the nominal interval: 31 frames in 0.52
        // seconds give "FPS:59.62".
        label.Text = $"FPS:{i_Frames / elapsed:F2}";
        (i_Frames, f_LastInterval) = (0, Time.Real);
    }
}
