namespace Prindle.App;

/// <summary>
/// A panel under a ribbon that pops in over a dimmed screen and keeps the pointer from all behind it. It is a root of
/// its own, so it can stand anywhere in a scene. It starts closed; switching it active opens it too.
/// </summary>
public sealed class Dialog : UiRoot
{
    /// <summary>Above a scene's own widgets, which have order 0.</summary>
    public const int UsualOrder = 10;

    /// <summary>The width that its content has.</summary>
    public const float InnerWidth = PanelWidth - 2 * SidePadding;

    /// <summary>
    /// How long a panel that settles first hears nothing once shown (<see cref="Settles"/>). Long enough for a child to
    /// see it, short enough that they have not yet looked away.
    /// </summary>
    public const float SettleSeconds = 1;

    const float SidePadding = 34, PanelWidth = 420, RibbonRise = 30, ScreenMargin = 6;

    readonly CandyButton closeButton;

    public Dialog(string name, Phrase title, Color colour, int order = UsualOrder)
        : base(name, order: order)
    {
        IsActive = false;
        var ribbon = Kit.Ribbon("Ribbon", title, colour == Palette.Pink ? Palette.Lilac : Palette.Pink);
        Title = ribbon.FindBelow<Label>()!;
        closeButton = Kit.RoundButton("Close", Signs.Close, Palette.Coral, Dismiss, size: 58).Inactive();
        Body = Kit.Panel("Panel", colour).Wide(PanelWidth).Padded(new Insets(SidePadding, 66, SidePadding, 48))
            .With(new PopIn());
        Body.Add(ribbon.Floating().Anchored(Engine.Anchor.Top, 0, RibbonRise));
        Body.Add(closeButton.Floating().Anchored(Engine.Anchor.TopRight, 16, 20));
        this.With(Kit.Dimmer().With(new PopIn(from: 1)), Body).Add(new OpeningSound(this));
    }

    /// <summary>The column that holds its content: as tall as that needs.</summary>
    public Column Body { get; }

    public Label Title { get; }

    /// <summary>The card of the open dialog that lies on top, if any.</summary>
    public static Widget? TopmostCard => Ui.Topmost<Dialog>()?.Body;

    public bool IsOpen => IsActive;

    /// <summary>
    /// Whether it hears no tap or key for <see cref="SettleSeconds"/> once shown, rather than only while it pops in,
    /// and after that not until the child has paused (<see cref="UiRoot.WaitsForCalm"/>). A how-to, a question or a
    /// result that one tap sends away wants it: a child still tapping or pressing keys at what lay there a moment
    /// before would otherwise send it away unseen, or answer it unasked.
    /// </summary>
    public bool Settles
    {
        get => WaitsForCalm;
        init => (DeafSeconds, WaitsForCalm) = value ? (SettleSeconds, true) : (ArrivalSeconds, false);
    }

    /// <summary>Opens and closes without a sound, for a scene that has a sound switch of its own.</summary>
    public bool IsSilent { get; init; }

    Action? Dismissed { get; set; }

    /// <summary>Adds widgets to its body, one under the other.</summary>
    public Dialog Holding(params IEnumerable<Widget> content)
    {
        Body.Add(content);
        return this;
    }

    /// <summary>Gives it a button "Close" in its corner, which closes it and then makes the call.</summary>
    /// <param name="onEscape">Whether the back key presses that button.</param>
    public Dialog Closable(Action? dismissed = null, bool onEscape = false)
    {
        (Dismissed, closeButton.IsActive, closeButton.Shortcut) = (dismissed, true, onEscape ? Key.Escape : null);
        return this;
    }

    public void Open() => IsActive = true;

    public void Close()
    {
        if (IsActiveInScene)
            Play(UiSounds.Close);
        IsActive = false;
    }

    protected override void PlaceChildren(Rect inner)
    {
        // One that is too tall for the screen, as in landscape, shrinks as a whole.
        Body.Scaled(Math.Min(1, (inner.Height - 2 * ScreenMargin) / (Body.Height + 2 * RibbonRise)));
        base.PlaceChildren(inner);
    }

    void Dismiss()
    {
        Close();
        Dismissed?.Invoke();
    }

    void Play(Sound sound)
    {
        if (!IsSilent)
            Audio.Play(sound);
    }

    sealed class OpeningSound(Dialog dialog) : Component
    {
        protected override void OnEnabled() => dialog.Play(UiSounds.Open);
    }
}
