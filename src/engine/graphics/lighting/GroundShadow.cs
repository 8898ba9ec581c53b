using System.Runtime.CompilerServices;

namespace Prindle.Engine;

/// <summary>
/// A soft lilac shadow on level ground, straight under its object. It has the outline of the meshes on and below the
/// object, or is a disc if it is given a radius. See <see cref="Shadows"/> for the short way to add one.
/// </summary>
public sealed class GroundShadow : QuadView
{
    // Drawn a little way towards the camera, so that it never flickers against the ground or sinks under a thin rug.
    const float NearerByDistance = 0.006f;

    // It has faded to half when its object is this many of its widths above the ground.
    const float HalfFadedAt = 1.5f;

    // What the ground is multiplied by where the shadow is deepest. It has more red than green, so that it takes the
    // green out of a ground before its red: a mint or grass ground goes lilac in its shade and not teal.
    static readonly Color Lilac = Color.Hex(0xBC8EFF);

    // Copies of a one-mesh prop share a picture, and with it their draw call.
    static readonly ConditionalWeakTable<Mesh, Footprint> Shared = [];

    readonly List<MeshView> casters = [];
    (int Signature, Footprint? Footprint) made;

    public GroundShadow() => SortingOrder = short.MinValue;

    /// <summary>Makes it a disc, in the object's own units: for whatever rolls, tumbles or is animated.</summary>
    public float? Radius { get; set; }

    /// <summary>
    /// The height of the ground in the world, where it stays, fading, when the object rises. Left null it travels with
    /// the object: at the model's underside, or for a disc at the object's origin.
    /// </summary>
    public float? Ground { get; set; }

    /// <summary>From 0, none, to 1, the deepest lilac.</summary>
    public float Strength { get; set; } = 0.8f;

    /// <summary>What it would draw now, if anything.</summary>
    internal Texture? Picture => Shape()?.Picture;

    public override void Draw(QuadBatch batch, in Viewpoint viewpoint)
    {
        if (Shape() is not var (picture, area, floor))
            return;

        var foot = Transform.PointToWorld(Vector3.UnitY * floor);
        var (x, z) = (Transform.ToWorld.X.AsVector3(), Transform.ToWorld.Z.AsVector3());
        (x, z) = Radius is { } radius
            ? (Vector3.UnitX * x.Length() * radius, Vector3.UnitZ * x.Length() * radius)
            : (x.Flat, z.Flat);

        var (across, along) = (x * area.Width, z * area.Height);
        var corner = foot with { Y = Ground ?? foot.Y } + x * area.X + z * area.Y;
        Span<Vector3> corners = [corner, corner + across, corner + across + along, corner + along];
        if (!viewpoint.Sees(Bounds.Around(corners)))
            return;

        foreach (ref var each in corners)
            each = viewpoint.Nearer(each, NearerByDistance);

        float rise = Math.Max(foot.Y - corner.Y, 0) / Math.Max(across.Length() * HalfFadedAt, 1e-4f);
        uint color = Lilac.WithAlpha(Strength / (1 + rise)).Packed;
        batch.Blend = Blend.Shade;
        batch.AddQuad(
            picture,
            new QuadVertex(corners[0], Vector2.Zero, color),
            new QuadVertex(corners[1], Vector2.UnitX, color),
            new QuadVertex(corners[2], Vector2.One, color),
            new QuadVertex(corners[3], Vector2.UnitY, color));
    }

    Footprint? Shape() => Radius is null ? Outline() : Footprint.Round;

    /// <summary>The model's footprint, made again whenever it comes to show other meshes.</summary>
    Footprint? Outline()
    {
        casters.Clear();
        ModelViews.Gather(Owner, casters);
        var signature = new HashCode();
        foreach (var caster in casters)
            signature.Add(caster.Mesh);

        if (made.Footprint is null || made.Signature != signature.ToHashCode())
            made = (signature.ToHashCode(), MakeOutline());
        return made.Footprint;
    }

    Footprint? MakeOutline()
    {
        if (casters is [var only] && only.Owner == Owner)
            return Shared.GetValue(only.Mesh, static mesh => Footprint.Of([(mesh, Matrix4x4.Identity)]));

        return casters.Count > 0 && Matrix4x4.Invert(Transform.ToWorld, out var toOwn)
            ? Footprint.Of(casters.ConvertAll(caster => (caster.Mesh, caster.Transform.ToWorld * toOwn)))
            : null;
    }
}

/// <summary>The short way to give an object a <see cref="GroundShadow"/>.</summary>
public static class Shadows
{
    extension(SceneObject self)
    {
        /// <summary>A shadow with the outline of its meshes, at its underside or on the ground at a height.</summary>
        public SceneObject WithShadow(float? ground = null) => self.With(new GroundShadow { Ground = ground });

        /// <summary>A round shadow, at its origin or on the ground at a height.</summary>
        public SceneObject WithRoundShadow(float radius, float? ground = null) =>
            self.With(new GroundShadow { Radius = radius, Ground = ground });
    }
}
