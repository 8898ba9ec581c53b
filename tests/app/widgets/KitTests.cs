/*
 * Exercises the shared widgets, which are dialogs, counters, fading lists and toasts, as a user
 * would meet them. Tests add their widgets to the scene of one player, move time on with Wait or
 * Step, and then read the widgets or tap them. Counters are watched over time because they trail
 * the value they show: coins in flight or an open dialog hold the number back.
 */
namespace Prindle.App.Tests;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so this starts a fresh player before the test and
    /// Dispose ends it afterwards.
    /// </summary>
    readonly Player player = Player.OnStage();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_dialog_covers_the_scene_and_can_be_closed_at_once_even_while_time_stands_still()
    {
        int dismissals = 0;
        var dialog = new Dialog("Pause", "Paused", Palette.Sky).Closable(() => dismissals++);
        Scene.Add(new UiRoot("Hud") { Kit.RoundButton("Open", Signs.Pause, Palette.Sky, dialog.Open), dialog });
        Time.Scale = 0;

        player.Tap(Assert.Single(Ui.Pressables()).Centre);
        // A single pressable is left although the Open button is still in the scene, so the open
        // dialog has covered it and this tap lands on the close button.
        player.Tap(Assert.Single(Ui.Pressables()).Centre);
        Assert.Equal((false, 1), (dialog.IsOpen, dismissals));
        dialog.Open();
        player.Wait(0.5f);

        // The opening animation must reach full size and opacity with Time.Scale at 0, so it
        // cannot run on scaled time.
        Assert.Equal((1, 1), (dialog.Body.Alpha, dialog.Body.Swell));
    }

    [Fact]
    public void A_dialog_too_tall_for_a_landscape_screen_keeps_its_buttons_in_reach()
    {
        Screen.Orientation = Orientation.Landscape;
        var dialog = new Dialog("Prize", "Prize", Palette.Sun).Closable();
        // The 500 icon makes the content too tall for the screen; both buttons must still be
        // listed as pressable.
        Scene.Add(dialog.Holding(Kit.Icon(Icons.Gift, 500), Kit.PillButton("Take", "Take", Palette.Mint)));

        dialog.Open();

        Assert.Equal(["Close", "Take"], Ui.Pressables().Select(each => each.Widget.Name));
    }

    [Fact]
    public void A_counter_waits_for_flying_coins_and_ends_on_the_true_value()
    {
        int coins = 100;
        var counter = new Counter("Coins", Icons.Coin, () => coins);
        Scene.Add(new UiRoot("Hud") { counter });
        var number = counter.FindBelow<Label>()!;
        player.Step();

        coins += 57;
        // The value is already 157 here, but the number holds at 100 until the coins arrive.
        counter.Collect(57, from: new Vector2(50));
        player.Wait(0.4f);
        Assert.Equal("100", number.Text);
        player.Wait(2);
        Assert.Equal("157", number.Text);
        // A change without a flight, even a drop, is picked up from the value itself.
        coins = 3;
        player.Wait(1);

        Assert.Equal("3", number.Text);
        Assert.Null(Scene.Find("Flight"));
    }

    [Fact]
    public void A_purse_counter_follows_what_the_purse_tells_it_even_while_hidden_and_reads_nothing_else()
    {
        var counter = Counter.OfPurse();
        Scene.Add(new UiRoot("Hud") { counter });
        var number = counter.FindBelow<Label>()!;
        player.Step();
        Assert.Equal("200", number.Text);

        PlayerPrefsKey.AddGameCoins(-50);
        player.Wait(1);
        Assert.Equal("150", number.Text);

        counter.IsActive = false;
        // The change is made while the counter is inactive, so it must show 170 once it is active
        // again without another change to prompt it.
        PlayerPrefsKey.AddGameCoins(20);
        player.Step();
        counter.IsActive = true;
        player.Wait(1);
        Assert.Equal("170", number.Text);

        // Only the purse changes coins, so a counter need not look at the saved value each frame.
        Settings.SetInt("GameCoins", 5);
        player.Wait(1);
        Assert.Equal("170", number.Text);
        // The purse adds to the saved 5, and its announcement takes the counter from 170 to 6.
        PlayerPrefsKey.AddGameCoins(1);
        player.Wait(1);
        Assert.Equal("6", number.Text);
    }

    [Fact]
    public void Confetti_falls_behind_the_open_panel_and_coins_wait_for_it_to_close()
    {
        int coins = 100;
        var counter = new Counter("Coins", Icons.Coin, () => coins);
        var dialog = new Dialog("Prize", "Prize", Palette.Sun);
        Scene.Add(new UiRoot("Hud") { counter });
        Scene.Add(dialog);
        var number = counter.FindBelow<Label>()!;
        dialog.Open();
        player.Step();

        var confetti = Effects.Confetti.PlayOnScreen(Screen.Centre);
        coins += 5;
        counter.Collect(5, from: Screen.Centre);
        player.Wait(2);
        // While the dialog is open its body is the confetti's cover, and the coins have not even
        // set off: the number is unchanged and no flier exists.
        Assert.Equal((dialog.Body, "100"), (((IUnderlay)confetti).Cover, number.Text));
        Assert.Null(Scene.Find("Flight/Flier"));

        dialog.Close();
        player.Wait(2);

        Assert.Equal((null, "105"), (((IUnderlay)confetti).Cover, number.Text));
    }

    [Fact]
    public void A_list_fades_at_each_end_only_while_it_goes_on_beyond_it()
    {
        // Six cards of 100 and five gaps of 4 make 620, far more than the strip's 250, so there is
        // something to scroll to.
        var row = new Row("Cards", gap: 4).With(Enumerable.Range(0, 6).Select(i => new Widget($"Card{i}").Sized(100)));
        var list = new ScrollList("Strip", row).Sized(250, 100);
        var faded = Kit.FadingEnds(list, Palette.Cream);
        Scene.Add(new UiRoot("Shop") { faded });
        var (start, end) = ((Picture)faded.Child("StartFade"), (Picture)faded.Child("EndFade"));
        player.Wait(0.5f);
        Assert.Equal((0, 1), (start.Alpha, end.Alpha));

        list.Progress = 1;
        player.Wait(0.5f);

        Assert.Equal((1, 0), (start.Alpha, end.Alpha));
    }

    [Fact]
    public void A_toast_replaces_the_last_stops_no_press_and_goes_by_itself()
    {
        Toast.Show("One");
        Toast.Show("Two", Icons.Coin, seconds: 1);
        player.Step();

        var text = Assert.Single(Scene.FindAll<Label>());
        // One label left means the second toast removed the first, and no widget found at its
        // place means presses pass through it.
        Assert.Equal(("Two", null), (text.Text, Ui.WidgetAt(text.ScreenPosition)));
        player.Wait(1.1f);
        Assert.Null(Scene.Find<Toast>());
    }

    [Fact]
    public void An_upright_list_fades_at_its_top_once_scrolled_and_what_lies_under_a_fade_still_takes_a_press()
    {
        int presses = 0;
        var items = new Column("Items", gap: 0).With(Enumerable.Range(0, 6)
            .Select(index => Kit.PillButton($"Item{index}", "Go", Palette.Mint, () => presses++)));
        var list = new ScrollList("List", items).Sized(300, 200);
        var faded = Kit.FadingEnds(list, Palette.Cream);
        Scene.Add(new UiRoot("Panel") { faded });
        var (start, end) = ((Picture)faded.Child("StartFade"), (Picture)faded.Child("EndFade"));

        list.Progress = 1;
        player.Wait(0.5f);
        Assert.Equal((1, 0), (start.Alpha, end.Alpha));
        // Picks a button whose centre lies beneath the top fade; First throws if none does, so the
        // tap cannot miss the case being tested.
        var under = items.Children.OfType<Widget>().First(item => start.ScreenRect.Contains(item.ScreenPosition));
        player.Tap(under.ScreenPosition);

        Assert.Equal(1, presses);
    }
}
