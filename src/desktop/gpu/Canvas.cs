namespace Prindle.Desktop;

/// <summary>
/// A picture in the making: the world goes into it first, and its edges are smoothed as it is laid down; then flat
/// things go on top.
/// </summary>
/// <remarks>
/// Several samples to a pixel would smooth the edges as they are drawn, but a software GPU then takes twice as long
/// over every mesh. One pass over the finished picture costs far less.
/// </remarks>
sealed unsafe class Canvas
{
    readonly RenderTarget world = new(), flat = new();
    readonly Lazy<ShaderProgram> findingEdges = new(() => new ShaderProgram("smooth", "FINDS_EDGES"));
    readonly Lazy<ShaderProgram> smoothing = new(() => new ShaderProgram("smooth"));
    readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);
    int width, height;
    bool isSmooth;

    /// <summary>Starts a picture. Smoothing costs a pass over every pixel: ask for it only with meshes.</summary>
    public void Begin(Vector2 pixels, Color background, bool smoothEdges)
    {
        (width, height, isSmooth) = ((int)pixels.X, (int)pixels.Y, smoothEdges);
        (isSmooth ? world : flat).Begin(width, height);
        Gl.Wipe(background);
    }

    /// <summary>Makes the world the target again, as it was left, after something has been drawn elsewhere.</summary>
    public void ResumeWorld() => (isSmooth ? world : flat).Begin(width, height);

    /// <summary>Ends the world; what is drawn from now on lies over it.</summary>
    public void Flatten()
    {
        flat.Begin(width, height);
        if (isSmooth)
            Smooth();
    }

    public void Read(Texture into) => flat.Read(into);

    /// <summary>Puts the finished picture in the window, between bars of a colour.</summary>
    public void Show(Vector2 corner, Color bars)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Disable(Gl.ScissorTest);
        Gl.Wipe(bars);
        flat.CopyTo((int)corner.X, (int)corner.Y);
    }

    /// <summary>Copies the world into the flat picture, blurred along any edge that runs through a pixel.</summary>
    /// <remarks>
    /// The first pass copies it and marks the pixels on an edge with the nearest depth; the second blurs them, in front
    /// of the mark and behind all else, and the GPU passes over the blocks in which it finds none.
    /// </remarks>
    void Smooth()
    {
        Gl.Disable(Gl.Blending);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.DepthTest);
        world.BindPicture();
        Gl.BindVertexArray(noVertices);

        Gl.DepthMask(1);
        Gl.DepthFunc(Gl.Always);
        Cover(findingEdges.Value);

        Gl.DepthMask(0);
        Gl.DepthFunc(Gl.Greater);
        Cover(smoothing.Value);

        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.DepthTest);
    }

    void Cover(ShaderProgram program)
    {
        program.Use();
        program.Set("pixel", new Vector4(1f / width, 1f / height, 0, 0));
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
