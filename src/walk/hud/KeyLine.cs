namespace Prindle.Walk;

/// <summary>The line at the foot of the screen that says what the keys do just now.</summary>
public sealed class KeyLine : Row
{
    /// <summary>How much of the screen's height it takes.</summary>
    public const float Room = 30;

    const float Shrink = 0.58f;

    /// <summary>
    /// The size of a hint's meaning before the line is shrunk, a little under the keys' letters: the kit's size is
    /// meant for a dialog and would be too small to read here.
    /// </summary>
    const float MeaningSize = 30;

    /// <summary>The least room left between the line and either side of the screen: a longer line shrinks.</summary>
    const float SideRoom = 6;

    public KeyLine() : base(nameof(KeyLine), gap: 16)
    {
        (Sprite, Tint, Height) = (Faces.Capsule, Palette.Cream.WithAlpha(0.88f), 54);
        this.Padded(new Insets(24, 0, 26, 0)).Scaled(Shrink).Anchored(Engine.Anchor.Bottom, 0, -7);
    }

    /// <summary>The keys on foot; E only where there is a machine to get into.</summary>
    public void ShowWalking(bool canGetIn) => Show(
        [Arrows("Walk.Walk"), Hint("Walk.Jump", Key.Space), .. canGetIn ? [Hint("Walk.Use", Key.E)] : (Widget[])[]]);

    public void ShowDriving() => Show(Arrows("Walk.Drive"), Hint("Walk.Brake", Key.Space), Hint("Walk.GetOff", Key.E));

    public void ShowSticksOf(MachineControl machine) =>
        Show([.. machine.JoyStickNames.Zip(machine.JoyStickTerms, (stick, term) => stick switch
        {
            StickNames.Main => Arrows(term),
            StickNames.Putter => Hint(term, Key.I, Key.K),
            _ => Hint(term, Key.I, Key.J, Key.K, Key.L),
        })]);

    public void Show(params Widget[] hints)
    {
        DestroyChildren();
        foreach (var hint in hints.Where(hint => hint.Name == "Hint"))
        {
            var meaning = (Label)hint.Child("Meaning");
            meaning.Style = meaning.Style with { Size = MeaningSize };
        }

        Add(hints);
        this.Scaled(Math.Min(Shrink, (Screen.ShortSide - 2 * SideRoom) / Width));
        Alpha = hints.Length > 0 ? 1 : 0;
    }

    static Row Arrows(string term) =>
        Kit.Hint(Terms.Live(term), Arrow(Signs.Left), Arrow(Signs.Up), Arrow(Signs.Down), Arrow(Signs.Right));

    /// <summary>A key with an arrow as large as the letters on the others.</summary>
    public static Row Arrow(ArtSprite sign)
    {
        var key = Kit.Key(sign);
        ((Widget)key.Child("Legend")).Size = new Vector2(HudButtons.LegendSize);
        return key;
    }

    static Row Hint(string term, params Key[] keys) => Kit.Hint(Terms.Live(term), [.. keys.Select(HudButtons.Cap)]);
}
