namespace Prindle.Engine;

/// <summary>Shows a mesh that bends with its bones. The bending is done only when it is drawn.</summary>
public sealed class SkinnedMeshView : MeshView
{
    readonly Transform[] bones;
    readonly Matrix4x4[] restToBone, restToPose;
    (Mesh Source, Bounds?[] Boxes)? reach;
    (Mesh Source, Mesh Bent)? copy;

    /// <summary>
    /// Binds the mesh to the bones as they stand at this moment, so make the view while the skeleton is at rest in the
    /// mesh's own coordinates, and move or scale the model afterwards.
    /// </summary>
    /// <param name="mesh">The shape at rest.</param>
    /// <param name="bones">In the order of the mesh's skin weights.</param>
    /// <param name="material">A material to share.</param>
    public SkinnedMeshView(Mesh mesh, IEnumerable<Transform> bones, Material? material = null) : base(mesh, material)
    {
        this.bones = [.. bones];
        restToBone = new Matrix4x4[this.bones.Length];
        restToPose = new Matrix4x4[this.bones.Length];
        for (int i = 0; i < this.bones.Length; i++)
        {
            if (!Matrix4x4.Invert(this.bones[i].ToWorld, out restToBone[i]))
                throw new ArgumentException($"The bone {this.bones[i].Owner.Path} is scaled to nothing.");
        }
    }

    /// <summary>Round the part of the mesh that each bone moves, wherever that bone has gone.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (!HasSkin)
                return base.Bounds;
            if (reach?.Source != Mesh)
                reach = (Mesh, Skinning.ReachOfBones(Mesh, bones.Length));

            Bounds? whole = null;
            for (int i = 0; i < bones.Length; i++)
            {
                if (reach.Value.Boxes[i]?.Transformed(restToBone[i] * bones[i].ToWorld) is { } part)
                    whole = whole?.Join(part) ?? part;
            }

            return whole ?? base.Bounds;
        }
    }

    bool HasSkin => bones.Length > 0 && Mesh.Skin is not null;

    internal override Mesh Pose()
    {
        if (copy?.Source != Mesh)
            copy = (Mesh, Skinning.WorkingCopyOf(Mesh));

        var bent = copy.Value.Bent;
        Mesh.Positions.CopyTo(bent.Positions, 0);
        Mesh.Normals.CopyTo(bent.Normals, 0);
        bent.Changed();

        // Bent in the object's own coordinates, a squashed or mirrored model is lit and culled like any other.
        if (HasSkin && Matrix4x4.Invert(Transform.ToWorld, out var toOwn))
        {
            for (int i = 0; i < bones.Length; i++)
                restToPose[i] = restToBone[i] * bones[i].ToWorld * toOwn;
            Skinning.Bend(bent, Mesh.Skin, restToPose);
        }

        return bent;
    }
}
