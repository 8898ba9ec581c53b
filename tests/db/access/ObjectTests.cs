/*
 * Checks entities that are stored once and found through several index rows, of which one is the
 * primary. ObjectInsert adds or updates an entity with its indexes, and ObjectRemove takes it away
 * through any of them. Rows shows the raw table, each index key in hex with the entity it leads
 * to, so a stale or lost index row shows up at once. Identities and the refusal of wrong
 * definitions are tested separately.
 */
namespace Vorbix.Tests;

public sealed class ObjectTests : IDisposable
{
    readonly EngineRig db = new(VorbixConfiguration.eStorage.MEMORY);

    public void Dispose() => db.Dispose();

    [Fact]
    public void An_entity_is_found_by_each_index_and_rewritten_only_when_it_changed()
    {
        using var t = db.Begin();
        var pet = Pet(5, "a", "Sparkle");
        var address = t.ObjectInsert("pets", pet).PtrToObject;
        t.Commit();
        // A key is the index number and its values: 01 and then 80000005, which is the int 5 with
        // its sign bit flipped to keep the order. The second index has 61 for "a" in between and
        // ends with the primary key, so pets of one colour stay apart.
        Assert.Equal(["0180000005=Sparkle", "026180000005=Sparkle"], Rows(t));

        // The same entity again is found but not written, so no address comes back.
        var again = t.ObjectInsert("pets", pet);
        Assert.Equal((true, false, null), (again.OldEntityWasFound, again.EntityWasInserted, again.PtrToObject));

        // An index that an update leaves out keeps its row.
        t.ObjectInsert("pets", new VorbixObject<string> { Entity = "Sparkles", Indexes = [pet.Indexes![1]] });
        t.Commit();
        Assert.Equal(["0180000005=Sparkles", "026180000005=Sparkles"], Rows(t));

        // The address from the first insert still leads to the entity after its update.
        var read = t.ObjectGetByFixedAddress<string>("pets", address)!;
        (read.Entity, read.Indexes, read.IncludeOldEntityIntoResult) = ("Twinkle", Pet(6, null, "").Indexes, true);
        var update = t.ObjectInsert("pets", read);
        t.Commit();
        Assert.Equal("Sparkles", update.OldEntity);
        Assert.Equal(address, update.PtrToObject);
        // The new primary value replaces the old row, and the null colour removes the row of the
        // second index.
        Assert.Equal(["0180000006=Twinkle"], Rows(t));
    }

    [Fact]
    public void Any_run_of_inserts_updates_and_removals_leaves_exactly_the_right_rows()
    {
        var random = new Random(1);
        var model = new SortedDictionary<int, (string? Colour, string Name)>();
        using var t = db.Begin();
        for (var step = 0; step < 4000; step++)
        {
            var (id, speedUpdate, kind) = (random.Next(3), random.Next(3) == 0, random.Next(10));
            if (kind < 6)
            {
                var (colour, name) = model[id] = (random.GetItems(["a", "b", null], 1)[0], $"pet {random.Next(2)}");
                t.ObjectInsert("pets", Pet(id, colour, name), speedUpdate);
            }
            else if (kind < 8)
            {
                // Kind 6 removes a coloured pet through its second index; otherwise the primary
                // one is used, even for an id that is not stored. Either way no row of the pet may
                // remain.
                var key = model.Remove(id, out var pet) && pet.Colour is { } colour && kind == 6
                    ? 2.ToIndex(colour, id)
                    : 1.ToIndex(id);
                t.ObjectRemove("pets", key, speedUpdate);
            }
            else
            {
                t.Commit();
                // A pet has one row, and a second one if it has a colour.
                var expected = model.SelectMany(pet => new[] { 1.ToIndex(pet.Key) }
                    .Concat(pet.Value.Colour is { } colour ? [2.ToIndex(colour, pet.Key)] : [])
                    .Select(key => $"{key.ToBytesString()}={pet.Value.Name}"));
                // The model goes pet by pet, but in the table the rows of index 1 come before
                // those of index 2, so the expectation is sorted.
                Assert.Equal(expected.Order(StringComparer.Ordinal), Rows(t));
            }
        }
    }

    [Fact]
    public void Identities_count_on_within_and_across_commits()
    {
        using var t = db.Begin();
        // A seed of 0 still counts on by one.
        Assert.Equal([1, 2], [t.ObjectGetNewIdentity<long>("pets"), t.ObjectGetNewIdentity<long>("pets", seed: 0)]);
        t.Commit();
        // The seed is the size of the step: the counter stood at 2, and 2 + 10 = 12.
        Assert.Equal(12, t.ObjectGetNewIdentity<long>("pets", seed: 10));
        // Another address is another counter. 65,537 is one more than 65,536 and so comes out as 1
        // in a ushort.
        Assert.Equal(1, t.ObjectGetNewIdentity<ushort>("pets", [0, 1], seed: 65_537));
        Assert.Contains("not acceptable", Assert.Throws<Exception>(() => t.ObjectGetNewIdentity<byte>("pets")).Message);
    }

    [Fact]
    public void Wrong_definitions_are_refused_before_anything_is_written()
    {
        using var t = db.Begin();
        VorbixIndex primary = new(1, 5) { PrimaryIndex = true }, second = new(2, "a");

        Refused("indexes are not supplied");
        Refused("primary index has to be supplied", second);
        Refused("primary index can be defined only once", primary, primary);
        Refused("index definition is duplicated", primary, second, second);
        Refused("Not supplied index helping to grab entity", new VorbixIndex(2, [null]));
        // The table would exist by now if a refused insert had written anything.
        Assert.False(db.Engine.Scheme.IfUserTableExists("pets"));

        void Refused(string text, params List<VorbixIndex> indexes) => Assert.EndsWith(text,
            Assert.Throws<Exception>(() => t.ObjectInsert<int>("pets", new() { Indexes = indexes })).Message);
    }

    /// <summary>
    /// A null colour stands for an index without a row. The primary index comes second on purpose
    /// of no order: it is marked by its flag, not by its place.
    /// </summary>
    static VorbixObject<string> Pet(int id, string? colour, string name) =>
        new() { Entity = name, Indexes = [new(2, [colour]), new(1, id) { PrimaryIndex = true }] };

    static List<string> Rows(Transaction t) =>
    [
        .. t.SelectForward<byte[], byte[]>("pets")
            .Select(row => $"{row.Key.ToBytesString()}={row.ObjectGet<string>()?.Entity}"),
    ];
}
