/*
 * Looks each sound up by name whenever its property is read, and keeps none here.
 */
namespace Prindle.App;

/// <summary>The sounds of the shared widgets.</summary>
public static class UiSounds
{
    public static Sound Click => Sound.Named("ui/click");

    public static Sound Toggle => Sound.Named("ui/toggle");

    public static Sound Open => Sound.Named("ui/open");

    public static Sound Close => Sound.Named("ui/close");

    public static Sound Notice => Sound.Named("ui/notice");

    /// <summary>
    /// Flight raises the pitch by 0.04 with each arrival: 1, 1.04, 1.08.
    /// </summary>
    public static Sound Coin => Sound.Named("ui/coin");

    public static Sound Star => Sound.Named("ui/star");
}
