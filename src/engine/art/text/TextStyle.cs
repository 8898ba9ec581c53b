namespace Prindle.Engine;

public enum TextAlign
{
    Left,
    Centre,
}

/// <summary>How a text looks. Vary one with <c>with</c>.</summary>
/// <param name="Size">The height of an em, in units. A text is drawn smaller where it would not fit.</param>
public sealed record TextStyle(float Size, Color Color)
{
    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>Whether a text that is lower than its box starts at the top rather than in the middle.</summary>
    public bool StartsAtTop { get; init; }

    /// <summary>Whether a long text may break into lines before it is shrunk.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>How much the letters are thickened all round, in ems.</summary>
    public float Weight { get; init; }

    public Color Outline { get; init; } = Color.Clear;

    /// <summary>How far the outline stands out from the letters, in ems.</summary>
    public float OutlineWidth { get; init; } = 0.1f;

    public Color Shadow { get; init; } = Color.Clear;
}
