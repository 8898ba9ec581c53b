/*
 * Builds JSON in one StringBuilder that starts with the opening brace of the outermost object. The
 * Add overloads go through Write, which handles names and nulls and runs a callback for the value;
 * Enclose puts brackets around nested content, written by callbacks on this same encoder. Separate
 * places commas with the help of the flag scopeIsEmpty. GetJSON closes the text and keeps the
 * result, so properties have to be added before it is called.
 */
using System.Globalization;
using System.Text;
using static Vorbix.Tessim.JsonSettings;

namespace Vorbix;

public static partial class Tessim
{
    /// <summary>
    /// Writes one JSON object, property by property. A null property is left out; a value without a name, as lists and
    /// dictionaries take them, is always written. Only quotes and backslashes are escaped.
    /// </summary>
    public sealed class JsonEncoder(JsonSettings? settings = null)
    {
        readonly JsonSettings jsonSettings = settings ?? new();
        readonly StringBuilder text = new("{");
        /// <summary>
        /// One flag serves all levels: once a nested scope closes, the outer one is known to hold
        /// something.
        /// </summary>
        bool scopeIsEmpty = true;
        string? finished, prettified;

        public JsonEncoder(IJsonEncoder? obj, JsonSettings? settings = null) : this(settings) =>
            obj?.TessimJsonEncode(this);

        string Compact => finished ??= $"{text}}}";

        /// <summary>Closes the object; whatever is added later does not reach it.</summary>
        public string GetJSON() => jsonSettings.JsonStringFormat == JsonStringStyle.Prettify ? Prettify() : Compact;

        public string GetJSON(JsonStringStyle style)
        {
            // The settings object may be the caller's own, and the style stays set for later
            // calls.
            jsonSettings.JsonStringFormat = style;
            return GetJSON();
        }

        public string Prettify() => prettified ??= JsonIndenter.Indent(Compact);

        /// <summary>
        /// Without a name no comma is written here; inside a list, Separate has run before the
        /// callback.
        /// </summary>
        public JsonEncoder Add(long? value) => Add(null, value);

        public JsonEncoder Add(string? propertyName, long? value) => AddNumber(propertyName, value);

        public JsonEncoder Add(ulong? value) => Add(null, value);

        public JsonEncoder Add(string? propertyName, ulong? value) => AddNumber(propertyName, value);

        public JsonEncoder Add(float? value) => Add(null, value);

        public JsonEncoder Add(string? propertyName, float? value) => AddNumber(propertyName, value);

        public JsonEncoder Add(double? value) => Add(null, value);

        public JsonEncoder Add(string? propertyName, double? value) => AddNumber(propertyName, value);

        public JsonEncoder Add(decimal? value) => Add(null, value);

        public JsonEncoder Add(string? propertyName, decimal? value) => AddNumber(propertyName, value);

        public JsonEncoder Add(bool? value) => Add(null, value);

        public JsonEncoder Add(string? propertyName, bool? value) =>
            Write(propertyName, value is null, () => text.Append(value is true ? "true" : "false"));

        public JsonEncoder Add(string? value) => Add(null, value);

        public JsonEncoder Add(string? propertyName, string? value) =>
            Write(propertyName, value is null, () => AddStr(value!));

        public JsonEncoder Add(char? value) => Add(null, value);

        public JsonEncoder Add(string? propertyName, char? value) => Add(propertyName, value?.ToString());

        public JsonEncoder Add(Guid? value) => Add(null, value);

        public JsonEncoder Add(string? propertyName, Guid? value) => Add(propertyName, value?.ToString());

        public JsonEncoder Add(TimeSpan? value) => Add(null, value);

        public JsonEncoder Add(string? propertyName, TimeSpan? value) => Add(propertyName, value?.ToString("c"));

        public JsonEncoder Add(byte[]? value) => Add(null, value);

        public JsonEncoder Add(string? propertyName, byte[]? value) => Add(propertyName, value?.ToBase64String());

        /// <summary>
        /// Without a name the smallest date is written too, so a list keeps its number of elements.
        /// </summary>
        public JsonEncoder Add(DateTime? value) => Add(null, value);

        /// <summary>As a property, the smallest date stands for "not set" and is left out like a null.</summary>
        public JsonEncoder Add(string? propertyName, DateTime? value) =>
            value == DateTime.MinValue && !string.IsNullOrEmpty(propertyName)
                ? this
                : Write(propertyName, value is null, () => AppendDateTime(value!.Value));

        public JsonEncoder Add(IJsonEncoder? value) => Add(null, value);

        /// <summary>
        /// The item adds its properties to this encoder, so it shares the builder and the settings.
        /// </summary>
        public JsonEncoder Add(string? propertyName, IJsonEncoder? value) =>
            Write(propertyName, value is null, () => Enclose('{', '}', () => value!.TessimJsonEncode(this)));

        public JsonEncoder Add(List<Action>? value) => Add(null, value);

        public JsonEncoder Add(string? propertyName, List<Action>? value) =>
            Add(propertyName, value, write => write());

        public JsonEncoder Add(Dictionary<string, Action>? value) => Add(null, value);

        /// <summary>
        /// The two type arguments select the dictionary overload, which writes an object and not an
        /// array.
        /// </summary>
        public JsonEncoder Add(string? propertyName, Dictionary<string, Action>? value) =>
            Add<string, Action>(propertyName, value, write => write());

        public JsonEncoder Add<T>(IEnumerable<T>? items, Action<T> f) => Add(null, items, f);

        public JsonEncoder Add<T>(string? propertyName, IEnumerable<T>? items, Action<T> f) =>
            Write(propertyName, items is null, () => Enclose('[', ']', () =>
            {
                foreach (var item in items!)
                {
                    Separate();
                    // The callback has to write exactly one value, since Separate runs once for
                    // each item.
                    f(item);
                }
            }));

        public JsonEncoder Add<K, V>(IDictionary<K, V>? entries, Action<V> f) => Add(null, entries, f);

        public JsonEncoder Add<K, V>(string? propertyName, IDictionary<K, V>? entries, Action<V> f) =>
            Write(propertyName, entries is null, () => Enclose('{', '}', () =>
            {
                foreach (var (key, value) in entries!)
                {
                    // Keys become text in the invariant culture, in which GetDictionary converts
                    // them back: 5 gives "5".
                    AddProp(Convert.ToString(key, CultureInfo.InvariantCulture) ?? "");
                    f(value);
                }
            }));

        public void AddProp(string str)
        {
            Separate();
            AddStr(str);
            text.Append(':');
        }

        /// <summary>
        /// Backslashes go first; in the other order the one added before a quote would be doubled
        /// and the quote would end the string.
        /// </summary>
        public void AddStr(string str) =>
            text.Append('"').Append(str.Replace(@"\", @"\\").Replace("\"", "\\\"")).Append('"');

        public static void DrawTabs(int cnt, StringBuilder sbp) => sbp.Append('\t', cnt);

        public void AddNull() => text.Append("null");

        public void AppendDateTime(DateTime dt)
        {
            // An unspecified Kind counts as local time here.
            var ticks = (dt.ToUniversalTime() - DateTime.UnixEpoch).Ticks;
            // Cuts to whole milliseconds but stays in ticks, as the decoder expects: 15009999
            // becomes 15000000.
            var sinceEpoch = ticks - ticks % TimeSpan.TicksPerMillisecond;
            // Held as a FormattableString so that the culture is chosen in the one call below. ISO
            // keeps the date's own Kind, while Javascript converts to UTC.
            FormattableString date = jsonSettings.DateFormat switch
            {
                DateTimeStyle.ISO => $"\"{dt:o}\"",
                DateTimeStyle.Javascript => $"\"{dt.ToUniversalTime():o}\"",
                DateTimeStyle.EpochTime => $"{sinceEpoch}",
                _ => (FormattableString)$"\"\\/Date({sinceEpoch})\\/\"",
            };
            text.Append(FormattableString.Invariant(date));
        }

        /// <summary>
        /// The invariant culture writes 1.5 with a point whatever the machine's culture, as JSON
        /// requires.
        /// </summary>
        JsonEncoder AddNumber(string? propertyName, IFormattable? number) =>
            Write(propertyName, number is null, () => text.Append(CultureInfo.InvariantCulture, $"{number}"));

        JsonEncoder Write(string? propertyName, bool isNull, Action writeValue)
        {
            if (!string.IsNullOrEmpty(propertyName))
            {
                // Leaves before AddProp, so a null property adds neither a name nor a comma.
                if (isNull)
                    return this;
                AddProp(propertyName);
            }
            (isNull ? AddNull : writeValue)();
            return this;
        }

        void Enclose(char open, char close, Action writeContent)
        {
            text.Append(open);
            scopeIsEmpty = true;
            writeContent();
            // Even an empty scope counts as content of the outer one: in [[],1] this is what puts
            // the comma before the 1.
            scopeIsEmpty = false;
            text.Append(close);
        }

        void Separate()
        {
            if (!scopeIsEmpty)
                text.Append(',');
            scopeIsEmpty = false;
        }
    }
}
