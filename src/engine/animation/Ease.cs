namespace Prindle.Engine;

/// <summary>
/// How a change is paced. "In" starts gently, "Out" ends gently. Back overshoots once, Elastic rings like a spring and
/// Bounce hops like a dropped ball.
/// </summary>
public enum Ease
{
    Linear,
    OutSine, InOutSine,
    InQuad, OutQuad,
    InCubic, OutCubic,
    InBack, OutBack,
    OutElastic,
    OutBounce,
}
