using Vorbix.Storage;

namespace Vorbix.Tests;

/// <summary>
/// A disk in memory that can fail at any step (a write, flush, deletion or move) and can lose power, keeping any part
/// of what was not flushed.
/// </summary>
sealed class FaultyDisk : IFileSystem
{
    readonly Dictionary<string, FileContent> files = [];
    (int First, int Last) failingSteps = (-1, -1);

    /// <summary>Every step so far, such as "flush 1.rhp".</summary>
    public List<string> Steps { get; } = [];

    public bool HasFailed { get; private set; }

    public int OpenFiles => files.Values.Count(file => file.IsOpen);

    public byte[] this[string path]
    {
        get => files[path].Current;
        set => files[path] = new FileContent { Current = value, Flushed = value };
    }

    /// <summary>Lets so many steps pass and fails the next; with <paramref name="forGood"/>, all after it.</summary>
    public void FailAfter(int steps, bool forGood) =>
        failingSteps = (Steps.Count + steps, forGood ? int.MaxValue : Steps.Count + steps);

    /// <summary>The disk as it is found after a power cut, with those unflushed writes that were lucky.</summary>
    public FaultyDisk AfterPowerCut(Func<bool> writeSurvives)
    {
        var disk = new FaultyDisk();
        foreach (var (path, file) in files)
            disk[path] = file.Unflushed.Where(_ => writeSurvives()).Aggregate(file.Flushed, Apply);
        return disk;
    }

    public IByteFile Open(string path)
    {
        if (!files.ContainsKey(path))
            this[path] = [];
        if (files[path].IsOpen)
            throw new IOException($"{path} is in use.");
        files[path].IsOpen = true;
        return new OpenFile(this, path, files[path]);
    }

    public bool Exists(string path) => files.ContainsKey(path);

    public void Delete(string path)
    {
        Step("delete", path);
        files.Remove(path);
    }

    public void Move(string from, string to)
    {
        Step("move", from);
        files[to] = files[from];
        files.Remove(from);
    }

    static byte[] Apply(byte[] content, (long Offset, byte[] Data) write)
    {
        var result = new byte[Math.Max(content.Length, write.Offset + write.Data.Length)];
        content.CopyTo(result, 0);
        write.Data.CopyTo(result, write.Offset);
        return result;
    }

    void Step(string verb, string path)
    {
        var step = Steps.Count;
        Steps.Add($"{verb} {Path.GetFileName(path)}");
        if (step < failingSteps.First || step > failingSteps.Last)
            return;
        HasFailed = true;
        throw new IOException($"The disk failed at step {step}: {Steps[step]}.");
    }

    sealed class FileContent
    {
        public required byte[] Current, Flushed;
        public readonly List<(long Offset, byte[] Data)> Unflushed = [];
        public bool IsOpen;
    }

    sealed class OpenFile(FaultyDisk disk, string path, FileContent file) : IByteFile
    {
        public long Length => file.Current.Length;

        public int Read(long offset, Span<byte> into)
        {
            var rest = file.Current.AsSpan((int)Math.Min(offset, Length));
            var count = Math.Min(rest.Length, into.Length);
            rest[..count].CopyTo(into);
            return count;
        }

        public void Write(long offset, ReadOnlySpan<byte> data)
        {
            disk.Step("write", path);
            file.Unflushed.Add((offset, data.ToArray()));
            file.Current = Apply(file.Current, file.Unflushed[^1]);
        }

        public void Flush()
        {
            disk.Step("flush", path);
            file.Flushed = file.Current;
            file.Unflushed.Clear();
        }

        public void Dispose() => file.IsOpen = false;
    }
}
