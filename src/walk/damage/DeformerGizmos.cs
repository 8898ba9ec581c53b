/*
 * Reads a MeshDeformer's current mesh and chunks, and turns them into half-clear boxes and, for a
 * chosen chunk, a dot on each vertex. Build picks which to show, and places them by the mesh's own
 * coordinates. The deformer must have had its first frame, which is when it gets its mesh.
 */
namespace Prindle.Walk;

/// <summary>Builds a picture of a deformer's chunks, for a developer to hang below the dented mesh.</summary>
public static class DeformerGizmos
{
    const float DotRadius = 0.01f, Veil = 0.5f;

    static readonly Color yellow = new(1, 0.92f, 0.016f), cyan = new(0, 1, 1);

    public enum MG_GizmoType { None, Bounds, Chunk }

    /// <summary>The mesh's bounds and all its chunks, or one chunk and its vertices.</summary>
    public static SceneObject Build(MeshDeformer deformer, int specificChunk = -1)
    {
        var (gizmos, mesh) = (new SceneObject("Gizmos"), deformer.deformingMesh);
        // The default of -1, like any index out of range, finds no chunk and leads to the picture
        // of them all.
        if (deformer.deformChunks.ElementAtOrDefault(specificChunk) is { } chunk)
        {
            // The dots sit at the dented positions while the chunk's box stays where its vertices
            // began, so dots may lie outside it.
            var gizmoSpheres = chunk.vertexIndexes.Select(index => Dot(mesh.Positions[index]));
            return gizmos.With(Cube(chunk.chunkBounds, MG_GizmoType.Bounds)).With(gizmoSpheres);
        }

        var gizmoCubes = deformer.deformChunks.Select(each => Cube(each.chunkBounds, MG_GizmoType.Chunk));
        return gizmos.With(Cube(mesh.Bounds, MG_GizmoType.Bounds)).With(gizmoCubes);
    }

    static SceneObject Cube(Bounds box, MG_GizmoType type)
    {
        var colour = type switch { MG_GizmoType.Bounds => yellow, MG_GizmoType.Chunk => cyan, _ => Color.White };
        return Props.Standing("GizmoCube", () => Shapes.Box(1, 1, 1, 0.01f), Ink(colour.WithAlpha(Veil)))
            .At(box.Centre).Scaled(box.Size.X, box.Size.Y, box.Size.Z);
    }

    static SceneObject Dot(Vector3 point) =>
        Props.Standing("GizmoSphere", () => Shapes.Ball(DotRadius, 5), Ink(cyan)).At(point);

    static Material Ink(Color colour) => Material.Unlit with { Tint = colour };
}
