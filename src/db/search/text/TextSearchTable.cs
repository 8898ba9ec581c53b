namespace Vorbix.TextSearch;

/// <summary>
/// A query on one searchable table. It gives the first block of words, which is then combined with others and asked
/// for its documents: <c>query.BlockAnd("uni corn").Exclude("", "pop").GetDocumentIDs()</c>.
/// Contains-words match anywhere inside a word that was indexed as one; full-match words match only whole.
/// </summary>
public sealed class TextSearchTable
{
    internal const int DefaultNoisyQuantity = 1000;

    readonly Transaction tran;
    readonly string tableName;

    public TextSearchTable(Transaction tran, string tableName)
    {
        if (tran is null || string.IsNullOrEmpty(tableName))
        {
            throw new ArgumentException(
                "Vorbix.TextSearch.TextSearchTable constructor: transaction or tableName is not supplied");
        }

        (this.tran, this.tableName) = (tran, tableName);
    }

    /// <summary>The most indexed words that one contains-word may match; the rest are left out.</summary>
    public int NoisyQuantity { get; set; } = DefaultNoisyQuantity;

    /// <summary>Whether a contains-word has reached <see cref="NoisyQuantity"/>.</summary>
    public bool SearchCriteriaIsNoisy => Words.AreNoisy;

    /// <summary>
    /// With <see cref="ExternalDocumentIdStop"/>, limits the result to a range, which starts at its upper end when
    /// <see cref="Descending"/>. It is exact where documents were first indexed in the order of their ids.
    /// </summary>
    public byte[]? ExternalDocumentIdStart { get; set; }

    public byte[]? ExternalDocumentIdStop { get; set; }

    /// <summary>Whether the documents that were first indexed last come first.</summary>
    public bool Descending { get; set; } = true;

    internal QueryWords Words { get; } = new();

    public SBlock Block(
        string? containsWords = "", string? fullMatchWords = "", bool blockAnd = true,
        bool ignoreOnEmptyParameters = false) =>
        SBlock.OfWords(containsWords, fullMatchWords, blockAnd).Begin(this, ignoreOnEmptyParameters);

    /// <summary>The documents that hold all the words. Words of fewer than three letters are left out.</summary>
    /// <param name="ignoreOnEmptyParameters">Without words, the block passes on what it is combined with.</param>
    public SBlock BlockAnd(
        string? containsWords = "", string? fullMatchWords = "", bool ignoreOnEmptyParameters = false) =>
        Block(containsWords, fullMatchWords, blockAnd: true, ignoreOnEmptyParameters);

    /// <summary>The documents that hold any of the words.</summary>
    public SBlock BlockOr(
        string? containsWords = "", string? fullMatchWords = "", bool ignoreOnEmptyParameters = false) =>
        Block(containsWords, fullMatchWords, blockAnd: false, ignoreOnEmptyParameters);

    /// <summary>Words that are given in lists may be as short as two letters.</summary>
    public SBlock BlockAnd(
        IEnumerable<string>? containsWords, IEnumerable<string>? fullMatchWords,
        bool ignoreOnEmptyParameters = false) =>
        new BlockAnd(new BlockWords(containsWords, fullMatchWords)).Begin(this, ignoreOnEmptyParameters);

    public SBlock BlockOr(
        IEnumerable<string>? containsWords, IEnumerable<string>? fullMatchWords,
        bool ignoreOnEmptyParameters = false) =>
        new BlockOr(new BlockWords(containsWords, fullMatchWords)).Begin(this, ignoreOnEmptyParameters);

    internal IEnumerable<byte[]> DocumentsOf(SBlock block)
    {
        using var index = new TextIndex(tran, tableName, forWriting: false);
        Words.ComputeWordsOrigin(index, NoisyQuantity);
        if (RangeIn(index) is not var (lowest, highest))
            yield break;
        var (docIdA, docIdZ) = Descending ? (highest, lowest) : (lowest, highest);
        foreach (var docId in WABI.TextSearch_AND_logic([block.Bitmap], docIdA, docIdZ, Descending))
        {
            if (index.ExternalIdOf((int)docId) is { } externalId)
                yield return externalId;
        }
    }

    (int Lowest, int Highest)? RangeIn(TextIndex index) =>
        ExternalDocumentIdStart is not { } start || ExternalDocumentIdStop is not { } stop
            ? (0, int.MaxValue)
            : Descending ? index.InternalRange(stop, start) : index.InternalRange(start, stop);
}
