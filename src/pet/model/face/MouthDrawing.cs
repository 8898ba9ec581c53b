/*
 * Turns a FacePose into the fills and strokes of a mouth. Draw has ShapeLips write the scale and
 * both edges of the one shared Opening first, since the throat, tongue, lip lines and the cleft's
 * lower end are all placed from them. Layers then rise from the throat, through the inner tongue
 * and lower lip, to the stuck-out tongue and upper lip.
 */
namespace Prindle.Pet;

/// <summary>Draws the nostrils, lips and tongue. Lengths are degrees of the face.</summary>
sealed class MouthDrawing(FacePen pen, bool isCleft)
{
    const float RestingGrin = 0.3f, WidestGape = 1.1f, TongueHalfWidth = 5;
    const float CleftHeight = 0.27f, CleftHalfWidth = 0.7f, NoseHeight = -18;

    static readonly Vector2 Radii = new(12, 14);
    static readonly Contour Disc = Contour.Circle(1, 20);
    static readonly Color Lip = Color.Hex(0x9C4673), Throat = Color.Hex(0x86305F);
    static readonly Color Tongue = Color.Hex(0xFF86A6), Nostril = Color.Hex(0xE58AB0);

    readonly Opening lips = new() { Centre = new(0, -29.5f) };

    public void Draw(in FacePose pose)
    {
        // Shapes add up in a pose: Shriek with MouthOpen gives a Gape of 2, held here to 1.1.
        var gape = Math.Clamp(pose.Gape, 0, WidestGape);
        ShapeLips(pose, gape);
        var floor = lips.Lower[Opening.Middle];

        pen.Layer = 0;
        pen.Fill(lips, Throat.Lighter(0.1f), Throat.Darker(0.3f));
        if (isCleft)
        {
            DrawCleft();
        }
        else
        {
            DrawNostril(side: -1);
            DrawNostril(side: 1);
        }

        pen.Layer++;
        pen.Patch(lips, Disc, new(0, floor), new(0.68f, 0.52f * gape), Tongue, Tongue.Lighter(0.15f), rings: 2);
        pen.Edge(lips, lips.Lower, 0.9f, 0.7f, 0.9f, Lip);

        pen.Layer++;
        // Dividing by the lips' scale keeps the tongue's half-width at 5 degrees even when a
        // pucker narrows the mouth.
        var stuckOut = new Vector2(TongueHalfWidth / lips.Scale.X, 0.36f) * Maths.Clamp01(pose.Tongue);
        var hanging = new Vector2(0.1f, floor - stuckOut.Y * 0.85f);
        pen.Patch(lips, Disc, hanging, stuckOut, Tongue.Lighter(0.15f), Tongue.Darker(0.1f), free: true);
        pen.Edge(lips, lips.Upper, 1.4f, 1.5f, 1.4f, Lip);
    }

    /// <summary>A grinning mouth opens downwards like a boat; any other opens both ways into an oval.</summary>
    void ShapeLips(in FacePose pose, float gape)
    {
        var grin = Math.Clamp(pose.Grin + RestingGrin, -1, 1.2f);
        lips.Scale = Radii * new Vector2(1 + 0.2f * gape * gape - 0.6f * Math.Min(pose.Pucker, 1), 1);
        for (var i = 0; i < Opening.Stations; i++)
        {
            var (x, round) = (Opening.XOf(i), Opening.RoundnessOf(i));
            // A blank face has a grin of 0.3, which puts the middle at -0.036 and the corners at
            // 0.045: a faint smile.
            var line = 0.27f * grin * (x * x - 0.45f) + 0.16f * pose.Smirk * x;
            if (isCleft)
                line += CleftHeight * MathF.Pow(Maths.Clamp01(1 - MathF.Abs(x) / CleftHalfWidth), 2);
            // Roundness is 0 at the corners, so the lips meet there however wide the gape. A full
            // Shriek (grin -0.4, gape 1) lifts the middle by 0.33; a full Happy (grin 1.2, gape
            // 0.8) by only 0.008.
            var lifted = gape * round * Maths.Clamp01(0.25f - 0.2f * grin);
            lips.Upper[i] = line + lifted - 0.2f * gape * Maths.Clamp01(0.6f - grin);
            lips.Lower[i] = lips.Upper[i] - gape * round;
        }
    }

    void DrawCleft()
    {
        Vector2 nose = new(0, NoseHeight), lip = new(0, lips.Centre.Y + lips.Upper[Opening.Middle] * lips.Scale.Y);
        pen.Stroke([nose, (nose + lip) / 2, lip], 1.3f, 1.3f, 1.4f, Lip);
    }

    void DrawNostril(int side)
    {
        Vector2 middle = new(side * 7.5f, -20), slant = new(side * 0.45f, 0.4f);
        pen.Stroke([middle - slant, middle, middle + slant], 2, 2.5f, 2, Nostril);
    }
}
