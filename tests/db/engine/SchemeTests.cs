using Vorbix.Storage;
using static Vorbix.VorbixConfiguration;

namespace Vorbix.Tests;

public sealed class SchemeTests : IDisposable
{
    readonly EngineRig db = new();

    Scheme Scheme => db.Engine.Scheme;

    public void Dispose() => db.Dispose();

    [Theory]
    [InlineData("mem_*", "mem_chat", true)]
    [InlineData("mem_*", "mem_", false)]
    [InlineData("a*", "ab/c", true)]
    [InlineData("a$", "ab", true)]
    [InlineData("a$", "ab/c", false)]
    [InlineData("a$", "a#/b", false)]
    [InlineData("a#/c", "abc/c", true)]
    [InlineData("a#/c", "a/c", false)]
    [InlineData("a#/c", "ab/cd", false)]
    [InlineData("a#/c", "ab*", true)]
    [InlineData("a#/c", "ab$", false)]
    [InlineData("a#/b", "a#/c", false)]
    [InlineData("#/x", "a/b/x", false)]
    [InlineData("t#/u$", "tx/uv", true)]
    [InlineData("abc", "abcd", false)]
    [InlineData("*", "", false)]
    public void Patterns_intersect_when_some_name_matches_both(string first, string second, bool intersect)
    {
        Assert.Equal(intersect, DbUserTables.PatternsIntersect(first, second));
        Assert.Equal(intersect, DbUserTables.PatternsIntersect(second, first));
    }

    [Fact]
    public void Tables_live_in_numbered_files_whose_numbers_are_never_reused()
    {
        db.Commit(t => t.Put("first", "a"));
        db.Commit(t => t.Put("second", "a"));
        Scheme.DeleteTable("second");
        Scheme.DeleteTable("never made");
        db.Restart();
        db.Commit(t => t.Put("third", "a"));
        db.Restart();

        var folder = db.Configuration.VorbixDataFolderName;
        Assert.Equal(
            ["10000001", "10000001.rhp", "10000001.rol", "10000003", "10000003.rhp", "10000003.rol"],
            Directory.GetFiles(folder, "1*").Select(Path.GetFileName).Order());
        using var schema = new LTrie(new StorageLayer(Path.Join(folder, "_VorbixSchema"), new(), new()));
        var record = schema.GetKey("@utfirst".Bytes(), useCache: true, ValuesLazyLoadingIsOn: true);
        Assert.Equal("00010000000000989681", record.GetFullValue(useCache: true).ToBytesString());
    }

    [Fact]
    public void An_emptied_schema_beside_its_tables_is_damage_and_the_tables_keep_their_rows()
    {
        db.Commit(t => t.Put("first", "a"));
        db.Restart();
        var folder = db.Configuration.VorbixDataFolderName;
        File.WriteAllBytes(Path.Join(folder, "_VorbixSchema"), []);
        var rows = File.ReadAllBytes(Path.Join(folder, "10000001"));

        var failure = Assert.Throws<VorbixException>(() => db.Commit(t => t.Put("second", "b")));

        Assert.IsType<InvalidDataException>(failure.GetBaseException());
        Assert.Equal(rows, File.ReadAllBytes(Path.Join(folder, "10000001")));
    }

    [Fact]
    public void A_new_table_may_not_have_a_reserved_character_in_its_name()
    {
        var failure = Failure.Says("Getting table \"@uta´\"", () => db.Commit(t => t.Put("a´", "x")));
        Assert.Contains("reserved symbols", failure.InnerException?.Message);
    }

    [Fact]
    public void Alternative_locations_move_tables_into_memory_or_another_folder()
    {
        var elsewhere = Path.Join(db.Folder, "elsewhere");
        db.Configuration.AlternativeTablesLocations = new() { ["mem_*"] = "", ["m*"] = elsewhere };
        db.Commit(t => t.Put("mem_chat", "a"));
        db.Commit(t => t.Put("moved", "b"));
        Scheme.RenameTable("mem_chat", "mem_talk");

        Assert.Equal("a=a", db.Rows("mem_talk"));
        Assert.Equal("MEMORY", Scheme.GetTablePathFromTableName("mem_talk"));
        Assert.Equal(Path.Join(elsewhere, "10000002"), Scheme.GetTablePathFromTableName("moved"));
        Assert.Empty(Directory.GetFiles(db.Engine.MainFolder, "1*"));
        Failure.Says("\"moved\" rename failed", () => Scheme.RenameTable("moved", "home"));
        db.Restart();
        Assert.Equal(["", "b=b"], [db.Rows("mem_talk"), db.Rows("moved")]);
    }

    [Fact]
    public void The_earliest_location_that_matches_wins_even_after_another_was_taken_out()
    {
        var elsewhere = Path.Join(db.Folder, "elsewhere");
        var locations = db.Configuration.AlternativeTablesLocations;
        locations["old_*"] = "";
        locations["m*"] = elsewhere;
        locations.Remove("old_*");
        locations["mem_*"] = "";

        db.Commit(t => t.Put("mem_chat", "a"));

        Assert.Equal(Path.Join(elsewhere, "10000001"), Scheme.GetTablePathFromTableName("mem_chat"));
    }

    [Fact]
    public void An_engine_in_memory_leaves_the_files_of_its_folder_alone()
    {
        db.Commit(t => t.Put("t", "a"));
        db.Restart();
        db.Configuration.Storage = eStorage.MEMORY;
        db.Commit(t => t.Put("t", "b"));
        Scheme.DeleteTable("t");
        db.Restart();

        db.Configuration.Storage = eStorage.DISK;
        Assert.Equal("a=a", db.Rows("t"));
    }

    [Fact]
    public void Renaming_waits_for_the_tables_users_and_replaces_the_target()
    {
        db.Commit(t => t.Put("old", "a"));
        db.Commit(t => t.Put("new", "b"));
        Scheme.RenameTable("new", "new");
        Scheme.RenameTable("missing", "new");
        Assert.Equal("b=b", db.Rows("new"));

        using var other = new OtherThread();
        using var reader = db.Begin();
        reader.Count("old");
        var renamed = other.Start(() => Scheme.RenameTable("old", "new"));
        other.WaitUntilBlocked();
        Assert.True(Scheme.IfUserTableExists("old"));
        reader.Dispose();

        Assert.Null(renamed());
        Assert.Equal(["new"], Scheme.GetUserTableNamesStartingWith(""));
        Assert.Equal("a=a", db.Rows("new"));
        Assert.Equal(3, Directory.GetFiles(db.Engine.MainFolder, "1*").Length);
    }

    [Fact]
    public void A_user_of_a_deleted_table_does_not_close_its_successor()
    {
        db.Commit(t => t.Put("t", "a"));
        using var other = new OtherThread();
        var early = other.Do(db.Begin);
        other.Do(() => early.Count("t"));
        Scheme.DeleteTable("t");

        db.Commit(t =>
        {
            t.Put("t", "b");
            other.Do(early.Dispose);
        });

        Assert.Equal("b=b", db.Rows("t"));
    }

    [Fact]
    public void A_table_deleted_under_its_writer_does_not_spare_the_others_their_rollback()
    {
        Scheme.AutoCloseOpenTables = false;
        var writer = db.Begin();
        writer.SynchronizeTables("gone", "kept");
        writer.Put("gone", "x");
        writer.Put("kept", "x");
        Scheme.DeleteTable("gone");

        Assert.Throws<TableNotOperableException>(writer.Dispose);

        db.Commit(t => t.Put("kept", "a"));
        Assert.Equal("a=a", db.Rows("kept"));
    }
}
