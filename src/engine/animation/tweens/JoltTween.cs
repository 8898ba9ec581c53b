namespace Prindle.Engine;

/// <summary>
/// A disturbance that dies away. It is an offset on top of wherever the object would otherwise be, so any number of
/// them, stopped at any moment, leave the object exactly as they found it.
/// </summary>
sealed class JoltTween : TimedTween
{
    const float TremblesPerSecond = 10;

    readonly PoseAspect aspect;
    readonly Func<float, Vector3> offsetAt;
    Vector3 offset;

    JoltTween(Transform target, PoseAspect aspect, float seconds, Func<float, Vector3> offsetAt)
        : base(target.Owner, seconds)
    {
        (this.aspect, this.offsetAt, Ease) = (aspect, offsetAt, Ease.Linear);
        Game.Service<TweenSystem>().Jolts.Add(this);
    }

    /// <summary>Swings to and fro like a plucked spring; the first swing reaches about all the way.</summary>
    public static JoltTween Ringing(Transform target, PoseAspect aspect, Vector3 reach, float seconds, float swings)
    {
        float firstPeak = Wave.Settle(Math.Min(0.22 / swings, 0.3), 0, swings);
        return new(target, aspect, seconds, t => reach * (Wave.Settle(t, 0, swings) / firstPeak));
    }

    /// <summary>Trembles in size.</summary>
    public static JoltTween Trembling(Transform target, Vector3 reach, float seconds) =>
        new(target, PoseAspect.Scale, seconds, t => reach * Wave.Tremble(t * seconds * TremblesPerSecond) * (1 - t));

    public override void Stop()
    {
        base.Stop();
        Game.Service<TweenSystem>().Jolts.Remove(this);
        PassingPoses.Current.Lift(Owner.Transform);
    }

    public void Apply()
    {
        if (aspect == PoseAspect.Move)
            PassingPoses.Current.Move(Owner.Transform, offset);
        else if (aspect == PoseAspect.Turn)
            PassingPoses.Current.Turn(Owner.Transform, Rotations.FromAngles(offset));
        else
            PassingPoses.Current.Scale(Owner.Transform, Vector3.Max(Vector3.Zero, Vector3.One + offset));
    }

    private protected override void Show(float share) => offset = offsetAt(share);
}
