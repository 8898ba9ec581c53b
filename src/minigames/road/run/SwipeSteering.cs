/*
 * Notes where a touch begins and starts a countdown, then on release compares the two points and
 * passes a direction to Steer if time is left and the swipe was long enough.
 */
namespace Prindle.MiniGames.RoadCrossing;

/// <summary>Turns quick swipes into hops. They are diagonal, as the lanes are on the screen.</summary>
public sealed class SwipeSteering : Component
{
    const float swipeDistance = 10, swipeTimeout = 1;

    Vector2 swipeStart;
    float swipeTimeoutCount;

    public required Action<string> Steer { get; init; }

    protected override void OnFrame()
    {
        swipeTimeoutCount = Math.Max(0, swipeTimeoutCount - Time.Delta);
        // A press on the interface gets no time at all, so its release is ignored and a tap on a
        // button cannot also steer.
        if (Input.Touch.WasPressed)
            (swipeStart, swipeTimeoutCount) = (Input.Pointer, Ui.IsPointerOverUi ? 0 : swipeTimeout);

        var swipeEnd = Input.Pointer;
        if (Input.Touch.WasReleased && swipeTimeoutCount > 0 && DirectionOf(swipeEnd - swipeStart) is { } way)
            Steer(way);
    }

    /// <summary>
    /// Both axes must pass the threshold: (15, 12) is Forward, while (15, 4) gives null and no hop.
    /// </summary>
    static string? DirectionOf(Vector2 swipe) => (swipe.X, swipe.Y) switch
    {
        ( < -swipeDistance, > swipeDistance) => Hop.Left,
        ( > swipeDistance, < -swipeDistance) => Hop.Right,
        ( > swipeDistance, > swipeDistance) => Hop.Forward,
        ( < -swipeDistance, < -swipeDistance) => Hop.Backward,
        _ => null,
    };
}
