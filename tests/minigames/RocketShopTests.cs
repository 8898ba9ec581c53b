/*
 * Drives the rocket game's shop, its stored records and wallet, and some small scene scripts
 * through a simulated player, then compares what the screen shows with what the singletons hold.
 * Economy, Inventory, Settings and PartKind are reached statically, so a test makes its player
 * first and touches them afterwards, or inside the Saved callback. InShop leads the purchase tests
 * to the open shop; the others set up a plain stage, the app or the mini-game themselves.
 */
using Prindle.MiniGames.Rocket;

namespace Prindle.MiniGames.Tests;

public sealed class RocketShopTests
{
    /// <summary>
    /// Stores the best height through the Saved callback but fills the wallet only once the player
    /// exists, since the wallet starts empty whatever was saved.
    /// </summary>
    static Player InShop(float best, float wallet)
    {
        var player = Player.InMiniGame(SceneNames.Rocket, new Setup { Saved = () => Records.OfferBest(best) });
        Economy.Instance.AddFM(wallet);
        player.StartPlaying();
        player.Tap("OpenShop");
        return player;
    }

    [Fact]
    public void A_part_is_paid_for_once_replaces_its_kind_and_outlasts_the_wallet()
    {
        using var player = InShop(best: 50, wallet: 99.5f);
        // THRUST_1 costs 10 and THRUST_2 costs 30, so 99.5 falls to 59.5 and stays there for the
        // rest of the visit.
        player.Tap("THRUST_1/BuyButton");
        player.Tap("THRUST_2/BuyButton");
        Assert.Equal(("Equip", "In Use"), (PriceOf("THRUST_1"), PriceOf("THRUST_2")));
        // The tag changes at once, but the picture of the new part appears only after a delay.
        Assert.False(player.Sees("RocketShop/Graphics/Part_THRUST_2"));
        player.Wait(2);
        Assert.True(player.Sees("RocketShop/Graphics/Part_THRUST_2"));

        // THRUST_3 costs more than the 59.5 left, so the NoCoins panel opens and has to be closed
        // before the next tap can land.
        player.Tap("THRUST_3/BuyButton");
        player.Tap("NoCoins/Panel/OK");
        // THRUST_1 is already owned, so this tap only fits it again, in place of THRUST_2.
        player.Tap("THRUST_1/BuyButton");
        player.Wait(0.5f);
        Assert.True(player.Sees("RocketShop/Graphics/Part_THRUST_1"));
        Assert.Equal(59.5f, Economy.Instance.GetFM());
        player.Tap("Back");
        Assert.True(player.Sees("Rocket/Graphics/Part_THRUST_1") && !player.Sees("Rocket/Graphics/Part_THRUST_2"));

        player.Restart();
        // The restart empties the wallet, while the fitted grade and the owned parts come back
        // from storage.
        Assert.Equal((1, 0), (PartKind.Thrust.EquippedGrade, Economy.Instance.GetFM()));
        Assert.Equal(1, Inventory.Instance.GetItemCount("THRUST_2"));

        // The price tag doubles as the state of a part: an owned one reads "Equip" or "In Use"
        // instead of a price.
        string PriceOf(string id) => player.TextOf($"{id}/BuyButton/Tag/Price");
    }

    [Fact]
    public void Quick_taps_as_the_shop_opens_or_closes_buy_nothing_and_pause_nothing()
    {
        using var player = Player.InMiniGame(SceneNames.Rocket);
        Economy.Instance.AddFM(99.5f);
        player.StartPlaying();
        // Waits until the button itself would react, so that the quick taps below test the shop's
        // opening and not a button that is still deaf.
        player.WaitUntil(() => player.CanTap("OpenShop") && !Ui.WidgetAt(player.PositionOf("OpenShop"))!.IsDeaf);

        player.TapAtOnce(player.PositionOf("OpenShop"));
        // Sent without waiting, this tap reaches the buy button's place while the shop is still
        // opening, and must not buy.
        player.TapAtOnce(player.PositionOf("THRUST_1/BuyButton"));
        player.Wait(0.5f);
        Assert.Equal(99.5f, Economy.Instance.GetFM());

        player.Tap("Back");
        player.TapAtOnce(player.PositionOf("PauseButton"));
        player.Wait(0.5f);
        // A scale of 1 shows that the tap on the pause button did not stop the clock.
        Assert.Equal(1, Time.Scale);
        Assert.False(player.CanTap("Pause/Panel/Leave"));
    }

    [Fact]
    public void At_exactly_its_height_a_part_is_locked_on_its_page_and_for_sale_in_the_strip()
    {
        using var player = InShop(best: 3, wallet: 100);
        // The best of 3 equals the height this part asks for, and its own page still refuses it.
        player.Tap("THRUST_1/BuyButton");
        Assert.Equal(("Reach3", 0), (player.TextOf("THRUST_1/LockText"), PartKind.Thrust.EquippedGrade));

        player.Tap("Tabs/All");
        // THRUST_2 asks for 12, so the tap in the strip buys nothing; the next one buys THRUST_1
        // for 10, which leaves 90.
        player.Tap("Container/THRUST_2");
        player.Tap("Container/THRUST_1");

        Assert.Equal("Reach: 12m", player.TextOf("THRUST_2/ReachText"));
        Assert.Equal((1, 90), (PartKind.Thrust.EquippedGrade, Economy.Instance.GetFM()));
    }

    [Fact]
    public void Records_are_xml_with_a_character_to_each_byte()
    {
        using var player = Player.OnStage();
        Records.OfferBest(12.5f);
        Inventory.Instance.AddItem("Füße", 1);
        Inventory.Instance.AddItem("Füße", 1);
        Assert.True(Inventory.Instance.ConsumeItem("Füße"));

        player.Restart();

        Assert.Contains("<amount>12.5</amount>", Settings.GetString("lastScore"));
        Assert.Matches("<ArrayOfInventoryEntry[^$]*<name>FÃ¼Ã\u009fe</name>", Settings.GetString("inventory_data"));
        Inventory.Instance.Print();
        Assert.Contains(player.Log, line => line.Contains("Entry : Füße > 1"));
        // Two were added and one used before the restart, so one use succeeds here and the next
        // fails.
        Assert.True(Inventory.Instance.ConsumeItem("Füße"));
        Assert.False(Inventory.Instance.ConsumeItem("Füße"));
    }

    [Fact]
    public void The_wallet_starts_empty_whatever_was_stored_and_is_never_saved()
    {
        using var player = Player.OnStage();
        GameSerializer.SaveElement(new EconomyData { FM = 9, PM = 2, Energy = 3 }, "economy_data");
        string stored = Settings.GetString("economy_data");
        var wallet = Economy.Instance;
        wallet.AddPM(1);
        wallet.AddEnergy(1);
        // The stored 9 FM are ignored, while PM gives 2 + 1 = 3 and Energy 3 + 1 = 4.
        Assert.Equal((0, 3, 4), (wallet.GetFM(), wallet.GetPM(), wallet.GetEnergy()));

        wallet.ResetFM();
        wallet.Save();
        // PM is emptied along with FM and Energy is kept; Save leaves the stored text as it was.
        Assert.Equal((0, 4, stored), (wallet.GetPM(), wallet.GetEnergy(), Settings.GetString("economy_data")));
    }

    [Theory]
    [InlineData(100, 2)]
    [InlineData(250, 3)]
    public void A_floating_number_swells_the_total_by_its_size(int points, float scale)
    {
        var (total, number) = (new SceneObject("TotalScore"), new TextView("", Lettering.Plain(1)));
        using var player = Player.OnStage(() => [total]);
        Scene.Add(new SceneObject("Points") { number, new TextBehavior { points = points } });
        player.Wait(0.5f);

        // The number writes its own points and is gone within half a second, leaving the total at
        // scale 2 for 100 points and 3 for 250.
        Assert.Equal(($"{points}", scale, false), (number.Text, total.Transform.LocalScale.X, number.IsAlive));
    }

    [Fact]
    public void The_social_buttons_and_the_idle_cues_leave_a_flight_as_it_was()
    {
        using var player = Player.InMiniGame(SceneNames.Rocket);
        player.StartPlaying();
        var hud = Scene.Find<GUIManager>()!;
        // Counted before the calls, so that a single line logged by one of them would fail the
        // comparison below.
        int lines = player.Log.Count();

        new SharePost().Share();
        new ShareMessage().Share();
        new OpenLeaderboards().Open();
        new OpenAchievements().Open();
        hud.SetGasPercent(0);
        hud.BestScoreWin("1m");
        player.Step();
        Assert.Equal((1, "", lines), (hud.View.gasBar.fillAmount, hud.View.BestScore.Text, player.Log.Count()));

        // Hiding the result straight after asking for it must also cancel a panel that would come
        // later, hence the wait of two seconds.
        hud.ShowGameOver();
        hud.HideGameOver();
        player.Wait(2);
        Assert.False(player.Sees("Result"));
    }

    [Fact]
    public void A_logo_fades_in_and_moves_on_and_sharing_does_nothing()
    {
        var logo = new LogoAppears { loadScene = SceneNames.Rocket, timeToLoad = 1 };
        var picture = new SpriteView(Icons.Star) { Tint = Color.Clear };
        using var player = Player.InApp(() =>
            [new SceneObject("Logo") { logo, picture, new SoundSource { Clip = Sound.Named("ui/star") } }]);
        SocialManager.Instance!.Start(new SharePost().PostScreenshot());

        player.Wait(2.7f);
        // At 2.7 seconds the picture is opaque and the logo still there; the next scene has to
        // come by 3.3 seconds.
        Assert.Equal((1, true), (picture.Tint.A, logo.IsAlive));
        player.WaitForScene(SceneNames.Rocket, within: 0.6f);
    }
}
