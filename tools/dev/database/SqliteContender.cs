/*
 * Keeps one connection and three prepared commands for its whole life; a call only changes
 * parameter values and the transaction. The constructor creates the table before it prepares the
 * commands, since preparing them needs the table to exist.
 */
using Microsoft.Data.Sqlite;

namespace Prindle.Dev;

/// <summary>SQLite as one would use it for speed: the key is the row id, statements are prepared once.</summary>
sealed class SqliteContender : IContender
{
    readonly SqliteConnection connection;
    readonly SqliteCommand insert, select, scan;

    public SqliteContender(string folder)
    {
        // Without pooling, Dispose really closes the file, so the folder can be deleted
        // afterwards.
        connection = new SqliteConnection($"Data Source={Path.Join(folder, "rows.db")};Pooling=False");
        connection.Open();
        using (var setUp = connection.CreateCommand())
        {
            // With synchronous=full a commit waits until the data is handed to the disk, as the
            // interface promises.
            setUp.CommandText = "pragma synchronous=full; create table rows (k integer primary key, v blob)";
            setUp.ExecuteNonQuery();
        }

        insert = Prepare("insert into rows values ($k, $v)", new("$k", 0L), new("$v", SqliteType.Blob));
        select = Prepare("select v from rows where k = $k", new SqliteParameter("$k", 0L));
        scan = Prepare("select v, k from rows order by k");
    }

    public void Insert(IEnumerable<long> keys, byte[] value)
    {
        // A command must carry the connection's open transaction, or executing it throws.
        using var transaction = insert.Transaction = connection.BeginTransaction();
        insert.Parameters[1].Value = value;
        foreach (var key in keys)
        {
            insert.Parameters[0].Value = key;
            insert.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public long Read(IEnumerable<long> keys)
    {
        // Deferred, so it takes no write lock, and one transaction covers all the lookups.
        using var transaction = select.Transaction = connection.BeginTransaction(deferred: true);
        return keys.Sum(key =>
        {
            select.Parameters[0].Value = key;
            // A key without a row throws here instead of counting as zero.
            return ((byte[])select.ExecuteScalar()!).LongLength;
        });
    }

    public long Scan()
    {
        long bytes = 0;
        using var rows = scan.ExecuteReader();
        while (rows.Read())
        {
            rows.GetInt64(1);
            bytes += ((byte[])rows.GetValue(0)).Length;
        }

        return bytes;
    }

    public void Dispose() => connection.Dispose();

    SqliteCommand Prepare(string text, params SqliteParameter[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        command.Parameters.AddRange(parameters);
        command.Prepare();
        return command;
    }
}
