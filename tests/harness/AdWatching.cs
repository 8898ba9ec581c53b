using Prindle.App;

namespace Prindle.Harness;

/// <summary>What a player does with a full-screen ad. Each waits for one, and then until the game has heard.</summary>
public static class AdWatching
{
    const float SecondsToOpen = 2;
    const int FramesUntilHeard = 2;

    /// <summary>Whether a network's card or a cross-promotion ad fills the screen.</summary>
    public static bool IsAdOpen => LeaveButton is not null;

    /// <summary>Whether the ad has come up too lately to hear a tap.</summary>
    public static bool IsDeaf => LeaveButton?.FindAbove<UiRoot>() is { IsDeaf: true };

    static Button? LeaveButton =>
        Scene.Find<AdCard>()?.Leave ?? Scene.Find<VELKFullscreenAdsUI>()?.Owner.Child("Controls/CloseAd") as Button;

    extension(Player player)
    {
        /// <summary>Sits through the ad, which earns its reward; one that never ends by itself is closed.</summary>
        public void WatchAd()
        {
            player.WaitForAd();
            if (Scene.Find<AdCard>() is not { Ad.Kind: not AdKinds.Interstitial } card)
            {
                player.SkipAd();
                return;
            }

            player.WaitUntil(() => !card.IsAlive, AdCard.RunningSeconds + 1, "the ad to end");
            player.Step(FramesUntilHeard);
        }

        /// <summary>Closes the ad at once, which earns nothing.</summary>
        public void SkipAd()
        {
            player.WaitForAd();
            player.WaitUntil(() => !IsDeaf, AdCard.HearsAfterSeconds + 1, "the ad to hear");
            player.Tap(LeaveButton!.ScreenRect.Centre);
            player.Step(FramesUntilHeard);
        }

        public void WaitForAd() => player.WaitUntil(() => IsAdOpen, SecondsToOpen, "an ad");
    }
}
