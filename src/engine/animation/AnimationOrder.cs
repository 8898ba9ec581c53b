namespace Prindle.Engine;

/// <summary>The order of the systems that move things, within each hook of a step.</summary>
static class AnimationOrder
{
    public const int PassingPoses = -50, CameraShake = -40, Clips = -30, Tweens = -20, Bones = -10;
}
