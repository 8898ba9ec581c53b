/*
 * Runs the dial of a timed level by polling the shared game state each frame. A raised
 * time_model_show makes it rewind, after which the number climbs by one a frame to the seconds
 * allowed, then follows allowed minus elapsed. When the number changes, Light brings the ring into
 * step with it. Shimmer runs beside this on its own timer and moves positions, where Light changes
 * scales, so the two can overlap.
 */
namespace Prindle.Bubbles;

/// <summary>The clock of a timed level: it winds up to the seconds allowed, then shows those left.</summary>
/// <param name="image_list">The segments of its ring, anticlockwise from the top.</param>
/// <param name="clock">Swells over the dial and goes, whenever it is wound up.</param>
public sealed class TimeShowControl(Label text_num, IReadOnlyList<Picture> image_list, Widget clock) : Component
{
    public const int Segments = 8;

    const float ScaleSeconds = 0.4f, ShimmerEvery = 6, ShimmerStagger = 0.2f, ShimmerSeconds = 0.4f, Pause = 0.02f;
    const float ShimmerReach = 1.16f, ClockSwell = 1.6f;

    /// <summary>
    /// Taken at construction, so the segments must already stand in their places by then; Shimmer
    /// and Rewind both bring them back to these.
    /// </summary>
    readonly Vector3[] setImagePosition = [.. image_list.Select(image => image.Transform.LocalPosition)];
    int current_num, last_num, last_ban_num;
    bool isWindingUp;

    static CommonDataBubble State => CommonDataBubble.Shared;

    /// <summary>The last segment takes whatever does not divide by eight.</summary>
    public static int SegmentsFor(int seconds, int allowed)
    {
        // With 60 allowed, each is 7: 50 to 60 seconds light 8 segments, 49 light 7, and 1 still
        // lights 1. With fewer than 8 allowed, each is 0 and the ring stays full until the time is
        // up.
        int each = allowed / Segments;
        return seconds <= 0 ? 0 : each == 0 ? Segments : Math.Min(Segments, (seconds + each - 1) / each);
    }

    protected override void OnCreated() => Every(ShimmerEvery, Shimmer);

    protected override void OnFrame()
    {
        if (State.time_model_show)
            Rewind();

        int allowed = State.current_target_quliity;
        current_num = isWindingUp ? current_num + 1 : Math.Max(0, allowed - State.current_game_time);
        isWindingUp &= current_num < allowed;
        if (current_num == last_num)
            return;

        last_num = current_num;
        text_num.Text = $"{current_num}";
        Light(SegmentsFor(current_num, allowed));
    }

    void Rewind()
    {
        (State.time_model_show, isWindingUp, current_num, last_num, last_ban_num) = (false, true, 0, 0, 0);
        foreach (var (place, image) in image_list.Index())
        {
            Tween.StopAll(image);
            image.At(setImagePosition[place]).Scaled(0);
        }

        clock.Scaled(ClockSwell).IsActive = true;
        Tween.Scale(clock.Transform, 0, ScaleSeconds).Eased(Ease.InBack).Then(clock.Get<ModelTime>().TweenScalcomplete);
    }

    void Light(int segments)
    {
        // Touches just the places between the old count and the new: going from 8 to 7, place 7
        // alone shrinks.
        for (int place = Math.Min(segments, last_ban_num); place < Math.Max(segments, last_ban_num); place++)
            Tween.Scale(image_list[place].Transform, place < segments ? 1 : 0, ScaleSeconds).Eased(Ease.InOutSine);
        last_ban_num = segments;
    }

    void Shimmer()
    {
        if (!Owner.IsActiveInScene)
            return;

        foreach (var (place, image) in image_list.Index())
        {
            var (rest, delay) = (setImagePosition[place], place * ShimmerStagger);
            Tween.MoveLocal(image.Transform, rest * ShimmerReach, ShimmerSeconds).After(delay);
            // The way back starts after the way out has ended. Place 7 sets off at 1.4 s and is
            // home at 2.22 s, well before the next round at 6 s.
            Tween.MoveLocal(image.Transform, rest, ShimmerSeconds).Eased(Ease.OutBack)
                .After(delay + ShimmerSeconds + Pause);
        }
    }
}
