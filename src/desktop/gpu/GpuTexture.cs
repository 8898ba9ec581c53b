namespace Prindle.Desktop;

/// <summary>A texture on the GPU, which fetches only the areas that have changed.</summary>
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
        texture.Fetched();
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
        FetchBound();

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

    /// <summary>Fetches the areas that have changed since the last fetch.</summary>
    public void FetchChanges()
    {
        if (texture.Changes.IsEmpty)
            return;
        Gl.BindTexture(Gl.Texture2D, name);
        FetchBound();
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, name);

    void FetchBound()
    {
        if (texture.Changes.IsEmpty)
            return;

        Gl.PixelStorei(Gl.UnpackRowLength, texture.Width);
        foreach (var area in texture.Changes)
        {
            fixed (byte* corner = &texture.Pixels[(area.Top * texture.Width + area.Left) * Texture.BytesPerPixel])
            {
                Gl.TexSubImage2D(
                    Gl.Texture2D, 0, area.Left, area.Top, area.Width, area.Height, Gl.Rgba, Gl.UnsignedByte, corner);
            }
        }
        Gl.PixelStorei(Gl.UnpackRowLength, 0);
        texture.Fetched();
        areSmallCopiesStale = true;
    }
}
