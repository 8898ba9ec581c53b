namespace Prindle.Walk.Tests;

/// <summary>The arrows turn the forklift the way a child expects, however it was moving just before.</summary>
public sealed class ForkSteeringTests
{
    /// <summary>
    /// Backed off and let go, a child at once presses an arrow to turn, as after backing away from the shelf: the
    /// forklift turns the same way, and by about as much, as the same press turns it where it stands, rather than
    /// swinging the other way as it rolls on backwards.
    /// </summary>
    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void A_turn_pressed_just_after_backing_off_goes_the_way_it_goes_standing(Key turn)
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        player.Wait(1);
        float standing = TurnOf(turn);

        player.Hold(Key.Down, 1.5f);
        float backed = TurnOf(turn);

        Assert.True(MathF.Sign(backed) == MathF.Sign(standing) && MathF.Abs(backed) < 2 * MathF.Abs(standing),
            $"standing it turned {standing:F0} degrees, just after backing off {backed:F0}");

        float TurnOf(Key key)
        {
            float before = forklift.Transform.Heading;
            player.Hold(key, 0.5f);
            player.Wait(1.5f);
            return Maths.TurnBetween(before, forklift.Transform.Heading);
        }
    }
}
