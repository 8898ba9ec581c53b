namespace Prindle.Bubbles;

/// <summary>Swallows the bubbles that fall into it and pays for each.</summary>
sealed class Pot(Level level, int score) : Catcher(level, score)
{
    const float PointsRise = 30;

    protected override void Catch(Bubble bubble)
    {
        bubble.Owner.Destroy();
        if (bubble.type.IsBouncerPiece)
            return;

        Pay();
        FractionScript.Show(Score, Transform.Position + Vector3.UnitY * PointsRise);
        BoardEffects.createEffect(BoardEffect.Plop, bubble.Position, BubbleArt.TintOf(bubble.type));
    }
}
