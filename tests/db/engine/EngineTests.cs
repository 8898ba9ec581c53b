using ProtoBuf;
using static Vorbix.VorbixConfiguration;

namespace Vorbix.Tests;

public sealed class EngineTests : IDisposable
{
    readonly EngineRig db = new();

    VorbixResources Resources => db.Engine.Resources;

    public void Dispose() => db.Dispose();

    [Fact]
    public void Disposing_the_engine_drops_open_transactions_and_refuses_new_ones()
    {
        db.Commit(t => t.Put("t", "a"));
        var engine = db.Engine;
        using var open = db.Begin();
        open.Put("t", "b");

        db.Restart();

        Failure.Says("restart the engine! TransactionsCoordinator.StopEngine", () => engine.GetTransaction());
        Failure.Says("not operable", open.Commit);
        open.Rollback();
        Assert.Equal(0UL, open.Count("another"));
        Assert.Equal("a=a", db.Rows("t"));
    }

    [Fact]
    public void A_second_engine_on_a_folder_fails_and_harms_nothing()
    {
        db.Commit(t => t.Put("t", "a"));

        var failure = Failure.Says("database folder failed", () => new VorbixEngine(db.Engine.MainFolder).Dispose());

        Assert.Contains("FSR INIT FAILED: ", failure.InnerException?.Message);
        Assert.Equal("a=a", db.Rows("t"));
    }

    [Fact]
    public void A_remote_engine_starts_at_its_first_use()
    {
        using var remote = new EngineRig(eStorage.RemoteInstance);
        Assert.Contains("via new VorbixRemoteEngine",
            Assert.Throws<Exception>(() => new VorbixEngine(remote.Configuration)).Message);
        Assert.False(remote.Engine.Disposed);
        remote.Restart();
        Assert.Empty(Directory.GetFileSystemEntries(remote.Folder));

        remote.Commit(t => t.Put("t", "a"));
        Assert.NotEmpty(Directory.GetFiles(remote.Folder, "1*", SearchOption.AllDirectories));
        remote.Engine.Scheme.DeleteTable("t");
        Assert.Empty(Directory.GetFiles(remote.Folder, "1*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_backup_restores_the_whole_folder()
    {
        var backups = Path.Join(db.Folder, "backup");
        db.Configuration.Backup = new(backups);
        db.Commit(t =>
        {
            t.SynchronizeTables("*");
            t.Put("kept", "a");
            t.Put("deleted", "b");
        });
        db.Engine.Scheme.DeleteTable("deleted");
        Resources.Insert("name", "Prindle");
        db.Restart();

        using var copy = new EngineRig();
        var folder = Directory.CreateDirectory(copy.Configuration.VorbixDataFolderName).FullName;
        new Storage.BackupRestorer { BackupFolder = backups, DataBaseFolder = folder }.StartRestoration();

        Assert.Equal(["kept"], copy.Engine.Scheme.GetUserTableNamesStartingWith(""));
        Assert.Equal(("a=a", "Prindle"), (copy.Rows("kept"), copy.Engine.Resources.Select<string>("name")));
    }

    [Fact]
    public void Values_without_a_form_go_through_the_byte_serializer_but_keys_do_not()
    {
        CustomSerializator.ByteArraySerializator = ProtobufExtension.SerializeProtobuf;
        CustomSerializator.ByteArrayDeSerializator = ProtobufExtension.DeserializeProtobuf;
        using var t = db.Begin();

        t.Insert("t", 1, new Toy { Price = 150 });

        Assert.Equal([0x08, 0x96, 0x01], t.Select<int, byte[]>("t", 1).Value);
        Assert.Equal(150, t.Select<int, Toy>("t", 1).Value.Price);
        Failure.Says("Unsupported data type", () => t.Insert("t", new Toy(), 1));
    }

    [Fact]
    public void Resources_outlive_the_engine_and_are_listed_by_prefix()
    {
        Resources.Insert(new Dictionary<string, int> { ["ac"] = 3, ["a"] = 1, ["b"] = 4, ["ad"] = 0, [""] = 5 });
        Resources.Insert("ab", 2);
        Resources.Insert("az", 9, new() { HoldOnDisk = false });
        Resources.Remove("ad");
        Assert.Equal(9, Resources.Select<int>("az"));
        db.Restart();

        Assert.Equal([new("a", 1), new("ab", 2), new("ac", 3)], Resources.SelectStartsWith<int>("a"));
        Assert.Equal("ac", Resources.SelectStartsWith<int>("a", new() { SortingAscending = false }).First().Key);
        Assert.Equal([new("az", 0), new("b", 4)], Resources.Select<int>(["b", "az", ""]).ToList());
    }

    [Fact]
    public void The_resources_in_memory_never_disagree_with_a_write_to_the_table()
    {
        Assert.Null(Resources.Select<string>("a"));
        Resources.Insert("a", "on disk", new() { HoldInMemory = false });
        Assert.Equal("on disk", Resources.Select<string>("a"));

        Resources.Insert("b", "twice", new() { HoldOnDisk = false });
        Resources.Insert("b", "twice");

        var batch = new Dictionary<string, string> { ["c"] = "lost", [new string('z', 70_000)] = "too long" };
        Failure.Says("\"in Insert batch\"", () => Resources.Insert(batch, new() { FastUpdates = true }));
        Assert.Null(Resources.Select<string>("c"));
        Resources.Insert("c", "lost");

        db.Restart();
        Assert.Equal(["on disk", "twice", "lost"], Resources.Select<string>(["a", "b", "c"]).Values);
    }

    [Fact]
    public void A_speed_counter_adds_up_its_runs()
    {
        SpeedStatistic.StartCounter("path");
        SpeedStatistic.StartCounter("path");
        SpeedStatistic.StopCounter("path");

        Assert.Matches(@"^path: 2; Time: \d+ ms; \d+ ticks $", SpeedStatistic.GetCounter("path")?.ToString());
        SpeedStatistic.ClearAll();
        Assert.Null(SpeedStatistic.GetCounter("path"));
    }

    [ProtoContract]
    sealed class Toy
    {
        [ProtoMember(1)]
        public int Price { get; set; }
    }
}
