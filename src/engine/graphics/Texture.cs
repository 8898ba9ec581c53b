using System.Runtime.InteropServices;

namespace Prindle.Engine;

/// <summary>
/// A picture in memory: rows from the top, four bytes a pixel (red, green, blue, alpha), the colours multiplied by
/// alpha. The texture coordinate (0, 0) is its top left corner.
/// </summary>
public sealed class Texture(int width, int height)
{
    public const int BytesPerPixel = 4;

    /// <summary>Beyond so many changed areas, they are fetched as one that holds them all.</summary>
    const int MostChanges = 32;

    /// <summary>
    /// How many unchanged pixels a fetch may take along to spare a call: enough to join neighbours on a shelf of the
    /// atlas, whose heights differ a little.
    /// </summary>
    const int SparePixels = 64 * 64;

    readonly List<PixelArea> changes = [];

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

    /// <summary>The areas changed since <see cref="Fetched"/>: what a copy on the GPU must fetch again.</summary>
    public ReadOnlySpan<PixelArea> Changes => CollectionsMarshal.AsSpan(changes);

    /// <summary>Grows with every change, so that a picture drawn from it knows whether it still holds.</summary>
    public int Version { get; private set; }

    public void Changed() => Changed(new PixelArea(0, 0, width, height));

    public void Changed(PixelArea area)
    {
        Version++;
        var known = CollectionsMarshal.AsSpan(changes);
        foreach (ref var change in known)
        {
            var joined = change.Spanning(area);
            if (joined.Pixels <= change.Pixels + area.Pixels + SparePixels)
            {
                change = joined;
                return;
            }
        }
        if (changes.Count == MostChanges)
        {
            foreach (var change in Changes)
                area = area.Spanning(change);
            changes.Clear();
        }
        changes.Add(area);
    }

    /// <summary>
    /// Whether its owner has let go of it and will draw from it no more, so that a copy on the GPU need not wait to be
    /// freed once it is undrawn.
    /// </summary>
    public bool IsLetGo { get; private set; }

    public void LetGo() => IsLetGo = true;

    /// <summary>Says that the copy on the GPU holds every change.</summary>
    public void Fetched() => changes.Clear();

    static Texture Plain()
    {
        var texture = new Texture(1, 1);
        Array.Fill(texture.Pixels, byte.MaxValue);
        return texture;
    }
}
