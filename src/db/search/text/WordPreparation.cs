namespace Vorbix.TextSearch;

/// <summary>Turns texts into the words that are indexed. Only a blank parts words.</summary>
static class WordPreparation
{
    public const int ShortestWord = 3;

    public static string[] Split(string? text) => (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Full-match words are indexed as they are. A contains-word is indexed with all its suffixes, so that a search by
    /// prefix finds text anywhere inside it.
    /// </summary>
    public static HashSet<string> GetWordsDefinitionFromText(
        string? containsWords, string? fullMatchWords, int containsMinimalLength, int maxWordSize)
    {
        var minimalLength = Math.Max(containsMinimalLength, ShortestWord);
        HashSet<string> words =
            [.. Split(fullMatchWords).Where(word => word.Length >= minimalLength).Select(word => word.ToLower())];
        foreach (var piece in Split(containsWords).SelectMany(word => word.Chunk(maxWordSize)))
        {
            var word = new string(piece).ToLower();
            for (var start = 0; word.Length - start >= minimalLength; start++)
                words.Add(word[start..]);
        }

        return words;
    }
}
