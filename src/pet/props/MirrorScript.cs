namespace Prindle.Pet;

/// <summary>The settings of a mirror, for whatever draws its picture.</summary>
public sealed class MirrorScript : Component
{
    public int MaximumPerPixelLights { get; init; } = 2;
    public int TextureSize { get; init; } = 768;
    public float ClipPlaneOffset { get; init; } = 0.07f;
    public float FarClipPlane { get; init; } = 1000;
    public LayerMask ReflectLayers { get; init; } = LayerMask.All;
    public bool AddFlareLayer { get; init; }
    public bool NormalIsForward { get; init; } = true;
    public float AspectRatio { get; init; }
    public bool MirrorRecursion { get; init; }
}
