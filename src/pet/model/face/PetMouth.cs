namespace Prindle.Pet;

/// <summary>What is drawn on a face below its eyes.</summary>
public enum PetMouth
{
    /// <summary>Lips and two nostrils.</summary>
    Muzzle,

    /// <summary>Lips with a cleft, which leads up to a nose that is among the pet's parts.</summary>
    UnderANose,

    /// <summary>Nothing: the pet has a jaw that opens instead.</summary>
    Beak,
}
