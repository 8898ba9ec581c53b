namespace Prindle.Bubbles;

/// <summary>A bar with round ends along its object's x axis, off which shots glance as off a mirror.</summary>
public abstract class Deflector(Bubble bubble, float start, float end, float thickness) : BoardPiece(bubble)
{
    const float ShotRadius = 18;

    protected abstract Sound bomb { get; }

    public override Shot? Meet(Shot shot, Vector2 from)
    {
        if (!Touches(shot.Position, ShotRadius))
            return null;

        // Taken where the step began, since a step may end beyond the middle of a thin bar.
        var normal = (from - NearestTo(from)).Direction;
        return Vector2.Dot(shot.Direction, normal) < 0
            ? shot with { Position = from, Direction = Vector2.Reflect(shot.Direction, normal).Direction }
            : null;
    }

    public override Tween? React(Bubble flying, Shot after)
    {
        AudioBubble.PlaySound(bomb);
        BoardEffects.createEffect(BoardEffect.Ring, NearestTo(after.Position).WithZ());
        return null;
    }

    public bool Touches(Vector2 centre, float radius) =>
        Vector2.Distance(centre, NearestTo(centre)) <= radius + thickness / 2;

    Vector2 NearestTo(Vector2 point)
    {
        var (origin, along) = (Transform.Position.XY, Transform.Right.XY);
        return origin + along * Math.Clamp(Vector2.Dot(point - origin, along), start, end);
    }
}
