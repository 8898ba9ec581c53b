using Vorbix.TextSearch;
using static Vorbix.TextSearch.TextSearchHandler;
using static Vorbix.TextSearch.WordPreparation;

namespace Vorbix;

// A searchable table indexes the words of documents, each under an id of the caller's; it does not keep their text.
// Changes become searchable with the commit, or with deferredIndexing some time after it.
public sealed partial class Transaction
{
    TextSearchHandler? tsh;

    TextSearchHandler TextHandler => tsh ??= new TextSearchHandler(this);

    /// <summary>Replaces a document's words.</summary>
    /// <param name="containsWords">Words that can be found by any part of them.</param>
    /// <param name="fullMatchWords">Words that are indexed only whole.</param>
    /// <param name="containsMinimalLength">Shorter words and parts are not indexed; at least 3.</param>
    public void TextInsert(
        string tableName, byte[]? documentId, string? containsWords = "", string? fullMatchWords = "",
        bool deferredIndexing = false, int containsMinimalLength = ShortestWord) =>
        TextHandler.InsertDocumentText(
            tableName, documentId, containsWords, fullMatchWords, deferredIndexing, containsMinimalLength,
            eInsertMode.Insert);

    /// <summary>Adds to a document's words.</summary>
    public void TextAppend(
        string tableName, byte[]? documentId, string? containsWords = "", string? fullMatchWords = "",
        bool deferredIndexing = false, int containsMinimalLength = ShortestWord) =>
        TextHandler.InsertDocumentText(
            tableName, documentId, containsWords, fullMatchWords, deferredIndexing, containsMinimalLength,
            eInsertMode.Append);

    /// <summary>Takes exactly these words from a document; the suffixes of a contains-word stay.</summary>
    public void TextRemove(
        string tableName, byte[]? documentId, string? fullMatchWords,
        bool deferredIndexing = false, int containsMinimalLength = ShortestWord) =>
        TextHandler.InsertDocumentText(
            tableName, documentId, "", fullMatchWords, deferredIndexing, containsMinimalLength, eInsertMode.Remove);

    public void TextRemoveAll(string tableName, byte[]? documentId, bool deferredIndexing = false) =>
        TextInsert(tableName, documentId, deferredIndexing: deferredIndexing);

    /// <summary>The indexed words, as of the last commit, of those documents that the table knows.</summary>
    public Dictionary<byte[], HashSet<string>> TextGetDocumentsSearchables(
        string tableName, IEnumerable<byte[]> documentIds) =>
        TextHandler.GetDocumentsSearchables(tableName, documentIds);

    public TextSearchTable TextSearch(string tableName) => new(this, tableName);

    void TextSearchHandlerCommit() => tsh?.BeforeCommit();

    void TextSearchHandlerAfterCommit() => tsh?.AfterCommit();
}
