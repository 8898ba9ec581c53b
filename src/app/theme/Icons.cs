/*
 * Fetches each shared picture once, when the class is initialised, and gives the same sprite to
 * all who read the field. The text after the # picks the picture, so renaming a field changes
 * nothing on screen, while editing its key does. Counter and Flight draw what they get unchanged,
 * whereas a CandyButton sets the "edge" shade of its icon.
 */
namespace Prindle.App;

/// <summary>The full-colour pictures that the whole game shares, 64 units square.</summary>
public static class Icons
{
    /// <summary>
    /// Flight compares its sprite with this one to choose the sound: a match plays UiSounds.Coin,
    /// anything else UiSounds.Star. A flight to Counter.OfPurse matches, because the counter sends
    /// its own icon.
    /// </summary>
    public static readonly ArtSprite Coin = Art.Get("ui/icons#coin");
    public static readonly ArtSprite Coins = Art.Get("ui/icons#coins");
    public static readonly ArtSprite Star = Art.Get("ui/icons#star");
    public static readonly ArtSprite StarEmpty = Art.Get("ui/icons#star-empty");
    public static readonly ArtSprite Heart = Art.Get("ui/icons#heart");
    public static readonly ArtSprite HeartEmpty = Art.Get("ui/icons#heart-empty");
    public static readonly ArtSprite Energy = Art.Get("ui/icons#energy");
    public static readonly ArtSprite Lock = Art.Get("ui/icons#lock");
    public static readonly ArtSprite Trophy = Art.Get("ui/icons#trophy");
    public static readonly ArtSprite Crown = Art.Get("ui/icons#crown");
    public static readonly ArtSprite Clock = Art.Get("ui/icons#clock");
    public static readonly ArtSprite Gift = Art.Get("ui/icons#gift");
    public static readonly ArtSprite Hand = Art.Get("ui/icons#hand");
    public static readonly ArtSprite Mouse = Art.Get("ui/icons#mouse");
    public static readonly ArtSprite MouseMove = Art.Get("ui/icons#mouse-move");
    public static readonly ArtSprite Sparkle = Art.Get("ui/icons#sparkle");
    public static readonly ArtSprite Shop = Art.Get("ui/icons#shop");
    public static readonly ArtSprite Film = Art.Get("ui/icons#film");
    /// <summary>
    /// TroubleNotices shows this beside each notice.
    /// </summary>
    public static readonly ArtSprite Bulb = Art.Get("ui/icons#bulb");
    public static readonly ArtSprite Flag = Art.Get("ui/icons#flag");
    public static readonly ArtSprite Done = Art.Get("ui/icons#done");
    public static readonly ArtSprite Warning = Art.Get("ui/icons#warning");
    public static readonly ArtSprite Smile = Art.Get("ui/icons#smile");
    public static readonly ArtSprite Sad = Art.Get("ui/icons#sad");
}
