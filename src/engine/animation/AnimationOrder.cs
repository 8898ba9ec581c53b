namespace Prindle.Engine;

/// <summary>The order in which things move within a step's animation; each sees the work of those before.</summary>
static class AnimationOrder
{
    public const int Clips = -30, Tweens = -20, Bones = -10;
}
