using System.Runtime.InteropServices;

namespace Prindle.Walk;

/// <summary>
/// A twin of a mesh whose colours are in a texture, so that it can be painted more finely than it is divided. Each
/// triangle has a square cell of the texture to itself, and fills its top left half. The texels round it stand for
/// more of the same plane and are painted too, so no seam shows.
/// </summary>
public sealed class Coat
{
    const int Cell = 16;

    /// <summary>In texels: from a cell's edge to its triangle, and along the triangle's two short sides.</summary>
    const float Gutter = 1.5f, Side = Cell - 2 * Gutter;

    readonly int columns;
    readonly byte[] firstPixels;

    public Coat(Mesh body)
    {
        int count = body.Indices.Length;
        columns = (int)MathF.Ceiling(MathF.Sqrt(body.TriangleCount));
        Texture = new Texture(columns * Cell, columns * Cell) { BlursWithDistance = false };
        Mesh = new Mesh
        {
            Positions = new Vector3[count],
            Normals = new Vector3[count],
            Colors = [.. Enumerable.Repeat(Color.White, count)],
            Indices = [.. Enumerable.Range(0, count)],
            Uvs = [.. Enumerable.Range(0, count).Select(UvOf)],
        };
        FitTo(body);
        TakeColoursOf(body);
        firstPixels = [.. Texture.Pixels];
    }

    public Mesh Mesh { get; }

    public Texture Texture { get; }

    /// <summary>Takes the shape that the body has now, dents and all.</summary>
    public void FitTo(Mesh body)
    {
        for (int i = 0; i < body.Indices.Length; i++)
            (Mesh.Positions[i], Mesh.Normals[i]) = (body.Positions[body.Indices[i]], body.Normals[body.Indices[i]]);
        Mesh.Changed();
    }

    public void Flood(Color colour)
    {
        MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan()).Fill(colour.Packed);
        Texture.Changed();
    }

    /// <summary>Lays one dab of a colour; with none, it uncovers the colours that the body began with.</summary>
    public void Apply(in Dab dab, Color? colour)
    {
        for (int triangle = 0; triangle < Mesh.TriangleCount; triangle++)
        {
            var corner = Mesh.Positions[3 * triangle];
            var (across, down) = (Mesh.Positions[3 * triangle + 1] - corner, Mesh.Positions[3 * triangle + 2] - corner);
            if (Vector3.Distance(corner, dab.Centre) > dab.Radius + across.Length() + down.Length())
                continue;

            for (int texel = 0; texel < Cell * Cell; texel++)
            {
                var (at, share) = Locate(triangle, texel);
                float cover = dab.CoverAt(corner + across * share.X + down * share.Y);
                if (cover > 0)
                    Write(at, Color.Mix(Read(Texture.Pixels, at), colour ?? Read(firstPixels, at), cover));
            }

            Texture.Changed(new PixelArea(triangle % columns * Cell, triangle / columns * Cell, Cell, Cell));
        }
    }

    public Color ColourAt(Vector2 uv) =>
        Read(Texture.Pixels, IndexOf((int)(uv.X * Texture.Width), (int)(uv.Y * Texture.Height)));

    static Color Read(byte[] pixels, int at) => new(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f);

    void Write(int at, Color colour) => BitConverter.TryWriteBytes(Texture.Pixels.AsSpan(at), colour.Packed);

    void TakeColoursOf(Mesh body)
    {
        for (int triangle = 0; triangle < Mesh.TriangleCount; triangle++)
        {
            var corners = body.Indices.AsSpan(3 * triangle, 3);
            var (first, second, third) = (body.Colors[corners[0]], body.Colors[corners[1]], body.Colors[corners[2]]);
            for (int texel = 0; texel < Cell * Cell; texel++)
            {
                var (at, share) = Locate(triangle, texel);
                Write(at, Color.Mix(Color.Mix(first, second, share.X), third, share.Y));
            }
        }

        Texture.Changed();
    }

    /// <summary>Where a texel of a cell is in the pixels, and how far it lies along the triangle's two sides.</summary>
    (int At, Vector2 Share) Locate(int triangle, int texel)
    {
        var (y, x) = Math.DivRem(texel, Cell);
        return (
            IndexOf(triangle % columns * Cell + x, triangle / columns * Cell + y),
            (new Vector2(x, y) + new Vector2(0.5f - Gutter)) / Side);
    }

    int IndexOf(int x, int y) => (y * Texture.Width + x) * Texture.BytesPerPixel;

    Vector2 UvOf(int vertex)
    {
        var (triangle, corner) = Math.DivRem(vertex, 3);
        var inCell = new Vector2(Gutter) + new Vector2(corner == 1 ? Side : 0, corner == 2 ? Side : 0);
        return (new Vector2(triangle % columns, triangle / columns) * Cell + inCell) / Texture.Width;
    }
}
