namespace Prindle.Walk.Tests;

/// <summary>Parked machines against the walking pet and against the machines driven at them.</summary>
public sealed class ParkedMachineTests
{
    /// <summary>How far into a machine's part a point of the pet's picture may stand: its rubbing, not its going in.
    /// </summary>
    const float Rub = 0.08f;

    /// <summary>Open ground, clear of everything, where a machine is parked for the pet to walk into.</summary>
    static readonly Vector3 openGround = new(0, 0, 10);

    /// <summary>The parts that turn high over the pet's head, which it cannot reach.</summary>
    static readonly string[] overhead = ["MainRotor"];

    public static TheoryData<string> Machines =>
        ["PinkCar", "Forklift", "Excavator", "FireTruck", "Helicopter"];

    [Theory]
    [MemberData(nameof(Machines))]
    public void The_pet_walking_into_a_parked_machine_from_any_side_is_never_drawn_inside_it(string name)
    {
        using var player = Player.In(SceneNames.Walk);
        var machine = Park(name, openGround);
        var parts = PartsOf(machine);
        var inside = new List<string>();
        foreach (var (aim, from) in Approaches(parts, machine))
        {
            player.StandAt(from, Headings.Of(aim - from));
            player.KeyDown(Key.Up);
            for (int frame = 0; frame < 2 * Time.FramesPerSecond; frame += 3)
            {
                player.Step(3);
                foreach (var point in PetBodyTests.PicturePoints(player, player.WalkingPet))
                {
                    if (parts.FirstOrDefault(part => part.Depth(point) > Rub) is { } part)
                        inside.Add($"{part.Name} {part.Depth(point):0.00} deep at {Local(point)}");
                }
            }

            player.KeyUp(Key.Up);
        }

        var deepest = inside.OrderDescending().DistinctBy(seen => seen[..seen.IndexOf(' ')]);
        Assert.True(inside.Count == 0, $"The pet went into the {name}: {string.Join("; ", deepest)}.");

        Vector3 Local(Vector3 point) => Vector3.Round(machine.PointToLocal(point) * 100) / 100;
    }

    /// <summary>
    /// The gap between the warehouse's rack and the side of the forklift parked along it, at its tail, and how far it
    /// is turned so that its forks point in towards the rack, in degrees.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 0)]
    [InlineData(1.3f, 12)]
    [InlineData(1.6f, 25)]
    public void The_pet_walking_between_the_rack_and_a_forklift_parked_along_it_is_never_drawn_inside_it_and_walks_out(
        float gap, float inwards)
    {
        const float RackFront = 4.65f, Along = 3, Walk = 3, WalkedOut = 1.5f;
        using var player = Player.In(SceneNames.Walk);
        var forklift = Scene.Find("Forklift")!.Transform;
        var parts = PartsOf(forklift);
        var rack = Town.Warehouse.Place(0, RackFront);
        var west = Town.Warehouse.Place(1, 0) - Town.Warehouse.Place(0, 0);
        var outwards = (Town.Warehouse.Place(0, 0) - Town.Warehouse.Place(0, 1)).Direction;
        var tail = rack + outwards * gap;
        forklift.Owner.Reparent(null);
        forklift.Owner.At(tail + west * 0.85f + outwards * 0.62f).Turned(0, Headings.Of(west) + inwards, 0);
        player.StandAt(tail - west * Along + outwards * 0.5f, Headings.Of(west));
        player.Wait(0.5f);

        var inside = new List<string>();
        float nearest = float.MaxValue;
        player.KeyDown(Key.Up);
        for (int frame = 0; frame < Walk * Time.FramesPerSecond; frame += 3)
        {
            player.Step(3);
            foreach (var point in PetBodyTests.PicturePoints(player, player.WalkingPet))
            {
                nearest = Math.Min(nearest, parts.Min(part => -part.Depth(point)));
                if (parts.FirstOrDefault(part => part.Depth(point) > Rub) is { } part)
                    inside.Add($"{part.Name} {part.Depth(point):0.00} deep");
            }
        }

        player.KeyUp(Key.Up);
        Assert.True(nearest < Rub, $"The pet never came up to the forklift: it kept {nearest:0.00} off.");
        Assert.True(inside.Count == 0, $"The pet went into the forklift: {string.Join("; ", inside.Distinct())}.");

        var stuck = player.WalkingPet.Position;
        player.Face(stuck - west * 5);
        player.Hold(Key.Up, 1.5f);
        Assert.True((player.WalkingPet.Position - stuck).Flat.Length() > WalkedOut, "The pet could not walk out.");
    }

    /// <summary>A parked machine, and the way that the loader is driven at it, off head on, in degrees.</summary>
    public static TheoryData<string, float> Meetings => new()
    {
        { "Helicopter", 0 }, { "Helicopter", 40 }, { "DumpTruck", 0 }, { "DumpTruck", 40 }, { "Forklift", 40 },
        { "PinkCar", 40 }, { "FireTruck", 0 },
    };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void A_machine_driven_at_a_parked_one_stops_or_slides_along_it_and_never_goes_through_it(
        string name, float slant)
    {
        // It sets off this far from the parked machine's middle, and drives at least so far on before meeting it.
        const float Run = 7, Reach = 2.5f, Shoved = 0.15f;
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("WheelLoader");
        var loader = player.Machine.Transform;
        var parked = Park(name, openGround);
        var parts = PartsOf(parked);
        player.Wait(1);
        var stood = parked.Position;
        var way = Vector3.Transform(parked.Right, Rotations.FromAngles(0, slant, 0));
        loader.Owner.Reparent(null);
        loader.Owner.At(parked.Position - way * Run).Turned(0, Headings.Of(way), 0);
        player.Step();
        var shell = loader.Owner.Get<HitBox>();
        var inside = new List<string>();
        float nearest = Run;
        player.KeyDown(Key.Up);
        for (int frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            nearest = Math.Min(nearest, (loader.Position - parked.Position).Flat.Length());
            foreach (var point in Edges(shell))
            {
                if (parts.FirstOrDefault(part => part.Depth(point) > Rub) is { } part)
                    inside.Add($"{part.Name} {part.Depth(point):0.00} deep");
            }
        }

        player.KeyUp(Key.Up);
        Assert.True(nearest < Run - Reach, $"The loader never came up to the {name}.");
        Assert.True(inside.Count == 0, $"The loader went into the {name}: {string.Join("; ", inside.Distinct())}.");
        Assert.InRange((parked.Position - stood).Flat.Length(), 0, Shoved);
    }

    /// <summary>Points on the edges of a box collider, in the world: its corners and the middles of its edges.
    /// </summary>
    static IEnumerable<Vector3> Edges(HitBox box)
    {
        foreach (float x in (float[])[-0.5f, 0, 0.5f])
        {
            foreach (float y in (float[])[-0.5f, 0.5f])
            {
                foreach (float z in (float[])[-0.5f, 0, 0.5f])
                    yield return box.Transform.PointToWorld(box.Centre + new Vector3(x, y, z) * box.Size);
            }
        }
    }

    /// <summary>Takes a machine out of its place and parks it, as it stands, on open ground.</summary>
    static Transform Park(string name, Vector3 spot)
    {
        var machine = Scene.Find(name)!;
        machine.Reparent(null);
        machine.At(spot).Turned(0, 30, 0);
        return machine.Transform;
    }

    /// <summary>
    /// Points to walk at and where to set off from: its two ends, and three points along each side, from well off.
    /// </summary>
    static IEnumerable<(Vector3 Aim, Vector3 From)> Approaches(List<DrawnBox> parts, Transform machine)
    {
        var (low, high) = PlanOf(parts, machine);
        const float Off = 2.5f;
        float middleX = (low.X + high.X) / 2;
        yield return (At(middleX, 0, high.Z), At(middleX, 0, high.Z + Off));
        yield return (At(middleX, 0, low.Z), At(middleX, 0, low.Z - Off));
        foreach (float share in (float[])[0.2f, 0.5f, 0.8f])
        {
            float z = float.Lerp(low.Z, high.Z, share);
            yield return (At(high.X, 0, z), At(high.X + Off, 0, z));
            yield return (At(low.X, 0, z), At(low.X - Off, 0, z));
        }

        Vector3 At(float x, float y, float z) => machine.PointToWorld(new Vector3(x, y, z)).Flat;
    }

    /// <summary>The least and most of its parts in its own frame.</summary>
    static (Vector3 Low, Vector3 High) PlanOf(List<DrawnBox> parts, Transform machine)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var part in parts)
        {
            foreach (var corner in part.Corners())
            {
                var local = machine.PointToLocal(corner);
                (low, high) = (Vector3.Min(low, local), Vector3.Max(high, local));
            }
        }

        return (low, high);
    }

    static List<DrawnBox> PartsOf(Transform machine) =>
    [
        .. machine.Owner.FindAllBelow<MeshView>()
            .Where(view => view.Owner.IsActive && !overhead.Contains(view.Owner.Name) && view.Mesh.Positions.Length > 0)
            .Select(view => new DrawnBox(view)),
    ];
}
