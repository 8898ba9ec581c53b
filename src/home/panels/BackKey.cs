/*
 * Chooses what the back key does by testing the home's panels in a fixed order and returning the
 * closing method of the first that is open. Nothing is closed here: the caller gets an Action to
 * run.
 */
namespace Prindle.Home;

/// <summary>What the back key does at home: it closes the topmost panel, or offers to leave the game.</summary>
static class BackKey
{
    /// <summary>
    /// The order matters where panels overlap. The name panel and UIUpgrade can both open from the
    /// level panel, so they are tested before it; otherwise the level panel would close beneath
    /// them.
    /// </summary>
    public static Action ActionFor(UIOutDoor outdoor, UIHUD hud) =>
        outdoor.RatePanel.IsOpen ? outdoor.CloseRatePanel
        : outdoor.ExitPanel.IsOpen ? outdoor.HideExitPanel
        : outdoor.UnlockPanel.IsOpen ? outdoor.UnlockPanel.Close
        : CanShowReaction.Instance is { PanelReward.IsOpen: true } prize ? prize.Cancel
        : MoveItemRabbitBall.Instance is { IsPlaying: true } rally ? rally.EndNow
        : hud.Panel_Permission.IsOpen ? hud.Panel_Permission.Close
        : UIPanelLoadName.is_on ? hud.LoadName._Hide
        : hud.AdsPanel.IsOpen ? hud.CloseAdsPanel
        : hud.UpGrade.IsOpen ? hud.UpGrade._Hide
        : UIPanelLevel.is_on ? hud.panellevel._Hide
        : UIFoodShop.instance is { IsOpen: true } food ? food.ButtonExit
        : UIFurnitureInfo.instance is { IsOpen: true } furniture ? ActionFor(furniture)
        : hud.DownLoadPanel.IsOpen ? hud.DownLoadPanel.Close
        : hud.MoreAppPanel2.IsOpen ? hud.CloseMoreApp
        : hud.ScreenShot.ScreenShotPanel.IsOpen ? hud.ScreenShot.CloseScreenShot
        : hud.ShopMenu.IsOpen ? hud.ShopMenu.Close
        : hud.OutingsMenu.IsOpen ? hud.OutingsMenu.Close
        : outdoor.ShowExitPanel;

    /// <summary>
    /// The shop's two notices go before the shop itself, so back dismisses a notice first and only
    /// then calls Buttonback.
    /// </summary>
    static Action ActionFor(UIFurnitureInfo shop) =>
        shop.panelgoldnotenough.IsOpen ? shop.ButtonCloseNotEnoughGold
        : shop.panelgoldnotunlock.IsOpen ? shop.ButtonCloseNotUnlock
        : shop.Buttonback;
}
