namespace Prindle.Walk.Tests;

/// <summary>
/// The fire truck driven from the ring road into the room between two houses of a row, and into the fire's bay beside
/// the woodpile, and then out again by the arrows and forwards alone, as a child does who never backs.
/// </summary>
public sealed class TownGapTests
{
    /// <summary>Two houses of a row stand this far apart, middle to middle.</summary>
    const float Slot = 8.6f;

    /// <summary>How far before the houses' fronts the truck sets out, and the street it leaves for.</summary>
    const float RunUp = 8, Street = 11;

    /// <summary>A house across its front.</summary>
    const float HouseWidth = 4.8f;

    [Fact]
    public void The_fire_truck_driven_at_every_gap_between_houses_leaves_it_forwards()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var houses = Scene.FindAll("House").Select(house => house.Transform).ToList();
        var fires = player.Fires.Select(fire => fire.Transform.Position).ToList();
        var mouths = (
            from house in houses
            from other in houses
            where other != house && Math.Abs(Maths.TurnBetween(house.Heading, other.Heading)) < 1
            let apart = house.PointToLocal(other.Position)
            where apart.X > Slot - 0.5f && apart.X < 2 * Slot + 0.5f && Math.Abs(apart.Z) < 0.5f
            let mouth = house.PointToWorld(new Vector3(apart.X / 2, 0, -House.Depth / 2))
            where apart.X < Slot + 0.5f || fires.Any(fire => (fire - mouth).Flat.Length() < 3)
            select (house, apart.X)).ToList();
        Assert.InRange(mouths.Count, 20, 40);

        var stuck = new List<string>();
        foreach (var (house, apart) in mouths)
        {
            // Into a fire's bay beside its woodpile, halfway between it and the house; into a gap, up its middle.
            float across = apart > Slot + 0.5f ? apart / 4 + HouseWidth / 4 : apart / 2;
            var inside = house.PointToWorld(new Vector3(across, 0, -House.Depth / 2 + 2));
            var start = house.PointToWorld(new Vector3(across, 0, -House.Depth / 2 - RunUp));
            var street = house.PointToWorld(new Vector3(across, 0, -House.Depth / 2 - Street));
            Place(player, start, house.Heading);
            float until = Time.Now + 6;
            player.DriveTo(inside, speed: 4, reach: 0.5f, until: () => Time.Now > until);
            if (!LeavesForwards(player, street))
                stuck.Add($"{house.Position.XZ} +{apart / 2:0.#} at {player.Machine.Transform.Position.XZ}");
        }

        Assert.True(stuck.Count == 0, string.Join("\n", stuck));
    }

    /// <summary>
    /// Where a fire was put out, driven at its woodpile head on or off its middle, and then on past it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.9f)]
    [InlineData(-1.6f)]
    public void The_fire_truck_driven_at_a_put_out_fires_woodpile_goes_on_past_it_forwards(float aside)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var fire = player.FireAhead!;
        player.PutOutTheFireAhead(speed: 6, near: 13);
        var pile = fire.Transform.Position;
        var way = (pile - player.Machine.Transform.Position).Flat.Direction;
        var side = Vector3.Cross(way, Vector3.UnitY);
        Place(player, pile - way * 8 + side * aside, Headings.Of(way));

        float until = Time.Now + 5;
        var truck = player.Machine.Transform;
        // A truck that meets the pile off its middle slides along it: it has come up to it once it is as near as
        // a truck against it stands.
        player.DriveTo(pile + side * aside, speed: 4, reach: 0.5f,
            until: () => Time.Now > until || (truck.Position - pile).Flat.Length() < 3);
        Assert.InRange((truck.Position - pile).Flat.Length(), 1.7f, 3.8f);
        player.DriveTo(pile - way * 8 + side * 6, speed: 4, reach: 2);
    }

    /// <summary>
    /// Nothing of the woodpile is drawn outside its body, and its body stands no farther out than it.
    /// </summary>
    [Fact]
    public void A_woodpiles_body_is_as_big_as_its_picture()
    {
        using var player = Player.In(SceneNames.Walk);
        var pile = Scene.FindAll("Woodpile").First();
        var picture = pile.Get<MeshView>().Bounds;
        var middle = pile.Transform.Position;
        // From the street's side: the pile stands out of a hedge.
        var street = -middle.Flat.Direction;
        var solid = Enumerable.Range(0, 16).Select(step => MathF.SinCos(step * MathF.Tau / 16))
            .Select(turn => new Vector3(turn.Sin, 0, turn.Cos)).Where(way => Vector3.Dot(way, street) > 0.3f)
            .Select(way =>
            Physics.CastRay(new Ray(middle + way * 3 + Vector3.UnitY * 0.05f, -way), 3, solidOnly: true) is { } hit
                ? (hit.Point - middle).Flat.Length()
                : 0).ToList();
        var top = Physics.CastRay(new Ray(middle + Vector3.UnitY * 5, -Vector3.UnitY), 5, solidOnly: true);

        float drawn = MathF.Max(picture.Max.X - middle.X, picture.Max.Z - middle.Z);
        Assert.InRange(drawn, solid.Max() * 0.9f, solid.Min() + 0.08f);
        Assert.InRange(picture.Max.Y, top!.Value.Point.Y - 0.15f, top.Value.Point.Y + 0.1f);
    }

    /// <summary>
    /// Off the ring road onto the grass before the houses, and round each corner of the town along it, as a child
    /// does who drives straight on for the arrow: nothing there holds the truck up.
    /// </summary>
    [Fact]
    public void The_fire_truck_driven_on_across_the_grass_round_each_corner_of_the_town_is_never_held_up()
    {
        const float Band = 42, Along = 20, Corner = 44;
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var truck = player.Machine.Transform;
        var held = new List<string>();
        for (int side = 0; side < 4; side++)
        {
            var turn = Rotations.FromAngles(0, 90 * side, 0);
            Vector3 At(float x, float z) => Vector3.Transform(new Vector3(x, 0, z), turn);
            Place(player, At(-Along, Band), Headings.Of(At(-1, 0)));
            foreach (var point in (Vector3[])[At(-Corner, Corner), At(-Band, Along)])
            {
                float until = Time.Now + 12;
                player.DriveTo(point, speed: 5, reach: 2.5f, until: () => Time.Now > until);
                if ((point - truck.Position).Flat.Length() > 2.5f)
                    held.Add($"on the way to {point.XZ}, at {truck.Position.XZ}");
            }
        }

        Assert.True(held.Count == 0, string.Join("\n", held));
    }

    /// <summary>As a child does who never backs: full lock one way and on, then for the street; else the other way.
    /// </summary>
    static bool LeavesForwards(Player player, Vector3 street)
    {
        var truck = player.Machine.Transform;
        foreach (var turn in (Key[])[Key.Left, Key.Right])
        {
            player.KeyDown(Key.Up);
            player.Hold(turn, 3);
            player.KeyUp(Key.Up);
            float until = Time.Now + 15;
            player.DriveTo(street, speed: 4, reach: 2.5f, until: () => Time.Now > until);
            if ((street - truck.Position).Flat.Length() < 2.5f)
                return true;
        }

        return false;
    }

    static void Place(Player player, Vector3 where, float heading)
    {
        var truck = player.Machine.Owner;
        var body = truck.Get<Body>();
        (truck.Transform.Position, truck.Transform.Rotation) = (where.Flat, Rotations.FromAngles(0, heading, 0));
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        player.Wait(0.5f);
    }
}
