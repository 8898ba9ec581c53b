namespace Prindle.Chat;

/// <summary>The toggles that choose what the pet suggests, each named after a type of prompt.</summary>
public sealed class UISelectPrompt : Component
{
    const int ClickWithAnAd = 3;

    public List<Toggle> ToggleList { get; } = [];

    public int ClickCount { get; private set; }

    public void SetToggleState()
    {
        if (++ClickCount == ClickWithAnAd
            && MobileAdsManager.Instance?.TryShowInterstitial("Chat_SelectPrompt", AdsCall) == true)
            ClickCount = 0;
        else
            DelaySetState();
    }

    public void AdsCall() => DelaySetState();

    public void DelaySetState() =>
        ChatControl.Instance?.SelectPromptType(ToggleList.Find(toggle => toggle.IsOn)?.Name ?? PromptArray.Normal);
}
