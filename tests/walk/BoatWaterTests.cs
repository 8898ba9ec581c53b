namespace Prindle.Walk.Tests;

/// <summary>The fire boat's water wets a fire only where it comes down on it.</summary>
public sealed class BoatWaterTests
{
    /// <summary>About how fast the cannon's water flies, in units a second.</summary>
    const float WaterSpeed = 31;

    [Fact]
    public void Swung_onto_a_fire_the_boats_water_wets_it_only_once_the_water_has_flown_there()
    {
        using var player = Player.In(SceneNames.Harbour);
        var (fire, boat) = Afloat(player, distance: 20);
        player.Hold(Key.Left, 2.5f);
        player.Press(Key.Space);
        player.Wait(1.5f);
        Assert.Equal(FireControl.FullHealth, fire.CurrentHealth);

        var hose = boat.Hose_Trans;
        float distance = (fire.Transform.Position - hose.Position).Flat.Length();
        var (onLine, wetted) = player.SwingOntoTheFire(boat, fire, reach: 200);

        Assert.True(onLine is not null && wetted is not null, "The cannon came onto the fire and the water wetted it.");
        // Water sent as the line comes onto the edge of the fire's target comes down there a little sooner than
        // water flying to its middle would.
        float soonest = 0.8f * (distance - 3) / WaterSpeed;
        Assert.InRange((float)(wetted.Value - onLine.Value) / Time.FramesPerSecond, soonest, 1.5f);
    }

    [Fact]
    public void A_fire_beyond_where_the_boats_water_comes_down_stays_dry_however_flat_the_jet()
    {
        using var player = Player.In(SceneNames.Harbour);
        var (fire, boat) = Afloat(player, distance: 46);
        player.Hold(Key.I, 3);
        Assert.Equal(0.2f, boat.WaterPars.GravityFactor);
        player.Press(Key.Space);
        player.Wait(5);
        Assert.Equal(FireControl.FullHealth, fire.CurrentHealth);

        player.Press(Key.Space);
        player.Press(Key.M);
        player.Hold(Key.Up, 2);
        player.PullUp();
        player.Press(Key.M);
        player.AimAt(fire);
        player.Press(Key.Space);
        player.Douse(fire, health: 90);
    }

    [Fact]
    public void Aimed_past_a_near_fire_at_a_far_one_the_boats_water_wets_only_the_far_one_that_it_lands_on()
    {
        using var player = Player.In(SceneNames.Harbour);
        var (far, near) = (player.Fires[1], player.Fires[2]);
        player.BoardBoat();
        var boat = (BoatController)player.Machine;

        // The line from the far fire to a point two beside the near one's middle, beside its flames, and on.
        var (from, to) = (far.Transform.Position, near.Transform.Position);
        var beside = to + Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY)).Flat * 2;
        var way = Vector3.Normalize((beside - from).Flat);
        var spot = (beside + way * 8) with { Y = Harbour.SeaLevel };
        (boat.Transform.Position, boat.Transform.Angles) = (spot, new(0, Headings.Of(-way), 0));
        player.Wait(1);
        player.Press(Key.M);
        var hose = boat.Hose_Trans;
        player.Steer(
            () => new Vector2(MathF.Sign(Bearing()), 0),
            until: () => MathF.Abs(Bearing()) < 0.5f);
        player.Hold(Key.I, 3);
        player.Press(Key.Space);
        player.Douse(far, health: 90);
        Assert.Equal(FireControl.FullHealth, near.CurrentHealth);

        float Bearing() => Maths.TurnBetween(hose.Heading, Headings.Of(from - hose.Position));
    }

    /// <summary>
    /// Lying within reach of a fire with its bow turned off it, or with the cannon left swung away at the last, the
    /// boat gets its water onto the fire with M and Space alone: the cannon swings round onto the fire by itself, and
    /// goes on swinging there when Space is pressed straight after M.
    /// </summary>
    [Theory]
    [InlineData(12, 60, false, false)]
    [InlineData(18, -45, false, false)]
    [InlineData(20, 0, true, false)]
    [InlineData(10, 90, false, true)]
    public void Taken_up_within_reach_of_a_fire_the_cannon_swings_onto_it_and_its_water_wets_it(
        float distance, float aside, bool leftSwungAway, bool waterAtOnce)
    {
        using var player = Player.In(SceneNames.Harbour);
        var fire = player.Fires[0];
        player.BoardBoat();
        var boat = (BoatController)player.Machine;
        var spot = (fire.Transform.Position - Vector3.UnitZ * distance) with { Y = Harbour.SeaLevel };
        (boat.Transform.Position, boat.Transform.Angles) = (spot, new(0, -aside, 0));
        player.Wait(1);
        if (leftSwungAway)
        {
            player.Press(Key.M);
            player.Hold(Key.Left, 3);
            player.Press(Key.M);
            player.Wait(1);
        }

        player.Press(Key.M);
        if (waterAtOnce)
            player.Press(Key.Space);
        player.Wait(2);
        var hose = boat.Hose_Trans;
        float off = Maths.TurnBetween(hose.Heading, Headings.Of(fire.Transform.Position - hose.Position));
        Assert.InRange(MathF.Abs(off), 0, 2);
        if (!waterAtOnce)
            player.Press(Key.Space);
        player.Douse(fire, health: 90);
    }

    /// <summary>Puts the boat this far east of the west island's fire, facing it, and aims the cannon at it.</summary>
    static (FireControl Fire, BoatController Boat) Afloat(Player player, float distance)
    {
        var fire = player.Fires[0];
        player.BoardBoat();
        var boat = (BoatController)player.Machine;
        var spot = fire.Transform.Position with { X = fire.Transform.Position.X + distance, Y = Harbour.SeaLevel };
        (boat.Transform.Position, boat.Transform.Angles) = (spot, new(0, 270, 0));
        player.Wait(1);
        player.Press(Key.M);
        player.AimAt(fire);
        return (fire, boat);
    }
}
