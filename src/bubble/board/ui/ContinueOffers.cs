/*
 * Runs the panels that offer a way on, paid for with coins or with an ad. MainLayerManager
 * subscribes Open to the manager's Offered event, and Current then decides which panel
 * cancelPlanBuy closes. Buying and watching lead to the same reset in the manager, after which the
 * panel closes and play resumes.
 */
namespace Prindle.Bubbles;

/// <summary>The ways on when a level runs out: more shots or time, or a retry with a gift.</summary>
public sealed class ContinueOffers(MainLayerManager layer)
{
    const float NoticeSeconds = 2;

    /// <summary>The offer that is open, or was last.</summary>
    public ContinueOffer Current { get; private set; }

    BubbleManager Manager => layer.bullemanage;

    Dialog Panel => Current.IsTime ? layer.Panels.plan_time : layer.Panels.plan_bubble;

    public void Open(ContinueOffer offer)
    {
        Current = offer;
        Panel.Open();
    }

    public void Plan_buy_bubbles()
    {
        Buy(Manager.resetbuyBallData);
        ClosePlanBuyBubbles();
    }

    public void Plan_buy_times()
    {
        Buy(Manager.resetbuyTimeData);
        ClosePlanBuyTimes();
    }

    public void ClosePlanBuyBubbles() => layer.ResumeFrom(layer.Panels.plan_bubble);

    public void ClosePlanBuyTimes() => layer.ResumeFrom(layer.Panels.plan_time);

    public void cancelPlanBuy()
    {
        Panel.Close();
        Manager.CancerPlayBuy();
    }

    public void BuyBubbleReward() => ShowAd("BubbleGame_BubbleReward", "AdsBubbleReward", BuyBubbleAgain);

    public void BuyTimeReward() => ShowAd("BubbleGame_TimeReward", "AdsTimeReward", BuyTimeAgain);

    public void gameLoseReward() => ShowAd("BubbleGame_LoseReward", "AdsLoseReward", LoseRewardAgain);

    /// <summary>
    /// Shots and time share one price, and having exactly that many coins is enough.
    /// </summary>
    void Buy(Action goOn)
    {
        if (GameDataManager.getCoinCountNumber() >= G.price_bubbles)
        {
            GameDataManager.AddCoinNumber(-G.price_bubbles);
            goOn();
            return;
        }

        // The caller still closes the offer, which lifts the pause after 0.3 seconds. This flag
        // keeps boosters and the pause button shut while the notice stands for its 2 seconds,
        // until CancerPlayBuy is called.
        Manager.iswinorlose = true;
        layer.Panels.plan_no_coin.Open();
        Manager.Level.After(NoticeSeconds, hide_panel_no_coin);
    }

    void hide_panel_no_coin()
    {
        layer.Panels.plan_no_coin.Close();
        Manager.CancerPlayBuy();
    }

    void ShowAd(string placement, string clickLabel, Action reward)
    {
        MainLayerManager.Click();
        new RewardedAdSequence(placement, reward) { ClickLabel = clickLabel }.Show(layer);
    }

    void BuyBubbleAgain()
    {
        Manager.resetbuyBallData();
        ClosePlanBuyBubbles();
    }

    void BuyTimeAgain()
    {
        Manager.resetbuyTimeData();
        ClosePlanBuyTimes();
    }

    void LoseRewardAgain()
    {
        // Reload goes straight to the level, without the check for a heart that gameLoseAgain
        // makes.
        layer.Reload(layer.Panels.planlose);
        Manager.AdsReward = true;
    }
}
