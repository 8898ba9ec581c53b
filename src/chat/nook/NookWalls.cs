using static Prindle.Engine.Shapes;

namespace Prindle.Chat;

/// <summary>The nook's wall and floor, and all that hangs there.</summary>
static class NookWalls
{
    public const float BackWall = 3.2f;

    const float Width = 9, Height = 8, WindowRadius = 1.3f, PanelHeight = 1.5f;
    const int BulbCount = 11;

    public static Vector3 Window => new(0, 3.3f, BackWall - 0.05f);

    public static IEnumerable<Vector3> BulbPlaces =>
        Enumerable.Range(0, BulbCount).Select(i => OnWire((i + 0.5f) / BulbCount) - Vector3.UnitY * 0.1f);

    public static Shape Shell() => Merge(
        Box(Width, Height, 0.1f, 0.01f).Gradient(Color.Hex(0xD9B8F5), Color.Hex(0x8E78E0))
            .At(0, Height / 2, BackWall + 0.05f),
        Many(90, i => Flat(Contour.Star(i % 2 == 0 ? 0.08f : 0.05f)).Paint(Color.Hex(0xEBDDFF)).Turned(0, 0, i * 23)
            .At(i % 10 * 0.62f - 2.95f + i / 10 % 2 * 0.31f, 1.9f + i / 10 * 0.7f, BackWall - 0.01f)),
        Box(0.42f, PanelHeight, 0.1f, 0.04f).Gradient(Color.Hex(0xFFC4DC), Color.Hex(0xFFE3EE))
            .Repeat(17, 0.43f, 0, 0).At(0, PanelHeight / 2, BackWall),
        Box(Width, 0.13f, 0.24f).Paint(Palette.Cream).Repeat(2, 0, PanelHeight, 0).At(0, PanelHeight / 2, BackWall),
        Many(15, i => Box(0.6f, 0.1f, 12, 0.015f).Paint(Color.Hex(i % 2 == 0 ? 0xF8CFA6u : 0xF2C195u))
            .At((i - 7) * 0.6f, -0.1f, BackWall - 6)),
        WindowFrame().At(Window));

    /// <summary>What shows through the window.</summary>
    public static Shape Night() => Merge(
        Flat(Contour.Circle(WindowRadius, 40))
            .Gradient(Color.Hex(0xFF9FCB), Color.Hex(0x6E63D8), Color.Hex(0x35338F)),
        Flat(Contour.Circle(0.4f, 32)).Refined(0.05f).Trim(p => 0.35f - Vector2.Distance(p.XY, new(-0.2f, 0.12f)))
            .Paint(Color.Hex(0xFFF0B0)).At(0.5f, 0.5f, -0.02f),
        Many(22, i => Flat(Contour.Star(i % 3 == 0 ? 0.085f : 0.04f)).Paint(i % 3 == 0 ? Palette.Sun : Color.White)
            .At(0.25f * MathF.Sqrt(i + 1), 0, -0.01f).Turned(0, 0, i * 137.5f)),
        Cloud().At(-0.55f, -0.42f, -0.03f),
        Cloud().Scaled(0.7f).At(0.68f, -0.3f, -0.03f)).At(Window);

    public static Shape Drapes() => Merge(
        Curtain().MirrorX(),
        Tube([.. Enumerable.Range(0, 13).Select(i => OnWire(i / 12f))], 0.014f, sides: 5).Paint(Palette.Cream),
        Many(9, i => Puff(Contour.Oval(0.72f, 1.0f), 0.16f).Paint(i % 2 == 0 ? Palette.Pink : Palette.Cream)
            .At((i - 4) * 0.66f, 5.55f, BackWall - 0.6f - i % 2 * 0.03f)),
        Hanging(Contour.Star(0.22f), Palette.Sun).At(-1.45f, 3.5f, 1.9f),
        Hanging(Contour.Heart(0.34f), Palette.Coral.Light).At(1.5f, 3.3f, 1.9f));

    public static Shape Bulbs() => Merge(BulbPlaces.Select((place, i) =>
        Ellipsoid(0.15f, 0.2f, 0.15f, 10).Gradient(Color.White, Palette.Rainbow[i % 6].Light).At(place)));

    static Vector3 OnWire(float share) =>
        new(5 * share - 2.5f, 4.95f - 0.42f * MathF.Abs(MathF.Sin(share * MathF.Tau)), BackWall - 0.8f);

    static Shape Cloud() => Merge(
        Flat(Contour.Rectangle(0.8f, 0.2f, 0.1f)),
        Flat(Contour.Circle(0.19f)).At(-0.1f, 0.12f, 0),
        Flat(Contour.Circle(0.14f)).At(0.16f, 0.09f, 0)).Gradient(Color.Hex(0xF5CCF0), Color.White);

    static Shape WindowFrame() => Merge(
        Torus(WindowRadius + 0.04f, 0.13f, 40).Turned(90, 0, 0).Paint(Palette.Cream),
        Ball(0.05f, 8).Paint(Palette.Sun).Ring(20, WindowRadius + 0.04f).Turned(90, 0, 0).At(0, 0, -0.12f));

    /// <summary>The right-hand one, gathered by a golden band.</summary>
    static Shape Curtain()
    {
        const float Top = 5.6f, Tie = 2.3f, Hem = 0.7f, Outer = 2.5f;
        var cloth = Sheet(28, 18, (u, v) =>
        {
            float y = float.Lerp(Hem, Top, v), loose = y > Tie ? (y - Tie) / (Top - Tie) : (Tie - y) / 5;
            float width = 0.62f + 1.15f * MathF.Sin(loose * MathF.PI / 2);
            return new Vector3(Outer - u * width, y, BackWall - 0.35f + 0.08f * MathF.Sin(u * 5 * MathF.Tau));
        });
        return cloth.Gradient(Palette.Pink, Palette.Pink.Light).TwoSided()
            + Torus(0.33f, 0.06f).Scaled(1, 1, 0.5f).Paint(Palette.Sun).At(Outer - 0.31f, Tie, BackWall - 0.35f);
    }

    static Shape Hanging(Contour outline, Color colour) =>
        Puff(outline, 0.14f).Gradient(colour, colour.Light)
        + Rod(Vector3.Zero, new(0, 4.5f, 0), 0.008f, sides: 4).Paint(Palette.Cream);
}
