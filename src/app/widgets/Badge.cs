namespace Prindle.App;

/// <summary>A small tag with a count or a word. It hangs on the top right corner of its parent unless moved.</summary>
public sealed class Badge : Row
{
    const float Side = 32;

    readonly Label label;

    public Badge(string name, Phrase phrase, Color colour) : base(name)
    {
        (Sprite, Height, Padding, Floats) = (Faces.Badge.In(colour), Side, new Insets(10, 0, 10, 2), true);
        this.Anchored(Engine.Anchor.TopRight, 6, 6).Add(label = Kit.Title("Text", phrase, 17, colour));
    }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    protected override float NaturalWidth => Math.Max(Side, base.NaturalWidth);
}
