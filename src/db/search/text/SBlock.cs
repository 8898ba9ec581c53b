namespace Vorbix.TextSearch;

/// <summary>
/// A part of a query: some words, or two blocks combined. Combining makes a new block and changes neither side.
/// With <c>ignoreOnEmptyParameters</c>, a right side without words is passed over.
/// </summary>
public abstract class SBlock
{
    /// <summary>A block has either words or sides.</summary>
    readonly BlockWords? words;

    readonly SBlock[] sides = [];
    TextSearchTable? query;

    private protected SBlock(BlockWords words) => this.words = words;

    private protected SBlock(SBlock left, SBlock right) => (sides, query) = ([left, right], left.query);

    enum eOperation
    {
        AND,
        OR,
        XOR,
        EXCLUDE,
    }

    /// <summary>An empty first block: whatever the operation, it passes the other side on.</summary>
    public bool Ignored { get; private set; }

    /// <summary>The matching documents, worked out once the query has read the index.</summary>
    internal byte[] Bitmap => field ??= Merge([.. Operands]) ?? [];

    IEnumerable<byte[]> Operands =>
        words?.ParsedWords.Select(word => OwnQuery.Words[word]) ?? sides.Select(side => side.Bitmap);

    bool IsEmpty => words?.IsEmpty ?? sides.All(side => side.IsEmpty);

    TextSearchTable OwnQuery => query ?? throw new InvalidOperationException(
        "Vorbix.Exception: first search block must be added via TextSearchTable");

    /// <summary>The external ids of the matching documents, lazily.</summary>
    public IEnumerable<byte[]> GetDocumentIDs() => OwnQuery.DocumentsOf(this);

    public SBlock And(SBlock block, bool ignoreOnEmptyParameters = false) =>
        Combine(eOperation.AND, block, ignoreOnEmptyParameters);

    public SBlock Or(SBlock block, bool ignoreOnEmptyParameters = false) =>
        Combine(eOperation.OR, block, ignoreOnEmptyParameters);

    public SBlock Xor(SBlock block, bool ignoreOnEmptyParameters = false) =>
        Combine(eOperation.XOR, block, ignoreOnEmptyParameters);

    public SBlock Exclude(SBlock block, bool ignoreOnEmptyParameters = false) =>
        Combine(eOperation.EXCLUDE, block, ignoreOnEmptyParameters);

    public SBlock And(
        string? containsWords, string? fullMatchWords = "", bool blockAnd = true,
        bool ignoreOnEmptyParameters = false) =>
        And(OfWords(containsWords, fullMatchWords, blockAnd), ignoreOnEmptyParameters);

    public SBlock Or(
        string? containsWords, string? fullMatchWords = "", bool blockAnd = true,
        bool ignoreOnEmptyParameters = false) =>
        Or(OfWords(containsWords, fullMatchWords, blockAnd), ignoreOnEmptyParameters);

    public SBlock Xor(
        string? containsWords, string? fullMatchWords = "", bool blockAnd = true,
        bool ignoreOnEmptyParameters = false) =>
        Xor(OfWords(containsWords, fullMatchWords, blockAnd), ignoreOnEmptyParameters);

    public SBlock Exclude(
        string? containsWords, string? fullMatchWords = "", bool blockAnd = true,
        bool ignoreOnEmptyParameters = false) =>
        Exclude(OfWords(containsWords, fullMatchWords, blockAnd), ignoreOnEmptyParameters);

    internal static SBlock OfWords(string? containsWords, string? fullMatchWords, bool blockAnd) =>
        blockAnd ? new BlockAnd(containsWords, fullMatchWords) : new BlockOr(containsWords, fullMatchWords);

    /// <summary>Makes this a block that a query's combinations can begin with.</summary>
    internal SBlock Begin(TextSearchTable owner, bool ignoreIfEmpty)
    {
        Ignored = ignoreIfEmpty && IsEmpty;
        AttachTo(owner);
        return this;
    }

    /// <summary>Joins the bitmaps of the block's words, or of its two sides.</summary>
    private protected abstract byte[]? Merge(List<byte[]> operands);

    void AttachTo(TextSearchTable owner)
    {
        if ((query ??= owner) != owner)
            throw new InvalidOperationException("The block belongs to another query.");
        owner.Words.Want(words?.ParsedWords ?? []);
    }

    SBlock Combine(eOperation operation, SBlock right, bool ignoreIfEmpty)
    {
        var owner = OwnQuery;
        if (ignoreIfEmpty && right.IsEmpty)
            return this;
        right.AttachTo(owner);
        return (Ignored ? eOperation.OR : operation) switch
        {
            eOperation.AND => new BlockAnd(this, right),
            eOperation.OR => new BlockOr(this, right),
            eOperation.XOR => new BlockXOR(this, right),
            _ => new BlockEXCLUDE(this, right),
        };
    }
}
