namespace Prindle.Walk;

/// <summary>
/// Lets the paint shop paint the mesh on its object. From the first visit on, a <see cref="Walk.Coat"/> is shown in
/// that mesh's place and follows its dents; a car that never comes costs nothing.
/// </summary>
public sealed class PaintableSurface(MeshView body) : Component
{
    HitMesh? target;
    (Mesh Mesh, int Version) fitted;

    public Coat? Coat { get; private set; }

    /// <summary>Whether the tools' rays can hit it.</summary>
    public bool TakesPaint
    {
        get => target is { Enabled: true };
        set => (target ??= Prime()).Enabled = value;
    }

    /// <summary>Presses a nib on where a ray hit, upright to a painter whose right is that way.</summary>
    public void Paint(RayHit hit, Vector3 right, Nib nib, Color? colour)
    {
        var normal = Transform.DirectionToLocal(hit.Normal);
        var up = Vector3.Cross(Transform.DirectionToLocal(right), normal).Direction;
        Coat?.Apply(new Dab(nib, Transform.PointToLocal(hit.Point), Vector3.Cross(normal, up), up), colour);
    }

    protected override void OnLateFrame()
    {
        if (Coat is null || fitted == (body.Mesh, body.Mesh.Version))
            return;

        fitted = (body.Mesh, body.Mesh.Version);
        Coat.FitTo(body.Mesh);
    }

    HitMesh Prime()
    {
        Coat = new Coat(body.Mesh);
        body.Enabled = false;
        Owner.Add(new MeshView(Coat.Mesh, body.Material with { Picture = new TextureSprite("Coat", Coat.Texture) }));
        return Owner.OnLayer(WalkLayers.Paintwork).Add(new HitMesh(Coat.Mesh));
    }
}
