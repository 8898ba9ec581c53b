namespace Vorbix;

// Arrays as unsigned big-endian counters, for stepping to a neighbouring key. Null means that there is none.
public static partial class BytesProcessing
{
    public static byte[]? BytesAction_GoOneBitUp_NoArrayGrow_BigEndian(this byte[]? counter) =>
        counter is null ? null : Step(counter, counter.Length, up: true);

    public static byte[]? BytesAction_GoOneBitUp_ArrayGrows_BigEndian(this byte[]? counter) =>
        counter is null or [] ? null : Step(counter, counter.Length, up: true) ?? [1, .. new byte[counter.Length]];

    public static byte[]? BytesAction_GoOneBitDown_NoArrayGrow_BigEndian(this byte[]? counter) =>
        counter is null ? null : Step(counter, counter.Length, up: false);

    /// <summary>The smallest key of this width above all that share its first <paramref name="index"/> bytes.</summary>
    public static byte[]? BytesAction_GoUpNextByteStart_NoArrayGrow_BigEndian(this byte[]? counter, int index) =>
        StepPrefix(counter, index, up: true);

    /// <summary>The largest key of this width below all that share its first <paramref name="index"/> bytes.</summary>
    public static byte[]? BytesAction_GoDownNextByteStart_NoArrayGrow_BigEndian(this byte[]? counter, int index) =>
        StepPrefix(counter, index, up: false);

    static byte[]? StepPrefix(byte[]? counter, int index, bool up) => counter is { Length: >= 2 }
        ? Step(counter, index > 0 && index < counter.Length ? index : counter.Length - 1, up)
        : null;

    static byte[]? Step(byte[] counter, int prefixLength, bool up)
    {
        var carried = up ? byte.MaxValue : byte.MinValue;
        var changing = counter.AsSpan(0, prefixLength).LastIndexOfAnyExcept(carried);
        if (changing < 0)
            return null;
        var next = counter.CloneArray();
        next[changing] = (byte)(next[changing] + (up ? 1 : -1));
        next.AsSpan(changing + 1).Fill((byte)~carried);
        return next;
    }
}
