using System.Globalization;

namespace Prindle.Pet;

/// <summary>Whether the player has allowed the game to listen, and how often it may ask.</summary>
public static class MicrophoneConsent
{
    const string Key = "MicrophoneConsent", DateFormat = "yy_MM_dd_HH";

    static readonly TimeSpan BetweenPrompts = TimeSpan.FromHours(24);

    public static bool IsGranted
    {
        get => Settings.GetFlag(Key);
        set => Settings.SetFlag(Key, value);
    }

    /// <summary>Says whether the pet may ask now, which it does at most once a run and once a day.</summary>
    internal static bool TakeTurnToAsk()
    {
        if (PlayerPrefsKey.HaveRequestPermission)
            return false;

        PlayerPrefsKey.HaveRequestPermission = true;
        if (!IsLongAgo(PlayerPrefsKey.LastPermissionDate))
            return false;

        PlayerPrefsKey.LastPermissionDate = Clock.UtcNow.ToString(DateFormat, CultureInfo.InvariantCulture);
        return true;
    }

    static bool IsLongAgo(string date)
    {
        if (date == "")
            return true;
        if (DateTime.TryParseExact(date, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var asked))
            return Clock.UtcNow - asked >= BetweenPrompts;

        Log.Error("Time format parsing failed!");
        return false;
    }
}
