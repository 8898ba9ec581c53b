namespace Prindle.App;

/// <summary>
/// A colour or a picture over the whole screen that fades in and out in game time. It never stops the pointer. A new
/// one removes the one before it. For a fade that a scene starts again and again, use <see cref="Reusable"/>.
/// </summary>
public sealed class FadeIn : Component
{
    readonly Picture cover = new Picture("Cover") { Distorts = true, Alpha = 0 }.Stretched();
    float startTime, endTime;

    public static FadeIn? Instance => Instances.Of<FadeIn>();

    /// <summary>Drawn in its own colours; without one the cover is plain <see cref="BaseColor"/>.</summary>
    public Sprite? BackGround { get; init; }

    public Color BaseColor { get; init; } = Color.Black;

    /// <summary>Whether it removes itself once a fade is done.</summary>
    public bool AutoDestroy { get; init; } = true;

    /// <summary>Whether it begins at full cover and fades out over <see cref="Duration"/>.</summary>
    public bool IsAutoStart { get; init; }

    /// <summary>Seconds that a fade-in takes.</summary>
    public float FadeInTime { get; init; } = 0.5f;

    /// <summary>Seconds that a fade-out takes.</summary>
    public float Duration { get; set; } = 2;

    public bool AutoFadeOut { get; private set; } = true;

    public bool IsFadeIn { get; private set; } = true;

    public bool Done { get; private set; }

    /// <summary>How much it hides, from 0 to 1.</summary>
    public float Alpha => cover.Alpha;

    /// <summary>A fade that shows nothing until it is started, and stays when it is done.</summary>
    public static FadeIn Reusable(Color colour, float fadeInTime = 0.5f) =>
        new() { BaseColor = colour, FadeInTime = fadeInTime, AutoDestroy = false, Done = true };

    public void StartFadeOut(float seconds) =>
        (IsFadeIn, Duration, AutoFadeOut, Done, endTime) = (false, seconds, true, false, Time.Now + seconds);

    /// <summary>Covers the screen in <see cref="FadeInTime"/>, then clears it in so many seconds or stays.</summary>
    public void StartFadeIn(float seconds, bool autoFadeOut) =>
        (IsFadeIn, Duration, AutoFadeOut, Done, startTime) = (true, seconds, autoFadeOut, false, Time.Now);

    protected override void OnCreated()
    {
        Instance?.Remove();
        Instances.Set(this);
        (cover.Sprite, cover.Tint) = (BackGround, BackGround is null ? BaseColor.WithAlpha(1) : Color.White);
        Owner.Add(new UiRoot("Fade", UiLayer.Canvas, CanvasOrder.Fade) { cover });
    }

    protected override void OnFirstFrame()
    {
        if (!IsAutoStart)
            return;

        StartFadeOut(Duration);
        cover.Alpha = 1;
    }

    protected override void OnLateFrame() => cover.Alpha = Done ? Rest() : IsFadeIn ? Rise() : Fall();

    protected override void OnDisabled() => cover.Alpha = 0;

    protected override void OnDestroyed() => cover.Parent?.Destroy();

    float Rest()
    {
        if (AutoDestroy)
            Remove();
        return AutoFadeOut ? 0 : 1;
    }

    float Rise()
    {
        float elapsed = Time.Now - startTime;
        if (elapsed < FadeInTime)
            return elapsed / FadeInTime;

        (IsFadeIn, Done, endTime) = (false, !AutoFadeOut, Time.Now + Duration);
        return 1;
    }

    float Fall()
    {
        Done = Time.Now >= endTime;
        return Done ? 0 : (endTime - Time.Now) / Duration;
    }
}
