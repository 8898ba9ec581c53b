namespace Prindle.Walk;

/// <summary>One blow to a mesh, in the mesh's own space.</summary>
/// <param name="Point">Where it lands.</param>
/// <param name="Push">How far it moves that point. It fades to nothing at the same distance from it.</param>
/// <param name="Deepest">The most that it may move any vertex.</param>
public readonly record struct Dent(Vector3 Point, Vector3 Push, float Deepest)
{
    public float Reach => Push.Length();

    public Vector3 OffsetAt(Vector3 vertex)
    {
        float distance = Vector3.Distance(Point, vertex);
        return distance < Reach ? (Push * (1 - distance / Reach)).NoLongerThan(Deepest) : Vector3.Zero;
    }
}
