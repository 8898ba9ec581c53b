namespace Prindle.Pet;

/// <summary>
/// Draws one eye with its lashes and brow; <paramref name="side"/> is -1 for the left and 1 for the right. Lengths are
/// degrees of the face, or the eye's own units, in which x grows away from the nose.
/// </summary>
sealed class EyeDrawing(FacePen pen, EyeStyle style, int side)
{
    static readonly Vector2 Centre = new(29, 2), Radii = new(16.4f, 19);
    static readonly Contour Disc = Contour.Circle(1, 24), Dot = Contour.Circle(1, 12), Tear = Contour.Drop(1.5f, 2, 12);
    static readonly Color Lash = Color.Hex(0x3B2757), Brow = Color.Hex(0xA884C9), Water = Color.Hex(0x9FDCFF);
    static readonly Color White = Color.White, WhiteInShade = Color.Hex(0xDDD3F7);

    readonly Opening lids = new() { Centre = Centre * new Vector2(side, 1) };

    Vector2 Mirror => new(side, 1);

    /// <summary>
    /// Places on the face round the right eye, with room for its lashes: what a close-up holds. The brow, and the
    /// forelock over it, are left out.
    /// </summary>
    public static IEnumerable<Vector2> Surroundings()
    {
        const int Points = 12;
        const float Spare = 1.15f;
        for (var i = 0; i < Points; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Points);
            yield return Centre + new Vector2(cos, sin) * Radii * Spare;
        }
    }

    public void Draw(in FacePose pose, float wink)
    {
        var shut = Maths.Clamp01(float.Lerp(style.Droop, 1, pose.Lids) + wink);
        ShapeLids(pose, shut, Maths.Clamp01(pose.Squint + wink));

        pen.Layer = 0;
        pen.Fill(lids, White, WhiteInShade);
        DrawBrow(pose);
        DrawIris(pose);
        DrawSpiral(Maths.Clamp01(pose.Spirals));
        DrawLashes();
        var tear = new Vector2(0.24f, 0.22f) * Maths.Clamp01(pose.Tears);
        pen.Patch(lids, Tear, new(0.62f, -0.98f), tear, Water, Water.Lighter(0.7f), free: true);
    }

    /// <summary>Both lids move towards the line where they meet, which sags in sleep and arches in a squint.</summary>
    void ShapeLids(in FacePose pose, float shut, float squint)
    {
        lids.Scale = Radii * Mirror * (1 + 0.06f * pose.Stare);
        var frown = Math.Clamp(pose.Frown, -1, 1);
        var lowered = (frown > 0 ? 0.5f : -0.2f) * frown;
        for (var i = 0; i < Opening.Stations; i++)
        {
            var (x, round) = (Opening.XOf(i), Opening.RoundnessOf(i));
            var meeting = -0.2f + float.Lerp(-0.3f, 0.55f, squint) * (1 - x * x) + 0.2f * frown * x;
            var sloped = Math.Min(round, 0.9f - lowered + 0.42f * frown * x - 0.14f * x * x);
            var raised = float.Lerp(-round, meeting, Math.Max(shut * shut * shut, squint));
            lids.Upper[i] = float.Lerp(Maths.Mix(round, sloped, 3 * MathF.Abs(frown)), meeting, shut);
            lids.Lower[i] = Math.Min(lids.Upper[i], raised);
        }
    }

    void DrawIris(in FacePose pose)
    {
        var size = (1 - 0.34f * pose.Stare) * (1 - Maths.Clamp01(pose.Spirals));
        var iris = new Vector2(0.9f, 0.97f) * size;

        // Slightly cross-eyed, since the eyes lie on the sides of a ball.
        var centre = new Vector2(-0.12f + 0.3f * pose.Gaze.X * side, 0.2f * pose.Gaze.Y - 0.04f);
        var pupil = centre + new Vector2(0, 0.08f);
        pen.Layer++;
        pen.Patch(lids, Disc, centre, iris, style.Iris.Darker(0.45f), Lash, rings: 3);
        pen.Layer++;
        pen.Patch(lids, Disc, centre, iris * 0.92f, style.Glow, style.Iris.Darker(0.35f), rings: 3);
        pen.Layer++;
        pen.Patch(lids, style.Pupil, pupil, iris * 0.62f, style.PupilColor, style.PupilColor, rings: 2);

        // The light is on one side for both eyes, and lags behind the iris.
        var large = centre * 0.6f + new Vector2(0.25f, 0.38f) * Mirror * size;
        var small = centre * 0.6f - new Vector2(0.34f, 0.36f) * Mirror * size;
        pen.Layer++;
        pen.Patch(lids, style.Sparkle, large, new Vector2(0.32f, 0.29f) * size, White, White);
        pen.Patch(lids, Dot, small, new Vector2(0.15f, 0.135f) * size, White, White);
    }

    void DrawSpiral(float strength)
    {
        Span<Vector2> spiral = stackalloc Vector2[26];
        for (var i = 0; i < spiral.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 0.55f);
            spiral[i] = lids.OnFace(lids.Confine(new Vector2(cos, sin) * (0.06f + 0.72f * i / spiral.Length)));
        }
        var width = 2.2f * strength;
        pen.Stroke(spiral, width, width, width, style.Iris.Darker(0.4f));
    }

    void DrawLashes()
    {
        const int OuterLash = Opening.Stations - 3;
        pen.Layer++;
        pen.Edge(lids, lids.Lower, 0.7f, 0.5f, 0.9f, Brow.Darker(0.3f));
        pen.Layer++;
        pen.Edge(lids, lids.Upper, 0.9f, 3.1f, 2, Lash);

        // Lashes point up from an arched lid and down from one that sags.
        var sags = lids.Upper[Opening.Middle] < lids.Upper[^1];
        var curl = new Vector2(0, sags ? 0.8f : 1.8f);
        for (var lash = 0; lash < style.Lashes; lash++)
        {
            var root = lids.OnEdge(lids.Upper, OuterLash - lash);
            var (sin, cos) = MathF.SinCos((sags ? -28 - 24 * lash : 8 + 20 * lash) * Maths.ToRadians);
            var reach = new Vector2(cos, sin) * Mirror * (7 - 0.7f * lash);
            pen.Stroke([root, root + reach * 0.55f, root + reach + curl], 2.4f, 1.7f, 0.5f, Lash);
        }
    }

    void DrawBrow(in FacePose pose)
    {
        Span<Vector2> line = stackalloc Vector2[5];
        var height = 27 + 2.5f * (pose.Brows - Math.Max(0, pose.Frown)) + 2 * pose.Smirk * side;
        for (var i = 0; i < line.Length; i++)
        {
            var x = i / 2f - 1;
            var arch = 1.3f * (1 - MathF.Abs(pose.Frown)) * x * x;
            line[i] = new Vector2(24 + 6.5f * x, height - arch + 4 * pose.Frown * x) * Mirror;
        }
        pen.Stroke(line, 1.7f, 2, 1.1f, Brow);
    }
}
