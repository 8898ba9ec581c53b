namespace Prindle.App;

/// <summary>Measures the screen for the rest of the game and goes on to the next scene.</summary>
public sealed class StartScreen : Component
{
    const float BaselineDotsPerInch = 160, ShortScreen = 400, TallBanner = 50, ShortBanner = 30;

    public required string FirstLevel { get; init; }

    protected override void OnCreated() => PlayerPrefsKey.SafeArea = Screen.Area;

    protected override void OnFirstFrame()
    {
        // A guess, until a banner has loaded and can be measured.
        const float scale = Screen.DotsPerInch / BaselineDotsPerInch;
        float banner = Screen.Height / scale > ShortScreen ? TallBanner : ShortBanner;
        PlayerPrefsKey.BannerHeight = scale * banner * Screen.ShortSide / Screen.Width;
        Scenes.Load(FirstLevel);
    }
}
