/*
 * Draws one round button of the level row and colours it by its number against the pet's level.
 * UIPanelLevel calls ShowFor as it opens; a click goes back to it, and level 1 does nothing there.
 */
namespace Prindle.Home;

/// <summary>A level in the level panel: mint for the pet's own, lilac once passed, else pale and locked.</summary>
public sealed class LevelButton : Button
{
    static readonly Color Unreached = Color.Hex(0xDDD3F2);

    readonly int level;
    readonly Label number;
    readonly Picture lockMark = Kit.Icon(Icons.Lock, 30, "Sprite").Anchored(Engine.Anchor.BottomRight, 4, -2);

    internal LevelButton(int level) : base($"Level{level}", clicked: () => UIPanelLevel.ButtonShowLevelInfo(level))
    {
        (this.level, Size, PressSound) = (level, new Vector2(72), Sound.Named("ui/select"));
        this.With(number = Kit.Title("Number", $"{level}").At(0, 3), lockMark);
    }

    public void ShowFor(int petLevel)
    {
        // For a pet at level 5, button 5 is mint, 4 is lilac, and 6 is pale with its lock showing.
        var colour = level == petLevel ? Palette.Mint : level < petLevel ? Palette.Lilac : Unreached;
        (Sprite, number.Style) = (Faces.RoundButton.In(colour), Lettering.Outlined(30, colour));
        lockMark.IsActive = level > petLevel;
    }
}
