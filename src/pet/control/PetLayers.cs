namespace Prindle.Pet;

/// <summary>The layers on which the pointer looks for a pet and its ground.</summary>
public static class PetLayers
{
    /// <summary>The body parts that answer a tap.</summary>
    public static Layer PlayerAni { get; } = Layer.Named("PlayerAni");

    /// <summary>The body parts by which it can be picked up.</summary>
    public static Layer Puppet { get; } = Layer.Named("Puppet");

    /// <summary>Ground that it walks to when tapped.</summary>
    public static Layer MoveLand { get; } = Layer.Named("MoveLand");

    /// <summary>A whole pet, where there are two to choose from.</summary>
    public static Layer Player { get; } = Layer.Named("Player");

    /// <summary>What the pointer is on, seen through the main camera.</summary>
    public static RayHit? UnderPointer(LayerMask layers, float reach) =>
        Camera.Main is { } camera ? Physics.CastRay(camera.PointerRay, reach, layers) : null;
}
