namespace Prindle.Home;

/// <summary>The shop button and the menu that unfolds from it, over a veil that closes it when pressed.</summary>
public sealed class ShopMenu : Widget
{
    readonly Picture _panelshop = Kit.Dimmer("ShopMenuPanel");
    readonly ShopMenuAnimation animation = new();

    /// <param name="place">Holds the menu's buttons, and lies where they unfold.</param>
    public ShopMenu(Widget place) : base(nameof(ShopMenu))
    {
        _panelshop.With(new PopIn(from: 1), new PointerClickThrough { PointerClick = () => Close(immediately: false) });
        Place = place;
        this.Stretched().Add(_panelshop.Inactive().With(animation).With(place));
    }

    public bool IsOpen => _panelshop.IsActive;

    Widget Place { get; }

    public void Offer(params IEnumerable<Widget> buttons)
    {
        Place.Add(buttons);
        animation.ButtonsList.AddRange(buttons);
    }

    public void Open() => _panelshop.IsActive = true;

    public void Close(bool immediately)
    {
        if (immediately)
            _panelshop.IsActive = false;
        else
            animation.AnimateButtonsOut();
    }
}
