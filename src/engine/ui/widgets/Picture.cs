namespace Prindle.Engine;

/// <summary>The way in which a picture fills as its <see cref="Picture.Fill"/> grows.</summary>
public enum FillDirection
{
    Right,
    Up,
    Clockwise,
}

/// <summary>
/// Shows a sprite, at its natural size unless given another. A sliced sprite is stretched between its borders; any
/// other keeps its shape inside the rectangle. With no sprite it is a plain colour, if it has a tint.
/// </summary>
public class Picture(string name, Sprite? sprite = null) : Widget(name)
{
    Color? tint;

    /// <summary>A rectangle of a plain colour.</summary>
    public Picture(string name, Color colour) : this(name) => tint = colour;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours; its children keep theirs.</summary>
    public Color Tint
    {
        get => tint ?? Color.White;
        set => tint = value;
    }

    /// <summary>Whether a sprite without slices is pulled out of shape to cover the whole rectangle.</summary>
    public bool Distorts { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public FillDirection FillDirection { get; set; }

    protected override float NaturalWidth => Sprite is null
        ? 0
        : Sprite.Size.X * (KeepsShape && HasGivenHeight ? Height / Sprite.Size.Y : 1);

    protected override float NaturalHeight => Sprite is null
        ? 0
        : Sprite.Size.Y * (KeepsShape && HasGivenWidth ? Width / Sprite.Size.X : 1);

    bool KeepsShape => !Distorts && (Sprite is not ArtSprite art || art.Slices == default);

    protected internal override void Paint(in Brush brush)
    {
        if (Sprite is null)
        {
            if (tint is { } colour)
                brush.Fill(FilledPartOf(Area), colour);
            return;
        }

        var stretch = Area.Size / Sprite.Size;
        var rect = KeepsShape ? Rect.Around(Area.Centre, Sprite.Size * Math.Min(stretch.X, stretch.Y)) : Area;
        if (FillDirection == FillDirection.Clockwise)
            brush.DrawSector(Sprite, rect, Tint, Fill);
        else
            brush.Draw(Sprite, rect, Tint, FilledPartOf(rect));
    }

    Rect FilledPartOf(Rect rect) => FillDirection == FillDirection.Up
        ? rect with { Height = rect.Height * Fill }
        : rect with { Width = rect.Width * Fill };
}
