using System.Runtime.InteropServices;

namespace Prindle.Engine;

/// <summary>One mesh, ready for the GPU.</summary>
/// <param name="Mesh">Its triangles, already bent by any bones.</param>
/// <param name="ToWorld">Where they go.</param>
/// <param name="Material">How they look.</param>
/// <param name="Tint">The material's tint times the view's.</param>
/// <param name="Picture">The pixels of the material's picture.</param>
/// <param name="QuadVerticesBefore">How much of the list's quads must be drawn before it.</param>
/// <param name="IsSeenThrough">Whether some of it may stand in the way of the list's <see cref="SightLine"/>.</param>
/// <param name="Ranges">The stretches of the mesh's indices to draw, all in one call; none for the whole mesh.</param>
public readonly record struct MeshDraw(
    Mesh Mesh,
    Matrix4x4 ToWorld,
    Material Material,
    Color Tint,
    TextureRegion? Picture,
    int QuadVerticesBefore,
    bool IsSeenThrough,
    ReadOnlyMemory<IndexRange> Ranges = default)
{
    /// <summary>How many triangles it draws.</summary>
    public int TriangleCount
    {
        get
        {
            if (Ranges.IsEmpty)
                return Mesh.TriangleCount;

            int indices = 0;
            foreach (var range in Ranges.Span)
                indices += range.Count;
            return indices / 3;
        }
    }
}

/// <summary>
/// All that one picture of the world holds, culled and in drawing order: the solid meshes from near to far, then the
/// sky, then transparent meshes and quads from back to front. Filling it resolves every sprite, which may itself draw
/// a picture, so a renderer fills all its lists before it draws any.
/// </summary>
public sealed class DrawList
{
    const float PictureDensity = 2;

    /// <summary>Beyond the rank of anything within sight, far to near.</summary>
    const float ShadowRanks = 1e6f;

    readonly List<Entry> entries = [];
    readonly List<MeshDraw> solids = [], transparents = [];
    readonly List<PointLight> lights = [];
    readonly Dictionary<Texture, int> shadowPictures = new(ReferenceEqualityComparer.Instance);
    int mostLights, rangeCount;

    // The draws' stretches of merged meshes. Grown, it leaves the draws before on the old array, which stays as it was.
    IndexRange[] ranges = new IndexRange[256];

    public Viewpoint Viewpoint { get; private set; }

    public Sky? Sky { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.Day;

    public Fog? Fog { get; private set; }

    /// <summary>What the camera keeps in sight through whatever comes between.</summary>
    public SightLine? SightLine { get; private set; }

    public ReadOnlySpan<PointLight> Lights => CollectionsMarshal.AsSpan(lights);

    public ReadOnlySpan<MeshDraw> Solids => CollectionsMarshal.AsSpan(solids);

    public ReadOnlySpan<MeshDraw> Transparents => CollectionsMarshal.AsSpan(transparents);

    public QuadBatch Quads { get; } = new();

    /// <summary>Fills it with what a camera sees, for a picture of a size in real pixels.</summary>
    public void Fill(Camera camera, Vector2 pixels)
    {
        Begin(camera.ViewpointFor(pixels), camera.Lighting, camera.Sky, camera.Fog);
        mostLights = camera.MostLights;
        SightLine = Viewpoint.IsOrthographic ? null : camera.KeepsInSight;
        foreach (var light in Roster<PointLight>.Current)
        {
            if (light.Strength > 0 && camera.Layers.Contains(light.Owner.Layer) && Viewpoint.Sees(light.Reach))
                AddIfAmongNearest(light);
        }

        foreach (var view in Roster<WorldView>.Current)
        {
            if (view.IsAlive && camera.Layers.Contains(view.Owner.Layer))
                AddIfInSight(view);
        }

        Finish();
    }

    /// <summary>Fills it with views that need not be in the scene, in daylight against nothing.</summary>
    internal void Fill(in Viewpoint viewpoint, List<WorldView> views)
    {
        Begin(viewpoint, Lighting.Day, sky: null, fog: null);
        views.ForEach(AddIfInSight);
        Finish();
    }

    void Begin(in Viewpoint viewpoint, Lighting lighting, Sky? sky, Fog? fog)
    {
        (Viewpoint, Lighting, Sky, Fog, SightLine) = (viewpoint, lighting, sky, fog, null);
        solids.Clear();
        transparents.Clear();
        lights.Clear();
        rangeCount = 0;
        Quads.Clear();
    }

    void AddIfAmongNearest(PointLight light)
    {
        int place = lights.Count;
        while (place > 0 && DistanceTo(lights[place - 1]) > DistanceTo(light))
            place--;

        lights.Insert(place, light);
        if (lights.Count > mostLights)
            lights.RemoveAt(mostLights);
    }

    float DistanceTo(PointLight light) => Vector3.Distance(light.Transform.Position, Viewpoint.Position);

    void AddIfInSight(WorldView view)
    {
        var bounds = view.Bounds;
        float depth = Viewpoint.DepthOf(bounds.Centre);
        if (depth > view.DrawDistance || !Viewpoint.Sees(bounds))
            return;

        // Solids go by their far side, so that floors and walls come after the things that stand before them. Shadows
        // multiply what lies below them, so their order among themselves changes nothing, and those that share a
        // picture go together, in one draw call.
        entries.Add(view switch
        {
            MeshView { IsSolid: true } =>
                new Entry(int.MinValue, depth + bounds.Size.Length() / 2, entries.Count, view),
            GroundShadow { Picture: { } picture } => new Entry(view.SortingOrder, RankOf(picture), entries.Count, view),
            _ => new Entry(view.SortingOrder, -depth, entries.Count, view),
        });
    }

    /// <summary>After all else of the same order, and the same for all that share a picture.</summary>
    float RankOf(Texture shadowPicture)
    {
        if (!shadowPictures.TryGetValue(shadowPicture, out int rank))
            shadowPictures[shadowPicture] = rank = shadowPictures.Count;
        return ShadowRanks + rank;
    }

    void Finish()
    {
        entries.Sort();
        foreach (var (_, _, _, view) in entries)
        {
            try
            {
                Add(view);
            }
            catch (Exception exception)
            {
                view.Report(exception);
            }
        }

        entries.Clear();
        shadowPictures.Clear();
    }

    void Add(WorldView view)
    {
        if (view is QuadView quads)
        {
            Quads.Blend = Blend.Normal;
            quads.Draw(Quads, Viewpoint);
        }
        else if (view is MergedView merged)
        {
            AddPartsInSight(merged, seenThrough: false);
            if (SightLine is not null)
                AddPartsInSight(merged, seenThrough: true);
        }
        else if (view is MeshView { Tint.A: > 0 } meshView)
        {
            var mesh = meshView.Pose().SeenAt(PixelsPerUnitOf(view.Bounds, view.Transform.WorldScale));
            Add(meshView, mesh, default, SightLine?.Crosses(Viewpoint.Position, view.Bounds) == true);
        }
    }

    void Add(MeshView view, Mesh mesh, ReadOnlyMemory<IndexRange> inSight, bool isSeenThrough)
    {
        var (material, toWorld) = (view.Material, view.Transform.ToWorld);
        var picture = material.Picture?.ResolveAlone(Densities.Settle(PictureDensity, material.Picture.Size));
        var tint = material.Tint * view.Tint;
        var draw = new MeshDraw(mesh, toWorld, material, tint, picture, Quads.Vertices.Length, isSeenThrough, inSight);
        (view.IsSolid ? solids : transparents).Add(draw);
    }

    /// <summary>
    /// Draws the parts of a merged mesh that are in sight and stand in the way of the sight line, or those that do not,
    /// each at the level that it would have had alone, in one call; the cell as a whole has passed already. Only those
    /// in the way are drawn as a veil, which costs more.
    /// </summary>
    void AddPartsInSight(MergedView merged, bool seenThrough)
    {
        int first = rangeCount;
        foreach (var (bounds, scale, mesh, levels) in merged.Parts)
        {
            if (Viewpoint.DepthOf(bounds.Centre) > merged.PartDrawDistance || !Viewpoint.Sees(bounds)
                || (SightLine?.Crosses(Viewpoint.Position, bounds) == true) != seenThrough)
                continue;

            // Neighbours are joined into one stretch.
            var range = levels[mesh.LevelSeenAt(PixelsPerUnitOf(bounds, scale))];
            if (rangeCount > first && ranges[rangeCount - 1] is var last && last.First + last.Count == range.First)
            {
                ranges[rangeCount - 1] = last with { Count = last.Count + range.Count };
                continue;
            }

            if (rangeCount == ranges.Length)
                Array.Resize(ref ranges, 2 * ranges.Length);
            ranges[rangeCount++] = range;
        }

        if (rangeCount > first)
            Add(merged, merged.Mesh, ranges.AsMemory(first, rangeCount - first), seenThrough);
    }

    /// <summary>How many pixels one of a thing's own units covers at the near side of its box.</summary>
    float PixelsPerUnitOf(in Bounds bounds, Vector3 worldScale)
    {
        var scale = Vector3.Abs(worldScale);
        var nearSide = bounds.Centre - Viewpoint.Forward * Vector3.Dot(bounds.Size / 2, Vector3.Abs(Viewpoint.Forward));
        return Viewpoint.PixelsPerUnitAt(nearSide) * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
    }

    readonly record struct Entry(int Order, float Rank, int Arrival, WorldView View) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => (Order, Rank, Arrival).CompareTo((other.Order, other.Rank, other.Arrival));
    }
}
