namespace Prindle.Engine;

/// <summary>
/// How a mesh's surface looks; its vertex colours, the picture and the tint multiply. A change shows on every view
/// that shares the material: <c>material with { }</c> is a copy of one's own. Each preset is a new material.
/// </summary>
public sealed record Material
{
    /// <summary>Cloth, grass, walls.</summary>
    public static Material Matte => new() { Gloss = 0 };

    /// <summary>Eyes, sweets, paintwork.</summary>
    public static Material Shiny => new() { Gloss = 0.9f };

    /// <summary>Bubbles, water, windows.</summary>
    public static Material Glass => new() { Gloss = 1, Rim = 2, Tint = Color.White.WithAlpha(0.4f) };

    /// <summary>Bulbs, flames, backdrops: its own colours, whatever the light.</summary>
    public static Material Unlit => new() { Glow = 1 };

    /// <summary>An alpha below 1 makes the surface transparent.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// Laid over the mesh's texture coordinates, (0, 0) at its top left. Where it is clear an opaque surface keeps
    /// its own colour, and a transparent one has a hole.
    /// </summary>
    public Sprite? Picture { get; set; }

    /// <summary>How many times the picture repeats from coordinate 0 to 1.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Slides the picture, in whole pictures.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>From 0, no highlight, to 1, a small bright one.</summary>
    public float Gloss { get; set; } = 0.3f;

    /// <summary>Scales the shine along the outline.</summary>
    public float Rim { get; set; } = 1;

    /// <summary>From 0, shaded, to 1, untouched by light.</summary>
    public float Glow { get; set; }

    /// <summary>Lets the alpha of the picture and of the vertex colours count, also under an opaque tint.</summary>
    public bool IsTransparent { get; set; }

    /// <summary>Whether the backs of its triangles show: for leaves, flags and open shells.</summary>
    public bool IsDoubleSided { get; set; }

    public bool IgnoresFog { get; set; }
}
