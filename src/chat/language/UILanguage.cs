namespace Prindle.Chat;

/// <param name="Name">In English, as the server and the text tables know it.</param>
/// <param name="OwnName">As its speakers write it.</param>
public sealed record ReplyLanguage(string Code, string Name, string OwnName);

/// <summary>Settles the language in which the pet answers, and keeps the game's texts in step with it.</summary>
public sealed class UILanguage : Component
{
    public const string SavedKey = "Game_LanguageCode";

    const float ToggleDelaySeconds = 0.2f;
    const string ChineseCode = "zh-cn", InterfaceChineseCode = "zh";

    public static IReadOnlyList<ReplyLanguage> LanguageList { get; } =
    [
        new("en", "English", "English"), new("es", "Spanish", "Español"), new("fr", "French", "Français"),
        new("de", "German", "Deutsch"), new("it", "Italian", "Italiano"), new("pt", "Portuguese", "Português"),
        new("pl", "Polish", "Polski"), new("tr", "Turkish", "Türkçe"), new("ru", "Russian", "Русский"),
        new("nl", "Dutch", "Nederlands"), new("cs", "Czech", "Čeština"), new("ar", "Arabic", "العربية"),
        new("zh-cn", "Chinese", "中文"), new("ja", "Japanese", "日本語"), new("hu", "Hungarian", "Magyar"),
        new("ko", "Korean", "한국어"),
    ];

    /// <summary>One for each language, under its English name.</summary>
    public List<Toggle> LanguageToggle { get; } = [];

    /// <summary>The first language whose code begins with this one, or with which this begins; else English.</summary>
    public static ReplyLanguage NearestTo(string code) => LanguageList.FirstOrDefault(
        language => language.Code.StartsWith(code, StringComparison.OrdinalIgnoreCase)
            || code.StartsWith(language.Code, StringComparison.OrdinalIgnoreCase),
        LanguageList[0]);

    /// <summary>
    /// The saved choice, which the interface follows; else, on a first start, the nearest to the interface's
    /// language, which is left as it is.
    /// </summary>
    public void CheckLanguageSupported()
    {
        if (Settings.Has(SavedKey))
            UseInInterface(Adopt(NearestTo(Settings.GetString(SavedKey))));
        else
            Adopt(NearestTo(Terms.LanguageCode));
    }

    public void SelectLanguage(int languageIndex)
    {
        UseInInterface(Adopt(LanguageList[languageIndex]));
        ChatControl.Instance?.RefreshPrompt();
    }

    public void UpdateTogglesState() =>
        LanguageToggle.Find(toggle => toggle.Name == PlayerPrefsKey.Language)?.IsOn = true;

    public void Close()
    {
        MobileAdsManager.Instance?.ShowBannerAds(BannerPosition.Bottom);
        Owner.IsActive = false;
    }

    protected override void OnEnabled()
    {
        MobileAdsManager.Instance?.HideBannerAds();
        AnalyticsManager.Instance?.TrackEventDesign("Chat:ShowLanguage");
        After(ToggleDelaySeconds, UpdateTogglesState);
    }

    /// <summary>The interface knows Chinese by the language's code alone.</summary>
    static void UseInInterface(ReplyLanguage language)
    {
        Terms.Language = language.Name;
        Terms.LanguageCode = language.Code == ChineseCode ? InterfaceChineseCode : language.Code;
    }

    static ReplyLanguage Adopt(ReplyLanguage language)
    {
        PlayerPrefsKey.LanguageCode = language.Code;
        PlayerPrefsKey.Language = language.Name;
        Settings.SetString(SavedKey, language.Code);
        return language;
    }
}
