namespace Prindle.Home;

/// <summary>A line in the list of what a level unlocks: the kind of thing, its name and its room.</summary>
public sealed class UnlockRow : Picture
{
    readonly Picture slotIcon = new Picture("SpriteIcon").Sized(50).Anchored(Engine.Anchor.Left, 14, 2);
    readonly Picture roomIcon = new Picture("ButtonScene").Sized(36).Anchored(Engine.Anchor.Right, -18, 2);
    readonly Label label = Kit.Text("Label", "", 21, TextAlign.Left).Stretched(new Insets(74, 10, 60, 14));

    internal UnlockRow() : base("Unlocked", Faces.Card.In(Palette.Sky)) =>
        this.Sized(328, 70).With(slotIcon, label, roomIcon);

    /// <summary>With nothing to show, it hides.</summary>
    internal void Show(Unlock? unlock)
    {
        IsActive = unlock is not null;
        if (unlock is not null)
            (slotIcon.Sprite, roomIcon.Sprite, label.Phrase) = (unlock.Icon, HomeArt.IconOf(unlock.Room), unlock.Name);
    }
}
