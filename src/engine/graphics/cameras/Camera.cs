namespace Prindle.Engine;

/// <summary>
/// Shows the world from its object, looking along that object's +z, while it is enabled. It carries the mood of
/// the place too: its sky, light and fog.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>
    /// The camera through which the player sees the world: the topmost one that fills the screen with its sky, or
    /// failing that the lowest one on the screen. Null while none is enabled.
    /// </summary>
    public static Camera? Main => Game.Service<CameraStack>().Shown is [var lowest, ..] ? lowest : null;

    /// <summary>The angle from the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>
    /// The whole height of the view in world units, for a camera without perspective. At 800 in a portrait scene a
    /// unit of the world is a unit of the screen.
    /// </summary>
    public float? OrthographicHeight { get; set; }

    public float Near { get; set; } = 0.2f;

    public float Far { get; set; } = 1000;

    /// <summary>A higher order is drawn later, on top; among equals, the camera that was enabled last.</summary>
    public int Order { get; set; }

    /// <summary>The part of the screen that it draws to, in screen units; all of it if null.</summary>
    public Rect? Viewport { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The layers whose colliders catch the pointer. It passes through those of the others.</summary>
    public LayerMask PointerLayers { get; set; } = LayerMask.All;

    /// <summary>What is behind everything. With none, the cameras below show through.</summary>
    public Sky? Sky { get; set; } = Sky.Day;

    public Lighting Lighting { get; set; } = Lighting.Day;

    public Fog? Fog { get; set; }

    /// <summary>Where it draws, in screen units; for a camera that draws into a sprite, that sprite's area.</summary>
    public Rect Area => Target is { Size: var size } ? Rect.Spanning(Vector2.Zero, size) : Viewport ?? Screen.Area;

    public Viewpoint Viewpoint => ViewpointFor(Area.Size * Screen.Density);

    /// <summary>The ray from the camera through the pointer.</summary>
    public Ray PointerRay => RayThrough(Input.Pointer);

    /// <summary>The sprite that it draws into in place of the screen.</summary>
    internal CameraSprite? Target { get; set; }

    /// <summary>Where a point of the world appears on the screen; z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Viewpoint.Project(point);
        return new Vector3(Area.Min + seen.XY * Area.Size, seen.Z);
    }

    /// <summary>The point of the world under a point of the screen, so far ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        Viewpoint.Unproject((point - Area.Min) / Area.Size, depth);

    /// <summary>The ray through a point of the screen, starting where the camera starts to draw.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var start = ScreenToWorld(screenPoint, Near);
        return new Ray(start, (ScreenToWorld(screenPoint, Far) - start).Direction);
    }

    /// <summary>Whether a view is on one of its layers and within its sight, hidden behind others or not.</summary>
    public bool Sees(WorldView view) => Layers.Contains(view.Owner.Layer) && Viewpoint.Sees(view.Bounds);

    internal Viewpoint ViewpointFor(Vector2 pixels)
    {
        float halfHeight = OrthographicHeight / 2 ?? MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
        var halfView = new Vector2(halfHeight * pixels.X / pixels.Y, halfHeight);
        return new Viewpoint(
            Transform.Position, Transform.Rotation, halfView, OrthographicHeight is not null, Near, Far, pixels.Y);
    }

    protected override void OnEnabled() => Roster<Camera>.Current.Add(this);

    protected override void OnDisabled() => Roster<Camera>.Current.Remove(this);
}
