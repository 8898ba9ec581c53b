using Vorbix.Storage;
using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix.TextSearch;

/// <summary>
/// Takes in one transaction's texts. Each document's new word set is stored as pending; the bitmaps follow inside the
/// commit, or after it on the engine's deferred indexer.
/// </summary>
sealed class TextSearchHandler(Transaction tran)
{
    /// <summary>Every table that was given text, with the documents that the next commit indexes.</summary>
    readonly Dictionary<string, HashSet<int>> changedDocIds = [];

    readonly Dictionary<string, HashSet<uint>> defferedDocIds = [];

    public enum eInsertMode
    {
        Insert,
        Append,
        Remove,
    }

    public void InsertDocumentText(
        string tableName, byte[]? documentId, string? containsWords, string? fullMatchWords,
        bool deferredIndexing, int containsMinimalLength, eInsertMode iMode)
    {
        var hasText = !string.IsNullOrEmpty(containsWords) || !string.IsNullOrEmpty(fullMatchWords);
        if (documentId is null || string.IsNullOrEmpty(tableName) || (iMode != eInsertMode.Insert && !hasText))
            return;

        var maxWordSize = tran.Engine.Configuration.TextSearchConfig.MaximalWordSize;
        var words = WordPreparation.GetWordsDefinitionFromText(
            containsWords, fullMatchWords, containsMinimalLength, maxWordSize);

        // Refused now: in a deferred job, a word that cannot be a key would block the queue for ever.
        if (words.Any(word => System.Text.Encoding.UTF8.GetByteCount(word) > LTrieRootNode.MaxKeyLength))
            throw VorbixException.Throw(KEY_IS_TOO_LONG);

        using var index = new TextIndex(tran, tableName, forWriting: true);
        if (StorePendingWords(index, documentId, words, iMode) is not { } docId)
            return;

        changedDocIds.TryAdd(tableName, []);
        if (deferredIndexing)
        {
            defferedDocIds.TryAdd(tableName, []);
            defferedDocIds[tableName].Add((uint)docId);
        }
        else
        {
            changedDocIds[tableName].Add(docId);
        }
    }

    public Dictionary<byte[], HashSet<string>> GetDocumentsSearchables(
        string tableName, IEnumerable<byte[]> documentIDs)
    {
        using var index = new TextIndex(tran, tableName, forWriting: false);
        Dictionary<byte[], HashSet<string>> searchables = new(ByteArrayComparer.Instance);
        foreach (var documentId in documentIDs)
        {
            if (index.InternalIdOf(documentId) is { } docId)
                searchables[documentId] = index.IndexedWords(docId, committed: true);
        }

        return searchables;
    }

    public void BeforeCommit()
    {
        foreach (var (tableName, docIds) in changedDocIds)
        {
            IndexingRun.DoIndexing(tran, tableName, docIds);
            docIds.Clear();
        }
    }

    public void AfterCommit()
    {
        if (defferedDocIds.Count == 0)
            return;
        tran.Engine.DeferredIndexer.Add(defferedDocIds);
        defferedDocIds.Clear();
        tran.Engine.DeferredIndexer.StartDefferedIndexing();
    }

    /// <returns>The document's internal id, or null when there is nothing to index.</returns>
    static int? StorePendingWords(TextIndex index, byte[] documentId, HashSet<string> words, eInsertMode mode)
    {
        var knownId = index.InternalIdOf(documentId);
        if (knownId is null && (words.Count == 0 || mode == eInsertMode.Remove))
            return null;

        var docId = knownId ?? index.AddDocument(documentId);
        var pending = index.PendingWords(docId);
        var current = pending ?? index.IndexedWords(docId);
        if (pending is null && mode != eInsertMode.Remove && current.SetEquals(words))
            return null;

        index.SetPendingWords(docId, mode switch
        {
            eInsertMode.Append => current.Union(words),
            eInsertMode.Remove => current.Except(words),
            _ => words,
        });
        return docId;
    }
}
