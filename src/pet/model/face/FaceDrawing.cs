namespace Prindle.Pet;

/// <summary>
/// Draws eyes of one style, brows, nostrils and a mouth in any pose. Lengths are degrees of the face.
/// </summary>
sealed class FaceDrawing(PetKind kind, EyeStyle style)
{
    const int Last = Opening.Stations - 1;

    static readonly Vector2 EyeCentre = new(29, 2), EyeRadii = new(16.4f, 19f);
    static readonly Vector2 MouthCentre = new(0, -29.5f), MouthRadii = new(12f, 14f);
    static readonly Contour Disc = Contour.Circle(1, 24), Dot = Contour.Circle(1, 12), Tear = Contour.Drop(1.5f, 2, 12);
    static readonly Color Lash = Color.Hex(0x3B2757), Brow = Color.Hex(0xA884C9), Lip = Color.Hex(0x9C4673);
    static readonly Color Throat = Color.Hex(0x86305F), Tongue = Color.Hex(0xFF86A6), Nostril = Color.Hex(0xE58AB0);
    static readonly Color White = Color.White, WhiteInShade = Color.Hex(0xDDD3F7), Water = Color.Hex(0x9FDCFF);

    readonly FacePen pen = new(kind.FaceSurface);
    readonly Opening opening = new();

    /// <summary>The face in that pose, in the space of the head bone. It is the same mesh every time.</summary>
    public Mesh Draw(in FacePose pose)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var wink = side > 0 ? Maths.Clamp01(pose.Wink) : 0;
            var lids = Maths.Clamp01(float.Lerp(style.Droop, 1, pose.Lids) + wink);
            ShapeLids(pose, side, lids, Maths.Clamp01(pose.Squint + wink));
            DrawEyeball(pose, side);
            DrawLashes(side, lids);
            DrawBrow(pose, side);
        }
        if (kind.HasDrawnMouth)
            DrawMouth(pose);
        return pen.Finish();
    }

    /// <summary>In an eye's units, x grows away from the nose.</summary>
    void ShapeLids(in FacePose pose, int side, float lids, float squint)
    {
        opening.Centre = EyeCentre * new Vector2(side, 1);
        opening.Scale = EyeRadii * new Vector2(side, 1) * (1 + 0.06f * pose.Stare);
        var frown = Math.Clamp(pose.Frown, -1, 1);
        for (var i = 0; i <= Last; i++)
        {
            var (x, round) = (Opening.XOf(i), Opening.RoundnessOf(i));
            var shut = -0.2f + float.Lerp(-0.3f, 0.55f, squint) * (1 - x * x) + 0.2f * frown * x;
            var sloped = Math.Min(round, 0.9f - (frown > 0 ? 0.5f : -0.2f) * frown + 0.42f * frown * x - 0.14f * x * x);
            opening.Upper[i] = float.Lerp(float.Lerp(round, sloped, Maths.Clamp01(3 * MathF.Abs(frown))), shut, lids);
            opening.Lower[i] =
                Math.Min(opening.Upper[i], float.Lerp(-round, shut, Math.Max(lids * lids * lids, squint)));
        }
    }

    void DrawEyeball(in FacePose pose, int side)
    {
        var size = (1 - 0.34f * pose.Stare) * (1 - Maths.Clamp01(pose.Spirals));
        var iris = new Vector2(0.9f, 0.97f) * size;

        // Slightly cross-eyed, since the eyes lie on the sides of a ball; the light is on one side for both.
        var centre = new Vector2(-0.12f + 0.3f * pose.Gaze.X * side, 0.2f * pose.Gaze.Y - 0.04f);
        var mirror = new Vector2(side, 1);
        var shine = centre * 0.6f;

        pen.Layer = 0;
        pen.Fill(opening, White, WhiteInShade);
        pen.Layer++;
        pen.Patch(opening, Disc, centre, iris, style.Iris.Darker(0.45f), Lash, rings: 3);
        pen.Layer++;
        pen.Patch(opening, Disc, centre, iris * 0.92f, style.Glow, style.Iris.Darker(0.35f), rings: 3);
        pen.Layer++;
        pen.Patch(opening, style.Pupil, centre + new Vector2(0, 0.08f), iris * 0.62f, style.PupilColor,
            style.PupilColor,
            rings: 2);
        pen.Layer++;
        pen.Patch(opening, style.Sparkle, shine + new Vector2(0.25f, 0.38f) * mirror * size,
            new Vector2(0.32f, 0.29f) * size, White, White);
        pen.Patch(opening, Dot, shine + new Vector2(-0.34f, -0.36f) * mirror * size, new Vector2(0.15f, 0.135f) * size,
            White, White);

        Span<Vector2> spiral = stackalloc Vector2[26];
        for (var i = 0; i < spiral.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 0.55f);
            spiral[i] = opening.OnFace(opening.Confine(new Vector2(cos, sin) * (0.06f + 0.72f * i / spiral.Length)));
        }
        var width = 2.2f * Maths.Clamp01(pose.Spirals);
        pen.Stroke(spiral, width, width, width, style.Iris.Darker(0.4f));

        pen.Layer += 2;
        var tear = new Vector2(0.24f, 0.22f) * Maths.Clamp01(pose.Tears);
        pen.Patch(opening, Tear, new Vector2(0.62f, -0.98f), tear, Water, Water.Lighter(0.7f), free: true);
    }

    void DrawLashes(int side, float lids)
    {
        const int OuterLash = 12;
        pen.Layer = 5;
        Span<Vector2> line = stackalloc Vector2[Opening.Stations];
        for (var i = 0; i <= Last; i++)
            line[i] = opening.OnLower(i);
        pen.Stroke(line, 0.7f, 0.5f, 0.9f, Brow.Darker(0.3f));
        for (var i = 0; i <= Last; i++)
            line[i] = opening.OnUpper(i);
        pen.Layer++;
        pen.Stroke(line, 0.9f, 3.1f, 2, Lash);

        // Lashes point up from an open eye and swing down as the lid falls.
        for (var lash = 0; lash < style.Lashes; lash++)
        {
            var root = line[OuterLash - lash - (int)(lids + 0.5f) * (lash > 0 ? 1 : 0)];
            var isDrooping = opening.Upper[Last / 2] < opening.Upper[Last];
            var (sin, cos) = MathF.SinCos((isDrooping ? -28 - 24 * lash : 8 + 20 * lash) * Maths.ToRadians);
            var reach = new Vector2(cos * side, sin) * (7 - 0.7f * lash);
            var curl = new Vector2(0, isDrooping ? 0.8f : 1.8f);
            pen.Stroke([root, root + reach * 0.55f, root + reach + curl], 2.4f, 1.7f, 0.5f, Lash);
        }
    }

    void DrawBrow(in FacePose pose, int side)
    {
        Span<Vector2> line = stackalloc Vector2[5];
        var height = 27 + 2.5f * pose.Brows + 2 * pose.Smirk * side;
        for (var i = 0; i < line.Length; i++)
        {
            var x = i / 2f - 1;
            var arch = 1.3f * (1 - MathF.Abs(pose.Frown)) * x * x;
            line[i] = new Vector2(side * (24 + 6.5f * x),
                height - arch + 4 * pose.Frown * x - 2.5f * Math.Max(0, pose.Frown));
        }
        pen.Layer = 1;
        pen.Stroke(line, 1.7f, 2, 1.1f, Brow);
    }

    void DrawMouth(in FacePose pose)
    {
        const float RestingGrin = 0.3f;
        var (gape, grin) = (Math.Clamp(pose.Gape, 0, 1.15f), Math.Clamp(pose.Grin + RestingGrin, -1, 1.2f));
        opening.Centre = MouthCentre;
        opening.Scale = MouthRadii * new Vector2(1 - 0.6f * Math.Min(pose.Pucker, 1), 1);
        for (var i = 0; i <= Last; i++)
        {
            var (x, round) = (Opening.XOf(i), Opening.RoundnessOf(i));
            var line = 0.27f * grin * (x * x - 0.45f) + 0.16f * pose.Smirk * x;
            var lifted = gape * round * Maths.Clamp01(0.25f - 0.2f * grin);
            opening.Upper[i] = line + lifted - 0.2f * gape * Maths.Clamp01(0.6f - grin);
            opening.Lower[i] = opening.Upper[i] - gape * round;
        }

        pen.Layer = 0;
        pen.Fill(opening, Throat.Lighter(0.1f), Throat.Darker(0.3f));
        for (var side = -1; side <= 1; side += 2)
        {
            Vector2 nostril = new(side * 7.5f, -20), slant = new(side * 0.45f, 0.4f);
            pen.Stroke([nostril - slant, nostril, nostril + slant], 2, 2.5f, 2, Nostril);
        }

        var floor = opening.Lower[Last / 2];
        pen.Layer++;
        pen.Patch(opening, Disc, new Vector2(0, floor), new Vector2(0.68f, 0.52f * gape), Tongue, Tongue.Lighter(0.15f),
            rings: 2);
        Span<Vector2> lip = stackalloc Vector2[Opening.Stations];
        for (var i = 0; i <= Last; i++)
            lip[i] = opening.OnLower(i);
        pen.Stroke(lip, 0.9f, 0.7f, 0.9f, Lip);
        pen.Layer++;
        var tongue = new Vector2(5 / opening.Scale.X, 0.36f) * Maths.Clamp01(pose.Tongue);
        pen.Patch(opening, Dot, new Vector2(0.1f, floor - tongue.Y * 0.85f), tongue, Tongue.Lighter(0.15f),
            Tongue.Darker(0.1f), free: true);
        for (var i = 0; i <= Last; i++)
            lip[i] = opening.OnUpper(i);
        pen.Stroke(lip, 1.4f, 1.5f, 1.4f, Lip);
    }
}
