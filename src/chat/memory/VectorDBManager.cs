using System.Globalization;
using System.Text.RegularExpressions;
using Vorbix;

namespace Prindle.Chat;

/// <summary>
/// Remembers what the child says, and finds it again by its meaning. One insert and one search run at a time, and a
/// second is dropped. When the server or the disk fails, the chat goes on without that memory.
/// </summary>
public sealed partial class VectorDBManager : PersistentManager<VectorDBManager>
{
    const int LongestInput = 2048;

    Task diskWork = Task.CompletedTask;

    /// <summary>Null if the database could not be opened.</summary>
    public MemoryTables? Tables { get; private set; }

    public Importance Importance { get; } = new();

    public bool isInsert { get; private set; }

    public bool isSearch { get; private set; }

    /// <summary>What <see cref="GetEmbedding"/> last fetched; empty after a failure.</summary>
    public double[] tempEmbedding { get; private set; } = [];

    public static int From_4_bytes_array_BigEndian(byte[] id) => id.Length == sizeof(int)
        ? id.To_Int32_BigEndian()
        : throw new ArgumentException("Byte array must be exactly 4 bytes long.");

    public static string CleanTextForAPI(string text)
    {
        string cleaned = Tag().Replace(QuoteOrControl().Replace(text, ""), "");
        return cleaned[..Math.Min(cleaned.Length, LongestInput)];
    }

    public static void SearchEnd(List<MemoryItem> list) => Log.Info($"memory ======= {list.Count}");

    public static async Task<double[]> GetEmbeddingAsync(string text)
    {
        var call = ChatProtocol.Embed(CleanTextForAPI(text));
        await call.Ended;
        return ChatProtocol.VectorOf(call);
    }

    public IEnumerable<Wait> GetEmbedding(string text)
    {
        var call = ChatProtocol.Embed(CleanTextForAPI(text));
        yield return call.Done;
        tempEmbedding = ChatProtocol.VectorOf(call);
    }

    public void InitDB()
    {
        CustomSerializator.ByteArraySerializator = ProtobufExtension.SerializeProtobuf;
        CustomSerializator.ByteArrayDeSerializator = ProtobufExtension.DeserializeProtobuf;
        try
        {
            Tables ??= new MemoryTables(DataFolder.PathOf("DBVector"));
        }
        catch (Exception exception)
        {
            Log.Warning($"The memories cannot be opened: {exception.Message}");
        }
    }

    public void Insert(string role, string text)
    {
        if (!isInsert && text != "")
            _ = InsertVectors(role, text);
    }

    public async Task InsertVectors(string role, string content)
    {
        isInsert = true;
        try
        {
            if (await GetEmbeddingAsync(content) is not { Length: > 0 } vector || Tables is not { } tables)
                return;

            string date = Clock.Now.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture);
            await RunAside(() => tables.Add((new MemoryItem(role, content, date), vector)));
        }
        catch (Exception exception)
        {
            Log.Warning($"A memory was not stored: {exception.Message}");
        }
        finally
        {
            isInsert = false;
        }
    }

    /// <summary>Calls back only if the search succeeds.</summary>
    public IEnumerable<Wait> SearchVectors(string text, int count, Action<List<MemoryItem>> callback)
    {
        if (isSearch)
            yield break;

        isSearch = true;
        try
        {
            foreach (var wait in GetEmbedding(text))
                yield return wait;
            Search(tempEmbedding, count, callback);
        }
        finally
        {
            isSearch = false;
        }
    }

    /// <inheritdoc cref="SearchVectors"/>
    public async Task SearchVectorsAsync(string text, int count, Action<List<MemoryItem>> callback)
    {
        var search = Start(SearchVectors(text, count, callback));
        while (search.IsRunning)
            await Task.Yield();
    }

    public void ClearAllMemory() => Tables?.Clear();

    protected override void OnInstalled()
    {
        InitDB();

        // The first search opens the tables, which takes longer than a frame: so it is made now, and thrown away.
        if (Tables is { } tables)
            RunAside(() => tables.Near([1, .. new double[ChatProtocol.Dimensions - 1]], count: 1));
    }

    /// <summary>The game is closing: the last memory gets to the disk first.</summary>
    protected override void OnDestroyed()
    {
        Task.WaitAny(diskWork);
        Tables?.Dispose();
    }

    [GeneratedRegex("[\"\\x00-\\x1F\\x7F]")]
    private static partial Regex QuoteOrControl();

    [GeneratedRegex("<.*?>")]
    private static partial Regex Tag();

    Task RunAside(Action work)
    {
        var task = Errands.Track(Task.Run(work));
        diskWork = diskWork.IsCompleted ? task : Task.WhenAll(diskWork, task);
        return task;
    }

    void Search(double[] vector, int count, Action<List<MemoryItem>> callback)
    {
        try
        {
            if (vector.Length > 0 && Tables is not null)
                callback(Tables.Near(vector, count));
        }
        catch (Exception exception)
        {
            Log.Warning($"The memories could not be searched: {exception.Message}");
        }
    }
}
