namespace Prindle.Engine;

/// <summary>
/// A picture of a model that fills its frame, on a transparent background: the icon of a thing in a shop. The model
/// is built only if the picture is ever drawn, and never enters the scene, so none of its hooks run. Keep the snapshot
/// (a static field will do) and it is drawn once.
/// </summary>
public sealed class Snapshot(string name, Func<SceneObject> build) : RenderedSprite
{
    const float DistanceInRadii = 6, Margin = 1.06f;

    public override string Name => name;

    public override Vector2 Size => Frame;

    /// <summary>Its natural size, in screen units.</summary>
    public Vector2 Frame { get; init; } = new(128);

    /// <summary>Degrees round the model: at 0 the camera looks along +z, as in a room; at 180 along -z.</summary>
    public float Yaw { get; init; } = -25;

    /// <summary>Degrees by which the camera looks down on it.</summary>
    public float Pitch { get; init; } = 20;

    /// <summary>
    /// The points of the built model, in the world, that the picture must hold: for a close-up of a part, the rest
    /// running off the edges. Without it, the whole model fits.
    /// </summary>
    public Func<SceneObject, IEnumerable<Vector3>>? Subject { get; init; }

    internal DrawList Compose(Vector2 pixels)
    {
        var views = new List<WorldView>();
        var model = build();
        ModelViews.Gather(model, views);
        views.RemoveAll(view => view is not (MeshView or SpriteView));

        var list = new DrawList();
        list.Fill(Framing([.. Subject?.Invoke(model) ?? views.SelectMany(PointsOf)], pixels), views);
        return list;
    }

    private protected override DrawList? NextPicture(Vector2 pixels, bool isBlank) => isBlank ? Compose(pixels) : null;

    static IEnumerable<Vector3> PointsOf(WorldView view) =>
        view is MeshView meshView
            ? meshView.Pose().Positions.Select(view.Transform.PointToWorld)
            : [view.Bounds.Min, view.Bounds.Max];

    /// <summary>Stands back from the points, turns to the middle of their outline and zooms until they fit.</summary>
    Viewpoint Framing(Vector3[] points, Vector2 pixels)
    {
        var box = Bounds.Around(points);
        float distance = Math.Max(box.Size.Length() / 2, 1e-3f) * DistanceInRadii;
        var rotation = Rotations.FromAngles(Pitch, Yaw, 0);
        var eye = box.Centre - Vector3.Transform(Vector3.UnitZ, rotation) * distance;

        var wide = From(rotation, Vector2.One);
        var outline = Bounds.Around(Array.ConvertAll(points, wide.Project));
        var halfView = outline.Size.XY / pixels;
        return From(
            Rotations.Facing(wide.Unproject(outline.Centre.XY, distance) - eye, wide.Up),
            pixels * Math.Max(Math.Max(halfView.X, halfView.Y), 1e-6f) * Margin);

        Viewpoint From(Quaternion facing, Vector2 half) =>
            new(eye, facing, half, IsOrthographic: false, distance / 2, distance * 2, pixels.Y);
    }
}
