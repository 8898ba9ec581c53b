namespace Prindle.Walk.Tests;

/// <summary>The fire truck driven off the road onto the pavements, among the lamps, flag poles and signs.</summary>
public sealed class PavementTests
{
    /// <summary>How far off the pavement the truck sets out, and how far it must get from where it stops.</summary>
    const float Run = 6, Away = 3;

    /// <summary>
    /// A lamp and the flag pole or sign nearest it on the same pavement, at the crossing south-west of the fire
    /// station, where a child met them first, and at the building site's gate.
    /// </summary>
    public static TheoryData<string, string, Vector2, float, Key> Pairs => new()
    {
        { "the lamp and the flag pole by the fire station", "Bunting", new(0, -36), 0, Key.Right },
        { "the lamp and the flag pole by the fire station, at a slant", "Bunting", new(0, -36), 25, Key.Right },
        { "the lamp and the flag pole by the paint shop", "Bunting", new(-36, 0), -25, Key.Left },
        { "the lamp and the building site's sign", "Signpost", new(0, 0), 20, Key.Right },
    };

    /// <summary>
    /// Driven at the gap between a lamp and its neighbour, the truck either passes or stops, and then steering and
    /// driving on takes it away, with no reversing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void The_fire_truck_driven_between_two_pavement_props_leaves_by_steering_forwards(
        string what, string other, Vector2 crossing, float slant, Key steer)
    {
        using var player = Player.In(SceneNames.Walk);
        var (lamp, neighbour) = NearestPair(other, crossing);
        var gap = (lamp + neighbour) / 2;
        var outward = Outward(gap);
        var way = Vector3.Transform(outward, Rotations.FromAngles(0, slant, 0));
        player.TakeOver("FireTruck");
        player.PutCarAt(gap - way * Run, Headings.Of(way));
        var truck = player.Machine.Transform;

        player.Hold(Key.Up, 2.5f);
        var stopped = truck.Position;
        player.KeyDown(steer);
        player.Hold(Key.Up, 3);
        player.KeyUp(steer);

        Assert.True(Vector3.Distance(truck.Position, stopped) > Away,
            $"The truck stayed wedged at {what}, at {truck.Position} (lamp {lamp}, {other} {neighbour}).");
    }

    /// <summary>
    /// Every two solid uprights on a pavement stand either so close that no machine's nose goes between them, or so
    /// far apart that the longest machine turns round between them.
    /// </summary>
    [Fact]
    public void No_two_pavement_props_leave_a_gap_that_a_machine_can_enter_but_not_leave()
    {
        using var player = Player.In(SceneNames.Walk);
        var posts = Uprights().ToList();
        var faults = (from one in posts
                      from other in posts
                      where one.Spot.X < other.Spot.X || (one.Spot.X == other.Spot.X && one.Spot.Z < other.Spot.Z)
                      let gap = Vector3.Distance(one.Spot, other.Spot) - one.Radius - other.Radius
                      where gap > Pavement.ClosedGap && gap < Pavement.MachineRoom
                      select $"{one.Name} at {one.Spot} and {other.Name} at {other.Spot}: {gap:0.00}").ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Driven along a pavement past the trees and signs beside it, the truck is never mostly hidden behind one, and
    /// no veil over what stands in the way fills a large share of the window.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_fire_truck_driven_along_a_pavement_past_trees_is_always_seen(int which)
    {
        const float Before = 8, MostHidden = 0.4f, MostVeiled = 0.25f;
        using var player = Player.In(SceneNames.Walk);
        var (street, along, aside) = TreesBesidePavements().ElementAt(which);
        player.TakeOver("FireTruck");
        var way = street.Way.OnGround * MathF.Sign(aside);
        player.PutCarAt(street.PointAt(along - MathF.Sign(aside) * Before, aside).OnGround, Headings.Of(way));
        var truck = player.Machine.Transform;
        var (worst, name, veiled) = (0f, "", 0f);

        player.KeyDown(Key.Up);
        for (int frame = 0; frame < 150; frame++)
        {
            player.Step();
            if (frame < 20)
                continue;
            var (hidden, by) = ViewShares.Hidden(truck, PictureOf(truck));
            if (hidden > worst)
                (worst, name) = (hidden, by);
            if (frame % 10 == 0)
                veiled = Math.Max(veiled, ViewShares.VeiledShare());
        }

        Assert.True(worst <= MostHidden, $"{name} hid {worst:P0} of the truck.");
        Assert.True(veiled <= MostVeiled, $"A veil covered {veiled:P0} of the window.");
    }

    /// <summary>Points spread over the truck's picture, its sides and its roof.</summary>
    static List<Vector3> PictureOf(Transform truck) =>
        [.. from across in (float[])[-0.7f, 0, 0.7f]
            from length in (float[])[-1.4f, 0, 1.4f]
            from height in (float[])[0.7f, 1.6f]
            select truck.PointToWorld(new Vector3(across, height, length))];

    /// <summary>
    /// Where a tree or a sign stands by a pavement: the street, how far along it, and the middle of the pavement on
    /// its side, to the right of the street's middle where positive.
    /// </summary>
    static IEnumerable<(Street Street, float Along, float Aside)> TreesBesidePavements() =>
        from found in Scene.FindAll<SceneObject>()
        where found.Name.StartsWith("Tree", StringComparison.Ordinal) || found.Name == "Signpost"
        let spot = found.Transform.Position.XZ
        from street in Town.Plan.Streets
        let off = spot - street.From
        let along = Vector2.Dot(off, street.Way)
        let right = Vector2.Dot(off, new Vector2(street.Way.Y, -street.Way.X))
        where along > 12 && along < street.Length - 12 && MathF.Abs(right) < Street.PavedWidth / 2 + 2.5f
            && MathF.Abs(right) > Street.RoadWidth / 2
        orderby spot.X, spot.Y
        select (street, along, MathF.Sign(right) * (Street.RoadWidth + Street.PavedWidth) / 4);

    /// <summary>The lamps, poles and signposts on the town's pavements, with their collider's radius.</summary>
    static IEnumerable<(string Name, Vector3 Spot, float Radius)> Uprights() =>
        from capsule in Scene.FindAll<HitCapsule>()
        let name = capsule.Owner.Name == "Pole" ? capsule.Owner.Parent!.Name : capsule.Owner.Name
        where name is "Lamp" or "Bunting" or "Signpost"
        let spot = capsule.Transform.Position with { Y = 0 }
        where Town.Plan.Streets.Any(street => street.DistanceTo(spot.XZ) < Street.PavedWidth / 2 + 1)
        select (name, spot, capsule.Radius);

    static (Vector3 Lamp, Vector3 Other) NearestPair(string other, Vector2 crossing)
    {
        var lamps = Scene.FindAll("Lamp").Select(found => found.Transform.Position).ToList();
        var others = Uprights().Where(post => post.Name == other).Select(post => post.Spot).ToList();
        return (from lamp in lamps
                from near in others
                where Vector2.Distance(lamp.XZ, crossing) < 12
                orderby Vector3.Distance(lamp, near)
                select (lamp, near)).First();
    }

    /// <summary>From the middle of the nearest street out across its pavement.</summary>
    static Vector3 Outward(Vector3 spot)
    {
        var street = Town.Plan.Streets.MinBy(street => street.DistanceTo(spot.XZ))!;
        var off = spot.XZ - Vector2.Clamp(spot.XZ, Vector2.Min(street.From, street.To),
            Vector2.Max(street.From, street.To));
        return Vector3.Normalize(off.OnGround);
    }
}
