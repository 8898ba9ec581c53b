/*
 * Turns the words of a search into one bitmap of documents. Constructors parse and lower-case the
 * words, and attaching the block to a query registers them there. When the query runs, it looks up
 * the registered words first and only then asks for the block's bitmap, which merges the words'
 * bitmaps by AND or OR.
 */
namespace Vorbix.TextSearch;

/// <summary>A block of search words. A word that is given both ways counts as a contains-word.</summary>
public abstract class WordsBlock : SBlock
{
    /// <summary>
    /// Indexed words have at least three letters, but a contains-word of two can still match the
    /// start of one.
    /// </summary>
    const int ShortestListedWord = 2;

    /// <summary>
    /// The body runs after the chained constructor and overrides its IsEmpty: "ab" yields no words,
    /// yet the block does not count as empty.
    /// </summary>
    private protected WordsBlock(string? containsWords, string? fullMatchWords)
        : this(LongWordsOf(containsWords), LongWordsOf(fullMatchWords)) =>
        IsEmpty = string.IsNullOrEmpty(containsWords) && string.IsNullOrEmpty(fullMatchWords);

    private protected WordsBlock(IEnumerable<string>? containsWords, IEnumerable<string>? fullMatchWords)
    {
        // Contains-words must come first, because DistinctBy keeps the first of two equal texts.
        SearchWord[] given = [.. AsWords(containsWords, fullMatch: false), .. AsWords(fullMatchWords, fullMatch: true)];
        IsEmpty = given.All(word => string.IsNullOrWhiteSpace(word.Text));
        ParsedWords = [.. given
            .Where(word => word.Text.Trim().Length >= ShortestListedWord && !word.Text.Contains(' '))
            .DistinctBy(word => word.Text)];
    }

    internal override bool IsEmpty { get; }

    SearchWord[] ParsedWords { get; }

    private protected IEnumerable<byte[]> WordBitmaps => ParsedWords.Select(word => Query!.Words[word]);

    internal static WordsBlock Of(string? containsWords, string? fullMatchWords, bool blockAnd) =>
        blockAnd ? new BlockAnd(containsWords, fullMatchWords) : new BlockOr(containsWords, fullMatchWords);

    /// <summary>Makes this a block that a query's combinations can begin with.</summary>
    internal SBlock Begin(TextSearchTable query, bool ignoreIfEmpty)
    {
        // Must be decided from IsEmpty, not from ParsedWords, which may have lost words that were
        // too short.
        Ignored = ignoreIfEmpty && IsEmpty;
        AttachTo(query);
        return this;
    }

    private protected override void AttachTo(TextSearchTable query)
    {
        base.AttachTo(query);
        query.Words.Want(ParsedWords);
    }

    static IEnumerable<string> LongWordsOf(string? text) =>
        WordPreparation.Split(text).Where(word => word.Length >= WordPreparation.ShortestWord);

    /// <summary>
    /// Lower-cased like the indexed words, or they would not match; a null element throws.
    /// </summary>
    static IEnumerable<SearchWord> AsWords(IEnumerable<string>? words, bool fullMatch) =>
        (words ?? []).Select(word => new SearchWord(word.ToLower(), fullMatch));
}

/// <summary>The documents that hold all of its words.</summary>
public sealed class BlockAnd : WordsBlock
{
    public BlockAnd(string? containsWords = "", string? fullMatchWords = "")
        : base(containsWords, fullMatchWords)
    {
    }

    internal BlockAnd(IEnumerable<string>? containsWords, IEnumerable<string>? fullMatchWords)
        : base(containsWords, fullMatchWords)
    {
    }

    /// <summary>
    /// The merge is as long as the shortest bitmap, so one empty bitmap leaves no documents.
    /// </summary>
    private protected override byte[] ComputeBitmap() => WABI.MergeByAndLogic(WordBitmaps);
}

/// <summary>The documents that hold any of its words.</summary>
public sealed class BlockOr : WordsBlock
{
    public BlockOr(string? containsWords = "", string? fullMatchWords = "")
        : base(containsWords, fullMatchWords)
    {
    }

    internal BlockOr(IEnumerable<string>? containsWords, IEnumerable<string>? fullMatchWords)
        : base(containsWords, fullMatchWords)
    {
    }

    private protected override byte[] ComputeBitmap() => WABI.MergeByOrLogic(WordBitmaps);
}
