namespace Prindle.MiniGames.Guitar;

/// <summary>A plain menu over the song, with a button that plays on and a "Back" that does nothing.</summary>
public abstract class SongMenu : UiRoot
{
    readonly Column text = new("Text", gap: 12);

    protected SongMenu(string name, GuitarGameplay game, string playTerm, float songBtnHeight)
        : base(name, UiLayer.Widgets, Dialog.UsualOrder)
    {
        const float ButtonWidth = 400;
        (Gameplay, IsActive) = (game, false);
        this.With(
            Kit.Dimmer(),
            text.Anchored(Engine.Anchor.Top, 0, -50),
            new Column("Buttons", gap: 10)
            {
                Kit.PillButton("Play", Terms.Live(playTerm), Palette.Mint, PlayOn, null, ButtonWidth, songBtnHeight),
                Kit.PillButton("Back", Terms.Live("Common.Back"), Palette.Sky, null, null, ButtonWidth, songBtnHeight),
            }.At(0, -songBtnHeight));
    }

    public bool isVisible => IsActive;

    protected GuitarGameplay Gameplay { get; }

    /// <summary>Its heading, and the lines below that.</summary>
    protected abstract IEnumerable<string> Lines { get; }

    public virtual void Show() => IsActive = true;

    public void Hide() => IsActive = false;

    /// <summary>Writes its lines above the buttons, as they stand now.</summary>
    public void DrawText()
    {
        text.DestroyChildren();
        text.Add(Lines.Select((line, index) => Kit.Title("Line", line, size: index == 0 ? 64 : 30)));
    }

    void PlayOn()
    {
        Hide();
        Gameplay.Player.Play();
    }
}
