namespace Prindle.Walk.Tests;

/// <summary>
/// The fire boat steered as a child steers it who cannot read: at the arrow that points the way over the waves, until
/// the arrow over the fire wears the water's button.
/// </summary>
public sealed class BoatFireWayTests
{
    /// <summary>In seconds: as long as a child who is sent the right way takes to sail to any of the fires.</summary>
    const float SailSeconds = 40;

    /// <summary>
    /// From its mooring, and from beyond the islands, where the straight way to the fire runs over the sand or the
    /// lighthouse stands between, and from within reach of a fire with its bow turned away: the boat comes within reach
    /// of the fire, in sight of it, without running aground, and turned to it, so that the fire is in the window once
    /// M is pressed; the water put on from there puts it out.
    /// </summary>
    [Theory]
    [InlineData("the mooring", 0, 0, 0)]
    [InlineData("north of the lighthouse", 10, 47, 180)]
    [InlineData("north of the west island", -22, 39, 160)]
    [InlineData("east of the lighthouse", 19, 36, 270)]
    [InlineData("within reach, heading away east", 15, 19, 100)]
    public void Steered_by_the_arrow_the_boat_reaches_the_fire_and_sprays_it_out(
        string from, float x, float z, float heading)
    {
        using var player = Player.In(SceneNames.Harbour);
        player.Wait(4.5f);
        player.BoardBoat();
        var boat = player.Machine.Transform;
        if (from != "the mooring")
        {
            (boat.Position, boat.Angles) = (new(x, Harbour.SeaLevel, z), new(0, heading, 0));
            player.Step(2);
        }

        var pointer = player.Machine.Owner.Get<JobPointer>();
        var fire = player.FireAhead ?? throw new PlayException("No arrow shows a fire.");
        var islands = Scene.FindAll("Island").Select(island => island.Transform.Position.XZ).ToList();
        (float nearestShore, float start) = (float.MaxValue, Time.Now);
        player.Steer(
            () =>
            {
                nearestShore = Math.Min(nearestShore, islands.Min(island => (island - boat.Position.XZ).Length()));
                var way = (pointer.Shown?.Where ?? boat.Position) - boat.Position;
                float turn = Maths.TurnBetween(boat.Heading, Headings.Of(way));
                return new Vector2(MathF.Abs(turn) > 4 ? MathF.Sign(turn) : 0, 1);
            },
            until: () => pointer.Shown is { IsPress: true } || Time.Now - start > SailSeconds);

        Assert.True(pointer.Shown is { IsPress: true }, $"From {from} the boat sailed to {boat.Position}.");
        Assert.True(nearestShore > Seascape.IslandRadius + 1.5f, $"It came {nearestShore} from an island's middle.");
        player.PullUp();
        float distance = (fire.Transform.Position - boat.Position).Flat.Length();
        Assert.True(distance < FireWay.SprayFrom && FireWay.IsInSight(boat, fire.Transform.Position + Vector3.UnitY),
            $"It stopped {distance} from the fire.");
        player.Press(Key.M);
        player.Wait(1);
        float across = ViewShares.LiveCamera().WorldToScreen(fire.Transform.Position + Vector3.UnitY).X / Screen.Size.X;
        Assert.InRange(across, 0.2f, 0.8f);
        player.AimAt(fire);
        player.Press(Key.Space);
        player.Douse(fire);
    }
}
