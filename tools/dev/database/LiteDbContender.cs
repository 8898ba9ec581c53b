/*
 * Keeps each row as a document with the key as its _id, in one file under the given folder.
 */
using LiteDB;

namespace Prindle.Dev;

sealed class LiteDbContender(string folder) : IContender
{
    const string ValueField = "v";

    readonly LiteDatabase database = new(Path.Join(folder, "rows.db"));

    ILiteCollection<BsonDocument> Rows => field ??= database.GetCollection("rows");

    /// <summary>
    /// One call takes the whole sequence, which LiteDB inserts in a single transaction.
    /// </summary>
    public void Insert(IEnumerable<long> keys, byte[] value) =>
        Rows.Insert(keys.Select(key => new BsonDocument { ["_id"] = key, [ValueField] = value }));

    public long Read(IEnumerable<long> keys) => keys.Sum(key => Rows.FindById(key)[ValueField].AsBinary.LongLength);

    public long Scan() => Rows.FindAll().Sum(row => row[ValueField].AsBinary.LongLength);

    public void Dispose() => database.Dispose();
}
