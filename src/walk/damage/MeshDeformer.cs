namespace Prindle.Walk;

/// <summary>
/// Dents its own copy of a car's body wherever the car hits something hard enough, and sums the damage up to smoke
/// and fire. It goes on the object that has the car's <see cref="Body"/>, and rests, disabled, until that is driven.
/// </summary>
public sealed class MeshDeformer : Component, IVehicleDamage, IContactListener
{
    const float SearchMargin = 1.05f, Negligible = 0.00001f;

    /// <summary>Guards the working vertices, <see cref="changedValue"/> and <see cref="changedMesh"/>.</summary>
    readonly Lock guard = new();

    /// <summary>The last of the jobs for the worker, each of which waits for the one before.</summary>
    Task work = Task.CompletedTask;

    volatile IReadOnlyList<DeformChunk> chunks = [];
    MeshView view = null!;
    Vector3[] currentVertices = [];
    bool changedMesh;
    float damage;

    public MeshDeformer() => Enabled = false;

    /// <summary>Makes the chunks on another thread. Until they are there, nothing dents.</summary>
    public bool UsePreCalulatedThreading { get; init; }

    /// <summary>Moves the vertices on another thread.</summary>
    public bool UseRuntimeThreading { get; init; }

    public List<SceneObject> ignoreObjects { get; } = [];

    /// <summary>Cells along each axis of the first grid of chunks.</summary>
    public int minChunksCubed { get; init; } = 2;

    public int maxVertsPerChunk { get; init; } = 100;

    /// <summary>
    /// The speeds of impact, within 0 to 100, that give the two ends of <see cref="minMaxDeformationRange"/>. A slower
    /// one leaves no dent.
    /// </summary>
    public (float Min, float Max) minMaxCollisionVelocity { get; init; } = (15, 50);

    /// <summary>How far an impact pushes the vertices it reaches, at those two speeds, within 0 to 10.</summary>
    public (float Min, float Max) minMaxDeformationRange { get; init; } = (0, 5);

    /// <summary>No contact moves a vertex further than one at this speed would.</summary>
    public float deformationClampValue { get; init; } = float.MaxValue;

    public bool limitDeformationToChunks { get; init; }

    /// <summary>For how many more seconds of driving contacts are ignored.</summary>
    public float startTimer { get; set; } = 0.1f;

    /// <summary>The body to dent, if it is not on this object.</summary>
    public MeshView? overrideMeshFilter { get; init; }

    public DentedTrim? Trim { get; init; }

    public float SmokeValue { get; init; } = 15;

    public float FireValue { get; init; } = 40;

    public IReadOnlyList<DeformChunk> deformChunks => chunks;

    /// <summary>The undamaged mesh, which other cars may share. Null until the car is first driven.</summary>
    public Mesh? baseMesh { get; private set; }

    public Mesh deformingMesh => view.Mesh;

    /// <summary>The sum of all the vertices' moves since the last repair.</summary>
    public float changedValue
    {
        get
        {
            lock (guard)
                return damage;
        }
    }

    public bool onFire => Effect is { onFire: true };

    VehicleDamageEffect? Effect => Owner.Find<VehicleDamageEffect>();

    public static float RemapFloat(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) * (to2 - from2) / (to1 - from1) + from2;

    /// <summary>Keeps the direction, and maps the length.</summary>
    public static Vector3 RemapVector3(
        Vector3 value, float fromMagnitude1, float toMagnitude1, float fromMagnitude2, float toMagnitude2) =>
        value.Length() < Negligible
            ? Vector3.Zero
            : value.Direction * RemapFloat(value.Length(), fromMagnitude1, toMagnitude1, fromMagnitude2, toMagnitude2);

    public void ClearChunks() => chunks = [];

    public void resetDeformation()
    {
        if (baseMesh is not null)
        {
            lock (guard)
                (currentVertices, damage, changedMesh) = ([.. baseMesh.Positions], 0, false);
            view.Mesh = baseMesh.Copy();
            Trim?.Repair();
        }

        Effect?.ResetState();
    }

    public void OnContactBegan(Contact contact)
    {
        var other = contact.Other.Owner;
        if (!Enabled || startTimer > 0 || chunks.Count == 0 || other == Owner
            || contact.RelativeVelocity.Length() < minMaxCollisionVelocity.Min
            || ignoreObjects.Contains(other) || ignoreObjects.Contains(contact.Own.Owner))
        {
            return;
        }

        var dent = DentOf(contact);
        DeformChunk[] near = minChunksCubed <= 1
            ? [chunks[0]]
            : [.. chunks.Where(chunk => chunk.IsNear(dent.Point, SearchMargin * dent.Reach))];
        Run(() => Deform(near, dent), onWorker: UseRuntimeThreading);
        Trim?.Take(dent);
        Effect?.Crash(contact.Point);
    }

    protected override void OnFirstFrame()
    {
        if ((overrideMeshFilter ?? Owner.Find<MeshView>()) is not { Mesh: var whole } found)
        {
            Log.Error("MeshDeformer has no MeshFilter so will not perform deformations.");
            Remove();
            return;
        }

        (view, baseMesh, found.Mesh, currentVertices) = (found, whole, whole.Copy(), [.. whole.Positions]);
        Run(
            () => chunks = DeformChunk.Divide(whole.Positions, minChunksCubed, maxVertsPerChunk),
            onWorker: UsePreCalulatedThreading);
    }

    protected override void OnFrame()
    {
        if (startTimer > 0)
        {
            startTimer -= Time.Delta;
            return;
        }

        if (!FetchVertices())
            return;

        deformingMesh.SmoothNormals();
        if (changedValue >= FireValue)
            Effect?.AddSmokeOrFire(VehicleDamageEffect.Fire);
        else if (changedValue >= SmokeValue)
            Effect?.AddSmokeOrFire(VehicleDamageEffect.Smoke);
    }

    protected override void OnDestroyed() => work.Wait();

    void Run(Action job, bool onWorker)
    {
        if (onWorker)
            work = Errands.Track(work.ContinueWith(_ => job(), TaskScheduler.Default));
        else
            job();
    }

    Dent DentOf(Contact contact)
    {
        var ((slowest, fastest), (least, most)) = (minMaxCollisionVelocity, minMaxDeformationRange);
        var push = RemapVector3(contact.RelativeVelocity.NoLongerThan(fastest), slowest, fastest, least, most);
        return new Dent(
            view.Transform.PointToLocal(contact.Point),
            view.Transform.DirectionToLocal(push) / view.Transform.WorldScale,
            RemapFloat(Math.Clamp(deformationClampValue, slowest, fastest), slowest, fastest, least, most));
    }

    void Deform(DeformChunk[] near, Dent dent)
    {
        lock (guard)
        {
            foreach (var (indexes, box) in near)
            {
                foreach (int index in indexes)
                {
                    ref var vertex = ref currentVertices[index];
                    var moved = vertex + dent.OffsetAt(vertex);
                    if (limitDeformationToChunks)
                        moved = Vector3.Clamp(moved, box.Min, box.Max);
                    damage += Vector3.Sum(Vector3.Abs(moved - vertex));
                    vertex = moved;
                }
            }

            changedMesh = true;
        }
    }

    /// <summary>Copies the working vertices into the mesh if they have changed, and says whether they had.</summary>
    bool FetchVertices()
    {
        lock (guard)
        {
            if (!changedMesh)
                return false;

            currentVertices.CopyTo(deformingMesh.Positions, 0);
            changedMesh = false;
            return true;
        }
    }
}
