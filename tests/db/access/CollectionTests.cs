/*
 * Checks dictionaries and hash sets that are stored either as a whole table or in a numbered slot
 * of a row. The flag withValuesRemove decides between merging into what is stored and replacing
 * it. Writes go through a transaction or an InsertTable handle, and the results are read back as
 * collections.
 */
namespace Vorbix.Tests;

public sealed class CollectionTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's rows.
    /// </summary>
    readonly EngineRig db = new();

    public void Dispose() => db.Dispose();

    [Fact]
    public void A_dictionary_adds_to_its_table_or_replaces_it()
    {
        using var t = db.Begin();
        t.InsertDictionary<string, string>("t", new() { ["a"] = "1", ["ab"] = "1" }, withValuesRemove: false);
        // "ab" is in both dictionaries and takes the newer value, while "a" stays.
        t.InsertDictionary<string, string>("t", new() { ["ab"] = "2", ["c"] = "2" }, withValuesRemove: false);
        Assert.Equal("a=1 ab=2 c=2", t.Rows("t"));

        t.InsertDictionary<string, string>("t", new() { ["c"] = "3" }, withValuesRemove: true);
        Assert.Equal(new() { ["c"] = "3" }, t.SelectDictionary<string, string>("t"));

        // An empty set with removal clears the table.
        t.InsertHashSet<string>("t", [], withValuesRemove: true);
        Assert.Empty(t.SelectHashSet<string>("t"));
    }

    [Fact]
    public void One_row_carries_independent_collections_at_any_depth()
    {
        db.Commit(t =>
        {
            t.InsertDictionary<int, string, int>("t", 7, new() { ["cake"] = 2 }, 0, withValuesRemove: true);
            t.InsertHashSet("t", 7, [.. Enumerable.Range(0, 600)], 1, withValuesRemove: false);
            // Of the 600 numbers from 0 to 599 only 5 survives, and 900 is new. The dictionary in
            // slot 0 must not notice.
            t.InsertHashSet("t", 7, [5, 900], 1, withValuesRemove: true);
            t.InsertTable("t", 8, 0).InsertHashSet("toys", ['x'], 2, withValuesRemove: true);
        });
        // From here on the collections have to come from the disk.
        db.Restart();

        using var t = db.Begin();
        Assert.Equal(new() { ["cake"] = 2 }, t.SelectDictionary<int, string, int>("t", 7, 0));
        Assert.Equal([5, 900], t.SelectHashSet<int, int>("t", 7, 1));
        Assert.Empty(t.SelectHashSet<int, int>("t", 7, 2));
        using var readOnly = t.SelectTable("t", 8, 0);
        Assert.Equal(['x'], readOnly.SelectHashSet<string, char>("toys", 2));
        // Adding nothing through a read handle is accepted; the next line shows that a single item
        // is refused.
        readOnly.InsertHashSet<int>([], withValuesRemove: false);
        Failure.Says("use InsertTable instead", () => readOnly.InsertHashSet([1], withValuesRemove: false));
    }
}
