namespace Vorbix.TextSearch;

/// <summary>
/// A part of a query: some words, or two blocks combined. Combining makes a new block and changes neither side.
/// With <c>ignoreOnEmptyParameters</c>, a right side without words is passed over.
/// </summary>
public abstract class SBlock
{
    private protected SBlock()
    {
    }

    internal enum eOperation
    {
        AND,
        OR,
        XOR,
        EXCLUDE,
    }

    /// <summary>An empty first block: whatever the operation, it passes the other side on.</summary>
    internal bool Ignored { get; private protected set; }

    /// <summary>The matching documents, worked out once the query has read the index.</summary>
    internal byte[] Bitmap => field ??= ComputeBitmap();

    /// <summary>Whether no word at all was given.</summary>
    internal abstract bool IsEmpty { get; }

    private protected TextSearchTable? Query { get; set; }

    TextSearchTable OwnQuery => Query ?? throw new InvalidOperationException(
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
        And(WordsBlock.Of(containsWords, fullMatchWords, blockAnd), ignoreOnEmptyParameters);

    public SBlock Or(
        string? containsWords, string? fullMatchWords = "", bool blockAnd = true,
        bool ignoreOnEmptyParameters = false) =>
        Or(WordsBlock.Of(containsWords, fullMatchWords, blockAnd), ignoreOnEmptyParameters);

    public SBlock Xor(
        string? containsWords, string? fullMatchWords = "", bool blockAnd = true,
        bool ignoreOnEmptyParameters = false) =>
        Xor(WordsBlock.Of(containsWords, fullMatchWords, blockAnd), ignoreOnEmptyParameters);

    public SBlock Exclude(
        string? containsWords, string? fullMatchWords = "", bool blockAnd = true,
        bool ignoreOnEmptyParameters = false) =>
        Exclude(WordsBlock.Of(containsWords, fullMatchWords, blockAnd), ignoreOnEmptyParameters);

    private protected virtual void AttachTo(TextSearchTable query) => Query = (Query ?? query) == query
        ? query
        : throw new InvalidOperationException("The block belongs to another query.");

    private protected abstract byte[] ComputeBitmap();

    SBlock Combine(eOperation operation, SBlock right, bool ignoreIfEmpty)
    {
        var query = OwnQuery;
        if (ignoreIfEmpty && right.IsEmpty)
            return this;
        right.AttachTo(query);
        return new LogicalBlock(this, Ignored ? eOperation.OR : operation, right) { Query = query };
    }

    sealed class LogicalBlock(SBlock left, eOperation operation, SBlock right) : SBlock
    {
        internal override bool IsEmpty => left.IsEmpty && right.IsEmpty;

        private protected override byte[] ComputeBitmap() => operation switch
        {
            eOperation.AND => WABI.MergeByAndLogic([left.Bitmap, right.Bitmap]),
            eOperation.OR => WABI.MergeByOrLogic([left.Bitmap, right.Bitmap]),
            eOperation.XOR => WABI.MergeByXorLogic([left.Bitmap, right.Bitmap]),
            _ => WABI.MergeByExcludeLogic(left.Bitmap, right.Bitmap),
        };
    }
}
