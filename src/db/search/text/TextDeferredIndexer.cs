using System.Diagnostics;
using Vorbix.Storage;

namespace Vorbix.TextSearch;

/// <summary>
/// Indexes deferred documents on a pool thread, one run at a time, from a queue that survives a restart. A job leaves
/// the queue only after the transaction that indexed it has committed; doing one twice does no harm.
/// <code>
/// text job     [ticks: 8]         -> map from table name to internal document ids
/// vector job   [0] [0] [ticks: 8] -> carries no work, since vectors are indexed at once
/// </code>
/// </summary>
sealed class TextDeferredIndexer : IDisposable
{
    const string TableFileName = "_VorbixTextIndexer";
    const int JobsPerPass = 10, MaxIdleFileSize = 100_000;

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

    /// <summary>Queues a job, which is durable when this returns.</summary>
    public void Add(Dictionary<string, HashSet<uint>> defferedDocIds)
    {
        lock (lock_operation)
        {
            var key = UniqueTicks.Next().To_8_bytes_array_BigEndian();
            queue.Add(key, defferedDocIds.Encode_DICT_PROTO_STRING_UINTHASHSET());
            queue.Commit();
        }
    }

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
        var documents = jobs.SelectMany(DocumentsOf).ToLookup(table => table.Key, table => table.Value);
        if (documents.Count == 0)
            return;

        using var tran = engine.GetTransaction();
        tran.SynchronizeTables([.. documents.Select(table => table.Key)]);
        foreach (var table in documents)
            IndexingRun.DoIndexing(tran, table.Key, table.SelectMany(ids => ids).Distinct().Select(id => (int)id));
        tran.Commit();
    }

    static Dictionary<string, HashSet<uint>> DocumentsOf(LTrieRow job)
    {
        if (job.Key is [0, not 0, ..])
            throw new InvalidDataException("Unknown protocol in TextDeferredIndexer.Indexer()");

        Dictionary<string, HashSet<uint>> documents = [];
        if (job.Key is not [0, ..])
            job.Value.Decode_DICT_PROTO_STRING_UINTHASHSET(documents);
        return documents;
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
