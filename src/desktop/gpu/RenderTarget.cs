namespace Prindle.Desktop;

/// <summary>An off-screen picture with depth. With several samples to a pixel its edges are smooth.</summary>
sealed unsafe class RenderTarget(int samples)
{
    readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers);
    readonly uint color = Gl.Make(Gl.GenRenderbuffers), depth = Gl.Make(Gl.GenRenderbuffers);
    int width, height;

    /// <summary>Makes all of it the target of what is drawn next, at a size in pixels.</summary>
    public void Begin(int newWidth, int newHeight)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, newWidth, newHeight);
        Gl.Disable(Gl.ScissorTest);
        if ((width, height) == (newWidth, newHeight))
            return;

        (width, height) = (newWidth, newHeight);
        Attach(color, Gl.Rgba8, Gl.ColorAttachment);
        Attach(depth, Gl.Depth24, Gl.DepthAttachment);
    }

    /// <summary>Copies it, averaging its samples, into the bound framebuffer with its corner at a place.</summary>
    public void CopyTo(int x, int y)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, Gl.ColorBufferBit, Gl.Nearest);
    }

    /// <summary>Fetches a picture of one sample to a pixel into a texture of the same size.</summary>
    public void Read(Texture into)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        fixed (byte* pixels = into.Pixels)
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, pixels);

        // The GPU's rows run from the bottom, a texture's from the top.
        int stride = width * Texture.BytesPerPixel;
        Span<byte> spare = stackalloc byte[stride];
        for (int row = 0; row < height / 2; row++)
        {
            var upper = into.Pixels.AsSpan(row * stride, stride);
            var lower = into.Pixels.AsSpan((height - 1 - row) * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }

        into.Changed();
    }

    void Attach(uint buffer, int format, int attachment)
    {
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, width, height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
