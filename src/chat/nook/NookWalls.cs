/*
 * Shapes the back wall with its window, the floor, the curtains and the lights, with one public
 * method for each fixture that StoryNook builds. Depth keeps the layers apart: smaller Z is nearer
 * the camera, so the sky and the drapes are set in steps in front of BackWall, and the wall needs
 * no hole for the window. Window is the shared centre of the frame, the night sky and the bulbs.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Chat;

/// <summary>The nook's wall and floor, and all that hangs there.</summary>
static class NookWalls
{
    public const float BackWall = 3.2f;

    /// <summary>
    /// Shell lays 16 panels of PanelWidth and 12 floor strips of 0.6 from side to side; both come
    /// to 7.2, so Width cannot be changed alone.
    /// </summary>
    const float Width = 7.2f, Height = 7.6f, WindowRadius = 1.22f, PanelHeight = 1.5f, PanelWidth = 0.45f;
    const int BulbCount = 12;

    static readonly Color WallFoot = Color.Hex(0xD9B8F5), WallTop = Color.Hex(0x8E78E0);

    public static Vector3 Window => new(0, 3.3f, BackWall - 0.05f);

    /// <summary>Round the window's frame, like the numbers of a clock.</summary>
    public static IEnumerable<Vector3> BulbPlaces => Enumerable.Range(0, BulbCount)
        .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / BulbCount))
        .Select(turn => Window + new Vector3(turn.Sin, turn.Cos, 0) * (WindowRadius + 0.04f) - Vector3.UnitZ * 0.15f);

    /// <summary>
    /// The floor strips, 7 deep round BackWall - 3.5, end at the wall's foot, and the upper rail
    /// covers the seam at PanelHeight, where the wallpaper starts.
    /// </summary>
    public static Shape Shell() => Merge(
        Wallpaper(),
        Many(16, i => Sheet(1, 1, (u, v) => new Vector3((i + u) * PanelWidth - Width / 2, v * PanelHeight, BackWall))
            .Gradient(Color.Hex(i % 2 == 0 ? 0xFFB8D6u : 0xFFD6E6u), Color.Hex(i % 2 == 0 ? 0xFFD6E6u : 0xFFF0F4u))),
        Box(Width, 0.13f, 0.24f).Paint(Palette.Cream).Repeat(2, 0, PanelHeight, 0).At(0, PanelHeight / 2, BackWall),
        Many(12, i => Ground(0.6f, 7).Paint(Color.Hex(i % 2 == 0 ? 0xF8CFA6u : 0xF2C195u))
            .At((i - 5.5f) * 0.6f, -0.05f, BackWall - 3.5f)),
        Torus(WindowRadius + 0.04f, 0.13f, 36, 6).Turned(90, 0, 0).Gradient(Palette.Lilac, Palette.Sky).At(Window));

    /// <summary>What shows through the window.</summary>
    public static Shape Night() => Merge(
        Flat(Contour.Circle(WindowRadius, 24))
            .Gradient(Color.Hex(0xFF9FCB), Color.Hex(0x6E63D8), Color.Hex(0x35338F)),
        (Flat(Contour.Circle(0.34f, 28)).Gradient(Palette.Sun.Light, Color.Hex(0xFFF8D8))
            + Motifs.Face(0.46f).At(0, 0, -0.01f)).Turned(0, 0, -12).At(0.45f, 0.5f, -0.02f),
        Many(20, i => PaperStar(i % 3 == 0 ? 0.075f : 0.04f).Paint(i % 3 == 0 ? Palette.Sun : Color.White)
            .At(0.24f * MathF.Sqrt(i + 1), 0, -0.01f).Turned(0, 0, i * 137.5f)),
        Cloud().At(-0.55f, -0.3f, -0.03f),
        Cloud().Scaled(0.7f).At(0.7f, 0.04f, -0.04f)).At(Window);

    public static Shape Drapes() => Merge(
        Curtain().MirrorX(),
        Bunting().At(0, 0, BackWall - 0.6f),
        Hanging(Contour.Star(0.22f), Palette.Sun).At(-1.45f, 3.2f, 1.9f),
        Hanging(Contour.Heart(0.36f), Palette.Coral.Light).At(1.5f, 3.05f, 1.9f));

    /// <summary>
    /// StoryNook sets a glow at each of these places too, so discs and glows move together when
    /// BulbPlaces changes.
    /// </summary>
    public static Shape Bulbs() => Merge(BulbPlaces.Select(place =>
        Flat(Contour.Circle(0.06f, 12)).Gradient(Palette.Sun.Light, Color.White).At(place)));

    /// <summary>The lamp's light is painted on, which costs nothing to draw.</summary>
    static Shape Wallpaper() => Merge(
        Sheet(12, 10, (u, v) => new Vector3((u - 0.5f) * Width, float.Lerp(PanelHeight, Height, v), 0))
            .Gradient(WallFoot, WallTop).Blush(new(1.8f, 2, 0), 1.5f, Palette.Sun.Light),
        Many(88, i => PaperStar(i % 2 == 0 ? 0.08f : 0.05f).Paint(Color.Hex(0xEBDDFF)).Turned(0, 0, i * 23)
            .At(i % 11 * 0.62f - 3.25f + i / 11 % 2 * 0.31f, 1.9f + i / 11 * 0.7f, -0.01f))).At(0, 0, BackWall);

    /// <summary>Too small for rounded tips to show.</summary>
    static Shape PaperStar(float radius) =>
        Flat(Contour.Radial(angle => radius * (0.82f + 0.28f * MathF.Cos(5 * angle)), steps: 10));

    static Shape Cloud() => Motifs.FlatCloud(0.8f).Gradient(Color.Hex(0xF5CCF0), Color.White);

    /// <summary>It hangs just above the open page.</summary>
    static Shape Bunting()
    {
        // Odd, so that flag 7 hangs straight at the middle of the string; the others lean by 1.6
        // degrees a step, up to 11.2 at either end.
        const int Flags = 15;
        var flag = Flat(Contour.Polygon([new(-0.18f, 0), new(0, -0.42f), new(0.18f, 0)], 0.03f));
        return Tube([.. Enumerable.Range(0, 5).Select(i => OnString(i / 4f))], 0.016f, sides: 4).Paint(Palette.Cream)
            + Many(Flags, i => flag.Gradient(Palette.Rainbow[i % 6], Palette.Rainbow[i % 6].Light)
                .Turned(0, 0, 1.6f * (i - Flags / 2)).At(OnString((i + 0.5f) / Flags)));

        // The share runs from 0 to 1: both ends are at 7.05, and the middle sags to 6.71. String
        // and flags both ask here, which keeps the flags on the string.
        static Vector3 OnString(float share) => new(6 * share - 3, 7.05f - 0.34f * MathF.Sin(share * MathF.PI), 0);
    }

    /// <summary>The right-hand one, gathered by a golden band.</summary>
    static Shape Curtain()
    {
        const float Tie = 2.3f, Hem = 0.7f, Outer = 2.5f;
        var cloth = Sheet(20, 13, (u, v) =>
        {
            // Loose is 0 at the tie and 1 at the top, but only (2.3 - 0.7) / 8 = 0.2 at the hem,
            // so the cloth narrows from 2.12 at the top to 0.62 and spreads again to about 1.08.
            float y = float.Lerp(Hem, Height, v), loose = y > Tie ? (y - Tie) / (Height - Tie) : (Tie - y) / 8;
            float width = 0.62f + 1.5f * MathF.Sin(loose * MathF.PI / 2);
            // The outer edge, where u is 1, stays at Outer; only the inner one moves with the
            // width. The sine lays five folds in the cloth.
            return new Vector3(Outer - (1 - u) * width, y, BackWall - 0.35f + 0.08f * MathF.Sin(u * 5 * MathF.Tau));
        });
        // At the tie the cloth is 0.62 wide, so its middle is 0.31 in from Outer, and a ring of
        // 0.33 just goes round it.
        return cloth.Gradient(Palette.Pink, Palette.Pink.Light) + Torus(0.33f, 0.06f, 12, 6).Scaled(1, 1, 0.5f)
            .Paint(Palette.Sun).At(Outer - 0.31f, Tie, BackWall - 0.35f);
    }

    /// <summary>The thread ends behind the open page.</summary>
    static Shape Hanging(Contour outline, Color colour) => Motifs.Cushion(outline, 0.14f, colour)
        + Rod(Vector3.Zero, new(0, 2.2f, 0), 0.008f, sides: 4).Paint(Palette.Cream);
}
