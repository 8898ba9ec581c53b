/*
 * Handles taps on the swap and booster buttons and the purchases in their panels. A tap that is
 * accepted pauses play through the layer, then either acts and resumes shortly after, or opens a
 * purchase panel that keeps play paused until it closes. Stock and coins live in GameDataManager;
 * this class keeps no state of its own.
 */
namespace Prindle.Bubbles;

/// <summary>The buttons beside the shooter: the swap, and two boosters, for sale when none is left.</summary>
public sealed class BoosterShop(MainLayerManager layer)
{
    public static bool CanAfford => GameDataManager.getCoinCountNumber() >= G.price_props;

    BubbleManager Manager => layer.bullemanage;

    bool IsInPlay => !Manager.State.game_is_pause && !Manager.iswinorlose;

    /// <summary>
    /// Any type other than CleanBall is counted as the colour ball.
    /// </summary>
    public static int StockOf(Bubble.Type booster) =>
        booster == Bubble.Type.CleanBall ? GameDataManager.getNumCleanBull() : GameDataManager.getNumClourBull();

    public void ExchangeBull()
    {
        MainLayerManager.Click();
        if (!IsInPlay || Manager.fired)
            return;

        // Hold cancels a pending resume before ResumeSoon sets a new one, so play stays paused for
        // a full 0.3 seconds and a second tap in that time fails IsInPlay.
        layer.Hold();
        layer.ResumeSoon();
        Manager.ExchangeBull();
    }

    public void ExchangeShootBull_11() => ExchangeShootBull(Bubble.Type.CleanBall);

    public void ExchangeShootBull_12() => ExchangeShootBull(Bubble.Type.ColourBall);

    public void ExchangeShootBull(Bubble.Type booster)
    {
        if (Manager.isGuide || Manager.fired)
            return;

        MainLayerManager.Click();
        if (!IsInPlay)
            return;

        layer.Hold();
        if (StockOf(booster) == 0)
        {
            (booster == Bubble.Type.CleanBall ? layer.Panels.plan_clean : layer.Panels.plan_clour).Open();
            return;
        }

        layer.ResumeSoon();
        Manager.ExchangeShootBull(booster);
    }

    public void Plan_buy_Clean()
    {
        // Too few coins buy nothing, yet the panel closes and play resumes all the same.
        if (CanAfford)
            Manager.ChangeCleanBallNum(1, -G.price_props);
        ClosePlanBuyClean();
    }

    public void Plan_buy_clour()
    {
        if (CanAfford)
            Manager.ChangeClourBallNum(1, -G.price_props);
        ClosePlanBuyClour();
    }

    public void ClosePlanBuyClean() => layer.ResumeFrom(layer.Panels.plan_clean);

    public void ClosePlanBuyClour() => layer.ResumeFrom(layer.Panels.plan_clour);
}
