namespace Prindle.Home;

/// <summary>A line in the list of what a level unlocks: a picture of the thing, its name and its room.</summary>
public sealed class UnlockRow : Picture
{
    readonly Picture icon = new Picture("SpriteIcon").Sized(64).Anchored(Engine.Anchor.Left, 14, 2);
    readonly Picture roomIcon = new Picture("ButtonScene").Sized(40).Anchored(Engine.Anchor.Right, -18, 2);
    readonly Label label = Kit.Text("Label", "", 21, TextAlign.Left).Stretched(new Insets(86, 10, 60, 14));

    internal UnlockRow() : base("Unlocked", Faces.Card.In(Palette.Sky)) =>
        this.Sized(328, 80).With(icon, label, roomIcon);

    /// <summary>With nothing to show, it hides.</summary>
    internal void Show(FurnitureData? item)
    {
        IsActive = item is not null;
        if (item is not null)
            (icon.Sprite, roomIcon.Sprite, label.Phrase) = (item.Icon, HomeArt.IconOf(item.room), item.Title);
    }
}
