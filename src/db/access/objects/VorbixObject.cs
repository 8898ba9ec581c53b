namespace Vorbix;

/// <summary>An entity to insert, or one that was read; that one can be changed and inserted again.</summary>
public sealed class VorbixObject<TEntityType>
{
    public List<VorbixIndex>? Indexes { get; set; }

    /// <summary>A promise that the entity is not stored yet, which spares the lookup.</summary>
    public bool NewEntity { get; set; }

    public TEntityType Entity { get; set; } = default!;

    public bool IncludeOldEntityIntoResult { get; set; }

    /// <summary>The fixed address that it was read from.</summary>
    internal byte[]? ptrToExisingEntity { get; init; }
}
