namespace Prindle.Desktop;

/// <summary>An off-screen picture with depth, which a shader may read as a texture.</summary>
sealed unsafe class RenderTarget
{
    readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers);
    readonly uint color = Gl.Make(Gl.GenTextures), depth = Gl.Make(Gl.GenRenderbuffers);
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
        Gl.BindTexture(Gl.Texture2D, color);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, color, 0);

        Gl.BindRenderbuffer(Gl.Renderbuffer, depth);
        Gl.RenderbufferStorage(Gl.Renderbuffer, Gl.Depth24, width, height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, Gl.DepthAttachment, Gl.Renderbuffer, depth);
    }

    /// <summary>Lets a shader read its colours, smoothly between pixels.</summary>
    public void BindPicture() => Gl.BindTexture(Gl.Texture2D, color);

    /// <summary>Copies it into the bound framebuffer with its corner at a place.</summary>
    public void CopyTo(int x, int y)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, Gl.ColorBufferBit, Gl.Nearest);
    }

    /// <summary>Copies its colours and depths over the whole of the bound framebuffer, of the same size.</summary>
    public void CopyWithDepthTo()
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColorBufferBit | Gl.DepthBufferBit, Gl.Nearest);
    }

    /// <summary>Fetches its pixels into a texture of the same size.</summary>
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
}
