/*
 * Drives one text field through the player's pointer and keys and checks its text, selection and
 * focus. Each test starts from the constructor's state: the field tapped, "Pet Sparkle" typed and
 * the caret at its end. Tests either send keys through `Play`, which steps the game as it goes, or
 * queue several events on `InputFeed.Current` before a step, to check that their order survives.
 */
namespace Prindle.Engine.Tests;

public sealed class TextFieldTests : IDisposable
{
    static readonly Vector2 centre = new(240, 400);

    readonly Player player = Player.OnStage();
    readonly TextField field = new("Name", null, "Name?", new TextStyle(20, Color.Black));

    public TextFieldTests()
    {
        Scene.Add(new UiRoot("Hud") { field.Sized(400, 40) });
        player.Step();
        player.Tap(centre);
        player.Type("Pet Sparkle");
    }

    public void Dispose() => player.Dispose();

    /// <summary>From "Pet Sparkle" with the caret at its end. A quoted part is typed, the rest are keys.</summary>
    [Theory]
    [InlineData("Ctrl+A 'Lu'", "Lu")]
    [InlineData("Ctrl+A Right '!'", "Pet Sparkle!")]
    [InlineData("Ctrl+A Left '<'", "<Pet Sparkle")]
    [InlineData("Ctrl+Backspace", "Pet ")]
    [InlineData("Ctrl+Backspace Ctrl+Backspace Ctrl+Backspace", "")]
    [InlineData("Home Ctrl+Delete", " Sparkle")]
    [InlineData("Ctrl+Left Ctrl+Left Ctrl+Right '|'", "Pet| Sparkle")]
    [InlineData("Left Left Delete Backspace", "Pet Spare")]
    [InlineData("Shift+Left Shift+Left Shift+Left Backspace", "Pet Spar")]
    [InlineData("Ctrl+Shift+Left Delete", "Pet ")]
    [InlineData("Home Shift+End Shift+Left Shift+Left 'X'", "Xle")]
    [InlineData("Shift+Home 'Petal'", "Petal")]
    [InlineData("Home Shift+Right Shift+Right Right Right 'n'", "Petn Sparkle")]
    [InlineData("End Delete Right '.'", "Pet Sparkle.")]
    public void A_field_has_the_keys_of_a_desktop(string keys, string after)
    {
        // For example, "Home Shift+End Shift+Left Shift+Left 'X'" selects from 0 to 11, draws the
        // caret back to 9, and puts X over "Pet Spark", leaving "Xle". Splitting at spaces means
        // that a quoted part here cannot hold one.
        foreach (string part in keys.Split(' '))
            Play(part);

        Assert.Equal(after, field.Text);
    }

    [Fact]
    public void Select_all_after_a_click_into_the_field_lets_a_new_name_be_typed_over_the_old()
    {
        // Selecting everything first gives the tap a selection to clear, so the later Ctrl+A has
        // to select afresh.
        field.IsAllSelected = true;
        player.Tap(centre);
        Assert.Equal("", field.SelectedText);

        Play("Ctrl+A");
        Assert.Equal(("Pet Sparkle", true), (field.SelectedText, field.IsAllSelected));
        player.Type("Star");

        Assert.Equal("Star", field.Text);
    }

    [Fact]
    public void A_double_click_selects_the_word_under_it_and_a_held_arrow_goes_on()
    {
        // This is 70 in from the field's left edge: 240 - (200 - 70) = 110 across, which falls
        // within the second word.
        var sparkle = centre - new Vector2(field.Width / 2 - 70, 0);
        player.Tap(sparkle);
        InputFeed.Current.TouchAgain();
        player.Step();
        player.Lift();
        Assert.Equal("Sparkle", field.SelectedText);

        player.Type("Star");
        // "Pet Star" has eight letters, so the held key must repeat at least eight times within
        // the second for "A " to land at the start.
        player.Hold(Key.Left, 1);
        player.Type("A ");

        Assert.Equal("A Pet Star", field.Text);
    }

    [Fact]
    public void Keys_that_come_all_at_once_are_worked_in_their_order_and_with_the_shift_of_their_own_moment()
    {
        // The whole sequence is queued before the game steps. Shift is up again by its end, so a
        // field that looked only at the final key state would select nothing.
        var feed = InputFeed.Current;
        (Key, bool)[] homeThenShiftEnd =
        [
            (Key.Home, true), (Key.Shift, true), (Key.End, true),
            (Key.Home, false), (Key.Shift, false), (Key.End, false),
        ];
        foreach (var (key, isDown) in homeThenShiftEnd)
            feed.SetKey(key, isDown);
        player.Step(5);

        Assert.Equal("Pet Sparkle", field.SelectedText);

        // Right drops the selection with the caret at 11, Left moves it to 10, and Delete takes
        // the last "e". Working Left before Right would delete a letter near the start instead.
        foreach (var key in new[] { Key.Right, Key.Left, Key.Delete })
            feed.SetKey(key, true);
        foreach (var key in new[] { Key.Right, Key.Left, Key.Delete })
            feed.SetKey(key, false);
        player.Step(2);
        Assert.Equal("Pet Sparkl", field.Text);
    }

    [Fact]
    public void A_key_just_before_a_tap_elsewhere_still_reaches_the_field()
    {
        string? read = null;
        var ok = new Button("Ok", clicked: () => read = field.Text).Sized(100).At(0, -200);
        Scene.Add(new UiRoot("Buttons") { ok });
        // The button has to finish arriving, since a deaf one would not hear the tap queued below.
        player.Wait(UiRoot.ArrivalSeconds);

        var feed = InputFeed.Current;
        // Backspace goes in before the touch that takes the focus away, so the click handler must
        // already read the shortened text.
        feed.SetKey(Key.Backspace, true);
        feed.MovePointer(ok.ScreenRect.Centre);
        feed.SetTouch(true);
        feed.SetKey(Key.Backspace, false);
        feed.SetTouch(false);
        player.Step(4);

        Assert.Equal(("Pet Sparkl", false), (read, field.HasFocus));
    }

    [Fact]
    public void A_line_longer_than_the_field_shows_whole_letters_at_its_left_edge()
    {
        var line = field.SelfAndDescendants().OfType<Label>().Single(label => label.Name == "Line");
        Play("Ctrl+A");
        bool hasSlid = false;
        // These go to `Play` directly, without being split, so the quoted sentence keeps its
        // spaces.
        string[] parts = ["'What is my dog called? She has a rainbow mane'", "'?'", "Left", "Left", "'!'", "End"];
        foreach (string part in parts)
        {
            Play(part);
            player.Step();
            var box = Rect.Spanning(Vector2.Zero, line.Size);
            float slide = -line.Offset.X;
            hasSlid |= slide > 0;
            // The label's leftward shift must match the left edge of some letter, or the field
            // would show a letter cut in two.
            var edges = Enumerable.Range(0, field.Text.Length).Select(i => line.Block.CaretX(i, box));
            Assert.Contains(edges, edge => MathF.Abs(edge - slide) < 0.05f);
        }
        // Without a slide the check above passes trivially, as the first letter's edge is at zero.
        Assert.True(hasSlid);
    }

    void Play(string part)
    {
        if (part.StartsWith('\''))
        {
            player.Type(part.Trim('\''));
            return;
        }

        // The last key is pressed while those before it are held: "Ctrl+Shift+Left" holds Control
        // and Shift around a press of Left. A lone key leaves nothing to hold.
        var keys = part.Replace("Ctrl", nameof(Key.Control)).Split('+').Select(Enum.Parse<Key>).ToList();
        foreach (var held in keys[..^1])
            player.KeyDown(held);
        player.Press(keys[^1]);
        foreach (var held in keys[..^1])
            player.KeyUp(held);
    }
}
