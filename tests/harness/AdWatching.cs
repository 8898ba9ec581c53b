using Prindle.App;

namespace Prindle.Harness;

/// <summary>What a player does with a full-screen ad. Each waits for one, and then until the game has heard.</summary>
public static class AdWatching
{
    const float SecondsToOpen = 2;
    const int FramesUntilHeard = 2;

    static AdCard? Card => Scene.Find<AdCard>();

    extension(Player player)
    {
        /// <summary>Sits through the ad, which earns its reward; an interstitial is closed.</summary>
        public void WatchAd()
        {
            var card = player.WaitForAd();
            if (card.Ad.Kind == AdKinds.Interstitial)
                player.Tap(card.Leave.ScreenRect.Centre);
            player.WaitUntil(() => !card.IsAlive, AdCard.RunningSeconds + 1, "the ad to end");
            player.Step(FramesUntilHeard);
        }

        /// <summary>Closes the ad at once, which earns nothing.</summary>
        public void SkipAd()
        {
            player.Tap(player.WaitForAd().Leave.ScreenRect.Centre);
            player.Step(FramesUntilHeard);
        }

        public AdCard WaitForAd()
        {
            player.WaitUntil(() => Card is not null, SecondsToOpen, "an ad");
            return Card!;
        }
    }
}
