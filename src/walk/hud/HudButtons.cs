namespace Prindle.Walk;

/// <summary>Round buttons that wear the key which presses them.</summary>
static class HudButtons
{
    public const float Large = 84, Small = 68;

    const float CapScale = 0.55f;

    /// <summary>The size of a key's letter or sign, which keys here are shown at about half size.</summary>
    public const float LegendSize = 32;

    public static CandyButton Pressed(
        string name, string icon, Color colour, Key key, Action action, float size = Large)
    {
        var button = Wearing(key, Kit.RoundButton(name, WalkArt.Icon(icon), colour, action, size));
        button.Shortcut = key;
        return button;
    }

    /// <summary>One that acts for as long as it is held. Its owner reads the key.</summary>
    public static CandyButton Held(string name, string icon, Color colour, Key key, Action<bool> held, float size) =>
        Wearing(key, Held(name, WalkArt.Icon(icon), colour, held, size));

    /// <summary>The same without a key.</summary>
    public static CandyButton Held(string name, Sprite icon, Color colour, Action<bool> held, float size = Small)
    {
        var button = Kit.RoundButton(name, icon, colour, size: size);
        (button.Pressed, button.Released, button.PressSound) = (() => held(true), () => held(false), null);
        return button;
    }

    /// <summary>One that pops up when there is something to do.</summary>
    public static CandyButton Offered(string name, string icon, Color colour, Key key, Action action) =>
        Pressed(name, icon, colour, key, action).With(new PopIn()).Inactive();

    public static CandyButton TurnWindow() =>
        Pressed("TurnButton", "turn", Palette.Lilac, Key.T, UIScreenOrientation.Turn, 52);

    /// <summary>-1, 0 or 1, by which of two keys is held.</summary>
    public static float Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);

    public static Row Cap(Key key) =>
        Kit.Key(key == Key.Space ? Terms.Live("Common.Space") : key.ToString(), LegendSize);

    static CandyButton Wearing(Key key, CandyButton button) =>
        button.With(Cap(key).Scaled(CapScale).Anchored(Anchor.Bottom, 0, -20));
}
