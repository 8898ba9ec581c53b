namespace Prindle.Walk.Tests;

/// <summary>The building site's fence, and what stands along it, met by the machines driven there.</summary>
public sealed class SiteFenceTests
{
    /// <summary>
    /// The dump truck driven up along the east fence into the corner that it makes with the container, straight or a
    /// little towards the fence, turns out of the corner on the spot whichever way it is steered, without backing.
    /// </summary>
    [Theory]
    [InlineData(0, Key.Left)]
    [InlineData(0, Key.Right)]
    [InlineData(15, Key.Left)]
    public void A_truck_driven_into_the_corner_of_the_fence_and_the_container_turns_out_either_way(
        float heading, Key steer)
    {
        using var player = Player.In(SceneNames.Walk);
        var truck = player.StartWork<TruckControl>("DumpTruck").Transform;
        var site = Town.BuildingSite;
        player.PutCarAt(site.Place(11.2f, 6), site.Heading + heading);
        player.Hold(Key.Up, 3);
        var (held, facing) = (truck.Position, truck.Heading);

        player.Hold(steer, 3);

        float turned = MathF.Abs(Maths.TurnBetween(facing, truck.Heading));
        Assert.True(turned > 30, $"The truck was held at {held}: it turned {turned}.");
    }

    /// <summary>
    /// Loaded under the chute and driven on after the arrow out through the gate, the truck is seen from behind all the
    /// way to the street, its camera never brought down into the bed by the hopper that the truck leaves behind it.
    /// </summary>
    [Fact]
    public void The_truck_driven_out_of_the_gate_from_under_the_chute_is_seen_from_well_back()
    {
        using var player = Player.In(SceneNames.Walk);
        var truck = player.StartWork<TruckControl>("DumpTruck");
        var pointer = truck.Owner.Get<JobPointer>();
        player.Step();
        player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 2);
        float nearest = float.PositiveInfinity, end = Time.Now + 6;

        player.FollowArrow(until: () =>
        {
            var eye = ViewShares.LiveCamera().Transform.Position;
            nearest = MathF.Min(nearest, Vector3.Distance(eye, truck.Transform.Position));
            return Time.Now > end;
        }, speed: 3);

        Assert.InRange(nearest, 4.5f, 20);
    }
}
