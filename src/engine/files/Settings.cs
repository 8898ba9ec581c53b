namespace Prindle.Engine;

/// <summary>
/// The saved keys of <c>settings.json</c>. A change is on disk within a second, together with everything else that
/// changed in its frame, so there is no call to save. Reading a key as the wrong kind gives the fallback.
/// </summary>
public static class Settings
{
    static SettingsStore Store => Game.Provided<SettingsStore>()!;

    public static bool Has(string key) => Store.Find(key) is not null;

    /// <summary>A number with a fraction reads without it; one past an int's range reads as the nearer end.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        Store.Find(key) is { Text: null } value ? (int)Math.Clamp(value.Number, int.MinValue, int.MaxValue) : fallback;

    /// <summary>One past a float's range reads as the nearer end, never as an infinity.</summary>
    public static float GetFloat(string key, float fallback = 0) =>
        Store.Find(key) is { Text: null } value
            ? (float)Math.Clamp(value.Number, float.MinValue, float.MaxValue)
            : fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key)?.Text ?? fallback;

    /// <summary>Reads a whole number as a switch: anything but 0 is on.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public static void SetInt(string key, int value) => Store.Set(key, new SavedValue(value, null));

    /// <summary>Saves a number. JSON has no form for one that is not finite, so that is saved as 0.</summary>
    public static void SetFloat(string key, float value) =>
        Store.Set(key, new SavedValue(float.IsFinite(value) ? value : 0, null));

    public static void SetString(string key, string value) => Store.Set(key, new SavedValue(0, value));

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void Remove(string key) => Store.Remove(key);
}
