/*
 * Writes values into one memory stream as a compact record without names or types, so Decoder has
 * to read them in the same order with the matching methods. Add overloads hand their value on to
 * simpler ones until Append puts bytes in the stream. Nested encoders and items share that stream,
 * and the collection overload goes back to fill in its length. Encode on the outermost encoder
 * ends the work.
 */
using System.Buffers.Binary;

namespace Vorbix;

public static partial class Tessim
{
    /// <summary>Appends values to a buffer. The <c>JSAdd</c> forms are those JavaScript can read exactly.</summary>
    public sealed class Encoder
    {
        /// <summary>
        /// Fifteen nines lie below 2^53, up to which a double holds each integer exactly.
        /// </summary>
        const long LargestJSInteger = 999_999_999_999_999;

        readonly MemoryStream stream;
        readonly bool externalEncoderExists;

        /// <summary>On an existing encoder it writes a nested record: a "not null" flag, then the fields.</summary>
        public Encoder(Encoder? existingEncoder = null)
        {
            // Sharing the stream puts the nested fields right behind what the outer encoder has
            // written.
            stream = existingEncoder?.stream ?? new MemoryStream();
            externalEncoderExists = existingEncoder is not null;
            if (externalEncoderExists)
                Add(Present);
        }

        public Encoder(IEncoder? obj) : this() => Add(obj);

        /// <summary>All that was written; it ends the writing. A nested encoder has no bytes of its own.</summary>
        public byte[]? Encode()
        {
            if (externalEncoderExists)
                return null;
            // ToArray still works on a disposed MemoryStream, while a later write throws.
            stream.Dispose();
            return stream.ToArray();
        }

        /// <summary>Appends a varint and tells how many bytes it took.</summary>
        public int GetVarintBytes(ulong value)
        {
            var varint = Varint(value, stackalloc byte[LongestVarint]);
            stream.Write(varint);
            return varint.Length;
        }

        public Encoder Add(ulong value) => Append(Varint(value, stackalloc byte[LongestVarint]));

        public Encoder Add(uint value) => Add((ulong)value);

        public Encoder Add(ushort value) => Add((ulong)value);

        /// <summary>
        /// Zigzag keeps small negatives short: -1 becomes 1 and 1 becomes 2, where a plain cast of
        /// -1 would take ten bytes.
        /// </summary>
        public Encoder Add(long value) => Add(EncodeZigZag(value));

        public Encoder Add(int value) => Add((long)value);

        public Encoder Add(short value) => Add((long)value);

        /// <summary>
        /// Written raw and not as a varint, so 200 stays one byte; GetByte takes it the same way.
        /// </summary>
        public Encoder Add(byte value) => Append([value]);

        public Encoder Add(sbyte value) => Add((byte)value);

        public Encoder Add(bool value) => Add(Convert.ToByte(value));

        public Encoder Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

        public Encoder Add(double value) => Add(BitConverter.DoubleToUInt64Bits(value));

        /// <summary>
        /// Four signed words in the order GetDecimal reads them: 1.5 gives 15, 0, 0 and 65536, the
        /// last holding scale and sign.
        /// </summary>
        public Encoder Add(decimal value) => decimal.GetBits(value).Aggregate(this, (_, word) => Add(word));

        public Encoder Add(DateTime value) => Add(value.Ticks);

        public Encoder Add(char value) => Add(value.ToString());

        public Encoder Add(string? value) => Add(value?.To_UTF8Bytes());

        public Encoder Add(Guid? value) => Add(value?.ToByteArray());

        /// <summary>
        /// Three markers keep null apart from empty, and a length follows the Present one alone.
        /// </summary>
        public Encoder Add(byte[]? value) => value switch
        {
            null => Add(Null),
            [] => Add(Empty),
            _ => Add(Present).AddSized(value),
        };

        /// <summary>
        /// The marker is what ValueFollows reads; a plain long has none, so a nullable field must
        /// be read with the nullable form.
        /// </summary>
        public Encoder Add(long? value) => value is { } present ? Add(Present).Add(present) : Add(Null);

        public Encoder Add(int? value) => value is { } present ? Add(Present).Add(present) : Add(Null);

        public Encoder Add(short? value) => value is { } present ? Add(Present).Add(present) : Add(Null);

        public Encoder Add(ulong? value) => value is { } present ? Add(Present).Add(present) : Add(Null);

        public Encoder Add(uint? value) => value is { } present ? Add(Present).Add(present) : Add(Null);

        public Encoder Add(ushort? value) => value is { } present ? Add(Present).Add(present) : Add(Null);

        public Encoder Add(byte? value) => value is { } present ? Add(Present).Add(present) : Add(Null);

        public Encoder Add(sbyte? value) => value is { } present ? Add(Present).Add(present) : Add(Null);

        public Encoder Add(bool? value) => value is { } present ? Add(Present).Add(present) : Add(Null);

        public Encoder Add(float? value) => value is { } present ? Add(Present).Add(present) : Add(Null);

        public Encoder Add(double? value) => value is { } present ? Add(Present).Add(present) : Add(Null);

        public Encoder Add(decimal? value) => value is { } present ? Add(Present).Add(present) : Add(Null);

        public Encoder Add(DateTime? value) => value is { } present ? Add(Present).Add(present) : Add(Null);

        public Encoder Add(char? value) => value is { } present ? Add(Present).Add(present) : Add(Null);

        public Encoder Add(IEncoder? item)
        {
            if (item is null)
                return Add(Null);
            item.TessimEncoder(this);
            return this;
        }

        /// <summary>
        /// A flag, the length of the content, and the items as <paramref name="f"/> writes them. The length is known
        /// only at the end and one byte is kept for it; the content bytes that a longer one covers move to the back.
        /// </summary>
        public Encoder Add<T>(IEnumerable<T>? items, Action<T> f)
        {
            if (items is null)
                return Add(Null);
            // The zero holds the place of the length, at start - 1.
            Append([Present, 0]);
            var start = (int)stream.Length;
            foreach (var item in items)
            {
                // A null item still takes a byte, since the reader finds items by reading until
                // the content is used up.
                if (item is null)
                    Add(Null);
                else
                    f(item);
            }

            var length = Varint((ulong)(stream.Length - start), stackalloc byte[LongestVarint]);
            // With 200 bytes of content the length takes two, so the first content byte is copied
            // to the end before the length covers it, and TakeContent puts it back. Up to 127
            // bytes the range is empty.
            Append(stream.GetBuffer()[start..(start + length.Length - 1)]);
            // GetBuffer is called again because the append may have moved the stream to a larger
            // array.
            length.CopyTo(stream.GetBuffer().AsSpan(start - 1));
            return this;
        }

        public Encoder JSAdd(long value) => value is >= -LargestJSInteger and <= LargestJSInteger
            ? Add(value)
            : throw new Exception(
                "Tessim.Encoder.JSAdd(long) value is out of range -999999999999999...999999999999999 ");

        /// <summary>
        /// Saturating lets values above long.MaxValue fail the range check; a plain cast would turn
        /// ulong.MaxValue into -1, which passes.
        /// </summary>
        public Encoder JSAdd(ulong value) => JSAdd(long.CreateSaturating(value));

        public Encoder JSAdd(int value) => JSAdd((long)value);

        public Encoder JSAdd(uint value) => JSAdd((long)value);

        /// <summary>
        /// Whole milliseconds since 1970 in UTC; ToUniversalTime takes an unspecified Kind as local
        /// time.
        /// </summary>
        public Encoder JSAdd(DateTime value) =>
            JSAdd((long)Math.Round((value.ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds));

        /// <summary>A zero, which says "least significant byte first", and the eight bytes.</summary>
        public Encoder JSAdd(double value)
        {
            Span<byte> form = stackalloc byte[1 + sizeof(double)];
            BinaryPrimitives.WriteDoubleLittleEndian(form[1..], value);
            return Append(form);
        }

        public Encoder JSAdd(float value) => JSAdd((double)value);

        public Encoder JSAdd(decimal value) => JSAdd((double)value);

        /// <summary>
        /// One item per UTF-16 code unit: "A" is 65, zigzag makes it 130, and that takes two bytes.
        /// </summary>
        public Encoder JSAdd(string? value) => Add(value, codeUnit => JSAdd((long)codeUnit));

        public Encoder JSAdd(bool value) => Add(value);

        /// <summary>
        /// Null and empty both write a zero length, which JSGetByteArray reads as null.
        /// </summary>
        public Encoder JSAdd(byte[]? value) => JSAdd(value?.Length ?? 0).Append(value);

        public Encoder JSAdd(IJSEncoder? item)
        {
            if (item is null)
                return Add(Null);
            item.TessimJSEncoder(this);
            return this;
        }

        /// <summary>A length and the bytes, with null written as empty.</summary>
        internal Encoder AddSized(ReadOnlySpan<byte> bytes) => Add((uint)bytes.Length).Append(bytes);

        Encoder Append(ReadOnlySpan<byte> bytes)
        {
            stream.Write(bytes);
            return this;
        }
    }
}
