namespace Prindle.Bubbles;

/// <summary>A part of a bubble that works on shots in flight, for as long as that bubble is on a board.</summary>
public abstract class BoardPiece(Bubble bubble) : Component
{
    protected Bubble Bubble => bubble;

    /// <summary>What becomes of a shot that just stepped from a point; null if it misses. Changes nothing.</summary>
    public abstract Shot? Meet(Shot shot, Vector2 from);

    /// <summary>Shows that a shot has met it. If it carries the shot somewhere, it gives the ride.</summary>
    public abstract Tween? React(Bubble flying, Shot after);

    /// <summary>Stops working on shots.</summary>
    public virtual void Retire() => Enabled = false;

    protected override void OnEnabled() => bubble.Level.Pieces.Add(this);

    protected override void OnDisabled() => bubble.Level.Pieces.Remove(this);
}
