namespace Prindle.MiniGames.Game2048;

/// <summary>Turns arrow keys and swipes into moves.</summary>
sealed class MoveInput
{
    /// <summary>The sine of the widest angle at which a swipe still counts as straight.</summary>
    const float Straightness = 0.5f;

    static readonly (Key Key, Movement Movement)[] Arrows =
        [(Key.Up, Movement.up), (Key.Down, Movement.down), (Key.Left, Movement.left), (Key.Right, Movement.right)];

    Vector2 swipeStart;

    /// <summary>The move asked for in this frame. Call it in every frame, so that it sees each swipe begin.</summary>
    public Movement Read()
    {
        var asked = Movement.none;
        foreach (var (key, movement) in Arrows)
        {
            if (Input.WasReleased(key))
                asked = movement;
        }

        if (Input.Touch.WasPressed)
            swipeStart = Input.Pointer;
        bool swiped = Input.Touch.WasReleased && !Ui.PressBeganOnUi;
        return swiped && OfSwipe(Input.Pointer - swipeStart) is not Movement.none and var swipe ? swipe : asked;
    }

    static Movement OfSwipe(Vector2 swipe) => swipe.Direction switch
    {
        { X: > -Straightness and < Straightness, Y: > 0 } => Movement.up,
        { X: > -Straightness and < Straightness, Y: < 0 } => Movement.down,
        { Y: > -Straightness and < Straightness, X: < 0 } => Movement.left,
        { Y: > -Straightness and < Straightness, X: > 0 } => Movement.right,
        _ => Movement.none,
    };
}
