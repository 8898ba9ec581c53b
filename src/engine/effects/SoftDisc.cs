namespace Prindle.Engine;

/// <summary>White discs with an edge one pixel soft, which give strokes their smooth outline.</summary>
static class SoftDisc
{
    const int SmallestPower = 3, LargestPower = 7;

    static readonly Texture?[] ByPower = new Texture?[LargestPower + 1];

    /// <summary>The largest disc that is not shrunk when drawn so many pixels wide.</summary>
    public static Texture Across(float pixels)
    {
        int power = Math.Clamp(MathF.ILogB(pixels), SmallestPower, LargestPower);
        return ByPower[power] ??= Paint(1 << power);
    }

    static Texture Paint(int side)
    {
        var disc = new Texture(side, side);
        float middle = (side - 1) / 2f;
        for (int pixel = 0; pixel < side * side; pixel++)
        {
            float distance = new Vector2(pixel % side - middle, pixel / side - middle).Length();
            byte cover = (byte)(Maths.Clamp01(middle - distance) * byte.MaxValue);
            disc.Pixels.AsSpan(pixel * Texture.BytesPerPixel, Texture.BytesPerPixel).Fill(cover);
        }

        disc.Changed();
        return disc;
    }
}
