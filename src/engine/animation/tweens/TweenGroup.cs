/*
 * Runs several tweens as one by driving them from its own passes. A pass begins by rewinding the
 * parts and clearing their ended flags. Advancing it then shares out the frame's time, and the
 * pass is over once no flag is false.
 */
namespace Prindle.Engine;

/// <summary>Tweens played as one, in turn or side by side. A part whose object is gone is passed over.</summary>
sealed class TweenGroup : Tween
{
    readonly Tween[] parts;
    readonly bool[] ended;
    readonly bool inTurn;
    bool isBackwards;

    public TweenGroup(Tween[] parts, bool inTurn)
        : base(parts is [var first, ..] ? first.Owner : throw new ArgumentException("A group needs a tween."))
    {
        (this.parts, this.inTurn, ended) = (parts, inTurn, new bool[parts.Length]);
        foreach (var part in parts)
            part.JoinGroup();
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
        double given = seconds;
        for (int step = 0; step < parts.Length; step++)
        {
            int index = isBackwards ? parts.Length - 1 - step : step;
            double left = inTurn ? seconds : given;
            // A part that has ended is not advanced again in this pass, so its completion calls
            // are not repeated.
            ended[index] = ended[index] || parts[index].Advance(ref left);
            // Side by side, the slowest part decides what is left: given 0.5, parts needing 0.2
            // and 0.4 leave 0.1.
            seconds = Math.Min(seconds, left);
            if (inTurn && !ended[index])
                return false;
        }

        return !ended.Contains(false);
    }
}
