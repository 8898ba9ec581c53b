using System.Text.Json;
using Vorbix;

namespace Prindle.Chat;

/// <summary>Something that was said. The date is local, as "yyyyMMdd_HHmmss", so it sorts as text.</summary>
public sealed record MemoryItem(string Role = "", string Content = "", string Date = "");

/// <summary>
/// The memories on disk, numbered from 1. Memory n is a JSON text under the key 02 followed by n, and a vector under
/// the id n; n is four bytes, big-endian, with its top bit flipped. Each call is one transaction, on any thread.
/// </summary>
public sealed class MemoryTables(string folder) : IDisposable
{
    public const string table_value = "tableText", table_vertor = "tableVector";

    const int RowIndex = 2, Dense = 100, Neighbours = 2;

    public VorbixEngine DBEngine { get; } = new(new VorbixConfiguration
    {
        VorbixDataFolderName = folder,
        Storage = VorbixConfiguration.eStorage.DISK,
        VectorLayerConfig = { Dense = Dense },
        AlternativeTablesLocations = { ["mem_*"] = "" },
    });

    public static byte[] MemoryRowKey(int number) => RowIndex.ToIndex(number);

    public void Add(params IEnumerable<(MemoryItem Item, double[] Vector)> memories)
    {
        using var transaction = BeginWriting();
        foreach (var (item, vector) in memories)
        {
            int number = (int)transaction.Count(table_value) + 1;
            transaction.Insert(table_value, MemoryRowKey(number), JsonSerializer.Serialize(item));
            transaction.VectorsInsert(
                table_vertor, new Dictionary<byte[], double[]> { [number.To_4_bytes_array_BigEndian()] = vector },
                deferredIndexing: false);
        }

        transaction.Commit();
    }

    /// <summary>The nearest memories, each amid those said just before and after it, and none twice.</summary>
    public List<MemoryItem> Near(double[] vector, int count)
    {
        using var transaction = DBEngine.GetTransaction();
        transaction.ValuesLazyLoadingIsOn = false;
        return
        [
            .. transaction.VectorsSearchSimilar(table_vertor, vector, count, excludingDocuments: null)
                .Select(VectorDBManager.From_4_bytes_array_BigEndian)
                .SelectMany(hit => Enumerable.Range(hit - Neighbours, 2 * Neighbours + 1))
                .Where(number => number > 0).Distinct()
                .Select(number => transaction.Select<byte[], string>(table_value, MemoryRowKey(number)).Value)
                .Where(json => !string.IsNullOrEmpty(json))
                .Select(json => JsonSerializer.Deserialize<MemoryItem>(json!)!),
        ];
    }

    /// <summary>Opens both tables, and makes sure that neither has lost everything that the other still has.</summary>
    /// <exception cref="InvalidDataException">One of them has.</exception>
    public void Check()
    {
        double[] anyVector = [1, .. new double[ChatProtocol.Dimensions - 1]];
        using var transaction = DBEngine.GetTransaction();
        var hasVectors = transaction.VectorsSearchSimilar(table_vertor, anyVector, 1, excludingDocuments: null).Any();
        if (hasVectors != transaction.Count(table_value) > 0)
            throw new InvalidDataException("The texts and the vectors do not belong together.");
    }

    public void Clear()
    {
        using var transaction = BeginWriting();
        transaction.RemoveAllKeys(table_value, withFileRecreation: true);
        transaction.RemoveAllKeys(table_vertor, withFileRecreation: true);
    }

    public void Dispose() => DBEngine.Dispose();

    Transaction BeginWriting()
    {
        var transaction = DBEngine.GetTransaction();
        transaction.SynchronizeTables(table_vertor, table_value);
        return transaction;
    }
}
