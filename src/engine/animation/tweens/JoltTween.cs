namespace Prindle.Engine;

/// <summary>
/// A disturbance that dies away. It is an offset on top of wherever the object would otherwise be, so any number of
/// them, stopped at any moment, leave the object exactly as they found it.
/// </summary>
sealed class JoltTween : TimedTween
{
    readonly Func<float, Vector3> offsetAt;

    JoltTween(Transform target, PoseAspect aspect, float seconds, Func<float, Vector3> offsetAt)
        : base(target.Owner, seconds)
    {
        (Aspect, this.offsetAt, Ease) = (aspect, offsetAt, Ease.Linear);
        Game.Service<TweenSystem>().JoltsOf(target).Add(this);
    }

    public PoseAspect Aspect { get; }

    public Vector3 Offset { get; private set; }

    /// <summary>Swings to and fro like a plucked spring; the first swing reaches about the full offset.</summary>
    public static JoltTween Ringing(Transform target, PoseAspect aspect, Vector3 offset, float seconds, float swings)
    {
        float firstPeak = Wave.Settle(Math.Min(0.22 / swings, 0.3), 0, swings);
        return new(target, aspect, seconds, t => offset * (Wave.Settle(t, 0, swings) / firstPeak));
    }

    public static JoltTween Trembling(Transform target, PoseAspect aspect, Vector3 reach, float seconds, float rate) =>
        new(target, aspect, seconds, t => reach * Wave.Tremble(t * seconds * rate) * (1 - t));

    public override void Stop()
    {
        base.Stop();
        Game.Service<TweenSystem>().Refresh(Owner.Transform);
    }

    private protected override void Show(float share) => Offset = offsetAt(share);
}
