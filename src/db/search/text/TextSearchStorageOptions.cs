namespace Vorbix.TextSearch;

/// <summary>
/// The two choices of <see cref="Transaction.TextInsert"/> with their defaults, for an application that keeps them
/// together. The text operations take them as parameters.
/// </summary>
public sealed record TextSearchStorageOptions
{
    public ushort SearchWordContainsLogicMinimalLength { get; set; } = WordPreparation.ShortestWord;

    public bool DeferredIndexing { get; set; }
}
