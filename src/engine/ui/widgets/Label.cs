namespace Prindle.Engine;

/// <summary>
/// Shows a text. With no size it is as large as the text, up to <see cref="MaxWidth"/>; with a width it wraps and
/// grows down; with a height too it shrinks the text to fit. Setting the text that it has already costs nothing.
/// </summary>
public sealed class Label : Widget
{
    const float ScreenMargins = 32;

    readonly TextBlock block;
    readonly Glossary glossary = Game.Service<Glossary>();
    int edition;

    public Label(string name, Phrase phrase, TextStyle style) : base(name)
    {
        block = new TextBlock(style);
        Phrase = phrase;
    }

    /// <summary>A plain string, or a term that follows the language.</summary>
    public Phrase Phrase
    {
        get;
        set
        {
            field = value;
            Read();
        }
    }

    public string Text
    {
        get => Block.Text;
        set => Phrase = value;
    }

    public TextStyle Style
    {
        get => block.Style;
        set => block.Style = value;
    }

    /// <summary>The colour of the letters, if not the style's. Changing it does not set the text anew.</summary>
    public Color? Color { get; set; }

    /// <summary>How wide it may grow while it has no width of its own.</summary>
    public float MaxWidth { get; set; } = Screen.ShortSide - ScreenMargins;

    internal TextBlock Block
    {
        get
        {
            if (Phrase.IsTerm && edition != glossary.Edition)
                Read();
            return block;
        }
    }

    protected override float NaturalWidth =>
        HasGivenHeight ? Math.Min(PreferredSize().X, MaxWidth) : PreferredSize(MaxWidth).X;

    protected override float NaturalHeight => PreferredSize(HasGivenWidth ? Width : MaxWidth).Y;

    /// <summary>The room that the text takes at its full size, wrapped at a width if one is given.</summary>
    public Vector2 PreferredSize(float maxWidth = float.PositiveInfinity) => Block.Measure(maxWidth);

    protected internal override void Paint(in Brush brush) => Block.Draw(brush, Area, Color ?? Style.Color);

    void Read() => (block.Text, edition) = (Phrase.ToString(), glossary.Edition);
}
