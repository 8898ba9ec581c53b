namespace Prindle.Desktop;

/// <summary>
/// Keeps a picture of the solids that have looked the same for a while, with their depth, so that while the camera and
/// the light stand still a frame copies them instead of drawing them again, and draws only what has changed.
/// </summary>
/// <remarks>
/// Solids hide one another by depth alone, whatever their order, so those in the picture and those drawn over it come
/// out as if all were drawn together. A solid that may be seen through is never kept: its veil follows the sight line.
/// </remarks>
sealed unsafe class StillScenery(MeshPainter meshes)
{
    // A solid joins the picture once it has looked the same for so many drawn frames, so that a thing that pauses for a
    // moment does not have the picture drawn anew each time it moves on.
    const int FramesUntilStill = 15;

    readonly RenderTarget picture = new();
    readonly Dictionary<SolidLook, Streak> streaks = [];
    readonly List<SolidLook> looks = [];
    readonly HashSet<SolidLook> kept = [];
    readonly Vector4[] lamps = new Vector4[2 * PointLight.MostAtOnce];
    readonly Vector4[] lastLamps = new Vector4[2 * PointLight.MostAtOnce];
    Setting lastSetting;
    bool holdsPicture;
    int frame;

    /// <summary>Whether the last frame drawn with it copied the kept picture.</summary>
    public bool WasShown { get; private set; }

    /// <summary>Has the frames drawn while it is set drawn whole, and leaves what is kept as it was.</summary>
    public bool IsPassedBy { get; set; }

    /// <summary>
    /// Draws a list's solids into the bound target, which has just been wiped with a background: those in the picture
    /// by copying it, and the rest one by one.
    /// </summary>
    /// <param name="resume">Binds the target again, after the picture has been drawn into.</param>
    public void DrawSolids(DrawList list, Vector2 pixels, Color background, Action resume)
    {
        var solids = list.Solids;
        if (IsPassedBy || !Follow(list, pixels, background))
        {
            WasShown &= IsPassedBy;
            foreach (ref readonly var solid in solids)
                meshes.Draw(list, solid, isSolid: true);
            return;
        }

        bool isWhole = holdsPicture;
        foreach (var look in kept)
            isWhole &= streaks.TryGetValue(look, out var streak) && streak.LastFrame == frame;

        if (!isWhole)
        {
            holdsPicture = false;
            kept.Clear();
        }

        AddStill(list, background);
        WasShown = holdsPicture;

        if (holdsPicture)
        {
            resume();
            picture.CopyWithDepthTo();
        }

        for (int i = 0; i < solids.Length; i++)
        {
            if (kept.Contains(looks[i]))
                meshes.Keep(solids[i]);
            else
                meshes.Draw(list, solids[i], isSolid: true);
        }
    }

    void Forget()
    {
        holdsPicture = false;
        kept.Clear();
        streaks.Clear();
    }

    /// <summary>Notes how each solid looks; false if what the camera and light show has changed since the last frame.
    /// </summary>
    bool Follow(DrawList list, Vector2 pixels, Color background)
    {
        frame++;
        var setting = new Setting(list.Viewpoint, list.Lighting, list.Fog, list.Sky, pixels, background);
        Array.Clear(lamps);
        for (int i = 0; i < list.Lights.Length; i++)
        {
            var light = list.Lights[i];
            lamps[2 * i] = new Vector4(light.Transform.Position, light.Range);
            lamps[2 * i + 1] = light.Color.ToVector() * light.Strength;
        }

        bool isSteady = setting == lastSetting && lamps.AsSpan().SequenceEqual(lastLamps);
        lastSetting = setting;
        lamps.CopyTo(lastLamps, 0);
        if (!isSteady)
            Forget();

        looks.Clear();
        foreach (ref readonly var solid in list.Solids)
        {
            var look = SolidLook.Of(solid);
            looks.Add(look);
            if (solid.IsSeenThrough)
                continue;

            var streak = streaks.GetValueOrDefault(look);
            streaks[look] = streak.LastFrame == frame ? streak : new Streak(streak.Frames + 1, frame);
        }

        foreach (var (look, streak) in streaks)
        {
            if (streak.LastFrame != frame)
                streaks.Remove(look);
        }

        return isSteady;
    }

    /// <summary>Draws into the picture the solids that have become still; a new one is wiped like the target.</summary>
    void AddStill(DrawList list, Color background)
    {
        var solids = list.Solids;
        bool isBound = false;
        for (int i = 0; i < solids.Length; i++)
        {
            var look = looks[i];
            if (solids[i].IsSeenThrough || streaks[look].Frames < FramesUntilStill || !kept.Add(look))
                continue;

            if (!isBound)
            {
                picture.Begin((int)lastSetting.Pixels.X, (int)lastSetting.Pixels.Y);
                if (!holdsPicture)
                    Wipe(background, list.Sky);
                isBound = true;
            }

            meshes.Draw(list, solids[i], isSolid: true);
        }

        holdsPicture |= isBound;
    }

    static void Wipe(Color background, Sky? sky)
    {
        Gl.Wipe(background);
        if (sky is { IsPlain: true })
            Gl.Wipe(sky.Horizon);
        Gl.Clear(Gl.DepthBufferBit);
    }

    /// <summary>All that a solid's pixels depend on beside the setting.</summary>
    readonly record struct SolidLook(
        Mesh Mesh,
        int MeshVersion,
        Matrix4x4 ToWorld,
        Color Tint,
        Vector4 Finish,
        Vector4 Placement,
        (bool IsDoubleSided, bool IgnoresFog) Options,
        TextureRegion? Picture,
        int PictureVersion,
        int Ranges)
    {
        public static SolidLook Of(in MeshDraw draw)
        {
            var material = draw.Material;
            var ranges = new HashCode();
            foreach (var range in draw.Ranges.Span)
                ranges.Add(range);

            return new SolidLook(
                draw.Mesh,
                draw.Mesh.Version,
                draw.ToWorld,
                draw.Tint,
                new Vector4(material.Gloss, material.Rim, material.Glow, 0),
                new Vector4(material.Tiling, material.Offset.X, material.Offset.Y),
                (material.IsDoubleSided, material.IgnoresFog),
                draw.Picture,
                draw.Picture?.Texture.Version ?? 0,
                ranges.ToHashCode() ^ draw.Ranges.Length);
        }
    }

    /// <summary>What the camera and light show, which every solid's pixels depend on.</summary>
    readonly record struct Setting(
        Viewpoint Viewpoint,
        Lighting Lighting,
        Fog? Fog,
        Sky? Sky,
        Vector2 Pixels,
        Color Background);

    readonly record struct Streak(int Frames, int LastFrame);
}
