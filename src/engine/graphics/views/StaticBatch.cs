namespace Prindle.Engine;

/// <summary>
/// Draws the still things on and below its object as a few merged meshes, one for each cell of a grid and each look,
/// so that a wide world of props costs a few draw calls and a few tests of what is in sight. It takes the plain solid
/// <see cref="MeshView"/>s that are there when it starts, but for those that a <see cref="Body"/> carries, and reads
/// their meshes, materials and tints once. Of a cell in sight a camera draws, in one call, the parts that are in sight,
/// each as finely as it would be drawn alone. The parts stay enabled, so that their shadows keep their outlines, and
/// they are <see cref="WorldView.IsVisible"/> whenever their cell is. One that moves or is switched off is let go and
/// draws itself from then on, and the rest of its cell is merged again at the end of the frame.
/// </summary>
public sealed class StaticBatch : Component
{
    readonly Dictionary<Look, Cell> cells = [];
    readonly Dictionary<WorldView, Member> members = [];
    readonly List<Cell> unmerged = [];
    bool isGathered;

    /// <summary>The width of the smallest cells. A wider part goes to cells twice, four times, ... as wide.</summary>
    public float CellSize { get; init; } = 16;

    /// <summary>
    /// A part with more triangles keeps a draw call of its own: a merged mesh holds a copy of each part at each of its
    /// levels, and for a big model that costs more memory than its call costs time.
    /// </summary>
    public int MostTriangles { get; init; } = 300;

    /// <summary>Lets a part draw itself again, and merges what is left of its cell anew.</summary>
    internal void Release(WorldView part)
    {
        if (!members.Remove(part, out var member))
            return;

        (part.Batch, var cell) = (null, member.Cell);
        part.Transform.Moved -= member.Moved;
        cell.Parts.Remove((MeshView)part);
        if (!IsAlive)
            return;

        cell.Dissolve();
        if (part.IsRunning)
            Roster<WorldView>.Current.Add(part);
        if (cell.Parts.Count == 0)
            cells.Remove(cell.Look);
        else if (!unmerged.Contains(cell))
            unmerged.Add(cell);
    }

    protected override void OnEnabled() => isGathered = false;

    /// <summary>
    /// In the frame in which the scene was built, once it has all been switched on, so that a scene's first drawn
    /// frame is merged already and its first frame of play has no merging to wait for.
    /// </summary>
    protected override void OnFirstFrame() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (!isGathered)
            Gather();
        if (unmerged.Count == 0)
            return;

        // The cells are merged side by side, from placings read here, where the scene may be touched.
        var merging = unmerged.ConvertAll(cell => (Cell: cell, Parts: Placing(cell)))
            .ConvertAll(each => (each.Cell, Mesh: Task.Run(() => MergedMesh.Merge(each.Parts))));
        unmerged.Clear();
        foreach (var (cell, mesh) in merging)
            Install(cell, mesh.GetAwaiter().GetResult());
    }

    protected override void OnDisabled()
    {
        foreach (var part in members.Keys.ToList())
            Release(part);
        unmerged.Clear();
    }

    void Gather()
    {
        isGathered = true;
        var found = new List<MeshView>();
        ModelViews.Gather(Owner, found);
        foreach (var view in found)
        {
            if (view.GetType() == typeof(MeshView) && view is { IsSolid: true, Batch: null, StandsFor: [] }
                && view.Mesh is { Skin: null, TriangleCount: var triangles } && triangles <= MostTriangles
                && view.Owner.FindAbove<Body>() is null
                && Matrix4x4.Invert(view.Transform.ToWorld, out _))
            {
                Take(view);
            }
        }

        unmerged.AddRange(cells.Values);
    }

    void Take(MeshView part)
    {
        var bounds = part.Bounds;
        float extent = MathF.Max(bounds.Size.X, bounds.Size.Z), size = CellSize;
        while (extent > size)
            size *= 2;

        var (x, z) = ((int)MathF.Floor(bounds.Centre.X / size), (int)MathF.Floor(bounds.Centre.Z / size));
        var look = new Look(size, x, z, part.Material, part.Tint, part.DrawDistance, part.Owner.Layer);
        if (!cells.TryGetValue(look, out var cell))
            cells[look] = cell = new Cell(look);

        var member = new Member(cell, () => Release(part));
        cell.Parts.Add(part);
        members[part] = member;
        part.Batch = this;
        part.Transform.Moved += member.Moved;
    }

    /// <summary>Each part with the matrix that takes it into this object's space, where the merged mesh lies.</summary>
    List<(Mesh, Matrix4x4)> Placing(Cell cell)
    {
        Matrix4x4.Invert(Transform.ToWorld, out var toOwn);
        return cell.Parts.ConvertAll(part => (part.Mesh, part.Transform.ToWorld * toOwn));
    }

    void Install(Cell cell, MergedMesh merged)
    {
        var look = cell.Look;
        var view = new MergedView(merged, look.Material, cell.Parts)
        {
            Tint = look.Tint,
            StandsFor = [.. cell.Parts],
            PartDrawDistance = look.DrawDistance,
        };
        cell.Drawn = view;
        Owner.Add(new SceneObject("Merged") { view }.OnLayer(look.Layer));

        // A part was drawn while its own middle was near enough; the cell's middle may lie further off.
        var middle = view.Bounds.Centre;
        view.DrawDistance = look.DrawDistance + cell.Parts.Max(part => Vector3.Distance(part.Bounds.Centre, middle));
        foreach (var part in cell.Parts)
            Roster<WorldView>.Current.Remove(part);
    }

    /// <summary>What a merged mesh must share: a cell, and all that a draw call sets.</summary>
    readonly record struct Look(
        float Size, int X, int Z, Material Material, Color Tint, float DrawDistance, Layer Layer);

    sealed record Member(Cell Cell, Action Moved);

    sealed class Cell(Look look)
    {
        public Look Look { get; } = look;

        public List<MeshView> Parts { get; } = [];

        public MeshView? Drawn { get; set; }

        /// <summary>Takes the merged view away, and gives its parts back to the cameras.</summary>
        public void Dissolve()
        {
            if (Drawn is null)
                return;

            Drawn.StandsFor = [];
            Drawn.Owner.Destroy();
            Drawn = null;
            foreach (var part in Parts)
            {
                if (part.IsRunning)
                    Roster<WorldView>.Current.Add(part);
            }
        }
    }
}
