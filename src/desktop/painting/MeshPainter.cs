namespace Prindle.Desktop;

/// <summary>
/// Draws meshes in the soft-shaded material. A software GPU runs both sides of every branch, so each mix of options
/// has a shader of its own, compiled when first needed.
/// </summary>
sealed unsafe class MeshPainter(Gpu gpu)
{
    // How a material's gloss, from 0 to 1, becomes a highlight.
    const float BrightestHighlight = 0.9f, WidestHighlight = 8, TightestHighlight = 220;

    readonly ShaderProgram?[] shaders = new ShaderProgram?[1 << Enum.GetValues<Options>().Length];
    readonly HashSet<ShaderProgram> prepared = [];

    [Flags]
    enum Options { Textured = 1, Unlit = 2, Lamps = 4, SeesThrough = 8 }

    /// <summary>Comes before the meshes of each draw list.</summary>
    public void Begin() => prepared.Clear();

    /// <summary>Draws a mesh; of a solid that is seen through, only what is not thinned.</summary>
    public void Draw(DrawList list, in MeshDraw draw, bool isSolid) => Draw(list, draw, isSolid, isThinned: false);

    /// <summary>Draws only what is thinned of a solid that is seen through, over what lies behind it.</summary>
    public void DrawThinned(DrawList list, in MeshDraw draw) => Draw(list, draw, isSolid: true, isThinned: true);

    void Draw(DrawList list, in MeshDraw draw, bool isSolid, bool isThinned)
    {
        // A transposed inverse keeps normals upright under uneven scale; a mesh with none is scaled to nothing.
        var material = draw.Material;
        if (!Matrix4x4.Invert(draw.ToWorld, out var inverse))
            return;

        var shader = ShaderFor(list, draw);
        shader.Set("model", draw.ToWorld);
        shader.Set("normalModel", Matrix4x4.Transpose(inverse));
        shader.Set("tint", draw.Tint);
        shader.Set("finish", Finish(material));

        bool repeats = false;
        if (draw.Picture is var (texture, topLeft, bottomRight))
        {
            repeats = texture.Repeats || material.Tiling != Vector2.One || material.Offset != Vector2.Zero;
            gpu.Textures.Of(texture).Bind(recedes: true);
            shader.Set("uvPlacement", Pair(material.Tiling, material.Offset));
            shader.Set("region", Pair(topLeft, bottomRight - topLeft));
        }

        shader.Set("blending", new Vector4(Flag(isSolid), Flag(!material.IgnoresFog), Flag(repeats), Flag(isThinned)));

        Gl.Switch(Gl.CullFace, !material.IsDoubleSided);
        Gl.FrontFace(draw.ToWorld.GetDeterminant() < 0 ? Gl.Anticlockwise : Gl.Clockwise);
        gpu.Meshes.Of(draw.Mesh).Draw(draw.Ranges.Span);
        gpu.CountDraw(draw.TriangleCount);
    }

    /// <summary>
    /// Counts a mesh that a kept picture shows as drawn, so that the GPU's copies of it are still there when the
    /// picture is drawn anew.
    /// </summary>
    public void Keep(in MeshDraw draw)
    {
        gpu.Meshes.Of(draw.Mesh);
        if (draw.Picture is var (texture, _, _))
            gpu.Textures.Of(texture);
    }

    static Vector4 Finish(Material material) => new(
        material.Gloss * BrightestHighlight,
        float.Lerp(WidestHighlight, TightestHighlight, material.Gloss * material.Gloss),
        material.Glow,
        material.Rim);

    static Vector4 Pair(Vector2 one, Vector2 other) => new(one, other.X, other.Y);

    static float Flag(bool isSet) => isSet ? 1 : 0;

    static ShaderProgram Compile(Options options) => new(
        "surface",
        Enum.GetValues<Options>().Where(each => options.HasFlag(each)).Select(each => $"{each}".ToUpperInvariant()));

    static void Prepare(ShaderProgram shader, DrawList list)
    {
        var (viewpoint, lighting) = (list.Viewpoint, list.Lighting);
        shader.Set("viewProjection", viewpoint.ViewProjection);
        shader.Set("eye", viewpoint.IsOrthographic ? new(-viewpoint.Forward, 0) : new Vector4(viewpoint.Position, 1));
        shader.Set("towardsSun", Lighting.TowardsSunFrom(viewpoint));
        shader.Set("sunColor", lighting.Sun);
        shader.Set("skyColor", lighting.SkyShade);
        shader.Set("groundColor", lighting.GroundShade);
        shader.Set("rimColor", lighting.Rim);
        shader.Set("fogColor", list.Sky?.Horizon ?? Color.White);
        shader.Set(list.Fog);
        if (list.SightLine is { } sight)
        {
            shader.Set("sightLine", new Vector4(sight.Point, sight.Radius));
            shader.Set("sightClearance", new Vector4(sight.Clearance, 0, 0, 0));
        }

        Span<Vector4> places = stackalloc Vector4[PointLight.MostAtOnce];
        Span<Vector4> colors = stackalloc Vector4[PointLight.MostAtOnce];
        for (int i = 0; i < list.Lights.Length; i++)
        {
            var light = list.Lights[i];
            places[i] = new Vector4(light.Transform.Position, 1 / (light.Range * light.Range));
            colors[i] = light.Color.ToVector() * light.Strength;
        }

        shader.Set("lampPlaces", places);
        shader.Set("lampColors", colors);
    }

    ShaderProgram ShaderFor(DrawList list, in MeshDraw draw)
    {
        var options = draw.Material.Glow >= 1 ? Options.Unlit : list.Lights.IsEmpty ? default : Options.Lamps;
        if (draw.Picture is not null)
            options |= Options.Textured;
        if (draw.IsSeenThrough)
            options |= Options.SeesThrough;

        var shader = shaders[(int)options] ??= Compile(options);
        shader.Use();
        if (prepared.Add(shader))
            Prepare(shader, list);
        return shader;
    }
}
