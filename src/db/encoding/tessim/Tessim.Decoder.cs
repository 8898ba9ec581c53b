using System.Buffers.Binary;

namespace Vorbix;

public static partial class Tessim
{
    /// <summary>
    /// Reads what an <see cref="Encoder"/> wrote, in the same order. At the end of the data a reader gives its type's
    /// default, so that a record can gain fields; a length that runs past the end is an argument error.
    /// </summary>
    public sealed class Decoder(byte[]? encoded)
    {
        /// <summary>What is left of the innermost open collection, or of the data when none is open.</summary>
        ReadOnlyMemory<byte> rest = encoded;

        internal int BytesLeft => rest.Length;

        /// <summary>The reader of a record, in its own bytes or nested in another's; null for a null record.</summary>
        internal static Decoder? ForRecord(byte[]? enc, Decoder? extDecoder) =>
            (extDecoder?.CheckNull() ?? enc is null or []) ? null : extDecoder ?? new Decoder(enc);

        /// <summary>Reads one varint; false when the data end first.</summary>
        public bool GetDigit(out ulong result)
        {
            result = 0;
            var bytes = rest.Span;
            for (var i = 0; i < bytes.Length; i++)
            {
                if (i == LongestVarint)
                    throw new ArgumentException("A varint is longer than ten bytes.");
                result |= (ulong)(bytes[i] & VarintBits) << (7 * i);
                if (bytes[i] >= MoreBytes)
                    continue;
                rest = rest[(i + 1)..];
                return true;
            }
            rest = default;
            result = 0;
            return false;
        }

        /// <summary>The next bytes; null when none is left.</summary>
        public byte[]? Read(int length) => rest.IsEmpty ? null : Take((ulong)length).ToArray();

        /// <summary>Reads the flag of a nested record or a collection; true when there is none to read.</summary>
        public bool CheckNull() => !GetDigit(out var flag) || flag != Present;

        public ulong GetULong() => GetDigit(out var value) ? value : 0;

        public uint GetUInt() => (uint)GetULong();

        public ushort GetUShort() => (ushort)GetULong();

        public long GetLong() => DecodeZigZag(GetULong());

        public int GetInt() => (int)GetLong();

        public short GetShort() => (short)GetLong();

        public byte GetByte() => rest.IsEmpty ? default : Take(1).Span[0];

        public sbyte GetSByte() => (sbyte)GetByte();

        public bool GetBool() => GetByte() == 1;

        public float GetFloat() => BitConverter.UInt32BitsToSingle(GetUInt());

        public double GetDouble() => BitConverter.UInt64BitsToDouble(GetULong());

        public decimal GetDecimal() => new([GetInt(), GetInt(), GetInt(), GetInt()]);

        public DateTime GetDateTime() => new(GetLong());

        public char GetChar() => GetString() is [var first, ..] ? first : default;

        public string? GetString() => GetByteArray().UTF8_GetString();

        public Guid GetGuid() => new(GetByteArray()!);

        public byte[]? GetByteArray() => (GetDigit(out var marker) ? marker : Null) switch
        {
            Present => Take(GetULong()).ToArray(),
            Empty => [],
            _ => null,
        };

        public long? GetLong_NULL() => ValueFollows() ? GetLong() : null;

        public int? GetInt_NULL() => ValueFollows() ? GetInt() : null;

        public short? GetShort_NULL() => ValueFollows() ? GetShort() : null;

        public ulong? GetULong_NULL() => ValueFollows() ? GetULong() : null;

        public uint? GetUInt_NULL() => ValueFollows() ? GetUInt() : null;

        public ushort? GetUShort_NULL() => ValueFollows() ? GetUShort() : null;

        public byte? GetByte_NULL() => ValueFollows() ? GetByte() : null;

        public sbyte? GetSByte_NULL() => ValueFollows() ? GetSByte() : null;

        public bool? GetBool_NULL() => ValueFollows() ? GetBool() : null;

        public float? GetFloat_NULL() => ValueFollows() ? GetFloat() : null;

        public double? GetDouble_NULL() => ValueFollows() ? GetDouble() : null;

        public decimal? GetDecimal_NULL() => ValueFollows() ? GetDecimal() : null;

        public DateTime? GetDateTime_NULL() => ValueFollows() ? GetDateTime() : null;

        public char? GetChar_NULL() => ValueFollows() ? GetChar() : null;

        public Guid? GetGuid_NULL() => GetByteArray() is { } bytes ? new Guid(bytes) : null;

        /// <summary>One step for each item, in which the caller reads exactly that item.</summary>
        /// <param name="isNullChecked">The caller has read the flag with <see cref="CheckNull"/>.</param>
        public IEnumerable<Decoder> GetCollection(bool isNullChecked = false)
        {
            if (!isNullChecked && CheckNull())
                yield break;
            var content = TakeContent();
            var outer = rest;
            try
            {
                for (rest = content; !rest.IsEmpty;)
                {
                    var before = rest.Length;
                    yield return this;
                    if (rest.Length == before)
                        throw new ArgumentException("Nothing was read of a collection's item.");
                }
            }
            finally
            {
                rest = outer;
            }
        }

        public void GetCollection<T>(Func<T> fk, IList<T> lst, bool isNullChecked = false) =>
            ForEachItem(() => lst.Add(fk()), isNullChecked);

        public void GetCollection<T>(Func<T> fk, ISet<T> set, bool isNullChecked = false) =>
            ForEachItem(() => set.Add(fk()), isNullChecked);

        public void GetCollection<K, V>(Func<K> fk, Func<V> fv, IDictionary<K, V> dict, bool isNullChecked = false) =>
            ForEachItem(() => dict.Add(fk(), fv()), isNullChecked);

        public long JSGetLong() => GetLong();

        public DateTime JSGetDate() => DateTime.UnixEpoch.AddMilliseconds(GetLong());

        public double JSGetDouble() => Read(1 + sizeof(double)) switch
        {
            null => 0,
            [0, .. var bytes] => BinaryPrimitives.ReadDoubleLittleEndian(bytes),
            var form => BinaryPrimitives.ReadDoubleBigEndian(form.AsSpan(1)),
        };

        public string? JSGetString() =>
            CheckNull() ? null : string.Concat(GetCollection(isNullChecked: true).Select(_ => (char)GetLong()));

        public bool JSGetBool() => rest.IsEmpty || GetBool();

        public byte[]? JSGetByteArray() => GetLong() is > 0 and var length ? Take((ulong)length).ToArray() : null;

        /// <summary>A length and that many bytes; null, with nothing left to read, when the data end first.</summary>
        internal byte[]? GetSized()
        {
            if (GetDigit(out var length) && length <= (ulong)rest.Length)
                return Take(length).ToArray();
            rest = default;
            return null;
        }

        bool ValueFollows() => GetDigit(out var flag) && flag != Null;

        void ForEachItem(Action read, bool isNullChecked)
        {
            foreach (var _ in GetCollection(isNullChecked))
                read();
        }

        /// <summary>A collection's content, with the bytes that its length displaced put back in front.</summary>
        ReadOnlyMemory<byte> TakeContent()
        {
            var before = rest.Length;
            var length = GetULong();
            var moved = before - rest.Length - 1;
            var stored = Take(length);
            return moved <= 0 || stored.IsEmpty ? stored : (byte[])[.. stored.Span[^moved..], .. stored.Span[..^moved]];
        }

        ReadOnlyMemory<byte> Take(ulong length)
        {
            if (length > (ulong)rest.Length)
                throw new ArgumentException($"A length of {length} runs past the end of the data.");
            var taken = rest[..(int)length];
            rest = rest[(int)length..];
            return taken;
        }
    }
}
