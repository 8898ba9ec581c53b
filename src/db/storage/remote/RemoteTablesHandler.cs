using System.Buffers.Binary;
using static Vorbix.Storage.RemoteInstance.RemoteProtocol;

namespace Vorbix.Storage.RemoteInstance;

/// <summary>
/// The server's side of remote storage: carries out requests on the tables under one folder, and on nothing
/// outside it. A remote engine's data folder is therefore a relative name.
/// </summary>
public sealed class RemoteTablesHandler(string databasePreFolderPath) : IDisposable
{
    readonly string folder = Path.GetFullPath(Path.Join(Path.GetFullPath(databasePreFolderPath), "/"));

    // Guards the maps only; it is never held while a table's files are touched.
    readonly Lock sync = new();
    readonly Dictionary<ulong, RemoteTable> tablesById = [];
    readonly Dictionary<string, RemoteTable> tablesByPath = [];
    ulong lastTableId;

    /// <summary>Returns the reply to one request, or null when its version or command is unknown.</summary>
    public byte[]? ParseProtocol(byte[] protocol)
    {
        try
        {
            if (protocol[0] != RemoteProtocol.Version || !Enum.IsDefined((RemoteCommand)protocol[CommandAt]))
                return null;
            return CarryOut((RemoteCommand)protocol[CommandAt], protocol);
        }
        catch (Exception)
        {
            // The protocol has one answer for a malformed request and for a failing disk.
            return [Failure];
        }
    }

    public void Dispose()
    {
        RemoteTable[] tables;
        lock (sync)
        {
            tables = [.. tablesById.Values];
            tablesById.Clear();
            tablesByPath.Clear();
        }

        Array.ForEach(tables, table => table.Dispose());
    }

    byte[] CarryOut(RemoteCommand command, ReadOnlySpan<byte> request)
    {
        if (command == RemoteCommand.OpenRemoteTable)
        {
            var name = request.Slice(NameAt, BinaryPrimitives.ReadInt32LittleEndian(request[NameLengthAt..]));
            return TableNamed(System.Text.Encoding.UTF8.GetString(name)).OpenRemoteTable();
        }

        RemoteTable table;
        lock (sync)
            table = tablesById[BinaryPrimitives.ReadUInt64LittleEndian(request[TableIdAt..])];

        var reply = table.CarryOut(command, request);
        if (command == RemoteCommand.DeleteRemoteTable)
        {
            lock (sync)
            {
                tablesById.Remove(table.Id);
                tablesByPath.Remove(table.FilePath);
            }
        }

        return reply;
    }

    RemoteTable TableNamed(string name)
    {
        var path = Path.GetFullPath(Path.Combine(folder, name));
        if (!path.StartsWith(folder, StringComparison.Ordinal) || Path.EndsInDirectorySeparator(path))
            throw new UnauthorizedAccessException($"{name} is not a file under the handler's folder.");

        lock (sync)
        {
            if (tablesByPath.TryGetValue(path, out var known))
                return known;
            if (lastTableId == 0)
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var table = new RemoteTable(path, ++lastTableId);
            return tablesByPath[path] = tablesById[table.Id] = table;
        }
    }
}
