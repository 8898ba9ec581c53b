namespace Vorbix.TextSearch;

/// <summary>Brings one table's bitmaps up to date with the pending word sets of some of its documents.</summary>
sealed class IndexingRun
{
    readonly TextIndex index;
    readonly VorbixConfiguration.TextSearchConfiguration settings;
    readonly OrderedDictionary<string, WordChange> changes = [];
    WordLocator newestWord;

    IndexingRun(TextIndex index, VorbixConfiguration.TextSearchConfiguration settings) =>
        (this.index, this.settings, newestWord) = (index, settings, index.NewestWord);

    /// <summary>A document without a pending set, which an earlier run has dealt with, keeps its words.</summary>
    public static void DoIndexing(Transaction tran, string tableName, IEnumerable<int> docIds)
    {
        var startTicks = DateTime.UtcNow.Ticks;
        tran.GetWriteTableFromBuffer(tableName);
        using var index = new TextIndex(tran, tableName, forWriting: true);
        var run = new IndexingRun(index, tran.Engine.Configuration.TextSearchConfig);
        var changedDocIds = docIds.Order().Where(run.NoteChangesOf).ToList();

        // The pending sets go last: a run that fails before then can simply be repeated.
        run.WriteNewWords();
        index.RecordRun(run.newestWord, startTicks);
        run.WriteBitmaps();
        changedDocIds.ForEach(index.MarkPendingWordsIndexed);
    }

    bool NoteChangesOf(int docId)
    {
        if (index.PendingWords(docId) is not { } pending)
            return false;
        var indexed = index.IndexedWords(docId);
        foreach (var word in indexed.Except(pending))
            ChangeOf(word).Bits.Add((docId, false));
        foreach (var word in pending.Except(indexed))
            ChangeOf(word).Bits.Add((docId, true));
        return true;
    }

    WordChange ChangeOf(string word)
    {
        if (changes.TryGetValue(word, out var change))
            return change;
        return changes[word] = index.Locate(word) is { } place
            ? new WordChange(place, IsNew: false)
            : new WordChange(newestWord = newestWord.Next(settings.QuantityOfWordsInBlock), IsNew: true);
    }

    /// <summary>In key order, which is the fastest for the table.</summary>
    void WriteNewWords()
    {
        var newWords = changes.Where(pair => pair.Value.IsNew);
        foreach (var (word, change) in newWords.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            index.AddWord(word, change.Place);
    }

    /// <summary>Each block is read and written once, and only one is in memory at a time.</summary>
    void WriteBitmaps()
    {
        foreach (var words in changes.Values.GroupBy(change => change.Place.BlockId).OrderBy(words => words.Key))
        {
            var block = index.ReadBlock(words.Key);
            foreach (var change in words)
            {
                var bitmap = block[change.Place.NumberInBlock];

                // The highest id first, so that the bitmap grows only once.
                foreach (var (docId, isSet) in Enumerable.Reverse(change.Bits))
                    bitmap.Add(docId, isSet);
                block[change.Place.NumberInBlock] = bitmap;
            }

            index.WriteBlock(words.Key, block.ToRecord(settings.MinimalBlockReservInBytes));
        }
    }

    sealed record WordChange(WordLocator Place, bool IsNew)
    {
        public List<(int DocId, bool IsSet)> Bits { get; } = [];
    }
}
