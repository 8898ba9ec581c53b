/*
 * Plays the home through a simulated player and checks its panels, shops, outings, photos and
 * microphone request by what is on the screen afterwards. A typical test starts a player with
 * Player.AtHome, taps widgets by name, lets time pass, and then compares what the player sees with
 * Time.Scale, which is 0 while a panel holds the game still. Setup swaps in the outside parts a
 * test needs, such as a clock, a browser, ads or a microphone, before the home opens. Time.Scale,
 * PlayerPrefsKey, Config and the Host clipboard are reached statically, so the player has to be
 * created before a test touches them, and its using declaration ends the session.
 */
using Prindle.Pet;

namespace Prindle.Home.Tests;

public sealed class PanelTests
{
    /// <summary>
    /// The last value is the Time.Scale expected while the panel is open: 0 for the rate and photo
    /// panels, which stop the game, and 1 for the menus, which let it run on.
    /// </summary>
    [Theory]
    [InlineData("ButtonRate", "RatePanel", 0)]
    [InlineData("CameraButton", "ScreenShotPanel", 0)]
    [InlineData("LevelButton", "PanelLevel", 1)]
    [InlineData("ShopButton", "ShopMenuPanel", 1)]
    [InlineData("OutingsButton", "OutingsMenuPanel", 1)]
    public void The_back_key_closes_a_panel_and_then_offers_to_leave(string button, string panel, float timeScale)
    {
        using var player = Player.AtHome();
        player.Tap(button);
        player.Wait(0.5f);
        Assert.Equal((true, timeScale), (player.Sees(panel), Time.Scale));

        player.Press(Key.Escape);
        // The second of waiting shows that the first press closed the panel and did no more: the
        // exit panel must not follow by itself, and the scale must be back at 1 even where the
        // panel had set it to 0.
        player.Wait(1);
        Assert.Equal((false, false, 1), (player.Sees(panel), player.Sees("ExitPanel"), Time.Scale));
        // With nothing left to close, the same key now opens the exit panel and freezes the game,
        // and a further press takes both back. Neither check waits, so the change has to happen
        // with the key press.
        player.Press(Key.Escape);
        Assert.Equal((true, 0), (player.Sees("ExitPanel"), Time.Scale));
        player.Press(Key.Escape);
        Assert.Equal((false, 1), (player.Sees("ExitPanel"), Time.Scale));
    }

    [Fact]
    public void The_friends_to_meet_fade_out_where_more_lie_beyond_and_dragging_brings_the_last_one_whole()
    {
        using var player = Player.AtHome();
        player.Tap("ButtonRate");
        player.Wait(0.5f);
        var list = (ScrollList)Scene.Find("LinkList")!;
        var fade = (Widget)Scene.Find("LinkListEnds/EndFade")!;
        var view = list.ScreenRect;
        // Picks the first friend whose right edge passes the right edge of the view. First throws
        // when there is none, so the test also requires the list to be longer than its window.
        var cut = list.FindAllBelow<Button>().First(friend => friend.ScreenRect.Max.X > view.Max.X);
        // A strong fade alone is not enough, since it must also overlap the friend that is cut
        // off.
        Assert.True(fade.Alpha > 0.9f && fade.ScreenRect.Intersect(cut.ScreenRect) is { IsEmpty: false });

        // Each drag moves the finger 300 to the left, and the loop stops as soon as Progress
        // reaches 1. The cap of 20 keeps a list that does not move from looping forever, and the
        // checks below then fail.
        for (int drag = 0; drag < 20 && list.Progress < 1; drag++)
            player.Drag(view.Centre + new Vector2(150, 0), view.Centre - new Vector2(150, 0), seconds: 0.2f);
        player.Wait(1);

        var last = list.FindAllBelow<Button>().Last().ScreenRect;
        // Half a unit of slack allows for rounding where the list comes to rest.
        Assert.True(last.Max.X <= view.Max.X + 0.5f, $"{last} beyond {view}");
        Assert.True(fade.Alpha < 0.1f, $"the end still fades at {fade.Alpha}");
    }

    [Theory]
    [InlineData("Decoration")]
    [InlineData("Dress")]
    public void The_back_key_leaves_a_shop_for_the_room_it_was_opened_in(string shop)
    {
        using var player = Player.AtHome();
        player.GoTo(Room.LivingRoom);
        player.OpenShop(shop);
        player.Wait(1);
        Assert.False(player.Sees("Hud") || player.Sees("ButtonAction1"));

        // The shop was opened from the living room, so going back must lead there and not to the
        // garden, where Player.Room stands in the dress room test below.
        player.Press(Key.Escape);
        player.Wait(1);

        Assert.Equal(Room.LivingRoom, player.Room);
        Assert.True(player.CanTap("ShopButton") && player.CanTap("ButtonAction1"));
    }

    [Theory]
    [InlineData("Walk", SceneNames.Walk)]
    [InlineData("Chat", SceneNames.Chat)]
    public void An_outing_leaves_the_home(string card, string scene)
    {
        using var player = Player.AtHome();

        player.GoOut(card);

        player.WaitForScene(scene);
    }

    [Fact]
    public void The_shelf_of_other_apps_takes_the_place_of_the_menu_that_opened_it()
    {
        using var player = Player.AtHome();
        player.GoOut("MoreApps");
        Assert.True(player.Sees("MoreAppPanel"));

        player.Press(Key.Escape);

        // One press may do only one thing: close the shelf. If it also reached the home beneath,
        // the exit panel would be showing.
        Assert.True(player.CanTap("ShopButton") && !player.Sees("ExitPanel"));
    }

    [Fact]
    public void The_dress_room_is_left_even_just_after_the_ad_that_led_to_it()
    {
        using var player = Player.AtHome(new Setup { Ads = AdKinds.Interstitial });
        player.OpenShop("Dress");
        player.SkipAd();
        player.WaitUntil(() => player.Room == Room.DressRoom, within: 1);
        // Marks a closing as having happened at this very moment, directly before the key press,
        // so that a rule that ignores the back key shortly after a closing would be caught here.
        PlayerPrefsKey.MoreCloseTime = Time.Now;

        player.Press(Key.Escape);

        Assert.Equal(Room.OutDoor, player.Room);
    }

    [Fact]
    public void A_panel_that_is_in_a_photos_way_comes_back_after_the_preview()
    {
        using var player = Player.AtHome();
        // Gives the photo control the level button as the thing in its way, so that the test can
        // watch it disappear for the preview and return with the back key.
        UIHUD.instance!.ScreenShot.UpGradePanel = UIHUD.instance.Level;

        player.Tap("CameraButton");
        player.Wait(0.5f);
        Assert.False(player.Sees("LevelButton"));
        player.Press(Key.Escape);

        Assert.True(player.Sees("LevelButton"));
    }

    [Fact]
    public void The_rate_panel_opens_the_store_pages_of_another_app_and_of_this_one()
    {
        var browser = new Browser();
        using var player = Player.AtHome(new Setup { AtStart = () => Game.Provide<IHost>(browser) });
        Config.Override("StorePage", "https://store.example.org/{id}");
        player.Tap("ButtonRate");

        // The number in the widget's name is the index into MakerApp.All, so Apps/1 must open the
        // entry at index 1.
        player.Tap("Apps/1");
        Assert.EndsWith(MakerApp.All[1].Id, browser.Opened);
        player.Tap("Buttons/Rate");

        Assert.EndsWith(Product.Current.ApplicationId, browser.Opened);
        // The rate panel holds the scale at 0 while open, so a scale of 1 shows that following the
        // Rate button also lets the game run again.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_kept_photo_is_named_for_its_camera_and_its_moment()
    {
        // Month, day, hour, minute and second are single digits, so the expected name proves that
        // each is padded to two: 09:05:03 becomes 09-05-03.
        using var player = Player.AtHome(new Setup { Now = new DateTime(2026, 5, 1, 9, 5, 3) });
        player.Tap("CameraButton");
        player.Wait(0.5f);

        player.Tap("Buttons/Save");

        Assert.Equal(["outdoor_camera_2026-05-01-09-05-03.png"], Photos(player));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The parts are joined by underscores in the order custom name, camera, date, and a part that
    /// is left out leaves no underscore behind. With none asked for, only the extension remains.
    /// </summary>
    [Theory]
    [InlineData("pet", true, true, ScreenShotControl.FileType.PNG, "pet_CameraName_2026-05-01-09-05-03.png")]
    [InlineData("", false, false, ScreenShotControl.FileType.PNG, ".png")]
    [InlineData("", false, true, ScreenShotControl.FileType.JPG, "2026-05-01-09-05-03.jpg")]
    public void A_photos_name_is_made_of_the_parts_asked_for(
        string custom, bool withCamera, bool withDate, ScreenShotControl.FileType type, string expected)
    {
        using var player = Player.OnStage(setup: new Setup { Now = new DateTime(2026, 5, 1, 9, 5, 3) });
        var photos = new ScreenShotControl
        {
            ScreenShotPanel = new Dialog("ScreenShotPanel", "", Palette.Sky),
            TextureShot = new Picture("TextureShot"),
            SharedNote = new SceneObject("SharedNote"),
            customName = custom,
            includeCamName = withCamera,
            includeDate = withDate,
            fileType = type,
        };

        Assert.Equal(expected, photos.getFileName());
    }

    [Fact]
    public void A_photo_that_is_closed_at_once_leaves_no_file_and_does_not_freeze_the_game()
    {
        using var player = Player.AtHome();
        player.Tap("CameraButton");
        // Stops at the first moment the panel is seen, when the scale is still 1. After the half
        // second that other tests wait it is 0, so the freeze comes later than the panel, and
        // closing in between has to prevent it.
        player.WaitUntil(() => player.Sees("ScreenShotPanel"), within: 1);
        Assert.Equal(1, Time.Scale);

        player.Press(Key.Escape);
        // Gives a delayed freeze or save time to show itself before the checks.
        player.Wait(1);

        Assert.Equal((false, 1), (player.Sees("ScreenShotPanel"), Time.Scale));
        Assert.Empty(Photos(player));
    }

    [Fact]
    public void Sharing_a_photo_saves_it_and_copies_an_invitation()
    {
        using var player = Player.AtHome();
        player.Tap("CameraButton");
        player.WaitUntil(() => player.Sees("ScreenShotPanel"), within: 1);

        player.Tap("Buttons/Share");
        player.Wait(0.5f);

        Assert.Single(Photos(player));
        Assert.EndsWith(Product.Current.ApplicationId, Host.Clipboard);
        // Sharing leaves the preview open but sets the game running, whereas saving is checked
        // only for the running game.
        Assert.Equal((true, 1), (player.Sees("ScreenShotPanel"), Time.Scale));
    }

    /// <summary>
    /// The rows give the answer, whether a device exists, and the two texts expected. A null reason
    /// means that the pet can hear and no second panel appears.
    /// </summary>
    [Theory]
    [InlineData("Allow", true, null, null)]
    [InlineData("Allow", false, "I can't hear you", "Plug in a microphone")]
    [InlineData("Refuse", true, "If you change your mind", "I will ask again tomorrow")]
    public void The_pet_asks_for_the_microphone_and_says_why_it_still_cannot_hear_and_how_to_help(
        string answer, bool hasMicrophone, string? why, string? how)
    {
        using var player = Player.AtHome(new Setup { AtStart = Prepare });
        player.WaitUntil(() => player.Sees("Panel_Request"), within: 10);

        player.Tap(answer);

        Assert.Equal(why is not null, player.Sees("Panel_Setting"));
        Assert.False(player.Sees("Panel_Request"));
        // Consent follows the answer alone: allowing without a device still counts as granted,
        // although the pet then explains that it cannot hear.
        Assert.Equal(answer == "Allow", MicrophoneConsent.IsGranted);
        if (why is null)
            return;

        Assert.Contains(why, player.TextOf("Panel_Setting/Text"));
        player.Tap("Panel_Setting/Settings");
        player.Wait(0.5f);
        // The hint is null only in the row whose reason is null too, and that row has already
        // returned.
        Assert.Contains(how!, player.TextOf("Toast/Card/Text"));
        var hint = ((Widget)Scene.Find("Toast/Card")!).ScreenRect;
        Assert.True(hint.Intersect(PetAtHomeTests.PetOnScreen()).IsEmpty, $"{hint} covers the pet");

        // Runs as the game starts, before the home decides whether to ask. The device is provided
        // only in the rows that have one.
        void Prepare()
        {
            PlayerPrefsKey.HaveRequestPermission = false;
            if (hasMicrophone)
                Game.Provide<IMicrophoneDevice>(new ScriptedMicrophone());
        }
    }

    /// <summary>
    /// Looks only at PNG files directly in the player's data folder and returns bare names, so the
    /// folder of a test run never enters a comparison.
    /// </summary>
    static IEnumerable<string?> Photos(Player player) =>
        Directory.GetFiles(player.DataFolder, "*.png").Select(Path.GetFileName);
}
