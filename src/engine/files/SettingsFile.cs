using System.Buffers;
using System.Text.Json;

namespace Prindle.Engine;

/// <summary>
/// The saved keys on disk: one flat JSON object of numbers and texts. Every save is written twice, to the file and
/// to a spare beside it, so that damage to one of them costs nothing.
/// </summary>
static class SettingsFile
{
    public static Dictionary<string, SavedValue> Load(string path)
    {
        if (TryLoad(path) is { } values)
            return values;

        // A file that is simply gone was deleted to start afresh; only a damaged one calls for the spare.
        if (!File.Exists(path))
            return [];

        if (TryLoad(SpareOf(path)) is { } spare)
        {
            // The file must never be missing, even on a full disk: the next start would take that for a new game.
            Log.Trouble("Trouble.SaveMended", SetAside(path, replacement: SpareOf(path)));
            TrySave(path, [.. spare]);
            return spare;
        }

        Log.Trouble("Trouble.SaveLost", SetAside(path));
        if (File.Exists(SpareOf(path)))
            Log.Warning(SetAside(SpareOf(path)));
        return [];
    }

    public static bool TrySave(string path, KeyValuePair<string, SavedValue>[] values)
    {
        try
        {
            var json = Encode(values);
            SafeFile.Write(path, json);
            SafeFile.Write(SpareOf(path), json);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Trouble(Troubles.CannotSave, $"The settings could not be saved: {exception.Message}");
            return false;
        }
    }

    static string SpareOf(string path) => path + ".spare";

    static string SetAside(string path, string? replacement = null) =>
        $"{path} is unreadable and is kept as {SafeFile.SetAside(path, replacement)}.";

    static Dictionary<string, SavedValue>? TryLoad(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, SavedValue>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                values[member.Name] = member.Value.ValueKind == JsonValueKind.String
                    ? new SavedValue(0, member.Value.GetString())
                    : new SavedValue(NumberOf(member.Value), null);
            }

            return values;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// A number written by hand may lie past any range: it is kept, as the nearer end of a double's if need be, and
    /// each getter brings it into its own range. Only what is no number at all makes the file unreadable.
    /// </summary>
    static double NumberOf(JsonElement number) =>
        number.TryGetDouble(out double value) ? value
        : number.GetRawText().StartsWith('-') ? double.MinValue
        : double.MaxValue;

    static ReadOnlySpan<byte> Encode(KeyValuePair<string, SavedValue>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value.Text is not null)
                    json.WriteString(key, value.Text);
                else if (double.IsInteger(value.Number) || !float.IsFinite((float)value.Number))
                    json.WriteNumber(key, value.Number);
                else
                    json.WriteNumber(key, (float)value.Number);
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }
}
