/*
 * Parses JSON on demand: one JsonScanner holds the position, and the Get methods move it past what
 * they read. The caller walks arrays with GetList and objects with GetDictionary, both built on
 * Steps, which yields this same decoder; a value has to be read or skipped before the next step.
 * The settings must name the date format the text was written with. Numbers and dates are parsed
 * in the invariant culture, as JsonEncoder writes them.
 */
using System.Globalization;
using System.Numerics;
using static Vorbix.Tessim.JsonSettings;

namespace Vorbix;

public static partial class Tessim
{
    /// <summary>
    /// Reads what a <see cref="JsonEncoder"/> wrote, value by value as the caller asks. It does not check the grammar.
    /// </summary>
    public sealed class JsonDecoder(string? encoded, JsonSettings? settings = null)
    {
        const string DateOpening = "/Date(", DateClosing = ")/";

        readonly JsonSettings jsonSettings = settings ?? new();
        readonly JsonScanner scanner = new(encoded ?? "");

        /// <summary>
        /// Takes a sign but no fraction or exponent; an empty token or a value out of the type's
        /// range throws.
        /// </summary>
        public int GetInt() => Parse<int>(NumberStyles.Integer);

        public long GetLong() => Parse<long>(NumberStyles.Integer);

        public short GetShort() => Parse<short>(NumberStyles.Integer);

        public sbyte GetSByte() => Parse<sbyte>(NumberStyles.Integer);

        public uint GetUInt() => Parse<uint>(NumberStyles.Integer);

        public ulong GetULong() => Parse<ulong>(NumberStyles.Integer);

        public ushort GetUShort() => Parse<ushort>(NumberStyles.Integer);

        public byte GetByte() => Parse<byte>(NumberStyles.Integer);

        public float GetFloat() => Parse<float>(NumberStyles.Any);

        public double GetDouble() => Parse<double>(NumberStyles.Any);

        public decimal GetDecimal() => Parse<decimal>(NumberStyles.Any);

        /// <summary>
        /// Any token other than "true", in whatever case, gives false, an absent one included.
        /// </summary>
        public bool GetBool() => "true".Equals(GetBoolean(checkNull: false), StringComparison.OrdinalIgnoreCase);

        public char GetChar() => GetStr().FirstOrDefault();

        public Guid GetGuid() => Guid.Parse(GetStr());

        public DateTime GetDateTime() => ParseDateTime();

        /// <summary>
        /// By default the string is /Date(15000000)/ once ReadString has dropped the backslashes,
        /// and the slice keeps the digits. RoundtripKind keeps the Kind that the ISO text states.
        /// </summary>
        public DateTime ParseDateTime() => jsonSettings.DateFormat switch
        {
            DateTimeStyle.Default => SinceEpoch(GetStr()[DateOpening.Length..^DateClosing.Length]),
            DateTimeStyle.EpochTime => SinceEpoch(GetNumber()),
            DateTimeStyle.ISO or DateTimeStyle.Javascript =>
                DateTime.Parse(GetStr(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind),
            _ => DateTime.MinValue,
        };

        /// <summary>
        /// Null is looked for first, because ReadString seeks the next quote and would run on into
        /// a later string.
        /// </summary>
        public string? GetString() => GetStr(checkNull: true);

        public byte[]? GetByteArray() => GetString() is { } base64 ? Convert.FromBase64String(base64) : null;

        public TimeSpan GetTimeSpan() =>
            GetString() is { } span ? TimeSpan.Parse(span, CultureInfo.InvariantCulture) : TimeSpan.Zero;

        public int? GetInt_NULL() => CheckNull() ? null : GetInt();

        public long? GetLong_NULL() => CheckNull() ? null : GetLong();

        public short? GetShort_NULL() => CheckNull() ? null : GetShort();

        public sbyte? GetSByte_NULL() => CheckNull() ? null : GetSByte();

        public uint? GetUInt_NULL() => CheckNull() ? null : GetUInt();

        public ulong? GetULong_NULL() => CheckNull() ? null : GetULong();

        public ushort? GetUShort_NULL() => CheckNull() ? null : GetUShort();

        public byte? GetByte_NULL() => CheckNull() ? null : GetByte();

        public float? GetFloat_NULL() => CheckNull() ? null : GetFloat();

        public double? GetDouble_NULL() => CheckNull() ? null : GetDouble();

        public decimal? GetDecimal_NULL() => CheckNull() ? null : GetDecimal();

        public bool? GetBool_NULL() => CheckNull() ? null : GetBool();

        public char? GetChar_NULL() => CheckNull() ? null : GetChar();

        public Guid? GetGuid_NULL() => CheckNull() ? null : GetGuid();

        public DateTime? GetDateTime_NULL() => CheckNull() ? null : GetDateTime();

        /// <summary>One step for each element of the next array, in which the caller reads that element.</summary>
        public IEnumerable<JsonDecoder> GetList(bool checkNull = true) => Steps('[', ']', checkNull);

        /// <summary>The next object's property names. After each the caller reads or skips its value.</summary>
        public IEnumerable<K> GetDictionary<K>(bool checkNull = true) => Steps('{', '}', checkNull).Select(_ =>
        {
            // The name and colon are consumed before the caller gets the key, so its next read
            // starts at the value.
            var name = GetStr();
            SkipDelimiter();
            // Turns the text "5" into the int 5; K has to be a type that ChangeType can make from
            // a string.
            return (K)Convert.ChangeType(name, typeof(K), CultureInfo.InvariantCulture);
        });

        /// <summary>
        /// Steps over a nested array or object as a whole, so a caller can pass properties it does
        /// not know.
        /// </summary>
        public void SkipValue() => scanner.SkipValue();

        /// <summary>Whether the next value is null, in which case it is consumed.</summary>
        public bool CheckNull() => scanner.SkipNull();

        /// <summary>The next number as it is written, without its white space.</summary>
        public string? GetNumber(bool checkNull) => checkNull && CheckNull() ? null : GetNumber();

        public string? GetBoolean(bool checkNull) => GetNumber(checkNull);

        public string? GetStr(bool checkNull) => checkNull && CheckNull() ? null : GetStr();

        /// <summary>Moves past the colon that follows a property's name.</summary>
        public void SkipDelimiter() => scanner.SkipPast(":");

        /// <summary>Whether the character is white space, which may stand between any two tokens.</summary>
        public static bool CheckSkip(char c) => JsonScanner.IsWhiteSpace(c);

        string GetNumber() => scanner.ReadToken();

        string GetStr() => scanner.ReadString();

        /// <summary>
        /// The number counts ticks of 100 ns, not milliseconds: 15000000 divided by 10000 gives
        /// 1500 ms after 1970.
        /// </summary>
        static DateTime SinceEpoch(string ticks) => DateTime.UnixEpoch.AddMilliseconds(
            long.Parse(ticks, CultureInfo.InvariantCulture) / TimeSpan.TicksPerMillisecond);

        T Parse<T>(NumberStyles styles) where T : INumber<T> =>
            T.Parse(GetNumber(), styles, CultureInfo.InvariantCulture);

        IEnumerable<JsonDecoder> Steps(char open, char close, bool checkNull)
        {
            // The first of the two brackets decides: a closing one, or the end of the text, means
            // there is nothing to step through.
            if ((checkNull && CheckNull()) || scanner.SkipPast([open, close]) != open)
                yield break;
            while (scanner.MoveToElement(close))
            {
                // The start is kept because a caller that reads nothing would leave the scanner in
                // place and the loop would not end.
                var start = scanner.Position;
                // The caller moves the shared scanner between steps; in [1,2] GetInt stops at the
                // comma, which MoveToElement then skips.
                yield return this;
                if (scanner.Position == start)
                    throw new FormatException($"No value was read at position {start} of the JSON text.");
            }
        }
    }
}
