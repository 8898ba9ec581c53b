namespace Prindle.Engine;

/// <summary>Shows a value from 0 to 1 as a filling that grows from the left of a track and keeps its ends.</summary>
public sealed class Bar : Picture
{
    public Bar(string name, Sprite? track, Sprite? filling) : base(name, track) =>
        Add(Filling = new Picture("Filling", filling) { Anchor = Engine.Anchor.Left, StretchesDown = true });

    /// <summary>Clamped to 0..1.</summary>
    public float Value
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    }

    public Picture Filling { get; }

    protected override void PlaceChildren(Rect inner)
    {
        Filling.Width = Value > 0 ? inner.Height + Value * Math.Max(1, inner.Width - inner.Height) : 0;
        base.PlaceChildren(inner);
    }
}
