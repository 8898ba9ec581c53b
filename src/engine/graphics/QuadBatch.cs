using System.Runtime.InteropServices;

namespace Prindle.Engine;

public enum Blend
{
    Normal,

    /// <summary>Multiplies what is behind it: for shadows.</summary>
    Shade,
}

/// <summary>A corner as the GPU reads it; the colour is packed, with straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Vertices that one draw call can take, three to a triangle.</summary>
public readonly record struct QuadRun(Texture Texture, Blend Blend, Rect? Clip, int FirstVertex, int VertexCount);

/// <summary>Something drawn over the world, in screen units, while it is on the roster of overlays.</summary>
public interface IOverlay
{
    /// <summary>A higher order is drawn later, on top.</summary>
    int Order { get; }

    void Draw(QuadBatch batch);
}

/// <summary>Flat, unlit, two-sided triangles in drawing order, in as few draw calls as that allows.</summary>
public sealed class QuadBatch
{
    readonly List<QuadVertex> vertices = [];
    readonly List<QuadRun> runs = [];

    /// <summary>What the last run covers in x and y, as corners.</summary>
    (Vector2 Min, Vector2 Max) lastRunArea;

    /// <summary>
    /// Whether a triangle may join the run before the last one, drawn ahead of the last run, where it is clear of
    /// all that run covers. That is true to the picture only on the screen: in the world, depth decides what hides
    /// what. Labels and panels whose pictures lie on two pages of the atlas are then drawn in two calls, not in one
    /// for each widget.
    /// </summary>
    public bool MayJoinEarlierRun { get; init; }

    /// <summary>Applies to what is added from now on.</summary>
    public Blend Blend { get; set; }

    /// <summary>The part of the screen to which what is added from now on is cut.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        Blend = Blend.Normal;
        Clip = null;
    }

    public void AddTriangle(Texture texture, in QuadVertex a, in QuadVertex b, in QuadVertex c)
    {
        var min = Vector2.Min(Vector2.Min(a.Position.XY, b.Position.XY), c.Position.XY);
        var max = Vector2.Max(Vector2.Max(a.Position.XY, b.Position.XY), c.Position.XY);
        if (runs is [.., var last] && Takes(last, texture))
        {
            runs[^1] = last with { VertexCount = last.VertexCount + 3 };
            lastRunArea = (Vector2.Min(lastRunArea.Min, min), Vector2.Max(lastRunArea.Max, max));
        }
        else if (MayJoinEarlierRun && runs is [.., var earlier, var later] && Takes(earlier, texture)
            && IsClear(lastRunArea, min, max))
        {
            vertices.Insert(later.FirstVertex, c);
            vertices.Insert(later.FirstVertex, b);
            vertices.Insert(later.FirstVertex, a);
            runs[^2] = earlier with { VertexCount = earlier.VertexCount + 3 };
            runs[^1] = later with { FirstVertex = later.FirstVertex + 3 };
            return;
        }
        else
        {
            runs.Add(new QuadRun(texture, Blend, Clip, vertices.Count, 3));
            lastRunArea = (min, max);
        }

        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    bool Takes(in QuadRun run, Texture texture) => run.Texture == texture && run.Blend == Blend && run.Clip == Clip;

    // Corners that touch count as overlapping, since their edge pixels blend together.
    static bool IsClear((Vector2 Min, Vector2 Max) area, Vector2 min, Vector2 max) =>
        max.X < area.Min.X || min.X > area.Max.X || max.Y < area.Min.Y || min.Y > area.Max.Y;

    /// <summary>Adds a four-cornered shape, its corners given in order round it.</summary>
    public void AddQuad(Texture texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        AddTriangle(texture, a, b, c);
        AddTriangle(texture, a, c, d);
    }

    /// <summary>Adds a picture from its bottom left corner and the two edges that leave that corner.</summary>
    public void AddPicture(in TextureRegion picture, Vector3 bottomLeft, Vector3 across, Vector3 up, Color tint)
    {
        var (texture, topLeft, bottomRight) = picture;
        uint color = tint.Packed;
        AddQuad(
            texture,
            new QuadVertex(bottomLeft, new Vector2(topLeft.X, bottomRight.Y), color),
            new QuadVertex(bottomLeft + up, topLeft, color),
            new QuadVertex(bottomLeft + up + across, new Vector2(bottomRight.X, topLeft.Y), color),
            new QuadVertex(bottomLeft + across, bottomRight, color));
    }
}
