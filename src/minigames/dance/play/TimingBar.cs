/*
 * Draws the scoring zones of TopProgress and moves a runner over them as Value goes from 0 to 1.
 * XOf places zones, star and runner alike, so what the player sees agrees with what is graded.
 */
using static SnorbleDance.TopProgress;

namespace SnorbleDance;

/// <summary>A groove along which a drum runs to a star, through the zones that score.</summary>
public sealed class TimingBar : Picture
{
    const float Travel = 400, Thickness = 36;

    readonly Picture runner = Kit.Icon(DanceArt.Drum, 54, "Runner");

    public TimingBar() : base("TimingBar", Faces.Groove)
    {
        Size = new Vector2(Travel + Thickness, Thickness);
        // The zones are listed from the narrowest, and each lies inside the next. Adding the
        // widest first keeps the narrower ones visible on top.
        foreach (var (zone, from, to) in ScoringZones.Reverse())
        {
            Add(new Picture($"{zone}", Faces.Rounded) { Tint = ColourOf(zone) }
                .Sized((to - from) * Travel, Thickness - 8).At(XOf((from + to) / 2), 0));
        }

        Add(Kit.Icon(Icons.Star, 54, "Target").At(XOf(PerfectValue), 2).With(new Pulse()));
        Add(runner);
    }

    public float Value
    {
        get;
        // The last tick of a sweep can pass 1, so the value is clamped before it is kept and
        // drawn.
        set => runner.Offset = new Vector2(XOf(field = Maths.Clamp01(value)), 4);
    }

    public static Color ColourOf(TopProgressState zone) => zone switch
    {
        TopProgressState.Perfect => Palette.Sun,
        TopProgressState.Great => Palette.Mint,
        _ => Palette.Sky,
    };

    /// <summary>
    /// The middle of the bar is 0: 0.75 gives 100, and the ends give -200 and 200.
    /// </summary>
    static float XOf(float value) => (value - 0.5f) * Travel;
}
