namespace Prindle.Engine;

/// <summary>
/// Shows a text. With no size it is as large as the text, up to the screen's width; with a width it wraps and grows
/// down; with both it shrinks the text to fit. Setting the text that it has already costs nothing.
/// </summary>
public class Label : Widget
{
    /// <summary>What a label with no width of its own leaves free beside it, at the least.</summary>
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

    internal TextBlock Block
    {
        get
        {
            if (Phrase.IsTerm && edition != glossary.Edition)
                Read();
            return block;
        }
    }

    protected override float NaturalWidth => PreferredSize(Screen.Width - ScreenMargins).X;

    protected override float NaturalHeight => PreferredSize(HasGivenWidth ? Width : Screen.Width - ScreenMargins).Y;

    /// <summary>The room that the text takes at its full size, wrapped at a width if one is given.</summary>
    public Vector2 PreferredSize(float maxWidth = float.PositiveInfinity) => Block.Measure(maxWidth);

    protected internal override void Paint(in Brush brush) => Block.Draw(brush, Area, Color ?? Style.Color);

    void Read() => (block.Text, edition) = (Phrase.ToString(), glossary.Edition);
}
