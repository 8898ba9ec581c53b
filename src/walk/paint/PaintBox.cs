/*
 * Keeps six tools as inactive children and the one colour they share with the panel. PaintControls
 * makes a button from each child, in the order in which they are added here, and its buttons then
 * call Choose and set Colour.
 */
namespace Prindle.Walk;

/// <summary>The paint shop's tools, which are its children, and the colour in use. At most one is active.</summary>
public sealed class PaintBox : SceneObject
{
    /// <summary>
    /// Each colour must differ from the others, since the panel ticks every pot whose colour equals
    /// the one in use.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Color Colour)> Paints =
    [
        ("Pink", Palette.Pink), ("Coral", Palette.Coral), ("Sun", Palette.Sun), ("Mint", Palette.Mint),
        ("Sky", Palette.Sky), ("Lilac", Palette.Lilac), ("Cream", Palette.Cream), ("Ink", Palette.Ink.Lighter(0.1f)),
    ];

    public PaintBox() : base("Tools")
    {
        var (swish, hiss, stamp) = (Sound.Named("walk/brush"), Sound.Named("walk/spray"), Sound.Named("ui/pop"));
        var (drops, foam) = (Effects.Splash, Effects.SoapBubbles);
        Keep("brush", new(this) { Nib = Nib.Round(0.06f), Strokes = true, Sound = swish, Splatter = drops });
        Keep("spray", new(this) { Nib = Nib.Misty(0.24f), Strokes = true, Sound = hiss, Splatter = Effects.Puff });
        Keep("bucket", new(this) { Sound = Sound.Named("fx/splash"), Splatter = drops });
        Keep("star", new(this) { Nib = Nib.Star(0.19f), Sound = stamp, Splatter = Effects.Ring });
        Keep("heart", new(this) { Nib = Nib.Heart(0.17f), Sound = stamp, Splatter = Effects.Ring });
        Keep("sponge", new(this)
        {
            Nib = Nib.Round(0.22f),
            Strokes = true,
            Washes = true,
            Sound = Sound.Named("fx/scrub"),
            Splatter = foam,
        });
    }

    /// <summary>
    /// It starts as one of the paints, so a pot is ticked from the outset.
    /// </summary>
    public Color Colour { get; set; } = Palette.Lilac;

    /// <summary>Takes up one tool, or none, and lays the others down.</summary>
    public void Choose(SceneObject? tool)
    {
        // With null no child matches, so all are laid down.
        foreach (var each in Children)
            each.IsActive = each == tool;
    }

    /// <summary>
    /// Added inactive, so no tool is in hand until Choose is called. The name also picks the
    /// button's icon.
    /// </summary>
    void Keep(string name, PaintTool tool) => Add(new SceneObject(name) { tool }.Inactive());
}
