/*
 * Checks the shops for furnishings and clothes: trying on, buying, using again, locks, and what
 * remains after leaving or restarting. Browse opens a category and steps through its items, and an
 * item stepped to is only a preview until Buy or Use is tapped. Tests compare what the scene
 * shows, read through Sofa, Wallpaper and Hat, with the saved coins and settings. Room shops are
 * entered through ShoppingIn, while the clothes tests go straight to the dress room.
 */
using Prindle.Pet;

namespace Prindle.Home.Tests;

public sealed class FurnitureShopTests
{
    /// <summary>
    /// Single also checks the swap: it throws if the old sofa is still there beside the new one, or
    /// if there is none.
    /// </summary>
    static string Sofa => Scene.Find("Scenery/Sofa")!.Children.Single().Name;

    static Sprite? Wallpaper => Scene.Find("Shell/Walls")!.Get<MeshView>().Material.Picture;

    static string Hat => Scene.Find<PlayerDressControl>()!.HatName;

    [Fact]
    public void A_preview_is_undone_by_another_category_and_by_leaving()
    {
        using var player = ShoppingIn(Room.LivingRoom);
        var paper = Wallpaper;

        player.Browse(FurnitureType.Sofa, steps: 1);
        Assert.Equal("Bear Hug Sofa", Sofa);
        player.Browse(FurnitureType.Wallpaper, steps: 1);
        Assert.Equal("Comfy Sofa", Sofa);
        Assert.NotEqual(paper, Wallpaper);
        player.Press(Key.Escape);

        Assert.Equal(paper, Wallpaper);
        Assert.Equal((Room.LivingRoom, 100), (player.Room, PlayerPrefsKey.GetGameCoins()));
        Assert.True(player.CanTap("ShopButton"));
    }

    /// <summary>
    /// The paper costs exactly the 100 coins given, so a purchase that leaves 0 must go through.
    /// </summary>
    [Fact]
    public void A_wallpaper_bought_with_the_last_coin_is_still_up_after_a_restart()
    {
        using var player = ShoppingIn(Room.LivingRoom);
        player.Browse(FurnitureType.Wallpaper, steps: 1);
        var daisies = Wallpaper;

        player.Tap("Item/Buy");
        Assert.Contains("Click:BuyFurniture:Daisy Paper", player.Analytics);
        Assert.False(player.Sees("Item/Buy"));
        player.Restart();
        player.SettleIn();
        player.GoTo(Room.LivingRoom);

        Assert.Equal(daisies, Wallpaper);
        Assert.Equal(0, PlayerPrefsKey.GetGameCoins());
        // Keys are made of room, item name and a suffix. Buying must also leave the IsSelect mark
        // of the paper that hung there before at 0.
        Assert.Equal(1, Settings.GetInt("LivingRoomDaisy PaperIsBuy"));
        Assert.Equal(0, Settings.GetInt("LivingRoomPeach StripesIsSelect"));
    }

    [Fact]
    public void What_is_owned_can_be_used_again_for_nothing()
    {
        using var player = ShoppingIn(Room.LivingRoom, coins: 150);
        player.Browse(FurnitureType.Sofa, steps: 1);
        player.Tap("Item/Buy");
        // Browsing without steps opens at the item in use, here the sofa just bought, so Previous
        // leads to the owned Comfy Sofa.
        player.Browse(FurnitureType.Sofa);
        Assert.True(player.Sees("Item/InUse"));
        Assert.Equal("In use", player.TextOf("Item/Use"));

        player.Tap("Item/Previous");
        Assert.False(player.Sees("Item/InUse"));
        Assert.Equal("Use", player.TextOf("Item/Use"));
        player.Tap("Item/Use");

        Assert.Equal(("Comfy Sofa", 50), (Sofa, PlayerPrefsKey.GetGameCoins()));
        Assert.Contains("Click:SelectFurniture:Comfy Sofa", player.Analytics);
    }

    /// <summary>
    /// Stepping back from the first sofa wraps to the last, whose lock shows 14. Stepping on twice
    /// wraps again to the first and then the second, where the same button must have changed from a
    /// lock to a coin.
    /// </summary>
    [Fact]
    public void The_arrows_wrap_round_and_a_locked_item_cannot_be_bought()
    {
        using var player = ShoppingIn(Room.LivingRoom, coins: 1000);
        player.Browse(FurnitureType.Sofa);

        player.Tap("Item/Previous");
        Assert.Equal(("Rainbow Sofa", "14"), (player.TextOf("Item/Name"), player.TextOf("Item/Lock")));
        var price = (CandyButton)Scene.Find("Item/Buy")!;
        Assert.Equal((Palette.Lilac.Light, Icons.Lock), (price.Colour, price.Icon));
        player.Tap("Item/Buy");
        player.Wait(0.5f);
        player.Tap("OK");
        player.Wait(0.5f);
        player.Tap("Item/Next");
        player.Tap("Item/Next");
        Assert.Equal((Palette.Sun, Icons.Coin), (price.Colour, price.Icon));
        player.Tap("Item/Previous");

        Assert.Equal(("Comfy Sofa", 1000), (Sofa, PlayerPrefsKey.GetGameCoins()));
    }

    /// <summary>
    /// The sofa costs 100, so 99 is one coin short. A watched video pays 50, giving 149, and buys
    /// nothing by itself: the Buy button is still there.
    /// </summary>
    [Theory]
    [InlineData(true, 149)]
    [InlineData(false, 99)]
    public void Too_few_coins_bring_the_offer_of_a_video_which_pays_if_watched(bool isWatched, int coins)
    {
        using var player = ShoppingIn(Room.LivingRoom, coins: 99, ads: AdKinds.RewardedVideo);
        AskForTheSecondSofa(player);

        player.Tap("YesButton");
        if (isWatched)
            player.WatchAd();
        else
            player.SkipAd();

        Assert.Equal(coins, PlayerPrefsKey.GetGameCoins());
        Assert.True(player.Sees("Item/Buy"));
    }

    [Fact]
    public void With_no_video_there_is_only_advice_which_the_back_key_closes_first()
    {
        using var player = ShoppingIn(Room.LivingRoom, coins: 99);
        AskForTheSecondSofa(player);
        Assert.True(player.Sees("LabelTitle"));
        Assert.False(player.Sees("YesButton"));

        player.Press(Key.Escape);

        Assert.False(player.Sees("NotEnoughCoins"));
        Assert.True(player.CanTap("Item/Next"));
    }

    [Theory]
    [InlineData(Room.OutDoor)]
    [InlineData(Room.Kitchenroom)]
    public void A_bought_hat_is_worn_in_the_room_returned_to_and_one_only_tried_on_is_not(Room room)
    {
        using var player = Player.AtHome();
        player.GoTo(room);
        player.GoTo(Room.DressRoom);
        player.Browse(FurnitureType.Hat, steps: 1);
        player.Tap("Item/Buy");
        // Browsing starts again at the hat now worn, so one step on from Party Hat tries on Big
        // Bow without paying.
        player.Browse(FurnitureType.Hat, steps: 1);
        Assert.Equal("Hat/Big Bow", Hat);

        player.Tap("Shop/Top/Back");
        player.Wait(1);

        Assert.Equal((room, "Hat/Party Hat"), (player.Room, Hat));
        Assert.True(player.CanTap("ShopButton"));
    }

    [Fact]
    public void The_hat_worn_says_it_is_worn_and_the_next_one_offers_itself()
    {
        using var player = Player.AtHome();
        player.GoTo(Room.DressRoom);

        player.Browse(FurnitureType.Hat);
        Assert.Equal(("No Hat", "Wearing"), (player.TextOf("Item/Name"), player.TextOf("Item/Use")));
        player.Tap("Item/Next");
        Assert.True(player.Sees("Item/Buy"));
    }

    /// <summary>
    /// Covers three ways of letting go. Left alone, the pet stays turned for a moment and is back
    /// within three seconds; buying a hat must not stop the return; and leaving in the middle of it
    /// must not leave the pet crooked at the next visit.
    /// </summary>
    [Fact]
    public void A_pet_turned_round_in_the_dressing_room_turns_back_to_face_the_child_when_let_go()
    {
        using var player = Player.AtHome(new Setup { Saved = () => Settings.SetInt("GameCoins", 150) });
        player.GoTo(Room.DressRoom);
        Assert.InRange(DegreesFromTheChild(), 0, 1);

        // A child drags slowly and rests the finger before lifting it, as the room swings with the pet.
        player.Touch(new Vector2(80, 400));
        player.SlideTo(new Vector2(260, 400), seconds: 1);
        player.Wait(1);
        player.Lift();
        // The helper folds every angle into 0 to 180, so 150 here allows up to 30 degrees either
        // side of a half turn.
        Assert.InRange(DegreesFromTheChild(), 150, 210);
        player.Wait(1);
        Assert.True(DegreesFromTheChild() > 90, "it turns back at once");
        player.Wait(2);
        Assert.InRange(DegreesFromTheChild(), 0, 2);

        player.Drag(new Vector2(80, 400), new Vector2(260, 400), seconds: 0.5f);
        player.Browse(FurnitureType.Hat, steps: 1);
        player.Tap("Item/Buy");
        player.Wait(3);
        Assert.InRange(DegreesFromTheChild(), 0, 2);

        player.Drag(new Vector2(80, 400), new Vector2(260, 400), seconds: 0.5f);
        player.Tap("Shop/Top/Back");
        player.Wait(1);
        player.GoTo(Room.DressRoom);
        Assert.InRange(DegreesFromTheChild(), 0, 2);
    }

    /// <summary>How far the dress room's pet looks away from the camera, about the upright.</summary>
    static float DegreesFromTheChild()
    {
        var pet = Scene.Find<PlayerDressRotate>()!.Owner.Get<PetModel>().Bone(Bones.Root);
        var (facing, toCamera) = (pet.Forward, Camera.Main!.Transform.Position - pet.Position);
        // Both headings are angles about the upright axis, so height plays no part. Their
        // difference may pass the half circle: 170 less -170 is 340, which IEEERemainder turns
        // into -20 and Abs into 20.
        float degrees = (MathF.Atan2(facing.X, facing.Z) - MathF.Atan2(toCamera.X, toCamera.Z)) * 180 / MathF.PI;
        return MathF.Abs(MathF.IEEERemainder(degrees, 360));
    }

    /// <summary>
    /// The price, or the word Free, is shown on a locked item too, and tapping it brings the notice
    /// that it is not unlocked.
    /// </summary>
    [Theory]
    [InlineData(FurnitureType.Hat, 7, "Wizard Hat", "Free")]
    [InlineData(FurnitureType.Glasses, 2, "Heart Glasses", "Free")]
    [InlineData(FurnitureType.Glasses, 3, "Star Glasses", "180")]
    public void A_locked_item_shows_its_price_and_a_present_of_a_level_says_it_is_free(
        FurnitureType type, int steps, string name, string price)
    {
        using var player = Player.AtHome();
        player.GoTo(Room.DressRoom);

        player.Browse(type, steps);
        Assert.Equal((name, price), (player.TextOf("Item/Name"), player.TextOf("Item/Buy")));
        player.Tap("Item/Buy");
        Assert.True(player.Sees("NotUnlocked"));
    }

    [Fact]
    public void A_skin_is_saved_with_its_name()
    {
        using var player = Player.AtHome();
        player.GoTo(Room.DressRoom);

        player.Browse(FurnitureType.Skin, steps: 1);
        player.Tap("Item/Buy");

        // The skin's path and the name shown are saved under separate keys, and buying must write
        // both.
        Assert.Equal("Skin/Skin_2", Settings.GetString("PlayerSkin"));
        Assert.Equal("Candy Floss", Settings.GetString("PlayerSkinName"));
    }

    /// <summary>
    /// With ads left at default no video is offered, which the test of the plain advice relies on.
    /// </summary>
    static Player ShoppingIn(Room room, int coins = 100, AdKinds ads = default)
    {
        var player = Player.AtHome(new Setup { Ads = ads, Saved = () => Settings.SetInt("GameCoins", coins) });
        player.GoTo(room);
        player.OpenShop("Decoration");
        return player;
    }

    /// <summary>
    /// Needs a player with fewer than 100 coins; the pause lets the box about the missing coins
    /// appear.
    /// </summary>
    static void AskForTheSecondSofa(Player player)
    {
        player.Browse(FurnitureType.Sofa, steps: 1);
        player.Tap("Item/Buy");
        player.Wait(0.5f);
    }
}
