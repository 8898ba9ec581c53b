namespace Prindle.Engine;

/// <summary>
/// The front faces of a mesh, for rays alone: nothing bumps into it or triggers on it. Its hits carry the texture
/// coordinates. A ray that reaches its bounds tries every triangle, so enable it only while it is needed.
/// </summary>
public sealed class HitMesh : Collider
{
    public HitMesh(Mesh mesh) => Mesh = mesh;

    public Mesh Mesh { get; set => Reshape(ref field, value); }

    internal override bool IsTangible => false;

    internal override RayHit? Meet(Ray ray)
    {
        // The local direction keeps the scale, so distances along it are still the world's.
        var origin = Transform.PointToLocal(ray.Origin);
        var direction = Transform.DirectionToLocal(ray.Direction) / Transform.WorldScale;
        RayHit? nearest = null;
        for (int first = 0; first < Mesh.Indices.Length; first += 3)
        {
            var (a, b, c) = (Mesh.Indices[first], Mesh.Indices[first + 1], Mesh.Indices[first + 2]);
            var (toB, toC) = (Mesh.Positions[b] - Mesh.Positions[a], Mesh.Positions[c] - Mesh.Positions[a]);
            var face = Vector3.Cross(toB, toC);
            float facing = -Vector3.Dot(direction, face);
            if (facing <= 0)
                continue;

            var fromA = origin - Centre - Mesh.Positions[a];
            var across = Vector3.Cross(fromA, direction);
            var (shareB, shareC) = (Vector3.Dot(toC, across) / facing, -Vector3.Dot(toB, across) / facing);
            float distance = Vector3.Dot(fromA, face) / facing;
            if (shareB < 0 || shareC < 0 || shareB + shareC > 1 || distance < 0 || distance >= nearest?.Distance)
                continue;

            var normal = Transform.DirectionToWorld(Vector3.Normalize(face / Transform.WorldScale));
            nearest = new RayHit(this, ray.At(distance), normal, distance)
            {
                Uv = Mesh.Uvs is { } uv ? uv[a] * (1 - shareB - shareC) + uv[b] * shareB + uv[c] * shareC : default,
            };
        }

        return nearest;
    }

    private protected override Hull Measure(RigidPose pose, Vector3 scale) => Hull.Box(
        pose with { Position = Transform.PointToWorld(Centre + Mesh.Bounds.Centre) }, Mesh.Bounds.Size * scale);
}
