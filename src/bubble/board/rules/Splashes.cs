namespace Prindle.Bubbles;

/// <summary>The paint splash, which gives all plain bubbles within two steps the colour of the next shot.</summary>
public sealed class Splashes(Board board)
{
    const float Jiggle = 0.3f, JiggleSeconds = 0.5f;

    /// <summary>A splash that is not being removed stays, as a bubble of its paint's colour.</summary>
    public void RangeSplash(Bubble splash, bool remove)
    {
        var reached = board.WithinTwoSteps(splash.Cell).Where(bubble => bubble != splash).ToList();
        var paint = board.Level.Queue.Next is { type.IsColour: true } next
            ? next.type
            : BubbleTypes.RandomCommonColour();
        BoardEffects.createEffect(BoardEffect.Paint, splash.Position, BubbleArt.TintOf(paint));
        if (remove)
            board.Discard(splash);
        else
            Paint(splash, paint);

        foreach (var bubble in reached)
        {
            if (bubble.type == Bubble.Type.Splash)
                RangeSplash(bubble, remove: false);
            else if (bubble.type.IsColour)
                Paint(bubble, paint);
        }
    }

    static void Paint(Bubble bubble, Bubble.Type colour)
    {
        bubble.Become(colour);
        Tween.Punch(bubble.Transform, Jiggle, JiggleSeconds);
    }
}
