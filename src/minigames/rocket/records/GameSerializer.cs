using System.Text;
using System.Xml.Serialization;

namespace Prindle.MiniGames.Rocket;

/// <summary>Keeps whole objects in the settings, each as its XML with one character to a byte.</summary>
public static class GameSerializer
{
    public static void SaveElement<T>(T element, string key)
    {
        using var bytes = new MemoryStream();
        new XmlSerializer(typeof(T)).Serialize(bytes, element);
        SaveString(key, Encoding.Latin1.GetString(bytes.ToArray()));
    }

    /// <summary>The object under a key. One that cannot be read is set aside, and counts as missing.</summary>
    public static T? GetElement<T>(string key)
    {
        // A type's first serializer is slow to make. Reading comes at a scene's load, which can bear that.
        var serializer = new XmlSerializer(typeof(T));
        if (GetString(key) is not { Length: > 0 } text)
            return default;

        try
        {
            using var bytes = new MemoryStream([.. text.Select(character => (byte)character)]);
            return (T?)serializer.Deserialize(bytes);
        }
        catch (InvalidOperationException unreadable)
        {
            Log.Trouble("Trouble.Record", $"The saved \"{key}\" cannot be read: {unreadable.Message}");
            SaveString($"{key}.damaged", text);
            Settings.Remove(key);
            return default;
        }
    }

    public static void SaveString(string key, string value) => Settings.SetString(key, value);

    public static string GetString(string key) => Settings.GetString(key);
}
