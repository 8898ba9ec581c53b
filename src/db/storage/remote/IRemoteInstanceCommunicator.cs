namespace Vorbix.Storage.RemoteInstance;

/// <summary>
/// The application's transport to a remote instance. It carries each request to
/// <see cref="RemoteTablesHandler.ParseProtocol"/> there and brings the reply back; checking the peer is its job too.
/// </summary>
public interface IRemoteInstanceCommunicator
{
    byte[]? Send(byte[] data);
}
