namespace Prindle.Engine;

/// <summary>A tween whose pass takes a set time, and which can show any moment of it.</summary>
public abstract class TimedTween : Tween
{
    double secondsLeft;

    private protected TimedTween(SceneObject owner, float seconds) : base(owner) => Seconds = seconds;

    private protected float Seconds { get; set; }

    private protected bool IsBackwards { get; private set; }

    /// <summary>Shows the eased share of the way, which an overshooting ease takes beyond 0 and 1.</summary>
    private protected abstract void Show(float share);

    private protected override void BeginPass(bool backwards) =>
        (secondsLeft, IsBackwards) = (Math.Max(0, Seconds), backwards);

    private protected sealed override bool AdvancePass(ref double seconds)
    {
        bool hasEnded = Spend(ref secondsLeft, ref seconds);
        float shareLeft = hasEnded ? 0 : (float)(secondsLeft / Seconds);
        Show(Ease.At(IsBackwards ? shareLeft : 1 - shareLeft));
        return hasEnded;
    }
}
