namespace Prindle.Walk.Tests;

/// <summary>
/// The fire truck driven from one fire to the next as a child drives it who does not know the streets: straight at
/// the fire, and wherever something holds it, forwards with an arrow held one way or the other, never backing.
/// </summary>
public sealed class FireTruckWayTests
{
    /// <summary>How near a fire a child stops to take up the hose.</summary>
    internal const float Near = 13;

    /// <summary>How long a truck that stands with forwards held is taken to be held, in seconds.</summary>
    const float Held = 2;

    /// <summary>
    /// Straight at a fire from the street beside the square, in among the parked cars, where the truck stood between
    /// their noses and the lamp and the flags' pole until it backed, and on across the square past its bench.
    /// </summary>
    [Theory]
    [InlineData(-2, -14, 3)]
    [InlineData(-1, -22, 3)]
    public void Driven_straight_at_a_fire_the_fire_truck_gets_there_forwards(float x, float z, int fire)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var truck = player.Machine.Transform;
        var (start, next) = (new Vector3(x, 0, z), Town.Plan.FireSpots[fire]);
        (truck.Position, truck.Rotation) = (start, Rotations.FromAngles(0, Headings.Of(next - start), 0));
        player.Wait(0.5f);

        var held = DriveStraightAt(player, next);
        Assert.True((next - truck.Position).Flat.Length() <= Near, $"Held at {string.Join("; ", held)}.");
    }

    /// <summary>
    /// Straight at the next fire from where a child stops by the last, past the rocket pad and the paint shop's back
    /// wall, as a child drives who steers for the arrow over the fire: wherever the truck is held, forwards and an
    /// arrow turn it out. It stood wedged between the fuel tanks, the rocket and the wall until it backed.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(0, 3, -5)]
    public void Driven_straight_past_the_rocket_pad_the_fire_truck_is_never_held_where_only_backing_frees_it(
        int from, int to, float aside)
    {
        const float StopsShort = 12;
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var truck = player.Machine.Transform;
        var (left, next) = (Town.Plan.FireSpots[from], Town.Plan.FireSpots[to]);
        var inwards = -left.Flat.Direction;
        var start = left + inwards * StopsShort + Vector3.Cross(inwards, Vector3.UnitY) * aside;
        (truck.Position, truck.Rotation) = (start, Rotations.FromAngles(0, Headings.Of(next - start), 0));
        player.Wait(0.5f);

        var held = DriveStraightAt(player, next);

        Assert.DoesNotContain(held, place => place.Contains("did not free"));
    }

    /// <summary>
    /// Inside the building site, where a child drove in by their own steering: at the half-built house's front, head
    /// on at its east side, and up the west fence before it. Steered where the arrows point, and wherever it is held,
    /// forwards and an arrow, it gets out to the next fire: the arrow on the ground leads out through the site's open
    /// front, where it pointed straight at the fire, through the house and the fences, and held the truck against them.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 19, 0)]
    [InlineData(13.5f, 26, 270)]
    [InlineData(6.5f, 22, 340)]
    public void Driven_into_the_building_site_the_fire_truck_gets_out_forwards(float x, float z, float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var truck = player.Machine.Transform;
        (truck.Position, truck.Rotation) = (new Vector3(x, 0, z), Rotations.FromAngles(0, heading, 0));
        player.Wait(0.5f);
        player.Hold(Key.Up, 2);

        var next = Town.Plan.FireSpots[1];
        var body = player.Machine.Owner.Get<Body>();
        float until = Time.Now + 60;
        while ((next - truck.Position).Flat.Length() > Near && Time.Now < until)
        {
            float moving = Time.Now, leg = Math.Min(until, Time.Now + 30);
            player.Steer(() => ArrowKeys(player, next), until: () =>
            {
                if (body.Velocity.Length() > 1)
                    moving = Time.Now;
                return (next - truck.Position).Flat.Length() < Near || Time.Now > leg || Time.Now > moving + Held;
            });
            if ((next - truck.Position).Flat.Length() > Near && Time.Now < until)
                Assert.True(TurnsOutForwards(player), $"Forwards and an arrow did not free it at {truck.Position.XZ}.");
        }

        Assert.True((next - truck.Position).Flat.Length() < Near, $"Only got to {truck.Position.XZ}.");
    }

    /// <summary>
    /// Drives straight at a point until within <see cref="Near"/> of it, and wherever the truck is held, turns out
    /// forwards; the places where it was held, and whether forwards freed it there.
    /// </summary>
    internal static List<string> DriveStraightAt(Player player, Vector3 next)
    {
        var (truck, body) = (player.Machine.Transform, player.Machine.Owner.Get<Body>());
        var held = new List<string>();
        float until = Time.Now + 60;
        while ((next - truck.Position).Flat.Length() > Near && Time.Now < until)
        {
            float moving = Time.Now, leg = Time.Now + 30;
            player.DriveTo(next, speed: 6, reach: Near, until: () =>
            {
                if (body.Velocity.Length() > 1)
                    moving = Time.Now;
                return Time.Now > Math.Min(until, leg) || Time.Now > moving + Held;
            });
            if ((next - truck.Position).Flat.Length() > Near && Time.Now < until)
                held.Add($"{truck.Position.XZ}" + (TurnsOutForwards(player) ? "" : ", and forwards did not free it"));
        }

        return held;
    }

    /// <summary>Forwards and full lock one way; and if that leaves it where it was, the other way.</summary>
    internal static bool TurnsOutForwards(Player player)
    {
        var truck = player.Machine.Transform;
        var at = truck.Position;
        foreach (var turn in (Key[])[Key.Left, Key.Right])
        {
            player.KeyDown(Key.Up);
            player.Hold(turn, 3);
            player.KeyUp(Key.Up);
            if ((truck.Position - at).Flat.Length() > 1)
                return true;
        }

        return false;
    }

    /// <summary>
    /// From where a child stops by each fire to the next beyond a site, as a child drives who turns to the arrow over
    /// that fire and then steers where the arrow on the ground points: it leads along the streets, and nothing holds
    /// the truck on the way. Straight at the fire, the truck went into the building site, the warehouse's yard, the
    /// rocket pad and the playground, and stood against their fences, crates, tanks and the big wheel.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(0, 3)]
    [InlineData(3, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    public void Following_the_arrow_on_the_ground_the_fire_truck_drives_round_the_sites_to_the_next_fire(
        int from, int to)
    {
        const float StopsShort = 12, Patience = 35;
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var (truck, body) = (player.Machine.Transform, player.Machine.Owner.Get<Body>());
        var (left, next) = (Town.Plan.FireSpots[from], Town.Plan.FireSpots[to]);
        var start = left - left.Flat.Direction * StopsShort;
        // The others are out, so that the arrow shows this one.
        foreach (var other in player.Fires.Where(fire => (fire.Transform.Position - next).Flat.Length() > 1))
        {
            while (other.CurrentHealth > 0)
            {
                other.OnWaterCollider();
                player.Wait(0.35f);
            }
        }

        (truck.Position, truck.Rotation) = (start, Rotations.FromAngles(0, Headings.Of(next - start), 0));
        player.Wait(0.5f);

        var held = new List<string>();
        float moving = Time.Now, until = Time.Now + Patience;
        player.Steer(() => ArrowKeys(player, next), until: () =>
        {
            if (body.Velocity.Length() > 1)
                moving = Time.Now;
            else if (Time.Now > moving + Held)
                (held, moving) = ([.. held, $"{truck.Position.XZ}"], Time.Now);
            return (next - truck.Position).Flat.Length() < Near || Time.Now > until;
        });

        Assert.True(held.Count == 0, $"Held at {string.Join("; ", held)}.");
        Assert.True((next - truck.Position).Flat.Length() < Near, $"Only got to {truck.Position.XZ}.");
    }

    /// <summary>The arrows that steer where the arrow on the ground points, or the arrow over the fire once that one
    /// is gone, and forwards.</summary>
    static Vector2 ArrowKeys(Player player, Vector3 next)
    {
        var (truck, body) = (player.Machine.Transform, player.Machine.Owner.Get<Body>());
        var guide = player.Machine.Owner.FindDescendant("Guide")!;
        var way = guide.IsActive ? guide.Transform.DirectionToWorld(Vector3.UnitY).Flat : next - truck.Position;
        float turn = Maths.TurnBetween(truck.Heading, Headings.Of(way))
            - body.AngularVelocity.Y * Maths.ToDegrees * 0.3f;
        float wanted = MathF.Abs(turn) > 30 ? 4 : 6;
        return new Vector2(MathF.Abs(turn) > 2 ? MathF.Sign(turn) : 0, body.Velocity.Length() < wanted ? 1 : 0);
    }
}
