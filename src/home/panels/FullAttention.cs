namespace Prindle.Home;

/// <summary>While the food shop or a panel about levels is open there is no banner, and the pet does not listen.</summary>
static class FullAttention
{
    public static void Take()
    {
        MobileAdsManager.Instance?.HideBannerAds();
        PetVoice.Stop();
    }

    public static void GiveBack()
    {
        UIOutDoor.ShowBannerAds();
        PetVoice.Restart();
    }
}
