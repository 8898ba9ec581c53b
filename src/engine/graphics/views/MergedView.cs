namespace Prindle.Engine;

/// <summary>
/// What a <see cref="StaticBatch"/> draws for a cell: its parts' merged mesh, of which a camera draws the parts in
/// sight, each at the level of detail that it would have had alone.
/// </summary>
sealed class MergedView(MergedMesh merged, Material material, List<MeshView> parts) : MeshView(merged.Mesh, material)
{
    /// <summary>Where each part stands in the world, and how large: a part that moves is let go.</summary>
    public Part[] Parts { get; } =
        [.. parts.Select((part, i) => new Part(part.Bounds, part.Transform.WorldScale, part.Mesh, merged.Ranges[i]))];

    /// <summary>Further ahead of a camera than this a part is not drawn, as it would not have been alone.</summary>
    public float PartDrawDistance { get; init; } = float.PositiveInfinity;

    internal readonly record struct Part(Bounds Bounds, Vector3 Scale, Mesh Mesh, IndexRange[] Ranges);
}
