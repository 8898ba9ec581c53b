namespace Prindle.Bubbles;

/// <summary>The bubble game's keys in the saved settings. All hold whole numbers.</summary>
public static class BubbleSaveKeys
{
    public const string level_name = "Paopao_level_name";
    public const string bull_clour_num = "Paopao_clour_num";
    public const string bull_clean_num = "Paopao_clean_num";
    public const string count_heart_number = "Paopao_count_heart_number";
    public const string music_name = "Paopao_music";
    public const string sound_name = "Paopao_Sound";
    public const string taskRainbowNumber = "TaskRainNumber";
    public const string taskCleanNumber = "TaskCleanNumber";
    public const string taskExchangeNumber = "TaskExchangeNumber";
    public const string taskShootNumber = "TaskShootNumber";
    public const string taskBatterNumber = "TaskBatterNumber";
    public const string guide_shooter = "guide_shooter_ball";

    const int LastGuidePage = 34;

    public static string level_star(int level) => $"Paopao_level_star{level}";

    /// <summary>Set once a guide page has been shown. Saved games spell the last page's key differently.</summary>
    public static string guide(int page) =>
        page == LastGuidePage ? $"guide_Panel_{page}edit" : $"guide_Panel_{page}_edit";
}
