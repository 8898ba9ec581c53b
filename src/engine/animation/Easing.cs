namespace Prindle.Engine;

/// <summary>The equations behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes a back ease overshoot by a tenth.</summary>
    const float Overshoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    // Each family has three members in the order In, Out, InOut, and the last two are mirror images of the first.
    const int FamilySize = 3;

    /// <summary>The share of the way covered at <paramref name="progress"/>: exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float progress)
    {
        if (progress <= 0 || progress >= 1 || ease == Ease.Linear)
            return Math.Clamp(progress, 0, 1);

        var member = (ease - Ease.InSine) % FamilySize;
        var family = ease - member;
        return member switch
        {
            0 => In(family, progress),
            1 => 1 - In(family, 1 - progress),
            _ => progress < 0.5f ? In(family, 2 * progress) / 2 : 1 - In(family, 2 - 2 * progress) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => Exponential(t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => Exponential(t) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.InBounce => 1 - Drop(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };

    static float Exponential(float t) => MathF.Pow(2, 10 * (t - 1));

    /// <summary>A fall and three hops, each lasting half as long as the one before.</summary>
    static float Drop(float t)
    {
        const float Span = 2.75f;
        var time = t * Span;
        var (apex, halfWidth) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (time - apex) * (time - apex);
    }
}
