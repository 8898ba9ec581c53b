/*
 * Draws one arrow and swaps its sprite as the player enters it. SetArrowSprite has to come first,
 * because SetArrowHideSprite picks the entered version of whichever orientation was stored then.
 */
using static SnorbleDance.DanceProgressControl;

namespace SnorbleDance;

/// <summary>One arrow of a sequence: bright until it is entered, then golden.</summary>
public sealed class Arrow : Picture
{
    const float Side = 58;

    ArrowOrientation _currentArrowOrientation;

    public Arrow() : base("Arrow") => Size = new Vector2(Side);

    /// <summary>
    /// Down shares the default case, so a value outside the enum also gives arrow_down instead of
    /// throwing.
    /// </summary>
    public static string GetSpriteName(ArrowOrientation orientation) => orientation switch
    {
        ArrowOrientation.UP => "arrow_up",
        ArrowOrientation.Left => "arrow_left",
        ArrowOrientation.Right => "arrow_right",
        _ => "arrow_down",
    };

    public static string GetSpriteHideName(ArrowOrientation orientation) => $"{GetSpriteName(orientation)}_1";

    public void SetArrowSprite(ArrowOrientation shown) =>
        (_currentArrowOrientation, Sprite) = (shown, DanceArt.Named(GetSpriteName(shown)));

    public void SetArrowHideSprite()
    {
        Sprite = DanceArt.Named(GetSpriteHideName(_currentArrowOrientation));
        Tween.Punch(Transform, 0.5f, 0.3f);
    }
}
