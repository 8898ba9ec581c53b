/*
 * Walks through the living room's shop with only 60 coins saved, to meet items that are in use,
 * too dear and locked. TryTheNextItem steps one item on and asks to buy it, so each call starts
 * from where the last one stopped. The first call leaves a question open, which Play must answer
 * and pay for with a video before it can move on.
 */
using Prindle.App;
using Prindle.Home;
using Room = Prindle.App.PlayerStateManager.Room;

namespace Prindle.Dev;

/// <summary>The furniture shop as a new player meets it: what is in use, what is too dear and what is locked.</summary>
sealed class FurnitureShopTour : Tour
{
    public override string Name => "home-shop";

    public override Setup Setup =>
        new() { Ads = AdKinds.RewardedVideo, Saved = () => Settings.SetInt("GameCoins", 60) };

    protected override Player Begin(Setup setup) => Player.AtHome(setup);

    protected override void Play(Player player)
    {
        player.GoTo(Room.LivingRoom);
        player.OpenShop("Decoration");
        player.Wait(3);
        player.Look("open");
        player.Browse(FurnitureType.Sofa);
        player.Look("in use");

        TryTheNextItem(player, "too dear");
        player.Tap("YesButton");
        player.WatchAd();
        player.Wait(1);
        player.Look("paid for a video");

        TryTheNextItem(player, "locked");
    }

    static void TryTheNextItem(Player player, string caption)
    {
        player.Tap("Item/Next");
        player.Wait(0.5f);
        player.Look(caption);
        player.Tap("Item/Buy");
        player.Wait(0.6f);
        player.Look($"{caption} and asked for");
    }
}
