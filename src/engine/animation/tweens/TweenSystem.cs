namespace Prindle.Engine;

/// <summary>Advances every tween, oldest first, once the clips have posed their parts.</summary>
sealed class TweenSystem : GameSystem
{
    public Roster<Tween> Running { get; } = new();

    /// <summary>Every jolt that has not ended, those within sequences too.</summary>
    public Roster<JoltTween> Jolts { get; } = new();

    protected internal override int Order => AnimationOrder.Tweens;

    protected internal override void Animate()
    {
        foreach (var tween in Running)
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

        // Jolts come last, so that the other tweens read and write where their objects really are.
        foreach (var jolt in Jolts)
            jolt.Apply();
    }
}
