/*
 * Feeds touches, keys and typed text to a stage and checks which widget or world object answers,
 * and in what order. Handlers write to the shared list of heard words, which each test compares as
 * a whole, so a stray click fails as surely as a missing one. A root is deaf for
 * UiRoot.ArrivalSeconds after it appears, so tests that use the AtOnce calls wait that out first,
 * unless the deafness is what they check. Others look at drags, scrolling, toggles and text
 * fields.
 */
namespace Prindle.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// An unanchored widget sits at centre. The point aside is 200 to the left, beyond the edge of
    /// a button of 100 or a field of 200.
    /// </summary>
    static readonly Vector2 centre = new(240, 400), aside = new(40, 400);

    readonly Player player = Player.OnStage();
    readonly List<string> heard = [];

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_button_clicks_only_when_let_go_over_it_and_enabled()
    {
        var button = NewButton("A");
        (button.Pressed, button.Released) = (() => heard.Add("down"), () => heard.Add("up"));
        Scene.Add(new UiRoot("Hud") { button });
        player.Step();

        player.Drag(centre, centre + new Vector2(20));
        Assert.True(Ui.WantsHandCursor);
        player.Drag(centre, aside);
        button.IsEnabled = false;
        player.Tap(centre);

        // The first drag ends 20 away and still inside the button, so it clicks, after the
        // release. The second ends outside and gives only down and up, and the disabled button
        // adds nothing.
        Assert.Equal(["down", "up", "A", "down", "up"], heard);
        Assert.False(Ui.WantsHandCursor);
    }

    [Fact]
    public void A_double_click_works_one_button_twice_but_not_the_one_that_comes_in_its_place()
    {
        var cover = new UiRoot("Cover", UiLayer.Canvas) { NewButton("Top") };
        // Joins the handler that NewButton set, so one click both writes the name and hides the
        // cover.
        cover.FindBelow<Button>()!.Clicked += () => cover.IsActive = false;
        Scene.Add(cover);
        Scene.Add(new UiRoot("Hud") { NewButton("Under") });
        player.Step();

        DoubleClick();
        Assert.Equal(["Top"], heard);
        DoubleClick();
        Assert.Equal(["Top", "Under", "Under"], heard);

        // The second touch comes straight after the first tap, with no pause in which the input
        // could settle.
        void DoubleClick()
        {
            player.Tap(centre);
            InputFeed.Current.TouchAgain();
            player.Step();
            player.Lift();
        }
    }

    /// <summary>
    /// The first tap hides the start screen, and the second finds no button there. It counts as a
    /// tap on the field, unless the cake lies under the same point; then neither the field nor the
    /// cake hears it.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_double_click_that_takes_its_button_away_goes_on_as_a_tap_unless_something_listens_there(
        bool isCakeBehind, int fieldTaps)
    {
        var start = new UiRoot("Start", UiLayer.Canvas) { NewButton("TapAnywhere") };
        start.FindBelow<Button>()!.Clicked += () => start.IsActive = false;
        Scene.Add(start);
        var field = new FieldTaps();
        Scene.Add(new SceneObject("Field").With(field));
        if (isCakeBehind)
        {
            // The cake is 9 ahead of the camera, so it shows at the middle of the screen, where
            // the taps fall.
            Scene.Add(new SceneObject("Camera") { new Camera() });
            Scene.Add(new SceneObject("Cake") { new Recorder(heard), new HitSphere(1) }.At(0, 0, 9));
        }
        player.Wait(UiRoot.ArrivalSeconds);

        player.DoubleTapAtOnce(centre);

        Assert.Equal(["TapAnywhere"], heard);
        Assert.Equal(fieldTaps, field.Taps);
    }

    [Fact]
    public void Taps_that_close_a_full_screen_sheet_work_nothing_it_uncovers_until_the_child_pauses()
    {
        Scene.Add(new UiRoot("Hud") { NewButton("Under") });
        var sheet = new UiRoot("Sheet", UiLayer.Canvas) { TakesAllInput = true };
        sheet.Add(new Button("Close", clicked: () => sheet.IsActive = false).Sized(100));
        Scene.Add(sheet);
        player.Wait(UiRoot.ArrivalSeconds + InputFeed.CalmSeconds);

        // The first taps close the sheet and the rest land on the button below, which must stay
        // silent as long as they keep coming.
        player.TapOnAndOn(centre, seconds: 1);
        Assert.False(sheet.IsActive);
        Assert.Empty(heard);

        player.Wait(InputFeed.CalmSeconds);
        player.TapAtOnce(centre);
        Assert.Equal(["Under"], heard);
    }

    [Fact]
    public void What_is_still_coming_into_view_hears_no_tap_or_key_and_lets_none_through_to_what_lies_behind()
    {
        Scene.Add(new UiRoot("Hud") { NewButton("Under") });
        player.Wait(UiRoot.ArrivalSeconds);
        var sheet = Scene.Add(new UiRoot("Sheet", UiLayer.Canvas) { NewButton("Top") });
        player.Step();

        // A key and two quick taps, all within the sheet's arrival.
        player.PressAtOnce(Key.Escape);
        player.TapAtOnce(centre);
        player.TapAtOnce(centre);
        // Silence here proves two things: the arriving sheet does not answer, and the button under
        // it does not answer in its stead.
        Assert.Empty(heard);

        player.Wait(UiRoot.ArrivalSeconds);
        player.TapAtOnce(centre);
        player.PressAtOnce(Key.Escape);
        Assert.Equal(["Top", "Top"], heard);

        // A widget may ask for longer. A press that began while it was deaf is no press, though let go after.
        var top = sheet.FindBelow<Button>()!;
        top.HearNothingFor(1);
        top.HearNothingFor(0.1f);
        player.TouchAtOnce(centre);
        player.Wait(1);
        Assert.False(top.IsDeaf);
        player.Lift();
        player.TapAtOnce(centre);
        Assert.Equal(["Top", "Top", "Top"], heard);
    }

    [Fact]
    public void A_panel_that_waits_for_calm_hears_no_stream_of_taps_or_keys_until_the_child_pauses()
    {
        // The taps come five a second, from before the panel is there until three seconds after.
        const int FramesBetweenTaps = Time.FramesPerSecond / 5;
        const float Seconds = 3;
        Scene.Add(new UiRoot("Hud") { NewButton("Under") });
        player.Wait(UiRoot.ArrivalSeconds);
        var panel = new UiRoot("Panel", UiLayer.Canvas) { DeafSeconds = 1, WaitsForCalm = true };
        panel.Add(NewButton("Top"));
        panel.IsActive = false;
        Scene.Add(panel);
        for (int tap = 0; tap < Seconds * 5; tap++)
        {
            player.TapAtOnce(centre);
            // The first two taps reach the button below, and the panel appears right after the
            // second. Keys start with the third round, so Escape never meets the lower button
            // uncovered.
            if (tap == 1)
                panel.IsActive = true;
            if (tap % 3 == 2)
                player.PressAtOnce(Key.Escape);
            else
                player.Step(2);
            // Keeps each round at FramesBetweenTaps: the 4 covers the two steps of the branch
            // above and two for the tap.
            player.Step(FramesBetweenTaps - 4);
        }
        Assert.Equal(["Under", "Under"], heard);
        // Its one deaf second is long over, so only the unbroken stream of taps and keys keeps it
        // deaf.
        Assert.True(panel.IsDeaf);

        player.Wait(0.5f);
        Assert.False(panel.IsDeaf);
        player.TapAtOnce(centre);
        player.TapAtOnce(centre);
        player.PressAtOnce(Key.Escape);
        Assert.Equal(["Under", "Under", "Top", "Top", "Top"], heard);
    }

    [Fact]
    public void A_key_tapped_between_two_steps_is_held_for_one_frame()
    {
        // Both changes arrive before any step, so reading only the key's final state would miss
        // the press.
        player.KeyDown(Key.Up);
        player.KeyUp(Key.Up);

        player.Step();
        Assert.Equal(Vector2.UnitY, Input.Arrows);
        player.Step();
        Assert.Equal(Vector2.Zero, Input.Arrows);
    }

    [Fact]
    public void The_topmost_widget_takes_the_press_and_the_key_and_each_layer_has_its_own_test()
    {
        var cover = new UiRoot("Cover", UiLayer.Canvas) { NewButton("Top") };
        cover.FindBelow<Button>()!.Clicked += () => cover.IsActive = false;
        Scene.Add(cover);
        Scene.Add(new UiRoot("Hud") { NewButton("Under") });
        // Both buttons share the same spot, and the layer decides which is on top, although the
        // cover was added first.
        Assert.Equal("Top", Assert.Single(Ui.Pressables()).Widget.Name);

        player.Tap(centre);
        Assert.True(Ui.IsPointerOver(UiLayer.Canvas), "the click that closes a widget is still over it");
        player.Step();
        Assert.Equal((false, true), (Ui.IsPointerOver(UiLayer.Canvas), Ui.IsPointerOver(UiLayer.Widgets)));
        cover.IsActive = true;
        player.Press(Key.Escape);
        (cover.IsActive, cover.IsTouchable) = (true, false);
        player.Tap(centre);

        // The tap and the key each go to the upper button, whose click hides the cover. Once it is
        // back but not touchable, the last tap passes through it.
        Assert.Equal(["Top", "Top", "Under"], heard);
    }

    [Fact]
    public void An_object_in_the_world_gets_its_click_after_a_drag_unless_a_widget_covers_it()
    {
        Scene.Add(new SceneObject("Camera") { new Camera() });
        var icing = new SceneObject("Icing") { new HitSphere(1) };
        // The Recorder sits on the parent while the collider is on a child, so a press must find
        // its way up to the listener.
        Scene.Add(new SceneObject("Cake") { new Recorder(heard), icing }.At(0, 0, 9));

        player.Drag(centre, aside, seconds: 0);
        Scene.Add(new UiRoot("Hud") { new Widget("Panel").Sized(100).Blocking() });
        player.Step();
        player.Tap(centre);

        // The drag is 40 - 240 = -200 in a single motion, and the click falls between the release
        // and the end of the drag. The tap on the panel adds nothing.
        Assert.Equal(["press", "begin", "drag -200", "release", "click", "end"], heard);
    }

    [Fact]
    public void A_list_takes_a_drag_from_its_buttons_coasts_and_stops_at_its_end()
    {
        var list = ShowList(new Column("Items", gap: 0));

        player.Touch(centre);
        player.SlideTo(centre + new Vector2(0, 100));
        Assert.Equal(100, list.Distance, 0.1);
        player.Lift();
        player.Wait(0.3f);
        // The list was let go while moving at 100, and must coast on by itself.
        Assert.True(list.Distance > 130);
        InputFeed.Current.TurnWheel(-50);
        player.Wait(2);
        player.Tap(centre + new Vector2(0, 200));
        player.Tap(centre);

        // Ten items of 100 in a view of 300 end with 7, 8 and 9 showing, so the middle one is 8.
        // The tap 200 above the centre is outside the list, and the drag that began on a button
        // clicked nothing.
        Assert.Equal(1, list.Progress);
        Assert.Equal(["8"], heard);
    }

    [Fact]
    public void A_list_centres_an_item_as_far_as_its_ends_allow()
    {
        var list = ShowList(new Row("Items", gap: 0));
        var (first, middle) = ((Widget)list.Content.Children[0], (Widget)list.Content.Children[4]);

        list.CentreOn(middle);
        player.Wait(1);
        // Item 4 has its middle at 450, so the list scrolls to 450 - 150 = 300, well within its
        // range of 0 to 700.
        Assert.Equal(centre, middle.ScreenPosition);

        list.CentreOn(first, atOnce: true);
        // Centring the first item would need 50 - 150 = -100, so the list stays at its start.
        Assert.Equal(0, list.Distance);
    }

    [Fact]
    public void One_toggle_of_a_group_is_on_and_only_the_player_raises_changes()
    {
        var group = new ToggleGroup();
        Toggle NewToggle(string name) => new(name) { Group = group, Changed = on => heard.Add($"{name} {on}") };
        var (left, right) = (NewToggle("left").Sized(50).At(-200, 0), NewToggle("right").Sized(50));
        Scene.Add(new UiRoot("Hud") { left, right });
        left.IsOn = true;
        player.Step();

        player.Tap(centre);
        player.Tap(centre);

        // Setting IsOn from code is not heard. The first tap turns the left one off before the
        // right one on, and the second changes nothing, because the group keeps one on.
        Assert.Equal(["left False", "right True"], heard);
        Assert.Equal((false, true), (left.IsOn, right.IsOn));
    }

    [Fact]
    public void A_field_edits_whole_characters_while_it_has_the_keyboard()
    {
        var field = new TextField("Name", null, "Name?", new TextStyle(20, Color.Black)) { MaxLength = 6 };
        field.Submitted = heard.Add;
        Scene.Add(new UiRoot("Hud") { field.Sized(200, 40) });
        var cover = Scene.Add(new UiRoot("Cover", UiLayer.Canvas) { NewButton("Top") });
        player.Step();
        // Typed while the cover is up and before any tap, so none of it reaches the text.
        player.Type("no");
        cover.IsActive = false;

        player.Tap(centre);
        // The tab is dropped, and one Backspace then removes the whole animal, though it is two
        // UTF-16 units, leaving "Rx".
        player.Type("R\tx🦄");
        player.Press(Key.Backspace);
        player.Press(Key.Left);
        player.Type("e");
        player.Press(Key.End);
        // The text is then "Rexy!", five units long. The animal needs two more and the limit is 6,
        // so it is left out whole and not cut in half.
        player.Type("y!🦄");
        player.Press(Key.Enter);
        player.Tap(aside);
        player.Press(Key.Backspace);

        Assert.Equal(["Rexy!"], heard);
        Assert.Equal("Rexy!", field.Text);
    }

    [Fact]
    public void A_press_on_a_field_puts_the_caret_at_the_nearest_place_between_characters()
    {
        var field = new TextField("Name", null, "Name?", new TextStyle(20, Color.Black));
        Scene.Add(new UiRoot("Hud") { field.Sized(200, 40) });
        player.Step();
        player.Tap(centre);
        player.Type("Rex");

        // The field reaches 100 to either side, so these taps land just inside its edges, before
        // the first letter and past the last.
        player.Tap(centre - new Vector2(95, 0));
        player.Type("T");
        player.Tap(centre + new Vector2(95, 0));
        player.Type("!");

        Assert.Equal("TRex!", field.Text);
    }

    [Fact]
    public void A_card_over_a_field_that_has_the_keyboard_takes_the_keys_and_leaves_the_field_typing_after_it()
    {
        var field = new TextField("Message", null, "Say?", new TextStyle(20, Color.Black)) { Submitted = heard.Add };
        Scene.Add(new UiRoot("Hud") { field.Sized(200, 40) });
        var card = new UiRoot("Card", order: 10) { TakesAllInput = true };
        var leave = new Button("Leave", clicked: () => card.IsActive = false) { Shortcut = Key.Enter }.Sized(100);
        Scene.Add(card.With(new Picture("Veil", Color.White).Stretched().Blocking(), leave).Inactive());
        player.Step();
        player.Tap(centre);
        player.Type("Hi");

        card.IsActive = true;
        player.Step();
        // While the card is up, neither these letters nor the Backspace may change the field, and
        // Enter works the card's button instead of submitting the text.
        player.Type("dden");
        player.Press(Key.Backspace);
        player.Press(Key.Enter);
        Assert.False(card.IsActive);
        Assert.Equal("Hi", field.Text);

        card.IsActive = true;
        player.Step();
        // This tap falls on the card's button, not on the field below, so the field must have kept
        // the keyboard all along to take what follows.
        player.Tap(centre);
        player.Type(" Rex");
        player.Press(Key.Enter);

        Assert.Equal(["Hi Rex"], heard);
    }

    [Fact]
    public void Typing_and_a_tap_that_come_in_one_frame_reach_the_widgets_in_their_order()
    {
        var field = new TextField("Name", null, "Name?", new TextStyle(20, Color.Black));
        var ok = new Button("Ok", clicked: () => heard.Add(field.Text)) { Offset = new Vector2(0, -200) };
        Scene.Add(new UiRoot("Hud") { field.Sized(200, 40), ok.Sized(100) });
        player.Wait(UiRoot.ArrivalSeconds);

        var feed = InputFeed.Current;
        // The whole sequence is queued before a single step. The button must read "Lu" when it is
        // clicked, and the field must still take "cy" afterwards. No tap goes to the field first,
        // so it takes the typing without one.
        feed.Type("Lu");
        feed.MovePointer(centre + ok.Offset);
        feed.SetTouch(true);
        feed.SetTouch(false);
        feed.Type("cy");
        player.Step(3);

        Assert.Equal(["Lu"], heard);
        Assert.Equal("Lucy", field.Text);
    }

    /// <summary>
    /// Each such button answers Escape as well as a click, and writes its name either way, so the
    /// list alone cannot tell the two apart.
    /// </summary>
    Button NewButton(string name) =>
        new Button(name, clicked: () => heard.Add(name)) { Shortcut = Key.Escape }.Sized(100);

    /// <summary>
    /// Ten buttons of 100 in a view of 300 leave 700 to scroll. The step lets the list settle
    /// before a test touches it.
    /// </summary>
    ScrollList ShowList(Widget items)
    {
        var list = new ScrollList("List", items.With(Enumerable.Range(0, 10).Select(i => NewButton($"{i}"))));
        Scene.Add(new UiRoot("Hud") { list.Sized(300) });
        player.Step();
        return list;
    }

    /// <summary>Counts the taps that reach the scene, as a game played by tapping anywhere reads them.</summary>
    sealed class FieldTaps : Component
    {
        public int Taps { get; private set; }

        protected override void OnFrame()
        {
            // A press that began on a widget is not counted, even if that widget has hidden itself
            // since.
            if (Input.Touch.WasPressed && !Ui.PressBeganOnUi)
                Taps++;
        }
    }

    /// <summary>
    /// Writes to the list passed in, so world events and button clicks share one order.
    /// </summary>
    sealed class Recorder(List<string> heard) : Component, IPressListener, IDragListener
    {
        public void OnPress(PointerEvent pointer) => heard.Add("press");

        public void OnRelease(PointerEvent pointer) => heard.Add("release");

        public void OnClick(PointerEvent pointer) => heard.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add($"drag {pointer.Motion.X}");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }
}
