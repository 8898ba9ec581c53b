namespace Prindle.Bubbles;

/// <summary>The bend of an energy track. It sucks in a shot that comes near and sends it out at the top.</summary>
sealed class EnergyMoveControl(Bubble source, bool leftTrack) : BoardPiece(source)
{
    const float Size = 60, LegSeconds = 0.1f, Overshoot = 20;

    /// <summary>For about a tenth of a second the shot that leaves is neither caught nor stopped by a track.</summary>
    const int GlideSteps = 6;

    static readonly Vector2 Mouth = new(G.radius, -G.RowPitch), Onwards = new(0.5f, 0.7f);

    public override Shot? Meet(Shot shot, Vector2 from)
    {
        // The mouth catches too, or a shot aimed straight at it would stick there before it came near the bend.
        var mirror = new Vector2(leftTrack ? 1 : -1, 1);
        var local = Bubble.Transform.PointToLocal(shot.Position.WithZ()).XY;
        bool isNear = local.Length() <= Size || Vector2.Distance(local, Mouth * mirror) <= G.Diameter;
        if (!isNear || shot.Steps < shot.GlidesUntil)
            return null;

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
