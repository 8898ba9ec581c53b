namespace Prindle.Dev;

/// <summary>
/// A database in the benchmark, open on a folder of its own with one table of 8-byte keys. The reads return the value
/// bytes they were handed, so that none can be fast by reading less.
/// </summary>
interface IContender : IDisposable
{
    /// <summary>Inserts the rows in one transaction, which is durable when this returns.</summary>
    void Insert(IEnumerable<long> keys, byte[] value);

    long Read(IEnumerable<long> keys);

    long Scan();
}
