namespace Prindle.Bubbles;

/// <summary>A springy cushion over two cells. Boosters that blast stick to it; all other shots bounce.</summary>
sealed class BounceControl(Bubble bubble) : Deflector(bubble, start: -G.Diameter, end: 0, thickness: 36)
{
    const float Swell = 0.2f, SwellSeconds = 0.2f;

    protected override Sound bomb => BubbleSounds.bounce;

    public override Shot? Meet(Shot shot, Vector2 from) => shot.Type.IsPiercing ? null : base.Meet(shot, from);

    public override Tween? React(Bubble flying, Shot after)
    {
        Tween.Punch(Transform, Swell, SwellSeconds);
        Bubble.Level.Board.OnBounced(Bubble.Position);
        return base.React(flying, after);
    }
}
