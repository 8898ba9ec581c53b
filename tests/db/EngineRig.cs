using System.Collections.Concurrent;
using static Vorbix.VorbixConfiguration;

namespace Vorbix.Tests;

/// <summary>An engine on a scratch folder, which can be restarted.</summary>
sealed class EngineRig : IDisposable
{
    readonly TableRig scratch;
    VorbixEngine? engine;

    public EngineRig(eStorage storage = eStorage.DISK)
    {
        scratch = new TableRig(storage);
        Configuration.VorbixDataFolderName = storage == eStorage.RemoteInstance ? "data" : Path.Join(Folder, "data");
    }

    public string Folder => scratch.Folder;

    /// <summary>Can be changed until the engine is first used.</summary>
    public VorbixConfiguration Configuration => scratch.Configuration;

    public VorbixEngine Engine
    {
        get
        {
            // Several threads of a test may be the first to ask.
            lock (scratch)
            {
                return engine ??= Configuration.Storage == eStorage.RemoteInstance
                    ? new VorbixRemoteEngine(Configuration)
                    : new VorbixEngine(Configuration);
            }
        }
    }

    public Transaction Begin() => Engine.GetTransaction();

    public void Commit(Action<Transaction> write)
    {
        using var transaction = Begin();
        write(transaction);
        transaction.Commit();
    }

    /// <summary>What a new transaction finds in a table of texts, as "key=value key=value".</summary>
    public string Rows(string table)
    {
        using var transaction = Begin();
        return transaction.Rows(table);
    }

    public void Restart()
    {
        engine?.Dispose();
        engine = null;
    }

    public void Dispose()
    {
        Restart();
        scratch.Dispose();
    }
}

/// <summary>A second thread that a test hands work to, step by step.</summary>
sealed class OtherThread : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly BlockingCollection<Task> work = [];
    readonly Thread thread;
    Task latest = Task.CompletedTask;

    public OtherThread()
    {
        thread = new Thread(() =>
        {
            foreach (var step in work.GetConsumingEnumerable())
                step.RunSynchronously();
        });
        thread.IsBackground = true;
        thread.Start();
    }

    public bool IsBusy => !latest.IsCompleted;

    /// <summary>Returns once the latest step has been seen waiting for a while; fails if it ends instead.</summary>
    public void WaitUntilBlocked()
    {
        for (var sightings = 0; sightings < 20;)
        {
            Assert.Equal(-1, Task.WaitAny([latest], millisecondsTimeout: 2));
            var waits = latest.Status == TaskStatus.Running && thread.ThreadState.HasFlag(ThreadState.WaitSleepJoin);
            sightings = waits ? sightings + 1 : 0;
        }
    }

    /// <summary>Begins a step that may block, and returns the way to wait for its outcome.</summary>
    public Func<T> Start<T>(Func<T> step)
    {
        var task = new Task<T>(step);
        work.Add(latest = task);
        return () => task.WaitAsync(Patience).GetAwaiter().GetResult();
    }

    public Func<Exception?> Start(Action step) => Start<Exception?>(() => Record.Exception(step));

    public T Do<T>(Func<T> step) => Start(step)();

    public void Do(Action step) => Assert.Null(Start(step)());

    public void Dispose() => work.CompleteAdding();
}

static class TransactionText
{
    /// <summary>Writes rows given as "key=value key=value".</summary>
    public static void Put(this Transaction transaction, string table, string rows)
    {
        foreach (var row in rows.Split(' ').Select(row => row.Split('=')))
            transaction.Insert(table, row[0], row[^1]);
    }

    public static string Rows(this Transaction transaction, string table, bool committed = false) => string.Join(
        ' ', transaction.SelectForward<string, string>(table, committed).Select(row => $"{row.Key}={row.Value}"));

    public static string Keys<TKey, TValue>(this IEnumerable<Row<TKey, TValue>> rows) =>
        string.Join(' ', rows.Select(row => $"{row.Key}{row.TableName}"));
}

static class Failure
{
    public static VorbixException Says(string text, Action action)
    {
        var failure = Assert.Throws<VorbixException>(action);
        Assert.Contains(text, failure.Message);
        return failure;
    }
}
