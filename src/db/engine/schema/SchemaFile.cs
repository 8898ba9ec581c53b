using System.Globalization;
using Vorbix.Storage;
using static Vorbix.VorbixException.eVorbixExceptions;

namespace Vorbix;

/// <summary>
/// The records that say which user table lives in which numbered file. Every change is committed at once, and its
/// owner serialises all calls.
/// <code>
/// "@@@@LastFileNumber"    the last number handed out (8 bytes); numbers are never reused
/// "@ut" + table name      protocol 1 (2 bytes), file number (8 bytes)
/// </code>
/// The first record is committed before any table has a file, so a schema without it beside the first table's file
/// has lost its records.
/// </summary>
sealed class SchemaFile : IDisposable
{
    const string TablePrefix = "@ut";
    const ushort Protocol = 1;
    const ulong NumberBeforeTheFirst = 10_000_000;

    static readonly byte[] LastFileNumberKey = "@@@@LastFileNumber".To_UTF8Bytes();

    readonly LTrie records;

    /// <exception cref="InvalidDataException">It has lost its records, though a table is on the disk.</exception>
    public SchemaFile(VorbixConfiguration configuration)
    {
        records = InternalTable.Open(configuration, "_VorbixSchema", "Vorbix.Scheme");
        if (Read(LastFileNumberKey) is null && HasFirstTable(configuration))
        {
            // Opened as it is, it would hand that table's number out again, and the new table would delete its rows.
            records.Dispose();
            throw new InvalidDataException("The schema has lost the records of the tables that are on the disk.");
        }
    }

    public static string GetUserTableNameAsString(string table) => TablePrefix + table;

    public bool Contains(string table) => Read(GetUserTableNameAsByte(table)) is not null;

    public ulong? FileNumberOf(string table) => Read(GetUserTableNameAsByte(table)) switch
    {
        null => null,
        [0, (byte)Protocol, .. var number] => number.To_UInt64_BigEndian(),
        _ => throw VorbixException.Throw(SCHEME_FILE_PROTOCOL_IS_UNKNOWN),
    };

    public ulong ReadUserLastFileNumber() => Read(LastFileNumberKey)?.To_UInt64_BigEndian() ?? NumberBeforeTheFirst;

    public List<string> NamesStartingWith(string mask) =>
    [
        .. records
            .IterateForwardStartsWith(GetUserTableNameAsByte(mask), useCache: false, ValuesLazyLoadingIsOn: true)
            .Select(row => row.Key.ToUTF8String()[TablePrefix.Length..]),
    ];

    public void Add(string table, ulong fileNumber)
    {
        var number = fileNumber.To_8_bytes_array_BigEndian();
        records.Add(LastFileNumberKey, number);
        records.Add(GetUserTableNameAsByte(table), Protocol.To_2_bytes_array_BigEndian().Concat(number));
        records.Commit();
    }

    public void Remove(string table)
    {
        records.Remove(GetUserTableNameAsByte(table));
        records.Commit();
    }

    /// <summary>A record that has the new name already is replaced in the same commit.</summary>
    public void Rename(string table, string newName)
    {
        records.ChangeKey(GetUserTableNameAsByte(table), GetUserTableNameAsByte(newName), out _, out _);
        records.Commit();
    }

    public void Dispose() => records.Dispose();

    static bool HasFirstTable(VorbixConfiguration configuration) =>
        configuration.Storage == VorbixConfiguration.eStorage.DISK && configuration.FileSystem.Exists(Path.Combine(
            configuration.VorbixDataFolderName, (NumberBeforeTheFirst + 1).ToString(CultureInfo.InvariantCulture)));

    static byte[] GetUserTableNameAsByte(string table) => GetUserTableNameAsString(table).To_UTF8Bytes();

    byte[]? Read(byte[] key) =>
        records.GetKey(key, useCache: false, ValuesLazyLoadingIsOn: true).GetFullValue(useCache: false);
}
