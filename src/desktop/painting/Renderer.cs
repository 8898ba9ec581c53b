namespace Prindle.Desktop;

/// <summary>
/// Draws the game: the camera's view of the world, then the overlays. Everything is gathered before anything is
/// drawn, because resolving a sprite may come back here for a picture of its own, and the pictures that the gathering
/// began are finished before their pixels are fetched.
/// </summary>
sealed unsafe class Renderer : IRenderer
{
    readonly Gpu gpu = new();
    readonly Canvas screen = new(), offScreen = new();
    readonly MeshPainter meshes;
    readonly QuadPainter quads;
    readonly SkyPainter skies;
    readonly ScreenContents contents = new();
    readonly StillScenery scenery;
    readonly Action resumeScreen;

    public Renderer()
    {
        (meshes, quads, skies) = (new MeshPainter(gpu), new QuadPainter(gpu), new SkyPainter(gpu));
        (scenery, resumeScreen) = (new StillScenery(meshes), screen.ResumeWorld);
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    public (int DrawCalls, int Triangles) LastFrame => gpu.LastFrame;

    /// <summary>Whether the last screen drawn copied the kept picture of the still scenery.</summary>
    public bool ShowedStillScenery { get; private set; }

    /// <summary>Draws a frame into the window's back buffer.</summary>
    public void DrawWindow(Letterbox box, Color bars)
    {
        DrawScreen(box.Picture.Size);
        screen.Show(box.Picture.Min, bars);
        gpu.EndFrame();
    }

    /// <summary>Lets go of all that the GPU holds and the last frame did not need.</summary>
    public void FreeUndrawn() => gpu.FreeUndrawn();

    public void DrawScreen(Texture into)
    {
        DrawScreen(new Vector2(into.Width, into.Height));
        screen.Read(into);
    }

    /// <summary>
    /// Draws the screen as it stands into one texture with the kept picture of the still scenery and into another with
    /// every solid drawn anew, which must look the same; false, and nothing compared, if the first did not use it.
    /// </summary>
    public bool DrawScreenWithAndWithoutStillScenery(Texture kept, Texture whole)
    {
        DrawScreen(kept);
        if (!ShowedStillScenery)
            return false;

        scenery.IsPassedBy = true;
        try
        {
            DrawScreen(whole);
        }
        finally
        {
            scenery.IsPassedBy = false;
        }

        return true;
    }

    public void Draw(DrawList list, Texture into)
    {
        var pixels = new Vector2(into.Width, into.Height);
        Art.FinishPainting();
        offScreen.Begin(pixels, Color.Clear, smoothEdges: true);
        DrawWorld(list, pixels, background: null);
        offScreen.Flatten();
        offScreen.Read(into);
    }

    void DrawScreen(Vector2 pixels)
    {
        contents.Gather(pixels);
        Art.FinishPainting();
        gpu.FetchChanges();

        screen.Begin(pixels, App.Palette.Cream, contents.HasMeshes);
        ShowedStillScenery = false;
        if (contents.World is { } world)
        {
            DrawWorld(world, pixels, App.Palette.Cream);
            ShowedStillScenery = scenery.WasShown && !scenery.IsPassedBy;
        }
        screen.Flatten();

        var overlays = contents.Overlays;
        Gl.Disable(Gl.DepthTest);
        quads.Begin(overlays, Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1));
        quads.DrawUpTo(overlays, overlays.Vertices.Length, clipDensity: pixels.Y / Screen.Height);
    }

    /// <param name="background">What the window's picture was wiped with; none for a picture that keeps no scenery.
    /// </param>
    void DrawWorld(DrawList list, Vector2 pixels, Color? background)
    {
        Gl.Viewport(0, 0, (int)pixels.X, (int)pixels.Y);
        Gl.ClipTo(Rect.Spanning(Vector2.Zero, pixels));
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBufferBit);
        if (list.Sky is { IsPlain: true } plain)
            Gl.Wipe(plain.Horizon);

        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blending);
        meshes.Begin();
        if (background is { } wiped)
        {
            scenery.DrawSolids(list, pixels, wiped, resumeScreen);
        }
        else
        {
            foreach (ref readonly var solid in list.Solids)
                meshes.Draw(list, solid, isSolid: true);
        }

        Gl.DepthMask(0);
        if (list.Sky is { IsPlain: false } sky)
            skies.Draw(sky, list.Viewpoint);

        quads.Begin(list.Quads, list.Viewpoint.ViewProjection, list.Viewpoint.Position, list.Fog);
        foreach (ref readonly var transparent in list.Transparents)
        {
            quads.DrawUpTo(list.Quads, transparent.QuadVerticesBefore);
            Gl.BlendAs(Blend.Normal);
            meshes.Draw(list, transparent, isSolid: false);
        }

        quads.DrawUpTo(list.Quads, list.Quads.Vertices.Length);
        DrawVeils(list);
    }

    /// <summary>
    /// Lays the thinned parts of the solids that stand in the way of the sight line over all that lies behind them, the
    /// farthest first. The rest of them has been drawn with the other solids.
    /// </summary>
    void DrawVeils(DrawList list)
    {
        var solids = list.Solids;
        Gl.BlendAs(Blend.Normal);
        for (int i = solids.Length - 1; i >= 0; i--)
        {
            if (solids[i].IsSeenThrough)
                meshes.DrawThinned(list, solids[i]);
        }
    }
}
