namespace Prindle.MiniGames.DrawLine;

/// <summary>The dark that hides the change from one level to the next. It lifts by itself as a level begins.</summary>
public sealed class BlackArea : Picture
{
    public const float Seconds = 0.25f;

    public BlackArea() : base("BlackArea", Palette.Ink) => Fade(1, 0);

    public void Show() => Fade(0, 1);

    void Fade(float from, float to) => Tween.Value(this, from, to, Seconds, alpha => Alpha = alpha);
}
