namespace Prindle.Home;

/// <summary>A category of the shop: opens its slot, and is the one of its row that is green and pulses.</summary>
public sealed class UIFurnitureButton : Component, IDressButton
{
    const float PulseSwell = 0.05f, PulseRate = 5;

    static readonly Color Resting = Color.Hex(0xE6DCFF);

    /// <summary>Holds the slot as its first reaction.</summary>
    public ReactionCollection? replacefurniture { get; set; }

    /// <summary>What a category that is no slot of the shop opens, with its picture.</summary>
    (Action Opened, Sprite Picture)? other;

    public bool IsChosen { get; private set; }

    CandyButton Button => (CandyButton)Owner;

    public void ButtonClick()
    {
        replacefurniture?.React();
        other?.Opened();
        foreach (var button in Owner.Parent!.FindAllBelow<UIFurnitureButton>())
            button.Highlight(button == this);
    }

    internal static CandyButton Build(ReactionCollection collection, float size)
    {
        var slot = FurnitureSlots.SlotOf(collection);
        var category = new UIFurnitureButton { replacefurniture = collection };
        return Kit.TileButton(slot.GetFurntureTypeName(), Faces.Glow, Resting, category.ButtonClick, size)
            .With(category);
    }

    /// <summary>A category of the row that opens something of its own, in place of a slot.</summary>
    internal static CandyButton Build(string name, Sprite picture, Action opened, float size)
    {
        var category = new UIFurnitureButton { other = (opened, picture) };
        return Kit.TileButton(name, Faces.Glow, Resting, category.ButtonClick, size).With(category);
    }

    internal void Highlight(bool isChosen)
    {
        IsChosen = isChosen;
        (Button.Colour, Button.Swell) = (isChosen ? Palette.Mint : Resting, 1);
    }

    // The slot's items know their kind, and so their picture, only once the slot has started.
    protected override void OnFirstFrame()
    {
        Button.Icon = null;
        var picture = other?.Picture ?? FurnitureSlots.SlotOf(replacefurniture!).Icon;
        Button.Add(Kit.Icon(picture, Button.Width * 0.74f).At(0, 3));
    }

    protected override void OnFrame()
    {
        if (IsChosen)
            Button.Swell = 1 + PulseSwell * (1 + MathF.Sin(Time.Real * PulseRate));
    }

    protected override void OnDisabled() => Highlight(false);
}
