using System.Diagnostics;
using Vorbix.Storage;

namespace Vorbix.TextSearch;

/// <summary>
/// Indexes deferred documents on a pool thread, one run at a time, from a queue that survives a restart. A job leaves
/// the queue only after the transaction that indexed it has committed; doing one twice does no harm.
/// <code>
/// text job     [ticks: 8]         -> map from table name to internal document ids
/// vector job   [0] [0] [ticks: 8] -> map from table name to vector ids; it only waits for its tables
/// </code>
/// </summary>
sealed class TextDeferredIndexer : IDisposable
{
    const string TableFileName = "_VorbixTextIndexer";
    const int JobsPerPass = 10, MaxIdleFileSize = 100_000;
    const byte VectorJob = 0, VectorProtocol = 0;

    readonly VorbixEngine engine;
    readonly LTrie queue;

    // Guards the queue and the fields below. A run ends under it, in the step that finds the queue empty, so a job is
    // either taken by the run or starts a new one. It is never held while indexing.
    readonly Lock lock_operation = new();
    Task run = Task.CompletedTask;
    bool inDeferredIndexer, disposed;

    public TextDeferredIndexer(VorbixEngine engine)
    {
        this.engine = engine;
        queue = InternalTable.Open(engine.Configuration, TableFileName, "Vorbix.TextIndexer");
        if (queue.Storage.Length > MaxIdleFileSize && queue.Count(useCache: true) == 0)
            queue.RemoveAll(withFileRecreation: true);
    }

    /// <summary>Queues a text job, which is durable when this returns.</summary>
    public void Add(Dictionary<string, HashSet<uint>>? defferedDocIds) => Enqueue([], defferedDocIds);

    /// <summary>Queues a vector job, which goes before all text jobs.</summary>
    public void AddVectors(Dictionary<string, HashSet<uint>>? defferedDocIds) =>
        Enqueue([VectorJob, VectorProtocol], defferedDocIds);

    /// <summary>Starts a run if jobs are waiting and none is under way.</summary>
    public void StartDefferedIndexing()
    {
        lock (lock_operation)
        {
            if (inDeferredIndexer || disposed || queue.Count(useCache: true) == 0)
                return;
            inDeferredIndexer = true;
            run = Task.Run(Run);
        }
    }

    /// <summary>Waits for the pass that is running. The jobs that are left stay queued for the next start.</summary>
    public void Dispose()
    {
        lock (lock_operation)
            disposed = true;
        run.Wait();
        queue.Dispose();
    }

    void Enqueue(byte[] kind, Dictionary<string, HashSet<uint>>? ids)
    {
        if (ids is not { Count: > 0 })
            return;
        lock (lock_operation)
        {
            var key = kind.Concat(UniqueTicks.Next().To_8_bytes_array_BigEndian());
            queue.Add(key, ids.Encode_DICT_PROTO_STRING_UINTHASHSET());
            queue.Commit();
        }
    }

    void Run()
    {
        engine.BackgroundNotify("TextDefferedIndexingHasStarted", null);
        try
        {
            while (TakeJobsOrEndRun() is [_, ..] jobs)
            {
                Index(jobs);
                Remove(jobs);
            }

            engine.BackgroundNotify("TextDefferedIndexingHasFinished", null);
        }
        catch (Exception failure)
        {
            Trace.TraceWarning($"Deferred text indexing stopped, and is tried again with the next job: {failure}");
            lock (lock_operation)
                inDeferredIndexer = false;
        }
    }

    List<LTrieRow> TakeJobsOrEndRun()
    {
        lock (lock_operation)
        {
            ObjectDisposedException.ThrowIf(disposed && queue.Count(useCache: true) > 0, this);
            var jobs = queue.IterateForward(useCache: true, ValuesLazyLoadingIsOn: false).Take(JobsPerPass).ToList();
            inDeferredIndexer = jobs.Count > 0;
            return jobs;
        }
    }

    void Index(List<LTrieRow> jobs)
    {
        var work = jobs
            .SelectMany(IdsOf, (job, table) => (Table: table.Key, IsVector: job.Key[0] == VectorJob, Ids: table.Value))
            .ToLookup(part => (part.Table, part.IsVector), part => part.Ids);
        if (work.Count == 0)
            return;

        using var tran = engine.GetTransaction();
        tran.SynchronizeTables([.. work.Select(part => part.Key.Table)]);
        foreach (var part in work)
        {
            List<int> ids = [.. part.SelectMany(set => set).Distinct().Select(id => (int)id)];
            if (part.Key.IsVector)
                tran.VectorsDoIndexing(part.Key.Table, ids);
            else
                IndexingRun.DoIndexing(tran, part.Key.Table, ids);
        }

        tran.Commit();
    }

    static Dictionary<string, HashSet<uint>> IdsOf(LTrieRow job)
    {
        if (job.Key is [VectorJob, not VectorProtocol, ..])
            throw new InvalidDataException("Unknown protocol in TextDeferredIndexer.Indexer()");

        Dictionary<string, HashSet<uint>> ids = [];
        job.Value.Decode_DICT_PROTO_STRING_UINTHASHSET(ids);
        return ids;
    }

    void Remove(List<LTrieRow> jobs)
    {
        lock (lock_operation)
        {
            jobs.ForEach(job => queue.Remove(job.Key));
            queue.Commit();
        }
    }
}
