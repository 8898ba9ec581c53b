namespace Prindle.Home;

/// <summary>What one level brings: its coins and its new things. On a level-up it also pays the coins.</summary>
public sealed class UIUpgrade : Component
{
    public static UIUpgrade? instance => Instances.Of<UIUpgrade>();

    public required Dialog _game_obj { get; init; }

    public required Label _currentLevel { get; init; }

    public required Label _currentLevelReward { get; init; }

    public required Label _currentlock { get; init; }

    /// <summary>The backdrop of the list of new things.</summary>
    public required Widget BGDown { get; init; }

    /// <summary>The list's rows, one for each room that has things to unlock.</summary>
    public required IReadOnlyList<UnlockRow> unlocked { get; init; }

    public Sound _audioclip { get; init; } = Sound.Named("ui/levelup");

    public bool IsOpen => _game_obj.IsOpen;

    public static void Show(bool isCurrentLevel, int level) => instance?._Show(isCurrentLevel, level);

    public static void ButtonClose() => instance?._Hide();

    /// <param name="isCurrentLevel">Celebrates the level that the pet has just reached.</param>
    /// <param name="level">Otherwise, the level to look at.</param>
    public void _Show(bool isCurrentLevel, int level)
    {
        FullAttention.Take();
        _game_obj.Open();
        _game_obj.Title.Phrase = Terms.Live(isCurrentLevel ? "Home.Level.Up" : "Home.Level.Presents");
        ShowPanelInfo(isCurrentLevel ? PlayerStateManager.instance!.CurrentLevel : level, pay: isCurrentLevel);
        if (!isCurrentLevel)
            return;

        Audio.Play(_audioclip);
        Effects.Confetti.PlayOnScreen(Screen.Centre, size: 300);
    }

    public void _Hide()
    {
        _game_obj.Close();
        if (!UIPanelLevel.is_on)
            FullAttention.GiveBack();
    }

    protected override void OnCreated() => Instances.Set(this);

    void ShowPanelInfo(int level, bool pay)
    {
        Unlocks.Refresh();
        var news = Unlocks.At(level);
        foreach (var (index, row) in unlocked.Index())
            row.Show(news.ElementAtOrDefault(index));
        BGDown.IsActive = news.Count > 0;

        // A level pays when it is completed.
        int reward = PlayerStateManager.instance!.GetLevelReward(pay ? level - 1 : level);
        bool isReached = PlayerPrefsKey.GetGameCurrentLevelData() >= level;
        (_currentLevel.Text, _currentLevelReward.Text) = ($"{level}", $"+{reward}");
        _currentlock.Phrase = Terms.Live(isReached ? "Tittle_UnLock" : "Tittle_Locked");
        if (!pay)
            return;

        PlayerPrefsKey.AddGameCoins(reward);
        UIHUD.instance?.labelcoin.Collect(reward, from: _currentLevelReward.ScreenPosition);
    }
}
