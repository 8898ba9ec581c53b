/*
 * Bends bones during the animation pass by calling Adjust on the adjusters that enrolled here when
 * enabled, in roster order.
 */
namespace Prindle.Engine;

/// <summary>Runs every <see cref="BoneAdjuster"/>.</summary>
sealed class BoneSystem : GameSystem
{
    public Roster<BoneAdjuster> Adjusters { get; } = new();

    protected internal override int Order => AnimationOrder.Bones;

    protected internal override void Animate()
    {
        foreach (var adjuster in Adjusters)
            adjuster.Adjust();
    }
}
