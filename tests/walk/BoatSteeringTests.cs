namespace Prindle.Walk.Tests;

/// <summary>The arrow keys at the fire boat's wheel, sailing north in the open water west of the jetty.</summary>
public sealed class BoatSteeringTests
{
    [Fact]
    public void A_tapped_arrow_turns_the_boat_a_little_and_a_held_one_turns_it_at_once()
    {
        using var player = Player.In(SceneNames.Harbour);
        player.BoardBoat();
        var boat = player.Machine.Transform;
        float drift = Turn(() => { }).After;

        float tap = Turn(() => player.PressAtOnce(Key.Left)).After - drift;
        float twoTaps = Turn(() =>
        {
            player.PressAtOnce(Key.Left);
            player.Wait(0.25f);
            player.PressAtOnce(Key.Left);
        }).After - drift;
        float right = Turn(() => player.PressAtOnce(Key.Right)).After - drift;
        var (shortHold, _) = Turn(() => player.Hold(Key.Left, 0.3f));
        var (held, afterHeld) = Turn(() => player.Hold(Key.Left, 1));

        Assert.InRange(tap, 1.5f, 5);
        Assert.InRange(twoTaps, 1.6f * tap, 2.4f * tap);
        Assert.InRange(-right, 1.5f, 5);
        Assert.InRange(shortHold, 3, 12);
        Assert.InRange(held, 30, 75);
        Assert.InRange(afterHeld - held, 0, 20);

        // Turned to the left, a heading grows smaller; both are given as degrees to the left.
        (float AtRelease, float After) Turn(Action steer)
        {
            (boat.Position, boat.Angles) = (new(-8, Harbour.SeaLevel, 12), Vector3.Zero);
            player.KeyDown(Key.Up);
            player.Wait(2);
            float before = boat.Heading;
            steer();
            float atRelease = -Maths.TurnBetween(before, boat.Heading);
            player.Wait(2);
            player.KeyUp(Key.Up);
            return (atRelease, -Maths.TurnBetween(before, boat.Heading));
        }
    }
}
