using System.Diagnostics;
using Vorbix.TextSearch;
using static Vorbix.VorbixConfiguration;
using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix;

/// <summary>
/// A database over one data folder. Any thread may ask it for a <see cref="Transaction"/>. A failure that leaves
/// stored data in doubt latches it not operable: from then on it refuses work, and a new engine on the same folder
/// recovers. Nothing committed depends on its being disposed.
/// </summary>
public class VorbixEngine : IDisposable
{
    readonly Lock lock_init = new();
    readonly Stack<Action> shutdownSteps = [];
    Scheme? scheme;
    TransactionsCoordinator? coordinator;
    VorbixResources? resources;
    TextDeferredIndexer? deferredIndexer;
    volatile bool started, operable = true, disposed;

    public VorbixEngine(string folder) : this(new VorbixConfiguration { VorbixDataFolderName = folder }) { }

    public VorbixEngine(VorbixConfiguration configuration) : this(configuration, startNow: true) { }

    private protected VorbixEngine(VorbixConfiguration configuration, bool startNow)
    {
        const string Origin = "Vorbix.VorbixEngine.VorbixEngine: ";
        Configuration = configuration ?? throw new Exception(Origin + "please supply VorbixConfiguration");
        if (!startNow)
            return;
        if (configuration.Storage == eStorage.RemoteInstance)
            throw new Exception(Origin + "remote instance must be initiated via new VorbixRemoteEngine");
        EnsureStarted();
    }

    public VorbixConfiguration Configuration { get; }

    public string MainFolder => Configuration.VorbixDataFolderName;

    public Scheme Scheme => EnsureStarted().scheme!;

    public VorbixResources Resources => EnsureStarted().resources!;

    public bool DBisOperable
    {
        get => operable;
        set => operable = value;
    }

    /// <summary>Which step latched the engine not operable.</summary>
    public string DBisOperableReason { get; set; } = "";

    public bool Disposed => disposed;

    /// <summary>Is told of background work, on a pool thread. Its failures never reach the database.</summary>
    public Action<string, object?>? BackgroundTasksExternalNotifier { get; set; }

    internal TextDeferredIndexer DeferredIndexer => EnsureStarted().deferredIndexer!;

    /// <summary>A transaction for the calling thread. It ends, and rolls back, any that the thread still has.</summary>
    public Transaction GetTransaction() => Operable().GetTransaction(eTransactionTablesLockTypes.SHARED, null);

    /// <summary>A transaction that first waits until it may lock the given tables or patterns.</summary>
    public Transaction GetTransaction(eTransactionTablesLockTypes tablesLockType, params string[] tables) =>
        Operable().GetTransaction(tablesLockType, [.. tables]);

    public void BackgroundNotify(string noti, object? obj) => BackgroundTasksExternalNotifier?.DoAsync(noti, obj);

    /// <summary>Closes all files. What open transactions wrote is undone when their tables are next opened.</summary>
    public void Dispose()
    {
        lock (lock_init)
        {
            if (disposed)
                return;
            disposed = true;
        }
        GC.SuppressFinalize(this);
        Latch("VorbixEngine.Dispose");
        Cleanup.RunAll(ShutDown, Configuration.Dispose);
    }

    internal void Latch(string reason)
    {
        DBisOperableReason = reason;
        DBisOperable = false;
    }

    internal VorbixException NotOperable() =>
        VorbixException.Throw(DB_IS_NOT_OPERABLE, DBisOperableReason, new Exception());

    TransactionsCoordinator Operable() => EnsureStarted().DBisOperable ? coordinator! : throw NotOperable();

    VorbixEngine EnsureStarted()
    {
        if (started)
            return this;
        lock (lock_init)
        {
            if (started)
                return this;
            if (disposed)
                throw NotOperable();
            try
            {
                InitDb();
            }
            catch (Exception failure)
            {
                ShutDownAfterFailure();
                Latch("InitDb");
                throw VorbixException.Throw(CREATE_DB_FOLDER_FAILED, failure);
            }
            started = true;
            deferredIndexer!.StartDefferedIndexing();
        }
        return this;
    }

    /// <summary>Builds the components. They shut down in the reverse order, the users before what they use.</summary>
    void InitDb()
    {
        DataTypesConvertor.InitDict();
        if (Configuration.Storage == eStorage.DISK)
            Directory.CreateDirectory(MainFolder);

        scheme = new Scheme(this);
        shutdownSteps.Push(scheme.Dispose);
        var journal = new TransactionsJournal(Configuration);
        shutdownSteps.Push(journal.Dispose);
        journal.RestoreNotFinishedTransactions(scheme);

        // Its disposal waits for the running pass, which may itself wait for a table until the coordinator stops.
        deferredIndexer = new TextDeferredIndexer(this);
        shutdownSteps.Push(deferredIndexer.Dispose);
        coordinator = new TransactionsCoordinator(this, scheme, journal);
        shutdownSteps.Push(coordinator.StopEngine);
        resources = new VorbixResources(Configuration);
        shutdownSteps.Push(resources.Dispose);
    }

    void ShutDown()
    {
        var steps = shutdownSteps.ToArray();
        shutdownSteps.Clear();
        Cleanup.RunAll(steps);
    }

    void ShutDownAfterFailure()
    {
        try
        {
            ShutDown();
        }
        catch (Exception failure)
        {
            Trace.TraceWarning($"A database that failed to start did not close cleanly: {failure}");
        }
    }
}
