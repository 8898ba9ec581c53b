namespace Prindle.Home;

/// <summary>A side button and the cards that unfold from it, over a veil that closes them when pressed.</summary>
public sealed class CardMenu : Widget
{
    const float CardWidth = 124, CardHeight = 138, CardStep = 130, FirstCard = 76;

    readonly Picture veil;
    readonly Widget choices = Hud.BelowBanner("Choices");
    readonly ShopMenuAnimation animation = new();
    readonly float top;

    /// <param name="slot">The place of its button down the left side.</param>
    internal CardMenu(string name, ArtSprite sign, Color colour, int slot) : base($"{name}Menu")
    {
        top = Hud.SideSlot(slot);
        Opener = Kit.RoundButton($"{name}Button", sign, colour, size: Hud.SideButton);
        veil = Kit.Dimmer($"{name}MenuPanel").Inactive().With(choices).With(
            animation, new PopIn(from: 1), new PointerClickThrough { PointerClick = Close });
        this.Stretched().With(
            veil, Hud.BelowBanner("Side").With(Opener.Anchored(Engine.Anchor.TopLeft, Hud.Edge, top)));
    }

    public Button Opener { get; }

    public bool IsOpen => veil.IsActive;

    /// <summary>Adds a card to the right of the last.</summary>
    public void Offer(string name, string term, Sprite picture, Color colour, Action chosen)
    {
        var card = Kit.CardButton($"{name}Button", colour, chosen).Sized(CardWidth, CardHeight)
            .Anchored(Engine.Anchor.TopLeft, FirstCard + choices.Children.Count * CardStep, top + 4)
            .With(Kit.Icon(picture, 82).At(0, 17), Kit.Text("Caption", Terms.Live(term), 19).Sized(102, 26).At(0, -38));
        choices.Add(card);
        animation.ButtonsList.Add(card);
    }

    public void Open()
    {
        // So that the veil covers every button but its own.
        MoveAmongSiblings(^1);
        veil.IsActive = true;
    }

    public void Close() => animation.AnimateButtonsOut();

    public void CloseAtOnce() => veil.IsActive = false;
}
