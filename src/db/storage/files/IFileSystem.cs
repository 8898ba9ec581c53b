namespace Vorbix.Storage;

/// <summary>All that a disk table asks of the disk. Tests put a disk here that fails and loses power.</summary>
internal interface IFileSystem
{
    /// <summary>Opens the file for this caller alone, creating it when it is missing.</summary>
    IByteFile Open(string path);

    bool Exists(string path);

    /// <summary>Deletes the file if there is one.</summary>
    void Delete(string path);

    /// <summary>Renames a file, replacing what has the new name.</summary>
    void Move(string from, string to);
}
