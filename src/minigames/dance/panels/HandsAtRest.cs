namespace SnorbleDance;

/// <summary>
/// Keeps the results from hearing anything until the hands have rested for a while. A child who dances on in time
/// with the music, a tap every half second or so, pauses between beats for longer than the usual calm between quick
/// taps, and would otherwise send the results away before seeing them.
/// </summary>
public sealed class HandsAtRest(Widget results) : Component
{
    /// <summary>
    /// Longer than a bar of four beats of the slowest song, at 160 beats a minute, and so than any tapping in time
    /// with it.
    /// </summary>
    public const float Seconds = 1.6f;

    float lastBusy = float.NegativeInfinity;

    protected override void OnFrame()
    {
        // The feed counts the hands calm once no press or key has begun for its own short while; they were busy
        // until then, even over a widget, whose presses the game does not see.
        if (InputFeed.Current.LastCalm < Time.Real)
            lastBusy = Time.Real;

        float left = lastBusy + Seconds - InputFeed.CalmSeconds - Time.Real;
        if (results.IsActiveInScene && left > 0)
            results.HearNothingFor(left);
    }
}
