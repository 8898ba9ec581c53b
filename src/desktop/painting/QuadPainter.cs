namespace Prindle.Desktop;

/// <summary>Draws a batch of flat triangles, a stretch at a time so that meshes can come in between.</summary>
sealed unsafe class QuadPainter
{
    readonly Gpu gpu;
    readonly ShaderProgram shader = new("quads");
    readonly uint layout = Gl.Make(Gl.GenVertexArrays), buffer = Gl.Make(Gl.GenBuffers);
    int nextRun, nextVertex;

    public QuadPainter(Gpu gpu)
    {
        this.gpu = gpu;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Describe(VertexPart.Position, 3, Gl.Float, sizeof(QuadVertex), offset: 0);
        Gl.Describe(VertexPart.Uv, 2, Gl.Float, sizeof(QuadVertex), sizeof(Vector3));
        Gl.Describe(VertexPart.Color, 4, Gl.UnsignedByte, sizeof(QuadVertex), sizeof(Vector3) + sizeof(Vector2));
    }

    public void Begin(QuadBatch batch, in Matrix4x4 viewProjection, Vector3 eye = default, Fog? fog = null)
    {
        (nextRun, nextVertex) = (0, 0);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Fill(Gl.ArrayBuffer, batch.Vertices, Gl.StreamDraw);
        shader.Use();
        shader.Set("viewProjection", viewProjection);
        shader.Set("eye", eye);
        shader.Set(fog);
    }

    /// <summary>Draws on from where it last stopped, up to a vertex of the batch.</summary>
    /// <param name="batch">The batch that it began with.</param>
    /// <param name="endVertex">The first vertex not to draw.</param>
    /// <param name="clipDensity">Pixels to a unit of the batch's clips; null in the world, which has none.</param>
    public void DrawUpTo(QuadBatch batch, int endVertex, float? clipDensity = null)
    {
        if (nextVertex == endVertex)
            return;

        shader.Use();
        Gl.BindVertexArray(layout);
        Gl.Disable(Gl.CullFace);
        while (nextVertex < endVertex)
        {
            var run = batch.Runs[nextRun];
            if (clipDensity is { } density)
                Gl.ClipTo(Letterbox.ToPixels(run.Clip ?? Screen.Area, density));

            int runEnd = run.FirstVertex + run.VertexCount, count = Math.Min(runEnd, endVertex) - nextVertex;
            gpu.Textures.Of(run.Texture).Bind();
            Gl.BlendAs(run.Blend);
            Gl.DrawArrays(Gl.Triangles, nextVertex, count);
            gpu.CountDraw(count / 3);

            nextVertex += count;
            if (nextVertex == runEnd)
                nextRun++;
        }
    }
}
