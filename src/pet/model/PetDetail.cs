namespace Prindle.Pet;

/// <summary>How finely a pet is modelled.</summary>
public enum PetDetail
{
    /// <summary>For a pet that fills a good part of the window.</summary>
    Full,

    /// <summary>Less than half the triangles, for a small pet or a crowd.</summary>
    Low,
}
