namespace Prindle.Home;

/// <summary>Shrinks a panel on a screen that is wider than the one it was laid out for.</summary>
public sealed class UIPanelAdapt : Component
{
    /// <summary>The scale on a square screen.</summary>
    public float MinScale { get; init; } = 0.5f;

    public float DesignAspect { get; init; } = 0.6f;

    /// <param name="aspect">A screen's width over its height.</param>
    public float ScaleFor(float aspect) => float.Lerp(MinScale, 1, Maths.Clamp01((aspect - 1) / (DesignAspect - 1)));

    protected override void OnFirstFrame()
    {
        float scale = ScaleFor(Screen.Width / Screen.Height);
        Owner.Scaled(scale, scale, 1);
    }
}
