namespace Prindle.Home;

/// <summary>In the food shop and the panels about levels there is no banner, and the pet does not listen.</summary>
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
