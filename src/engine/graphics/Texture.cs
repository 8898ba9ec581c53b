namespace Prindle.Engine;

/// <summary>
/// A picture in memory: rows from the top, four bytes a pixel (red, green, blue, alpha), the colours multiplied by
/// alpha. The texture coordinate (0, 0) is its top left corner.
/// </summary>
public sealed class Texture(int width, int height)
{
    public const int BytesPerPixel = 4;

    int firstChangedRow, endChangedRow;

    /// <summary>One white pixel, for drawing plain colours.</summary>
    public static Texture White { get; } = Plain();

    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    /// <summary>Whether coordinates outside 0 to 1 tile the picture rather than stretch its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Whether a mesh shows blurred copies of it from afar. Not for a patchwork whose neighbours must not mix.
    /// </summary>
    public bool BlursWithDistance { get; init; } = true;

    public void Changed() => Changed(0, height);

    public void Changed(int firstRow, int rowCount)
    {
        firstChangedRow = endChangedRow == 0 ? firstRow : Math.Min(firstChangedRow, firstRow);
        endChangedRow = Math.Max(endChangedRow, firstRow + rowCount);
    }

    /// <summary>The rows changed since the last call: what a copy on the GPU must fetch again.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (firstChangedRow, endChangedRow - firstChangedRow);
        firstChangedRow = endChangedRow = 0;
        return rows;
    }

    static Texture Plain()
    {
        var texture = new Texture(1, 1);
        Array.Fill(texture.Pixels, byte.MaxValue);
        return texture;
    }
}
