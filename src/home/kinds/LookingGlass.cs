namespace Prindle.Home;

/// <summary>
/// Shows a face, live, in a mirror. The glass is turned to the player, so a true reflection would miss the pet: its
/// camera looks at the face from the glass's side, wherever the glass points.
/// </summary>
sealed class LookingGlass : Component
{
    const float Distance = 2.6f, FieldOfView = 46, BelowTheEyes = 0.08f;

    Camera eye = null!;

    /// <summary>For the mirror itself, so that its picture may leave it out.</summary>
    public static Layer Unseen { get; } = Layer.Named("Mirror");

    public required Transform Face { get; init; }

    protected override void OnCreated()
    {
        var settings = Owner.Get<MirrorScript>();
        eye = new Camera
        {
            FieldOfView = FieldOfView,
            Near = settings.ClipPlaneOffset,
            Far = settings.FarClipPlane,
            Layers = settings.MirrorRecursion ? settings.ReflectLayers : settings.ReflectLayers & ~Owner.Layer,
            MostLights = settings.MaximumPerPixelLights,
            Sky = null,
        };
        var size = settings.TextureSize * new Vector2(settings.AspectRatio, 1);
        Owner.Get<MeshView>().Material.Picture = new CameraSprite(eye, size);
        Owner.Add(new SceneObject("Eye") { eye });
    }

    protected override void OnLateFrame()
    {
        var middle = Face.Position - BelowTheEyes * Vector3.UnitY;
        eye.Transform.Position = middle + Distance * (Transform.Position - middle).Flat.Direction;
        eye.Transform.LookAt(middle);
    }
}
