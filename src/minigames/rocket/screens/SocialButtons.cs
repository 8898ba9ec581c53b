namespace Prindle.MiniGames.Rocket;

/// <summary>Opens the game's page in the store.</summary>
public sealed class RateApp(string storeLinkURL) : Component
{
    public void Rate() => StoreLink.Open(storeLinkURL);
}

/// <summary>Holds a result for sharing. Nothing leaves a child's machine, so no panel has a button for it.</summary>
public sealed class SharePost : Component
{
    public int score { get; set; }

    public void Share() { }

    public IEnumerable<Wait> PostScreenshot()
    {
        yield return Wait.Frame;
    }
}

/// <inheritdoc cref="SocialManager"/>
public sealed class ShareMessage : Component
{
    public void Share() { }
}

/// <inheritdoc cref="SocialManager"/>
public sealed class OpenLeaderboards : Component
{
    public void Open() { }
}

/// <inheritdoc cref="SocialManager"/>
public sealed class OpenAchievements : Component
{
    public void Open() { }
}

/// <summary>Where a social network would be joined up. There is none, so it does nothing.</summary>
public sealed class SocialManager : Singleton<SocialManager>;
