namespace Vorbix.TextSearch;

/// <summary>The search words of one block. A word that is given both ways counts as a contains-word.</summary>
sealed class BlockWords
{
    const int ShortestListedWord = 2;

    public BlockWords(string? containsWords, string? fullMatchWords)
        : this(LongWordsOf(containsWords), LongWordsOf(fullMatchWords)) =>
        IsEmpty = string.IsNullOrEmpty(containsWords) && string.IsNullOrEmpty(fullMatchWords);

    public BlockWords(IEnumerable<string>? containsWords, IEnumerable<string>? fullMatchWords)
    {
        SearchWord[] given = [.. AsWords(containsWords, fullMatch: false), .. AsWords(fullMatchWords, fullMatch: true)];
        IsEmpty = given.All(word => string.IsNullOrWhiteSpace(word.Text));
        ParsedWords = [.. given
            .Where(word => word.Text.Trim().Length >= ShortestListedWord && !word.Text.Contains(' '))
            .DistinctBy(word => word.Text)];
    }

    /// <summary>Whether no word at all was given, not even one that is too short to be searched for.</summary>
    public bool IsEmpty { get; }

    public SearchWord[] ParsedWords { get; }

    static IEnumerable<string> LongWordsOf(string? text) =>
        WordPreparation.Split(text).Where(word => word.Length >= WordPreparation.ShortestWord);

    static IEnumerable<SearchWord> AsWords(IEnumerable<string>? words, bool fullMatch) =>
        (words ?? []).Select(word => new SearchWord(word.ToLower(), fullMatch));
}
