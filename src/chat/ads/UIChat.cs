/*
 * Leads into the chat by way of a skippable video, else an interstitial, else directly.
 * DelayShowChat is the common end of these routes: it hides the prompt panel, then shows the chat.
 */
namespace Prindle.Chat;

/// <summary>Opens the chat page, after an ad if one is ready.</summary>
public class UIChat : Component
{
    const string Placement = "Chat_EnterChat";

    public void ShowChatWithAds()
    {
        var ads = MobileAdsManager.Instance;
        // With no ads manager this pattern fails and the call below yields null, which is not
        // true, so the chat opens without an ad.
        if (ads is { IsVideoReady: true })
            VideoShow.Skippable(Placement, clickLabel: "ShowChat", _ => DelayShowChat());
        else if (ads?.TryShowInterstitial(Placement, DelayShowChat) != true)
            DelayShowChat();
    }

    public void DelayShowChat()
    {
        ChatControl.Instance?.Panel_Prompt.IsActive = false;
        ChatControl.Instance?.ShowChat();
    }

    public virtual void ShowPanel(string name) { }

    public virtual void HidePanel(string name) { }

    public virtual void PlayAction(string name) { }

    public virtual void OnVestraAdsCompleteCall(bool completed) { }
}
