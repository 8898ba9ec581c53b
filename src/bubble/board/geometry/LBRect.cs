namespace Prindle.Bubbles;

/// <summary>A board's bounds. Rows hang from its top, so moving the top moves them all; the bottom stays.</summary>
public record struct LBRect(float left, float bottom, float width, float height)
{
    public readonly float right => left + width;

    public float top
    {
        readonly get => bottom + height;
        set => height = value - bottom;
    }

    /// <summary>The bounds of so many rows, about the origin.</summary>
    public static LBRect Around(int rows)
    {
        float height = G.Diameter + G.RowPitch * (rows - 1);
        return new LBRect(-G.radius * G.cols, -height / 2, G.Diameter * G.cols, height);
    }
}
