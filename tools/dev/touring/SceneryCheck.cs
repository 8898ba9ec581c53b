namespace Prindle.Dev;

/// <summary>Tells whether a frame drawn over the kept picture of the still scenery looks like the frame drawn whole.
/// </summary>
static class SceneryCheck
{
    // A pixel differs when one of its channels does by more than a rounding could.
    const int ChannelSlack = 8;

    // Two solids at the same depth may come out either way round, which changes a few scattered pixels along where they
    // meet; a thing missing or left behind changes a patch of them.
    const int MostScatteredPixels = 64, PatchSide = 3;

    /// <summary>What differs, or none if the two agree beyond ties of depth.</summary>
    public static string? Compare(Texture kept, Texture whole)
    {
        int width = kept.Width, height = kept.Height;
        var differs = new bool[width * height];
        int count = 0;
        for (int i = 0; i < differs.Length; i++)
        {
            int at = i * Texture.BytesPerPixel;
            for (int channel = 0; channel < Texture.BytesPerPixel && !differs[i]; channel++)
                differs[i] = Math.Abs(kept.Pixels[at + channel] - whole.Pixels[at + channel]) > ChannelSlack;

            count += differs[i] ? 1 : 0;
        }

        if (count == 0)
            return null;

        var patch = FirstPatch(differs, width, height);
        if (patch is null && count <= MostScatteredPixels)
            return null;

        return patch is var (x, y)
            ? $"{count} pixels differ, among them a patch at ({x}, {y})"
            : $"{count} scattered pixels differ";
    }

    /// <summary>The corner of the first square of pixels that all differ.</summary>
    static (int X, int Y)? FirstPatch(bool[] differs, int width, int height)
    {
        for (int y = 0; y + PatchSide <= height; y++)
        {
            for (int x = 0; x + PatchSide <= width; x++)
            {
                bool isPatch = true;
                for (int dy = 0; dy < PatchSide && isPatch; dy++)
                {
                    for (int dx = 0; dx < PatchSide && isPatch; dx++)
                        isPatch = differs[(y + dy) * width + x + dx];
                }

                if (isPatch)
                    return (x, y);
            }
        }

        return null;
    }
}
