namespace Prindle.Walk;

/// <summary>The layers and tags by which the things of the walk world tell each other apart.</summary>
public static class WalkLayers
{
    public const string PlayerTag = "Player", VehicleTag = "Vehicle";

    /// <summary>What is big enough to hide the pet, so that the camera keeps in front of it.</summary>
    public static readonly Layer Buildings = Layer.Named("Buildings");

    /// <summary>What the excavator can dig.</summary>
    public static readonly Layer Dirt = Layer.Named("Dirt");

    /// <summary>The excavator's arm, which is solid to all but dirt.</summary>
    public static readonly Layer Arm = Layer.Named("Arm");

    /// <summary>All that water can put out.</summary>
    public static readonly Layer Fires = Layer.Named("TransparentFX");

    /// <summary>What the forklift rests its forks on.</summary>
    public static readonly Layer Shelves = Layer.Named("Shelves");

    /// <summary>
    /// The blade of the forklift's forks and the feet of the pallets, which let each other through, so that the blade
    /// slips under a pallet from any side and at a slant, and only the pallet's deck rests on it.
    /// </summary>
    public static readonly Layer Forks = Layer.Named("Forks"), PalletFeet = Layer.Named("PalletFeet");

    /// <summary>
    /// The open front of the loader's bucket, which meets only the rock bay's wings (<see cref="BayWings"/>): a wing
    /// lower than the bucket would pass into its mouth and hold it, where it should guide it into the bay. The rocks
    /// and the bay's back wall meet the plates themselves.
    /// </summary>
    public static readonly Layer BucketMouth = Layer.Named("BucketMouth"), BayWings = Layer.Named("BayWings");

    /// <summary>
    /// The fire boat's rubbing strake, round the widest of its drawn hull and fenders, and the moorings' outline round
    /// the drawn planks, piles and railing of the jetty and the quay, which meet only each other: the boat's own
    /// rounded hull meets the jetty below the gunwale, where the hull is drawn narrower, and the islands' shores, which
    /// the strake must not climb.
    /// </summary>
    public static readonly Layer Fenders = Layer.Named("Fenders"), Moorings = Layer.Named("Moorings");

    /// <summary>What the paint shop's tools can hit.</summary>
    public static readonly Layer Paintwork = Layer.Named("Paintwork");

    /// <summary>The walking pet's own body.</summary>
    public static readonly Layer Pet = Layer.Named("Pet");

    /// <summary>Walls that only the walking pet meets, round parts of machines that it must not stand in.</summary>
    public static readonly Layer PetFence = Layer.Named("PetFence");

    /// <summary>
    /// What nothing meets, but the cameras keep out of: a tree's crown, over the pet's head, which a machine passes
    /// under as the pet does.
    /// </summary>
    public static readonly Layer Sight = Layer.Named("Sight");

    /// <summary>All that the pointer can press in the world.</summary>
    public static readonly Layer Signposts = Layer.Named("Signposts");
}
