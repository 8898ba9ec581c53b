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

    /// <summary>Which of <see cref="OnFoot"/> are named, a bit each, or -1 off foot; a change redoes it.</summary>
    int shownOffers = -1;

    /// <summary>Whether the pet is on its own feet, and not seated on a ride that only lets it off.</summary>
    bool canWalk = true;

    public KeyLine() : base(nameof(KeyLine), gap: 16)
    {
        (Sprite, Tint, Height) = (Faces.Capsule, Palette.Cream.WithAlpha(0.88f), 54);
        this.Padded(new Insets(24, 0, 26, 0)).Scaled(Shrink).Anchored(Engine.Anchor.Bottom, 0, -7);
    }

    /// <summary>
    /// The buttons that come and go on foot, each with the term for what it does: while the line shows the keys on
    /// foot, it names the key of each one that is up, and of no other.
    /// </summary>
    public IReadOnlyList<(Button Button, Func<string> Term)> OnFoot { get; init; } = [];

    /// <summary>The keys on foot, with those of the buttons that are up just now.</summary>
    public void ShowWalking()
    {
        canWalk = true;
        ShowOffers();
    }

    /// <summary>On a ride the pet can neither walk nor jump: only the keys of the buttons that are up.</summary>
    public void ShowRiding()
    {
        canWalk = false;
        ShowOffers();
    }

    public void ShowDriving() => Show(Arrows("Walk.Drive"), Hint("Walk.Brake", Key.Space), Hint("Walk.GetOff", Key.E));

    public void ShowSticksOf(MachineControl machine)
    {
        Widget[] sticks = [.. machine.JoyStickNames.Zip(machine.JoyStickTerms, (stick, term) => stick switch
        {
            StickNames.Main => Arrows(term),
            StickNames.Putter => Hint(term, Key.I, Key.K),
            _ => Hint(term, Key.I, Key.J, Key.K, Key.L),
        })];

        // The one key that does the job comes straight after the arrows, before the fine control of the tool.
        Show(machine.ActionTerm is { } action ? [sticks[0], Hint(action, Key.Space), .. sticks[1..]] : sticks);
    }

    public void Show(params Widget[] hints)
    {
        shownOffers = -1;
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

    protected override void Tick()
    {
        if (shownOffers >= 0 && OffersUp() != shownOffers)
            ShowOffers();
    }

    void ShowOffers()
    {
        Widget[] walking = canWalk ? [Arrows("Walk.Walk"), Hint("Walk.Jump", Key.Space)] : [];
        Show([.. walking, .. OnFoot
            .Where(offer => offer.Button.IsActive && offer.Button.Shortcut is not null)
            .Select(offer => Hint(offer.Term(), offer.Button.Shortcut!.Value))]);
        shownOffers = OffersUp();
    }

    int OffersUp()
    {
        int up = 0;
        for (int i = 0; i < OnFoot.Count; i++)
            up |= OnFoot[i].Button.IsActive ? 1 << i : 0;
        return up;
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
