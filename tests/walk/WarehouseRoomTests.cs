namespace Prindle.Walk.Tests;

/// <summary>The forklift has room to work all along the shelf, and gets out of wherever it can drive.</summary>
public sealed class WarehouseRoomTests
{
    /// <summary>The shed's front, in the plot's frame.</summary>
    const float ShedFront = 3.85f;

    /// <summary>
    /// Driven at the gap between an end of the shed and its container, the forklift meets a wall flush with the
    /// shed's front instead of pushing its forks in, and turns away from it on the spot either way.
    /// </summary>
    [Theory]
    [InlineData(8.3f, Key.Left)]
    [InlineData(8.3f, Key.Right)]
    [InlineData(-8.3f, Key.Right)]
    public void Driven_at_the_gap_beside_the_shed_the_forklift_stays_out_and_turns_away(float x, Key turn)
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var forks = forklift.Owner.FindDescendant("Forks")!.Transform;
        var (origin, north) = (Town.Warehouse.Place(0, 0), Town.Warehouse.Place(0, 1) - Town.Warehouse.Place(0, 0));
        player.DriveAlong(Town.Warehouse.Place(x, -4), Town.Warehouse.Place(x, 1), 1.2f);

        player.Hold(Key.Up, 4);
        float reached = Vector3.Dot(forks.PointToWorld(new Vector3(0, 0, 1.2f)) - origin, north);
        float heading = forklift.Transform.Heading;
        player.Hold(turn, 3);

        Assert.InRange(reached, 0, ShedFront + 0.1f);
        Assert.True(MathF.Abs(Maths.TurnBetween(heading, forklift.Transform.Heading)) > 45,
            $"turned {Maths.TurnBetween(heading, forklift.Transform.Heading):F0} degrees");
    }
}
