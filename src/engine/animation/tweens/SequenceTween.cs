/*
 * Runs its parts one by one within a single pass, forwards or backwards. BeginPass rewinds every
 * part and clears the ended flags; AdvancePass then hands the same remaining seconds from part to
 * part, so time left by one goes to the next in the same step. The pass ends when all parts have
 * ended.
 */
namespace Prindle.Engine;

/// <summary>Tweens played in turn, as one. A part whose object is gone is passed over.</summary>
sealed class SequenceTween : Tween
{
    readonly Tween[] parts;
    /// <summary>
    /// An ended part is not advanced again until the next pass clears its flag.
    /// </summary>
    readonly bool[] ended;
    bool isBackwards;

    public SequenceTween(Tween[] parts)
        : base(parts is [var first, ..] ? first.Owner : throw new ArgumentException("A sequence needs a tween."))
    {
        (this.parts, ended) = (parts, new bool[parts.Length]);
        foreach (var part in parts)
            part.JoinSequence();
    }

    public override void Stop()
    {
        base.Stop();
        foreach (var part in parts)
            part.Stop();
    }

    internal override bool Concerns(SceneObject target)
    {
        foreach (var part in parts)
        {
            if (part.Concerns(target))
                return true;
        }

        return false;
    }

    private protected override void BeginPass(bool backwards)
    {
        isBackwards = backwards;
        Array.Clear(ended);
        foreach (var part in parts)
            part.Rewind(backwards);
    }

    private protected override bool AdvancePass(ref double seconds)
    {
        for (int step = 0; step < parts.Length; step++)
        {
            // With three parts, a backwards pass takes indexes 2, 1, 0.
            int index = isBackwards ? parts.Length - 1 - step : step;
            ended[index] = ended[index] || parts[index].Advance(ref seconds);
            if (!ended[index])
                return false;
        }

        return true;
    }
}
