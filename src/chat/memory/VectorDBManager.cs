using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Vorbix;

namespace Prindle.Chat;

/// <summary>
/// Remembers what the child says, and finds it again by its meaning. One insert and one search run at a time, and a
/// second is dropped. The database is read and written on other threads: a search reads many rows, which would hold
/// up a step for several milliseconds. When the server or the disk fails, the chat goes on without that memory; a
/// database that proves damaged is set aside, and a new one begun.
/// </summary>
public sealed partial class VectorDBManager : PersistentManager<VectorDBManager>
{
    const int LongestInput = 2048;

    Task diskWork = Task.CompletedTask;
    bool hasBegunAnew;

    /// <summary>Null if the database could not be opened.</summary>
    public MemoryTables? Tables { get; private set; }

    public Importance Importance { get; } = new();

    public bool isInsert { get; private set; }

    public bool isSearch { get; private set; }

    /// <summary>What <see cref="GetEmbedding"/> last fetched; empty after a failure.</summary>
    public double[] tempEmbedding { get; private set; } = [];

    static string Folder => DataFolder.PathOf("DBVector");

    public static int From_4_bytes_array_BigEndian(byte[] id) => id.Length == sizeof(int)
        ? id.To_Int32_BigEndian()
        : throw new ArgumentException("Byte array must be exactly 4 bytes long.");

    public static string CleanTextForAPI(string text)
    {
        string cleaned = Tag().Replace(QuoteOrControl().Replace(text, ""), "");
        return cleaned[..Math.Min(cleaned.Length, LongestInput)];
    }

    public static void SearchEnd(List<MemoryItem> list) => Log.Info($"memory ======= {list.Count}");

    /// <summary>Reads the vector aside: nobody waits for it, and reading it would cost a step a millisecond.</summary>
    public static async Task<double[]> GetEmbeddingAsync(string text)
    {
        var call = ChatProtocol.Embed(CleanTextForAPI(text));
        await call.Ended;
        var reading = Errands.Track(Task.Run(() => ChatProtocol.VectorOf(call)));
        await Errands.Join(reading);
        return reading.Result;
    }

    /// <summary>Fetches the vector of a text into <see cref="tempEmbedding"/>.</summary>
    public IEnumerable<Wait> GetEmbedding(string text) => Embedding(text, vector => tempEmbedding = vector);

    public void InitDB()
    {
        CustomSerializator.ByteArraySerializator = ProtobufExtension.SerializeProtobuf;
        CustomSerializator.ByteArrayDeSerializator = ProtobufExtension.DeserializeProtobuf;
        try
        {
            Tables ??= new MemoryTables(Folder);
        }
        catch (Exception exception)
        {
            Log.Warning($"The memories cannot be opened: {exception.Message}");
            if (IsRefusal(exception))
                ReportRefusal(exception);
            else if (!hasBegunAnew && TrySetAside())
                InitDB();
        }
    }

    public void Insert(string role, string text)
    {
        if (!isInsert && text != "")
            Start(Storing(role, text));
    }

    /// <summary>Stores what was said with its vector.</summary>
    /// <remarks>
    /// A routine rather than an async method, whose machinery would be compiled at the first call, within a step of
    /// the first turn.
    /// </remarks>
    IEnumerable<Wait> Storing(string role, string content)
    {
        isInsert = true;
        try
        {
            double[] vector = [];
            foreach (var wait in Embedding(content, found => vector = found))
                yield return wait;
            if (vector.Length == 0)
                yield break;

            string date = Clock.Now.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture);
            var memory = new MemoryItem(role, content, date);
            yield return Wait.For(RunAside(tables => tables.Add((memory, vector)), "A memory was not stored"));
        }
        finally
        {
            isInsert = false;
        }
    }

    /// <summary>The insert as a task.</summary>
    public Task InsertVectors(string role, string content) => Finish(Storing(role, content));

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
            if (tempEmbedding is not { Length: > 0 } vector || Tables is not { } tables)
                yield break;

            var search = Aside(Task.Run(() => tables.Near(vector, count)));
            yield return Wait.For(search);
            if (search.IsCompletedSuccessfully)
                callback(search.Result);
            else
                Failed(tables, "The memories could not be searched", search.Exception!.InnerException!);
        }
        finally
        {
            isSearch = false;
        }
    }

    /// <inheritdoc cref="SearchVectors"/>
    public Task SearchVectorsAsync(string text, int count, Action<List<MemoryItem>> callback) =>
        Finish(SearchVectors(text, count, callback));

    public void ClearAllMemory() => Tables?.Clear();

    protected override void OnInstalled()
    {
        InitDB();

        // This also spares the first search the opening of the tables, which takes longer than a frame.
        _ = RunAside(tables => tables.Check(), "The memories cannot be read");
    }

    protected override void OnDestroyed() => Close();

    static bool IsDamage(Exception failure) =>
        failure.GetBaseException() is InvalidDataException or EndOfStreamException or JsonException;

    /// <summary>Whether the disk is to blame: it is full, or cannot be written.</summary>
    static bool IsRefusal(Exception failure) =>
        !IsDamage(failure) && failure.GetBaseException() is IOException or UnauthorizedAccessException;

    static void ReportRefusal(Exception failure) =>
        Log.Trouble(Troubles.CannotSave, failure.GetBaseException().Message);

    [GeneratedRegex("[\"\\x00-\\x1F\\x7F]")]
    private static partial Regex QuoteOrControl();

    [GeneratedRegex("<.*?>")]
    private static partial Regex Tag();

    /// <summary>Fetches the vector of a text, and reads it aside; it is empty after a failure.</summary>
    static IEnumerable<Wait> Embedding(string text, Action<double[]> found)
    {
        var call = ChatProtocol.Embed(CleanTextForAPI(text));
        yield return call.Done;
        var reading = Errands.Track(Task.Run(() => ChatProtocol.VectorOf(call)));
        yield return Wait.For(reading);
        found(reading.Result);
    }

    /// <summary>Runs a routine for code that awaits it.</summary>
    async Task Finish(IEnumerable<Wait> work)
    {
        var routine = Start(work);
        while (routine.IsRunning)
            await Task.Yield();
    }

    async Task RunAside(Action<MemoryTables> work, string failure)
    {
        if (Tables is not { } tables)
            return;

        var task = Aside(Task.Run(() => work(tables)));
        try
        {
            await Errands.Join(task);
        }
        catch (Exception exception)
        {
            Failed(tables, failure, exception);
        }
    }

    /// <summary>Counts work on the database as an errand, and as work that <see cref="Close"/> waits for.</summary>
    T Aside<T>(T task) where T : Task
    {
        Errands.Track(task);
        diskWork = diskWork.IsCompleted ? task : Task.WhenAll(diskWork, task);
        return task;
    }

    void Failed(MemoryTables tables, string what, Exception failure)
    {
        Log.Warning($"{what}: {failure.Message}");
        if (tables == Tables)
            RecoverFrom(failure);
    }

    /// <summary>A database that has failed to write takes no more work until it is opened again.</summary>
    void RecoverFrom(Exception failure)
    {
        if (!IsDamage(failure) && !IsRefusal(failure))
            return;

        Close();
        if (IsRefusal(failure))
            ReportRefusal(failure);
        if (IsRefusal(failure) || TrySetAside())
            InitDB();
    }

    bool TrySetAside()
    {
        string kept = SafeFile.SetAside(Folder);
        Log.Trouble("Trouble.Memories", $"The memories are damaged, and are kept in {kept}.");
        return hasBegunAnew = kept != Folder;
    }

    /// <summary>The last memory gets to the disk first.</summary>
    void Close()
    {
        Task.WaitAny(diskWork);
        var closing = Tables;
        Tables = null;
        try
        {
            closing?.Dispose();
        }
        catch (Exception exception) when (IsDamage(exception) || IsRefusal(exception))
        {
            Log.Warning($"The memories were not closed properly: {exception.Message}");
        }
    }
}
