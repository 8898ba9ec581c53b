/*
 * Checks that a Walker finds its way over a WalkArea with obstacles, keeps its pace and handles
 * being disabled. The lawn lies at height 2 and the walker starts at (-5, 2, 0), left of the wall.
 * Setting Destination chooses the way, and stepping the player walks it.
 */
using static Prindle.Engine.Tests.Props;

namespace Prindle.Engine.Tests;

public sealed class WalkerTests : IDisposable
{
    // A wall that leaves a gap at the far end, a pond that overlaps it, and a hedge that cuts off all beyond x = 7.
    readonly WalkArea lawn = new(
        GroundShape.Rectangle(-10, -10, 10, 10),
        GroundShape.Rectangle(-1, -11, 1, 5), GroundShape.Circle(0, -5, 2), GroundShape.Rectangle(7, -11, 8, 11));

    readonly Walker walker = new() { Speed = 6 };
    readonly Player player;

    public WalkerTests() => player = Player.OnStage(() =>
        [new SceneObject("Lawn") { lawn }.At(0, 2), new SceneObject("Pet") { walker }.At(-5, 2)]);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Each row gives the wish, the reachable end and the length of the way. To (5, 0) it goes
    /// round the wall's corners at (-1, 5) and (1, 5): 6.4 + 2 + 6.4 = 14.8. A wish beyond the
    /// hedge, (9, 5), ends at its near edge, x = 7.
    /// </summary>
    [Theory]
    [InlineData(-5, 8, -5, 8, 8)]
    [InlineData(5, 0, 5, 0, 14.8f)]
    [InlineData(-30, 30, -10, 10, 11.2f)]
    [InlineData(-10, 0, -10, 0, 5)]
    [InlineData(-0.5f, 0, -1, 0, 4)]
    [InlineData(9, 5, 7, 5, 14.4f)]
    public void It_takes_the_shortest_way_to_the_nearest_ground_that_it_can_reach(
        float x, float z, float endX, float endZ, float length)
    {
        walker.Destination = new Vector3(x, 0, z);

        AssertNear(new Vector3(endX, 2, endZ), walker.Destination, 0.02f);
        Assert.Equal(length, walker.RemainingDistance, 0.1f);
        // Allows the time needed at full speed plus 0.4 seconds for getting under way.
        for (int frame = 0; frame < (length / walker.Speed + 0.4f) * Time.FramesPerSecond; frame++)
        {
            player.Step();
            Assert.True(lawn.Contains(walker.Transform.Position));
        }

        AssertNear(walker.Destination, walker.Transform.Position);
        Assert.Equal((0, Vector3.Zero), (walker.RemainingDistance, walker.Velocity));
    }

    [Fact]
    public void Sent_anew_in_every_frame_it_keeps_its_pace_and_faces_its_way()
    {
        for (int frame = 0; frame < 60; frame++)
        {
            walker.Destination = new Vector3(5, 0, 0);
            player.Step();
            // The first frames are left out because it is still gaining speed.
            if (frame > 10)
                Assert.Equal(6, walker.Velocity.Length(), 0.01f);
        }

        // After nearly 12 of the 14.8 units it is past both corners, so its way leads straight to
        // the destination.
        AssertNear((walker.Destination - walker.Transform.Position).Direction, walker.Transform.Forward);
    }

    [Fact]
    public void Disabled_it_lets_go_and_a_destination_waits_until_it_is_enabled()
    {
        walker.Destination = new Vector3(5, 0, 0);
        player.Step(5);
        walker.Enabled = false;
        walker.Transform.Position = new Vector3(-12, 9, 0);
        walker.Enabled = true;
        player.Step(5);
        // It has forgotten the old destination and is not pulled back onto the lawn either.
        Assert.Equal(new Vector3(-12, 9, 0), walker.Transform.Position);

        walker.Enabled = false;
        walker.Destination = new Vector3(-5, 0, 0);
        Assert.True(walker.IsPathPending);
        walker.Enabled = true;
        player.Wait(2);
        AssertNear(new Vector3(-5, 2, 0), walker.Transform.Position);
    }
}
