/*
 * Takes the pet through a meal, a shopping trip and one food too many. Feed comes first and clears
 * the table of the starter foods, so that what Shop buys can be seen on it afterwards. Shop must
 * leave its panels closed, because Play goes on to tap a doughnut on the table.
 */
using Prindle.App;

namespace Prindle.Dev;

/// <summary>The starter foods are eaten, more are bought, and the pet has its fill.</summary>
sealed class KitchenTour : Tour
{
    public override string Name => "kitchen";

    public override Setup Setup => new()
    {
        Ads = AdKinds.Rewarded,
        Saved = () => PlayerPrefsKey.SetGameCurrentLevelData(18),
    };

    protected override Player Begin(Setup setup) => Player.AtHome(setup);

    protected override void Play(Player player)
    {
        Feed(player);
        Shop(player);
        player.Look("more than fits");
        // Hunger is filled directly, so the doughnut meets a full pet without a long meal first.
        PlayerStateManager.instance!.ChangeValueHunger(100);
        player.Tap("Doughnut");
        player.Wait(0.4f);
        player.Look("full");
    }

    static void Feed(Player player)
    {
        player.GoToTable();
        player.Wait(1.5f);
        player.Look("the table");
        player.Touch("Cake");
        // Stops short of the mouth, 80 to the side, so that the look catches the food on its way.
        // The next slide reaches the mouth, and only then is the food let go.
        player.SlideTo(player.PetMouth + new Vector2(-80, 30), 0.6f);
        player.Look("here it comes");
        player.SlideTo(player.PetMouth);
        player.Lift();
        player.Wait(0.4f);
        player.Look("munching");
        player.Wait(1);
        player.Look("delicious");
        player.Tap("Burrito");
        // Follows the burrito without a wait, so that both are being eaten at the look.
        player.Tap("Chocolatecake");
        player.Wait(0.3f);
        player.Look("two at once");
        player.Wait(2.5f);
        player.Look("an empty table");
    }

    static void Shop(Player player)
    {
        player.Tap("ButtonFoodAdd");
        player.Wait(0.6f);
        player.Look("the shop");
        player.OpenShelves("Syrup");
        player.Tap("BuySyrupHoney");
        player.Look("syrups");
        Leaf(player, "ShopLeft", "locked");
        Leaf(player, "ShopLeft", "snacks");
        player.Press(Key.Escape);
        player.Wait(0.6f);
        player.OpenShelves("Bread");
        player.Tap("BuyDoughnut");
        player.WatchAd();
        player.Wait(0.6f);
        foreach (string food in new[] { "Cupcake", "Cupcake", "Croissant" })
            player.Tap($"Buy{food}");
        player.Wait(0.8f);
        player.Look("the cart");
        // One Escape leaves the shelves, as it did after the syrups, and the second leaves the
        // shop.
        player.Press(Key.Escape);
        player.Press(Key.Escape);
        player.Wait(0.8f);
    }

    static void Leaf(Player player, string arrow, string caption)
    {
        player.Tap(arrow);
        player.Wait(0.5f);
        player.Look(caption);
    }
}
