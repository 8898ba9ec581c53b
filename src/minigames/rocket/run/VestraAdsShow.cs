namespace Prindle.MiniGames.Rocket;

/// <summary>The buttons of the offer to fly on after a crash.</summary>
public sealed class VestraAdsShow(ShipController ship) : Component
{
    public void OnShowAds()
    {
        // The banner network's ad continues the flight however it was closed.
        var offer = new RewardedAdSequence("ShipGame_LoseReward", RewardAd)
        {
            ClickLabel = "shipControl",
            AdUnrewarded = RewardAd,
        };
        if (!offer.Show(this))
            Toast.Show(Terms.Get("Games_NoVideo"));
    }

    public void RewardAd() => ship.IfAlive()?.stateMachine.Process(RunTriggers.Continue);

    public void OnCancelAds() => ship.IfAlive()?.stateMachine.Process(RunTriggers.NoAds);
}
