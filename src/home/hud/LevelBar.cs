namespace Prindle.Home;

/// <summary>The level on a star, and the bar of experience that leads to the next.</summary>
public sealed class LevelBar : Button
{
    const float SecondsToFill = 5;

    readonly Label current_level = Kit.Title("Level", "", 23, Palette.Coral).At(0, -1);
    readonly Bar pro_currentExp = Kit.Bar("Experience", Palette.Mint, width: 98, height: 26);

    internal LevelBar() : base("LevelButton")
    {
        (Size, PressSound) = (new Vector2(156, 56), Sound.Named("ui/click"));
        var plate = new Picture("Plate", Faces.Plate.In(Palette.Lilac)).Sized(140, 46).Anchored(Engine.Anchor.Right);
        Add(plate.With(pro_currentExp.Anchored(Engine.Anchor.Right, -10, 2)));
        Add(Kit.Icon(Icons.Star, 62).Anchored(Engine.Anchor.Left, -4, 3).With(current_level));
    }

    /// <param name="share">How much of the level is done. Less than before means a new level: the bar wraps.</param>
    public void Show(int level, float share)
    {
        current_level.Text = $"{level}";
        Tween.StopAll(pro_currentExp);
        float shown = pro_currentExp.Value;
        if (shown > share)
            Run(shown, 1).Then(() => Run(0, share));
        else
            Run(shown, share);
    }

    Tween Run(float from, float to) =>
        Tween.Value(pro_currentExp, from, to, (to - from) * SecondsToFill, value => pro_currentExp.Value = value);
}
