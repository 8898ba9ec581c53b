namespace Prindle.Walk;

/// <summary>A box that is both drawn and solid, so that a load lies just where it is seen to.</summary>
sealed record Slab(Vector3 Size, Vector3 Centre)
{
    /// <summary>Itself and its reflection across x = 0.</summary>
    public Slab[] Pair => [this, this with { Centre = Centre with { X = -Centre.X } }];

    public Shape Shape => Shapes.Box(Size.X, Size.Y, Size.Z).At(Centre);

    /// <summary>With sharp edges, at a fifth of the triangles.</summary>
    public Shape Plain => Shapes.Extrude(Contour.Rectangle(Size.X, Size.Y, 0), Size.Z, bevel: 0).At(Centre);

    public static Shape ShapeOf(params Slab[] slabs) => Shapes.Merge(slabs.Select(slab => slab.Shape));

    public static Component[] CollidersOf(Slab[] slabs, Surface surface) =>
        [.. slabs.Select(slab => slab.Collider(surface))];

    public HitBox Collider(Surface surface) => new(Size) { Centre = Centre, Surface = surface };
}
