/*
 * Keeps table files on the local disk through positional reads and writes on file handles, each
 * opened with no sharing.
 */
using Microsoft.Win32.SafeHandles;

namespace Vorbix.Storage;

/// <summary>The real disk.</summary>
internal sealed class DiskFileSystem : IFileSystem
{
    public static DiskFileSystem Instance { get; } = new();

    public IByteFile Open(string path) =>
        new DiskFile(File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));

    public bool Exists(string path) => File.Exists(path);

    public void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    sealed class DiskFile(SafeFileHandle handle) : IByteFile
    {
        // Nobody else can open the file, so its length is asked for only once.
        public long Length { get; private set; } = RandomAccess.GetLength(handle);

        public int Read(long offset, Span<byte> into)
        {
            // At or past the end this is 0. With a length of 100, offset 90 and a 16-byte buffer
            // it is 10.
            var wanted = (int)Math.Clamp(Length - offset, 0, into.Length);
            var done = 0;
            // One read may return fewer bytes than asked, so the loop goes on until the range is
            // full or a read returns 0.
            while (done < wanted && RandomAccess.Read(handle, into[done..wanted], offset + done) is > 0 and var read)
                done += read;
            return done;
        }

        public void Write(long offset, ReadOnlySpan<byte> data)
        {
            if (data.IsEmpty)
                return;
            RandomAccess.Write(handle, data, offset);
            // Overwriting inside the file leaves the length alone; 8 bytes at 96 of a 100-byte
            // file make it 104.
            Length = Math.Max(Length, offset + data.Length);
        }

        public void Flush() => RandomAccess.FlushToDisk(handle);

        public void Dispose() => handle.Dispose();
    }
}
