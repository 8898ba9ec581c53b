namespace Prindle.Pet;

/// <summary>The settings of a mirror, for whatever draws its picture.</summary>
public sealed class MirrorScript : Component
{
    /// <summary>How many lamps light its picture, the nearest first.</summary>
    public int MaximumPerPixelLights { get; init; } = 2;

    public int TextureSize { get; init; } = 768;
    public float ClipPlaneOffset { get; init; } = 0.07f;
    public float FarClipPlane { get; init; } = 1000;
    public LayerMask ReflectLayers { get; init; } = LayerMask.All;
    public float AspectRatio { get; init; }

    /// <summary>Whether the mirror stands in its own picture. Without, its layer is left out of the picture.</summary>
    public bool MirrorRecursion { get; init; }
}
