namespace Vorbix;

/// <summary>One index of one entity. Its key is its number followed by its parts.</summary>
public sealed class VorbixIndex
{
    /// <param name="props">The parts. With a null among them the entity has no key in this index.</param>
    public VorbixIndex(byte indexNumber, params object?[]? props)
    {
        if (indexNumber == 0)
            throw new Exception("VorbixIndex: zero as index number is not allowed!");
        IndexNumber = indexNumber;
        AddPrimaryToTheEnd = props is not null && props.All(part => part is not null);
        IndexNoPrefix = AddPrimaryToTheEnd ? BytesProcessing.ToBytes((object[])props!) : null;
    }

    public byte IndexNumber { get; }

    public bool PrimaryIndex { get; set; }

    /// <summary>Appends the primary index's parts, so that entities with equal parts get different keys.</summary>
    public bool AddPrimaryToTheEnd { get; set; }

    internal byte[]? IndexNoPrefix { get; }

    /// <summary>The key, or null when there is none. The definition stays as it is, and can be used again.</summary>
    internal byte[]? FormIndex(byte[]? primaryIdx) =>
        IndexNoPrefix is null ? null : [IndexNumber, .. IndexNoPrefix, .. primaryIdx ?? []];
}
