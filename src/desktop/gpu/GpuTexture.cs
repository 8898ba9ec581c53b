namespace Prindle.Desktop;

/// <summary>A texture on the GPU, which fetches only the rows that have changed.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly Texture texture;
    readonly uint name = Gl.Make(Gl.GenTextures);
    int filter;
    bool areSmallCopiesStale = true;

    public GpuTexture(Texture texture)
    {
        this.texture = texture;
        var (width, height) = (texture.Width, texture.Height);
        texture.TakeChangedRows();
        Gl.BindTexture(Gl.Texture2D, name);
        fixed (byte* pixels = texture.Pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);

        int wrap = texture.Repeats ? Gl.Repeat : Gl.ClampToEdge;
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
    }

    /// <param name="recedes">
    /// Whether it lies on a mesh, where it needs smaller copies of itself so as not to shimmer in the distance.
    /// </param>
    public void Bind(bool recedes = false)
    {
        Gl.BindTexture(Gl.Texture2D, name);
        if (texture.TakeChangedRows() is (var first, > 0 and var count))
        {
            fixed (byte* rows = &texture.Pixels[first * texture.Width * Texture.BytesPerPixel])
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, first, texture.Width, count, Gl.Rgba, Gl.UnsignedByte, rows);
            areSmallCopiesStale = true;
        }

        bool usesSmallCopies = recedes && texture.BlursWithDistance;
        if (usesSmallCopies && areSmallCopiesStale)
        {
            Gl.GenerateMipmap(Gl.Texture2D);
            areSmallCopiesStale = false;
        }

        int wanted = usesSmallCopies ? Gl.LinearMipmapNearest : Gl.Linear;
        if (filter != wanted)
            Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, filter = wanted);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, name);
}
