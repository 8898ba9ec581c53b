namespace Prindle.MiniGames.DrawLine;

/// <summary>
/// The dark that hides the change from one level to the next. It names the level that is coming, so that the moment
/// in the dark tells the child where the game goes; it lifts by itself as that level begins.
/// </summary>
public sealed class BlackArea : Picture
{
    public const float Seconds = 0.25f;

    readonly Label title = Kit.Title("Title", "", 64, Palette.Pink);

    public BlackArea() : base("BlackArea", Palette.Ink)
    {
        Add(title.At(0, 40));
        Announce(GameDrawLineData.Current.Wantlevel_id);
        Fade(1, 0);
    }

    /// <summary>Darkens the screen over the level that has just been won, with the name of the one to come.</summary>
    public void Show(int nextLevel)
    {
        Announce(nextLevel);
        Fade(0, 1);
    }

    void Announce(int level) => title.Phrase = Terms.Live("Common.Level", ("LEVEL", level));

    void Fade(float from, float to) => Tween.Value(this, from, to, Seconds, alpha => Alpha = alpha);
}
