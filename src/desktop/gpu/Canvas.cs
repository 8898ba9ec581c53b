namespace Prindle.Desktop;

/// <summary>A picture in the making: the world goes into it with smooth edges, then flat things go on top.</summary>
sealed unsafe class Canvas
{
    const int Samples = 4;

    readonly RenderTarget smooth = new(Samples), flat = new(samples: 0);
    int width, height;
    bool isSmooth;

    /// <summary>Starts a picture. Smooth edges cost a software GPU dearly, so ask only if there are any.</summary>
    public void Begin(Vector2 pixels, Color background, bool smoothEdges)
    {
        (width, height, isSmooth) = ((int)pixels.X, (int)pixels.Y, smoothEdges);
        (isSmooth ? smooth : flat).Begin(width, height);
        Gl.Wipe(background);
    }

    /// <summary>Ends the world; what is drawn from now on lies over it.</summary>
    public void Flatten()
    {
        flat.Begin(width, height);
        if (isSmooth)
            smooth.CopyTo(0, 0);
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
}
