/*
 * Checks that ModifierOrder, which reads a queue of key changes, puts modifier changes back
 * between the presses they came between. Read takes in the queue, then FeedBefore is called for
 * each press in turn and once more with null.
 */
namespace Prindle.Desktop.Tests;

public sealed class ModifierOrderTests
{
    const int LeftShift = 50, RightShift = 62, LeftArrow = 113;

    static readonly Dictionary<int, Key> Modifiers = new() { [LeftShift] = Key.Shift, [RightShift] = Key.Shift };

    [Fact]
    public void A_shift_let_go_between_two_quick_arrows_is_held_for_the_first_alone_and_a_repeat_is_no_press()
    {
        using var player = Player.OnStage();
        (bool, int)[] poll =
        [
            (true, RightShift), (true, LeftShift), (true, LeftArrow), (true, LeftArrow), (false, LeftArrow),
            (false, LeftShift), (true, LeftArrow), (false, LeftArrow), (false, RightShift), (true, LeftArrow),
        ];
        var order = new ModifierOrder();
        order.Read(new Queue<(bool, int)>(poll), Modifiers);
        // The second "down" in a row for the arrow is a repeat, so four of them make three
        // presses.
        Assert.Equal(3, order.Presses);

        // As the window's reader does with the presses that its library queued.
        var feed = InputFeed.Current;
        for (int press = 0; press < order.Presses; press++)
        {
            order.FeedBefore(press, feed, Modifiers);
            feed.SetKey(Key.Left, false);
            feed.SetKey(Key.Left, true);
        }
        // Null stands for the end of the queue: it feeds the modifier changes that came after the
        // last press.
        order.FeedBefore(null, feed, Modifiers);
        feed.SetKey(Key.Left, false);

        var shiftAtEachArrow = new List<bool>();
        for (int frame = 0; frame < 10; frame++)
        {
            player.Step();
            if (Input.WasPressed(Key.Left))
                shiftAtEachArrow.Add(Input.IsHeld(Key.Shift));
        }
        // The second arrow still has shift, because the right one is down after the left is let
        // go.
        Assert.Equal([true, true, false], shiftAtEachArrow);
    }
}
