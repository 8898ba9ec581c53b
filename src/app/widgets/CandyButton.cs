namespace Prindle.App;

/// <summary>A glossy button with an icon, a caption or both. <see cref="Kit"/> makes them.</summary>
public sealed class CandyButton : Button
{
    // Shares of the button's height.
    const float IconShare = 0.62f, TextShare = 0.41f, EndShare = 0.27f, LipShare = 0.045f;

    readonly ArtSprite face;
    readonly Picture iconPicture = new("Icon");
    readonly Label label = Kit.Title("Caption", "");

    internal CandyButton(string name, ArtSprite face, Vector2 size, Color colour, Sprite? icon, Phrase? caption)
        : base(name)
    {
        (this.face, Size, PressSound) = (face, size, UiSounds.Click);
        (Colour, Icon, Caption) = (colour, icon, caption);
        Add(new Row("Face", gap: 6) { iconPicture, label }.At(0, size.Y * LipShare));
    }

    public Color Colour
    {
        get;
        set
        {
            field = value;
            Sprite = face.In(value);
            label.Style = Lettering.Outlined(Height * TextShare, value);
            ShowIcon();
        }
    }

    public Sprite? Icon
    {
        get;
        set
        {
            field = value;
            ShowIcon();
        }
    }

    public Phrase? Caption
    {
        get => label.IsActive ? label.Phrase : default(Phrase?);
        set => (label.Phrase, label.IsActive) = (value ?? "", value is not null);
    }

    protected override void PlaceChildren(Rect inner)
    {
        float side = inner.Height * IconShare;
        iconPicture.Size = new Vector2(side);
        label.Height = side;
        label.MaxWidth = inner.Width - 2 * inner.Height * EndShare - (Icon is null ? 0 : side);
        base.PlaceChildren(inner);
    }

    void ShowIcon()
    {
        iconPicture.IsActive = Icon is not null;
        iconPicture.Sprite = Icon is ArtSprite art ? art.With("edge", Colour.Edge) : Icon;
    }
}
