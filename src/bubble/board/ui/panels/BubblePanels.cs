/*
 * Holds one dialog of each kind, built together when this object is constructed and then kept. The
 * builders read the layer's manager, Boosters and Offers and bind buttons to them at that moment,
 * so those must be set on the layer beforehand.
 */
namespace Prindle.Bubbles;

/// <summary>The panels that stop play. Each dims the screen behind it.</summary>
public sealed class BubblePanels(MainLayerManager layer)
{
    public Dialog planpause { get; } = MenuPanels.Pause(layer);

    public Dialog planquit { get; } = MenuPanels.Quit(layer);

    public Dialog planset { get; } = MenuPanels.Switches(layer);

    public Dialog planwin { get; } = ResultPanels.Win(layer);

    public Dialog planlose { get; } = ResultPanels.Lose(layer);

    public Dialog plan_nolife { get; } = ResultPanels.NoLife(layer);

    public Dialog plan_clean { get; } =
        OfferPanels.Booster(Bubble.Type.CleanBall, layer.Boosters.Plan_buy_Clean, layer.Boosters.ClosePlanBuyClean);

    public Dialog plan_clour { get; } =
        OfferPanels.Booster(Bubble.Type.ColourBall, layer.Boosters.Plan_buy_clour, layer.Boosters.ClosePlanBuyClour);

    public Dialog plan_bubble { get; } = OfferPanels.Shots(layer.Offers);

    public Dialog plan_time { get; } = OfferPanels.Seconds(layer.Offers);

    public Dialog plan_no_coin { get; } = OfferPanels.NoCoins();

    /// <summary>
    /// Written out by hand: a panel added above must be added here too, or code that walks the list
    /// will pass it by.
    /// </summary>
    public IEnumerable<Dialog> All =>
    [
        planpause, planquit, planset, planwin, planlose, plan_nolife,
        plan_clean, plan_clour, plan_bubble, plan_time, plan_no_coin,
    ];
}
