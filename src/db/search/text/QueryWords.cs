namespace Vorbix.TextSearch;

/// <summary>A word of a query: to be matched whole, or as the beginning of any indexed word.</summary>
readonly record struct SearchWord(string Text, bool FullMatch);

/// <summary>
/// The bitmaps of one query's words. Each word is looked up once, and those that are asked for together share one
/// reading of each block.
/// </summary>
sealed class QueryWords
{
    readonly Dictionary<SearchWord, byte[]> bitmaps = [];
    readonly HashSet<SearchWord> wanted = [];

    /// <summary>Whether the matches of some word were cut off at the limit.</summary>
    public bool AreNoisy { get; private set; }

    public byte[] this[SearchWord word] => bitmaps[word];

    public void Want(IEnumerable<SearchWord> words) => wanted.UnionWith(words.Except(bitmaps.Keys));

    public void ComputeWordsOrigin(TextIndex index, int noisyQuantity)
    {
        var places = wanted.ToDictionary(word => word, word => PlacesOf(word, index, noisyQuantity));
        Dictionary<WordLocator, byte[]> loaded = [];
        foreach (var inBlock in places.Values.SelectMany(found => found).GroupBy(place => place.BlockId))
        {
            var block = index.ReadBlock(inBlock.Key);
            foreach (var place in inBlock)
                loaded[place] = block[place.NumberInBlock].GetUncompressedByteArray();
        }

        foreach (var (word, found) in places)
            bitmaps[word] = WABI.MergeByOrLogic(found.ConvertAll(place => loaded[place])) ?? [];
        wanted.Clear();
    }

    List<WordLocator> PlacesOf(SearchWord word, TextIndex index, int noisyQuantity)
    {
        if (word.FullMatch)
            return index.Locate(word.Text) is { } place ? [place] : [];
        var places = index.LocateAllStartingWith(word.Text).Take(noisyQuantity).ToList();
        AreNoisy |= places.Count == noisyQuantity;
        return places;
    }
}
