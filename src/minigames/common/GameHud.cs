namespace Prindle.MiniGames;

/// <summary>The top of every mini-game's screen: the way out on the left, and counters from the right.</summary>
public static class GameHud
{
    const float CounterWidth = 118, PlateHeight = 46, IconSize = 54;

    /// <summary>"Hud", with the button "Exit". Add the game's own widgets to it.</summary>
    public static UiRoot Build(Action exit, params Widget[] counters) => new("Hud")
    {
        Kit.RoundButton("Exit", Signs.Back, Palette.Sky, exit, size: 64).Anchored(Anchor.TopLeft, 8, -8),
        new Row("Counters", gap: 14).With(counters).Anchored(Anchor.TopRight, -8, -18),
    };

    /// <summary>Lets the back key press "Exit", in a game that has no rule of its own for that key.</summary>
    public static UiRoot WithBackKey(this UiRoot hud)
    {
        ((Button)hud.Child("Exit")).Shortcut = Key.Escape;
        return hud;
    }

    /// <summary>"Call": a line that asks for the press that starts the play, with a hand that shows how.</summary>
    public static Column Call(Phrase text) => new("Call")
    {
        Kit.Title("Text", text, 44, Palette.Pink),
        Kit.Icon(Icons.Hand, 72).With(new Pulse()),
    };

    /// <summary>
    /// A counter's plate round a text of the game's own, such as "Time: 29", for words too long for the row of
    /// counters: it keeps their plate, lettering and overlapping icon.
    /// </summary>
    public static Picture Plate(string name, Sprite icon, Label text, Color colour, float width) =>
        new Picture(name, Faces.Plate.In(colour)).Sized(width, PlateHeight).With(
            text.Stretched(new Insets(IconSize - 8, 4, 16, 8)),
            Kit.Icon(icon, IconSize, "Icon").Anchored(Anchor.Left, -8, 1));

    public static Counter Score(Func<int> read, Sprite? icon = null) =>
        new("Score", icon ?? Icons.Star, read, Palette.Pink, CounterWidth);

    public static Counter Best(Func<int> read) => new("Best", Icons.Crown, read, Palette.Lilac, CounterWidth);

    public static Counter Coins(MiniGame game) => Coins(() => game.Coins.Earned);

    public static Counter Coins(Func<int> read) => new("Coins", Icons.Coin, read, Palette.Sun, CounterWidth);

    /// <summary>The coins in the purse, beside the other counters.</summary>
    public static Counter Purse() => Counter.OfPurse("Coins", Palette.Sun, CounterWidth);
}
