namespace Prindle.Home;

/// <summary>The arrows and the name above a pet whose coats are a carousel. Pressing the name keeps the coat.</summary>
sealed class OutfitPicker(PlayerDressUp outfits) : Component
{
    const float Gap = 4, ArrowSize = 64, BelowTheTop = 84;

    readonly CandyButton keep = Kit.PillButton("Keep", "", Palette.Mint, null, Signs.Tick, width: 236, height: 60);
    (string Name, bool IsWorn) shown;

    public static void AddFor(PlayerDressUp outfits)
    {
        var picker = new OutfitPicker(outfits);
        picker.keep.Clicked = picker.Keep;
        var row = new Row("Outfits", Gap)
        {
            picker,
            Arrow("Previous", Signs.Left, outfits.ChangeDressLeft),
            picker.keep,
            Arrow("Next", Signs.Right, outfits.ChangeDressRight),
        };
        UIDressUp.instance!.CommonPanel.Child("Buttons").Add(row.Anchored(Anchor.Top, 0, -BelowTheTop));
    }

    // The pet and its panel appear in either order, so the name is not read just once.
    protected override void OnLateFrame()
    {
        if (shown == (outfits.GetDressName(), outfits.GetIsCurrentDress()))
            return;

        shown = (outfits.GetDressName(), outfits.GetIsCurrentDress());
        keep.Caption = shown.Name;
        (keep.Colour, keep.Icon) = shown.IsWorn ? (Palette.Lilac, Signs.Tick) : (Palette.Mint, Signs.Shirt);
    }

    static CandyButton Arrow(string name, Sprite sign, Action turn) =>
        Kit.RoundButton(name, sign, Palette.Sky, turn, ArrowSize);

    void Keep()
    {
        if (!outfits.GetIsCurrentDress())
            Effects.Confetti.PlayOnScreen(Screen.Centre, size: 200);
        outfits.ChangeDressSure();
    }
}
