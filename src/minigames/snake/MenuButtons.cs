namespace Prindle.MiniGames.SnakeGame;

/// <summary>The small buttons of the snake's menu. Each shows only where it has something to offer.</summary>
public static class MenuButtons
{
    const float Size = 56;

    public static Widget ButtonReplay() =>
        ShownIf(GameManager.haveVideo, "Replay", Signs.Video, () => Log.Info("OnClickedOpenReplay"));

    public static Widget ButtonOpenUrl()
    {
        string address = Config.Get("SnakeLink", "");
        return ShownIf(address != "", "Link", Signs.Globe, () => Host.OpenLink(address));
    }

    /// <summary>Never shown: there is no leaderboard.</summary>
    public static Widget ButtonLeaderboard() =>
        ShownIf(false, "Leaderboard", Icons.Trophy, () => Log.Info("OnClickedOpenLeaderboard"));

    static CandyButton ShownIf(bool isShown, string name, Sprite icon, Action clicked)
    {
        var button = Kit.RoundButton(name, icon, Palette.Lilac, clicked, Size);
        button.IsActive = isShown;
        return button;
    }
}
