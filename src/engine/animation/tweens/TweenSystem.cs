namespace Prindle.Engine;

/// <summary>Advances every tween, oldest first, once the clips have posed their parts.</summary>
sealed class TweenSystem : GameSystem
{
    readonly Dictionary<Transform, Jolts> jolted = [];
    bool isStepping;

    public Roster<Tween> Running { get; } = new();

    protected internal override int Order => AnimationOrder.Tweens;

    public Jolts JoltsOf(Transform target)
    {
        if (!jolted.TryGetValue(target, out var jolts))
            jolted[target] = jolts = new Jolts(target);
        return jolts;
    }

    /// <summary>Takes a stopped jolt's offset off a transform without waiting for the next step.</summary>
    public void Refresh(Transform target)
    {
        if (!isStepping && jolted.TryGetValue(target, out var jolts))
            jolts.Apply();
    }

    protected internal override void Animate()
    {
        // Other tweens must read and write where their objects really are.
        foreach (var jolts in jolted.Values)
            jolts.Lift();

        isStepping = true;
        foreach (var tween in Running)
            Step(tween);
        isStepping = false;

        foreach (var (target, jolts) in jolted)
        {
            jolts.Apply();
            if (jolts.IsEmpty)
                jolted.Remove(target);
        }
    }

    static void Step(Tween tween)
    {
        try
        {
            tween.Step();
        }
        catch (Exception exception)
        {
            tween.Stop();
            Log.Error($"A tween of {tween.Owner.Path}", exception);
        }
    }
}
