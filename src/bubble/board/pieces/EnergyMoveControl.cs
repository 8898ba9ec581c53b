namespace Prindle.Bubbles;

/// <summary>The bend of an energy track. It sucks in a shot that comes near and sends it out at the top.</summary>
sealed class EnergyMoveControl(Bubble source, bool leftTrack) : BoardPiece(source)
{
    const float Size = 60, LegSeconds = 0.1f, Overshoot = 20;

    /// <summary>For about a tenth of a second the shot that leaves is neither caught nor stopped by a track.</summary>
    const int GlideSteps = 6;

    static readonly Vector2 Onwards = new(0.5f, 0.7f);

    public override Shot? Meet(Shot shot, Vector2 from)
    {
        if (shot.Steps < shot.GlidesUntil || Vector2.Distance(shot.Position, Bubble.Position.XY) > Size)
            return null;

        var mirror = new Vector2(leftTrack ? 1 : -1, 1);
        var exit = new Vector2(G.radius + Overshoot, G.RowPitch + Overshoot) * mirror;
        return shot with
        {
            Position = Bubble.Transform.PointToWorld(exit.WithZ()).XY,
            Direction = Onwards * mirror,
            GlidesUntil = shot.Steps + GlideSteps,
        };
    }

    public override Tween React(Bubble flying, Shot after)
    {
        AudioBubble.PlaySound(BubbleSounds.track);
        BoardEffects.createEffect(BoardEffect.Sparkle, Bubble.Position);
        return Tween.Sequence(
            Tween.Move(flying.Transform, Bubble.Position, LegSeconds).Eased(Ease.Linear),
            Tween.Move(flying.Transform, after.Position.WithZ(), LegSeconds).Eased(Ease.Linear));
    }
}
