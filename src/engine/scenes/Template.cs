namespace Prindle.Engine;

/// <summary>A recipe for an object of which the game makes copies during play.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A copy outside the scene, to be adjusted before any of its hooks run.</summary>
    public SceneObject Build() => build();

    /// <summary>A copy in the scene, at a place in the world.</summary>
    public SceneObject Spawn(Vector3 position, SceneObject? parent = null, Quaternion? rotation = null)
    {
        var copy = Build();
        Pose(copy, position, parent, rotation);
        return parent is null ? Scene.Add(copy) : parent.Add(copy);
    }

    /// <summary>Gives an object the local pose that will be this world pose under that parent.</summary>
    internal static void Pose(SceneObject copy, Vector3 position, SceneObject? parent, Quaternion? rotation)
    {
        copy.Transform.LocalPosition = parent?.Transform.PointToLocal(position) ?? position;
        if (rotation is { } turn)
        {
            copy.Transform.LocalRotation =
                parent is null ? turn : Quaternion.Conjugate(parent.Transform.Rotation) * turn;
        }
    }
}
