/*
 * Holds sprites that depend on their user to fill the "edge" placeholder. CandyButton fills it
 * with the edge shade of its current colour, Kit.SignToggle does so through Shades.In, and Kit.Key
 * makes it white. The fields are set together when the class is initialised, so an exception from
 * one lookup would make them all unusable.
 */
namespace Prindle.App;

/// <summary>White signs for coloured buttons, 64 units square. A button gives them an edge of its colour.</summary>
public static class Signs
{
    public static readonly ArtSprite Home = Art.Get("ui/signs#home");
    public static readonly ArtSprite Back = Art.Get("ui/signs#back");
    /// <summary>
    /// Dialog puts this on its corner button, which stays inactive until Closable is called.
    /// </summary>
    public static readonly ArtSprite Close = Art.Get("ui/signs#close");
    public static readonly ArtSprite Tick = Art.Get("ui/signs#tick");
    public static readonly ArtSprite Play = Art.Get("ui/signs#play");
    public static readonly ArtSprite Pause = Art.Get("ui/signs#pause");
    public static readonly ArtSprite Next = Art.Get("ui/signs#next");
    public static readonly ArtSprite Replay = Art.Get("ui/signs#replay");
    public static readonly ArtSprite Video = Art.Get("ui/signs#video");
    public static readonly ArtSprite Cart = Art.Get("ui/signs#cart");
    public static readonly ArtSprite Gear = Art.Get("ui/signs#gear");
    /// <summary>
    /// Kit.SignToggle takes two signs such as this and the next, and swaps them as it switches. The
    /// off sign gets its edge from pale lilac, not from the toggle's colour.
    /// </summary>
    public static readonly ArtSprite SoundOn = Art.Get("ui/signs#sound-on");
    public static readonly ArtSprite SoundOff = Art.Get("ui/signs#sound-off");
    public static readonly ArtSprite Music = Art.Get("ui/signs#music");
    public static readonly ArtSprite MusicOff = Art.Get("ui/signs#music-off");
    /// <summary>
    /// An arrow given to Kit.Key gets a white edge first, so that the ink tint then colours sign
    /// and edge alike.
    /// </summary>
    public static readonly ArtSprite Left = Art.Get("ui/signs#left");
    public static readonly ArtSprite Right = Art.Get("ui/signs#right");
    public static readonly ArtSprite Up = Art.Get("ui/signs#up");
    public static readonly ArtSprite Down = Art.Get("ui/signs#down");
    public static readonly ArtSprite Camera = Art.Get("ui/signs#camera");
    public static readonly ArtSprite Share = Art.Get("ui/signs#share");
    public static readonly ArtSprite Mic = Art.Get("ui/signs#mic");
    public static readonly ArtSprite Chat = Art.Get("ui/signs#chat");
    public static readonly ArtSprite Menu = Art.Get("ui/signs#menu");
    public static readonly ArtSprite Trash = Art.Get("ui/signs#trash");
    public static readonly ArtSprite Pencil = Art.Get("ui/signs#pencil");
    public static readonly ArtSprite Globe = Art.Get("ui/signs#globe");
    public static readonly ArtSprite Send = Art.Get("ui/signs#send");
    public static readonly ArtSprite Exit = Art.Get("ui/signs#exit");
    public static readonly ArtSprite Download = Art.Get("ui/signs#download");
    public static readonly ArtSprite Gamepad = Art.Get("ui/signs#gamepad");
    public static readonly ArtSprite Favourite = Art.Get("ui/signs#favourite");
}
