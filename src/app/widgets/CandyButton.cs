/*
 * Dresses itself during layout. Setting Colour or Icon only stores the value; PlaceChildren
 * compares colour, icon and height with the look last shown and calls Show when one differs. Sizes
 * are worked out at each layout, but the lip offset comes once from the constructor's size.
 */
namespace Prindle.App;

/// <summary>A glossy button with an icon, a caption or both. <see cref="Kit"/> makes them.</summary>
public sealed class CandyButton : Button
{
    // Shares of the button's height.
    const float IconShare = 0.62f, TextShare = 0.41f, EndShare = 0.27f, LipShare = 0.045f;

    static readonly Color drained = Color.Hex(0xDDD3F2);

    readonly ArtSprite face;
    readonly Picture iconPicture = new("Icon");
    readonly Label label = Kit.Title("Caption", "");
    (Color, Sprite?, float)? shown;

    internal CandyButton(string name, ArtSprite face, Vector2 size, Color colour, Sprite? icon, Phrase? caption)
        : base(name)
    {
        (this.face, Size, PressSound) = (face, size, UiSounds.Click);
        (Colour, Icon, Caption) = (colour, icon, caption);
        Add(new Row("Face", gap: 6) { iconPicture, label }.At(0, size.Y * LipShare));
    }

    public Color Colour { get; set; }

    public Sprite? Icon { get; set; }

    public Phrase? Caption
    {
        get => label.IsActive ? label.Phrase : default(Phrase?);
        // Null hides the label, and the getter reads that back as null.
        set => (label.Phrase, label.IsActive) = (value ?? "", value is not null);
    }

    /// <summary>When disabled it is drained of colour, which says more than dimming would.</summary>
    protected override Color Shade => Color.White.WithAlpha(Alpha);

    protected override void PlaceChildren(Rect inner)
    {
        // At first shown is null, which differs from any look, so the first layout always calls
        // Show.
        var look = (IsEnabled ? Colour : drained, Icon, inner.Height);
        if (shown != look)
            Show(look);
        float side = inner.Height * IconShare;
        iconPicture.Size = new Vector2(side);
        label.Height = side;
        // With an icon and an inner area of 230 by 68, the caption gets 230 - 36.72 - 42.16 =
        // 151.12.
        label.MaxWidth = inner.Width - 2 * inner.Height * EndShare - (Icon is null ? 0 : side);
        base.PlaceChildren(inner);
    }

    void Show((Color Colour, Sprite? Icon, float Height) look)
    {
        shown = look;
        Sprite = face.In(look.Colour);
        label.Style = Lettering.Outlined(look.Height * TextShare, look.Colour);
        iconPicture.IsActive = look.Icon is not null;
        // Only an ArtSprite has an edge to recolour; other sprites are drawn as given.
        iconPicture.Sprite = look.Icon is ArtSprite art ? art.With("edge", look.Colour.Edge) : look.Icon;
    }
}
