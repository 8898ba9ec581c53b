namespace Prindle.Engine;

/// <summary>
/// Shows the world from its object, looking along that object's +z, while it is enabled. It carries the mood of
/// the place too: its sky, light and fog.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera through which the player sees the world; null while none is enabled.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Roster<Camera>.Current)
            {
                if (camera is { IsAlive: true, Target: null } && (main is null || camera.Order >= main.Order))
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>The angle from the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>
    /// The whole height of the view in world units, for a camera without perspective. At 800 in a portrait scene a
    /// unit of the world is a unit of the screen.
    /// </summary>
    public float? OrthographicHeight { get; set; }

    public float Near { get; set; } = 0.2f;

    public float Far { get; set; } = 1000;

    /// <summary>Of several cameras the one of the highest order is shown; among equals, the last enabled.</summary>
    public int Order { get; set; }

    /// <summary>The layers that it draws.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The layers whose colliders catch the pointer. It passes through those of the others.</summary>
    public LayerMask PointerLayers { get; set; } = LayerMask.All;

    /// <summary>What is behind everything. With none, a picture is clear there.</summary>
    public Sky? Sky { get; set; } = Sky.Day;

    public Lighting Lighting { get; set; } = Lighting.Day;

    public Fog? Fog { get; set; }

    /// <summary>
    /// How many of the point lights in its sight it uses, the nearest first: a picture of little weight may do with
    /// fewer. No camera uses more than <see cref="PointLight.MostAtOnce"/>.
    /// </summary>
    public int MostLights
    {
        get;
        set => field = Math.Clamp(value, 0, PointLight.MostAtOnce);
    } = PointLight.MostAtOnce;

    /// <summary>What it keeps in sight through whatever comes between, if anything. Perspective cameras only.</summary>
    public SightLine? KeepsInSight { get; set; }

    public Viewpoint Viewpoint => ViewpointFor(Screen.Size * Screen.Density);

    /// <summary>The ray from the camera through the pointer.</summary>
    public Ray PointerRay => RayThrough(Input.Pointer);

    /// <summary>The sprite that it draws into in place of the screen.</summary>
    internal CameraSprite? Target { get; set; }

    /// <summary>Where a point of the world appears on the screen; z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Viewpoint.Project(point);
        return new Vector3(seen.XY * Screen.Size, seen.Z);
    }

    /// <summary>The point of the world under a point of the screen, so far ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) => Viewpoint.Unproject(point / Screen.Size, depth);

    /// <summary>The ray through a point of the screen, starting where the camera starts to draw.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var start = ScreenToWorld(screenPoint, Near);
        return new Ray(start, (ScreenToWorld(screenPoint, Far) - start).Direction);
    }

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
