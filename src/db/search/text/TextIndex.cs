namespace Vorbix.TextSearch;

/// <summary>
/// The rows that the full-text index keeps in a searchable table; its other keys are the application's.
/// <code>
/// byte 1   nested   external document id -> internal id, an int that counts from 1 and is never taken back
/// byte 2   nested   internal id -> external id
/// byte 3   nested   [internal id] [0] -> the document's indexed words; [internal id] [1] -> its pending words
/// byte 4            UTC ticks at which the last indexing run began
/// byte 10  nested   block id -> WordBlock
/// byte 20  nested   word -> WordLocator
/// int 11, int 12    the block id and the number of the newest word
/// </code>
/// A set of words is stored as gzip of their UTF-8 text, each followed by a blank.
/// An index is opened for one operation, so that it never holds a table that a rollback has since taken away.
/// </summary>
sealed class TextIndex(Transaction tran, string tableName, bool forWriting) : IDisposable
{
    const byte ExternalIdsRow = 1, InternalIdsRow = 2, WordSetsRow = 3, RunTimeRow = 4, BlocksRow = 10, WordsRow = 20;
    const int CurrentBlockRow = 11, NumberInBlockRow = 12;
    const byte Indexed = 0, Pending = 1;

    readonly Dictionary<byte, NestedTable> opened = [];

    NestedTable E2I => Table(ExternalIdsRow);

    NestedTable I2E => Table(InternalIdsRow);

    NestedTable WordSets => Table(WordSetsRow);

    NestedTable Blocks => Table(BlocksRow);

    NestedTable Words => Table(WordsRow);

    /// <summary>The place of the newest word; number 0 of block 1 before the first.</summary>
    public WordLocator NewestWord => tran.Select<int, uint>(tableName, CurrentBlockRow).Value is > 0 and var block
        ? new WordLocator(block, tran.Select<int, uint>(tableName, NumberInBlockRow).Value)
        : new WordLocator(1, 0);

    public int? InternalIdOf(byte[] externalId) =>
        E2I.Select<byte[], int>(externalId) is { Exists: true } row ? row.Value : null;

    public byte[]? ExternalIdOf(int docId) => I2E.Select<int, byte[]?>(docId).Value;

    /// <summary>The internal ids of the first and the last document in a range of external ids.</summary>
    public (int Lowest, int Highest)? InternalRange(byte[] lowest, byte[] highest) =>
        E2I.SelectForwardFromTo<byte[], int>(lowest, true, highest, true).FirstOrDefault() is { } first
            ? (first.Value, E2I.SelectBackwardFromTo<byte[], int>(highest, true, lowest, true).First().Value)
            : null;

    public int AddDocument(byte[] externalId)
    {
        var docId = I2E.Max<int, byte[]>().Key + 1;
        E2I.Insert(externalId, docId);
        I2E.Insert(docId, externalId);
        return docId;
    }

    /// <summary>The words that the bitmaps show for a document.</summary>
    public HashSet<string> IndexedWords(int docId, bool committed = false) =>
        ReadWordSet(docId, Indexed, committed) ?? [];

    /// <summary>The words that the next run is to index for a document; null when it has nothing to do.</summary>
    public HashSet<string>? PendingWords(int docId) => ReadWordSet(docId, Pending, committed: false);

    public void SetPendingWords(int docId, IEnumerable<string> words) =>
        WordSets.Insert(WordSetKey(docId, Pending), GetByteArrayFromSearchbles(words));

    public void MarkPendingWordsIndexed(int docId)
    {
        WordSets.RemoveKey(WordSetKey(docId, Pending), out _, out var words);
        WordSets.Insert(WordSetKey(docId, Indexed), words);
    }

    public WordLocator? Locate(string word) =>
        Words.Select<string, byte[]?>(word).Value is { } stored ? WordLocator.Read(stored) : null;

    public IEnumerable<WordLocator> LocateAllStartingWith(string prefix) =>
        Words.SelectForwardStartsWith<string, byte[]>(prefix).Select(row => WordLocator.Read(row.Value));

    public void AddWord(string word, WordLocator place) => Words.Insert(word, place.ToBytes());

    public WordBlock ReadBlock(uint blockId) => new(Blocks.Select<uint, byte[]?>(blockId).Value);

    public void WriteBlock(uint blockId, byte[] record) => Blocks.Insert(blockId, record);

    /// <summary>Leaves the rows that every run leaves, even one that had nothing to index.</summary>
    public void RecordRun(WordLocator newestWord, long startTicks)
    {
        Table(BlocksRow);
        Table(WordsRow);
        tran.Insert(tableName, CurrentBlockRow, newestWord.BlockId);
        tran.Insert(tableName, NumberInBlockRow, newestWord.NumberInBlock);
        tran.Insert(tableName, RunTimeRow, startTicks);
    }

    public void Dispose()
    {
        foreach (var table in opened.Values)
            table.Dispose();
    }

    static byte[] WordSetKey(int docId, byte state) => [.. docId.To_4_bytes_array_BigEndian(), state];

    static byte[] GetByteArrayFromSearchbles(IEnumerable<string> words) =>
        string.Concat(words.Select(word => word + ' ')).To_UTF8Bytes().GZip_Compress();

    static HashSet<string> GetSearchablesFromByteArray_AsHashSet(byte[]? stored) =>
        [.. WordPreparation.Split(stored?.GZip_Decompress().UTF8_GetString())];

    HashSet<string>? ReadWordSet(int docId, byte state, bool committed) =>
        WordSets.Select<byte[], byte[]?>(WordSetKey(docId, state), committed) is { Exists: true } row
            ? GetSearchablesFromByteArray_AsHashSet(row.Value)
            : null;

    NestedTable Table(byte row)
    {
        if (opened.TryGetValue(row, out var table))
            return table;
        table = forWriting ? tran.InsertTable(tableName, row, 0) : tran.SelectTable(tableName, row, 0);
        table.ValuesLazyLoadingIsOn = false;
        return opened[row] = table;
    }
}
