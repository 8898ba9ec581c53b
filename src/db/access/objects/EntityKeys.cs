namespace Vorbix;

/// <summary>The keys that an insert's index definitions give, checked before anything is written.</summary>
sealed class EntityKeys
{
    const string Origin = "Vorbix.Transaction.ObjectInsert: ";

    /// <param name="mustBeFound">The entity may be stored already, and only an index can find it.</param>
    public EntityKeys(List<VorbixIndex> indexes, bool mustBeFound)
    {
        VorbixIndex? primary = null;
        foreach (var index in indexes.OrderBy(index => index.PrimaryIndex ? 0 : index.AddPrimaryToTheEnd ? 1 : 2))
        {
            if (index.PrimaryIndex && primary is not null)
                throw new Exception(Origin + "primary index can be defined only once");
            if (index.PrimaryIndex)
                primary = index;
            else if (index.AddPrimaryToTheEnd && primary is null)
                throw new Exception(Origin + "primary index has to be supplied");

            var key = index.FormIndex(index != primary && index.AddPrimaryToTheEnd ? primary?.IndexNoPrefix : null);
            if (!ByNumber.TryAdd(index.IndexNumber, key))
                throw new Exception(Origin + "index definition is duplicated");
            if (index == primary || (primary is null && mustBeFound))
                SearchKey ??= key;
        }

        if (mustBeFound && SearchKey is null)
            throw new Exception(Origin + "Not supplied index helping to grab entity");
    }

    /// <summary>The primary index first. Null is an index in which the entity has no key.</summary>
    public OrderedDictionary<byte, byte[]?> ByNumber { get; } = [];

    /// <summary>The key that finds an earlier state of the entity.</summary>
    public byte[]? SearchKey { get; }
}
