/*
 * Gives the storage tests a place to keep tables and short ways to fill and read them. TableRig is
 * also the communicator of the remote storage: a remote table's requests arrive at Send, which has
 * Server answer them in the same process and passes the reply through Tamper. In TableText, Put
 * and Rows share one notation, so a test can compare a whole table with a single string.
 */
using Vorbix.Storage;
using Vorbix.Storage.RemoteInstance;
using static Vorbix.VorbixConfiguration;

namespace Vorbix.Tests;

/// <summary>A scratch folder for tables of any storage kind; the remote ones are served in process.</summary>
sealed class TableRig : IRemoteInstanceCommunicator, IDisposable
{
    readonly List<IDisposable> tables = [];

    public TableRig(eStorage storage = eStorage.DISK)
    {
        Server = new RemoteTablesHandler(Folder);
        Configuration = new VorbixConfiguration { Storage = storage, RICommunicator = this };
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("vorbix").FullName;

    public RemoteTablesHandler Server { get; }

    public VorbixConfiguration Configuration { get; }

    /// <summary>Stands between the server's reply and the table.</summary>
    public Func<byte[]?, byte[]?> Tamper { get; set; } = reply => reply;

    /// <summary>
    /// The caller owns this table: it is not added to the list that Dispose works through.
    /// </summary>
    public static LTrie Open(IFileSystem disk, string name = "1", Backup? backup = null) =>
        new(new StorageLayer(name, new TrieSettings(), new() { FileSystem = disk, Backup = backup }));

    public LTrie Open(string name = "1")
    {
        var table = new LTrie(new StorageLayer(Path.Join(Folder, name), new TrieSettings(), Configuration));
        tables.Add(table);
        return table;
    }

    public byte[]? Send(byte[] data) => Tamper(Server.ParseProtocol(data));

    public void Dispose()
    {
        // Tables go before Server, which remote ones may still call, and the folder goes last,
        // once its files are closed. A table that a test has already disposed of is disposed of
        // again here.
        tables.ForEach(table => table.Dispose());
        Server.Dispose();
        Configuration.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}

static class TableText
{
    public static byte[] Bytes(this string text) => System.Text.Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Null gets a text of its own, so that it differs from an empty value.
    /// </summary>
    public static string Text(this byte[]? bytes) =>
        bytes is null ? "null" : System.Text.Encoding.UTF8.GetString(bytes);

    public static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    /// <summary>Writes rows given as "key=value key=value".</summary>
    public static LTrie Put(this LTrie table, string rows)
    {
        // A row without "=" splits into one part, which serves as both key and value: "ab" gives
        // ab=ab.
        foreach (var row in rows.Split(' ').Select(row => row.Split('=')))
            table.Add(row[0].Bytes(), row[^1].Bytes());
        return table;
    }

    /// <summary>All rows as "key=value key=value", checked against the table's own count.</summary>
    public static string Rows(this LTrie table, bool useCache = true)
    {
        var rows = table.IterateForward(useCache, ValuesLazyLoadingIsOn: false).ToList();
        Assert.Equal((ulong)rows.Count, table.Count(useCache));
        return string.Join(' ', rows.Select(row => $"{row.Key.Text()}={row.Value.Text()}"));
    }
}
