namespace Prindle.Chat;

/// <summary>
/// The two counters that now and then put an ad in the place of a message. They last for the run, and each lets more
/// messages through after every ad. While no ad is ready they let everything through.
/// </summary>
public sealed class ChatAdGates : Component
{
    const string CounterPlacement = "Chat_Counter", ClickLabel = "Chat";
    const int MoreAfterAnAd = 2, MoreAfterAReward = 10;

    Dialog ContinuePanel => Owner.Get<ChatControl>().Panel_ContinueChat;

    /// <summary>Counts a press or a message, and says whether an ad is due and ready.</summary>
    public static bool CanShowChatAds() => MobileAdsManager.Instance is { } ads
        && ++PlayerPrefsKey.ChatAdsNum >= PlayerPrefsKey.ChatAdsShowNum
        && (ads.IsCanShowReward || ads.IsInterstitialReady || ads.IsVideoReady);

    /// <inheritdoc cref="CanShowChatAds"/>
    public static bool CanShowChatRewardAds() => MobileAdsManager.Instance is { } ads
        && ++PlayerPrefsKey.ChatRewardAdsNum >= PlayerPrefsKey.ChatRewardAdsShowNum
        && ads.IsCanShowReward;

    /// <summary>Says whether a gate has taken this press or message, which is then not carried out.</summary>
    /// <param name="afterAnAd">Called when an interstitial that took it has closed.</param>
    public bool Intercept(Action? afterAnAd = null)
    {
        if (CanShowChatAds())
            ShowChatAds(afterAnAd);
        else if (CanShowChatRewardAds())
            ContinuePanel.Open();
        else
            return false;
        return true;
    }

    public void ShowChatAds(Action? afterAnAd = null)
    {
        if (MobileAdsManager.Instance is { } ads && !ads.TryShowInterstitial(CounterPlacement, afterAnAd ?? Nothing))
        {
            if (ads.IsVideoReady)
                VideoShow.Skippable(CounterPlacement, ClickLabel);
            else
                ShowRewarded(CounterPlacement, ClickLabel, Nothing);
        }

        PlayerPrefsKey.ChatAdsNum = 0;
        PlayerPrefsKey.ChatAdsShowNum += MoreAfterAnAd;

        static void Nothing()
        { }
    }

    public void ShowChatRewardAds() => ShowRewarded("Chat_CounterReward", "ContinueChat", ChatRewardAdsCall);

    public void ChatRewardAdsCall()
    {
        ContinuePanel.Close();
        PlayerPrefsKey.ChatRewardAdsNum = 0;
        PlayerPrefsKey.ChatRewardAdsShowNum += MoreAfterAReward;
    }

    void ShowRewarded(string placement, string clickLabel, Action reward) =>
        new RewardedAdSequence(placement, reward) { ClickLabel = clickLabel, VideoLast = true }.Show(this);
}
