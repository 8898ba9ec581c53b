namespace Prindle.Walk;

/// <summary>A wash of colour over the screen, behind which a car is moved and the cameras change.</summary>
public sealed class Curtain : Picture
{
    /// <summary>After this long it hides everything, and goes on doing so for a moment.</summary>
    public const float ClosingSeconds = 0.8f;

    const float Seconds = 1.35f;

    static readonly Curve cover = new((0, 0), (ClosingSeconds - 0.1, 1), (ClosingSeconds + 0.2, 1), (Seconds, 0));

    public Curtain() : base(nameof(Curtain), Palette.Cream) => this.Stretched().Alpha = 0;

    public void Play()
    {
        Audio.Play(Sound.Named("ui/whoosh"));
        Tween.Value(this, 0, Seconds, Seconds, time => Alpha = cover.At(time)).Eased(Ease.Linear);
    }
}
