/*
 * Nudges the bubbles around a landing row by row, weaker with each row up and each place along,
 * using the board's own lift.
 */
namespace Prindle.Bubbles;

/// <summary>The ripple that a shot which pops nothing sends through the bubbles above it.</summary>
static class BoardShake
{
    const int Rows = 4, ColumnsAside = 2;
    const float FirstPush = 7, FirstSeconds = 0.7f, SecondsLess = 0.1f, Squeeze = -0.08f, SqueezeSeconds = 0.4f;

    public static void BullShake(Board board, Index landing)
    {
        var (firstLift, liftLess) = board.ShakeLift;
        // Starts with the landing row itself and stops short of row 0: a landing in row 2 shakes
        // rows 2 and 1.
        for (int up = 0; up < Math.Min(Rows, landing.row); up++)
        {
            var shaken = board.Grid.InRow(landing.row - up).Where(bubble =>
                Math.Abs(bubble.Cell.col - landing.col) <= ColumnsAside && !bubble.type.IsLaser);
            // Places count only the bubbles kept by the filter, so with a lift of (7, 1) they rise
            // 7, 6, 5 and so on.
            foreach (var (place, bubble) in shaken.Index())
            {
                // The landing column itself goes left with those before it.
                float aside = (FirstPush - up) * (bubble.Cell.col > landing.col ? 1 : -1);
                var push = new Vector3(aside, firstLift - place * liftLess, 0);
                Tween.Nudge(bubble.Transform, push, FirstSeconds - place * SecondsLess);
                if (!bubble.type.IsHub)
                    Tween.Punch(bubble.Transform, Squeeze, SqueezeSeconds);
            }
        }
    }
}
