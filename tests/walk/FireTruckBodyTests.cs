namespace Prindle.Walk.Tests;

/// <summary>The fire truck's body and its hose view against what stands in the town.</summary>
public sealed class FireTruckBodyTests
{
    /// <summary>Half the truck's picture, bumpers and mudguards included, across and along it.</summary>
    const float HalfWidth = 0.72f, HalfLength = 1.64f;

    /// <summary>Half a house's walls across and from front to back.</summary>
    const float HouseHalfWidth = 2.4f, HouseHalfDepth = 2.1f;

    /// <summary>
    /// From a little way along the street, at its front beside the door, and then steered on into it with an arrow and
    /// Up, as a child tries the keys: no corner of the truck's picture goes into the wall.
    /// </summary>
    [Theory]
    [InlineData(-4, 5, Key.Left)]
    [InlineData(-4, 5, Key.Right)]
    [InlineData(-6, 1.5f, Key.Right)]
    public void The_fire_truck_driven_into_a_house_front_at_a_slant_stays_outside_it(float aside, float off, Key turn)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var truck = player.Machine.Transform;
        var house = Scene.FindAll("House").Select(house => house.Transform)
            .MinBy(one => (one.Position - truck.Position).Flat.Length())!;
        float until = Time.Now + 20, deepest = 0;
        player.DriveTo(house.PointToWorld(new Vector3(aside, 0, -House.Depth / 2 - off)), speed: 4, reach: 1,
            until: () => Time.Now > until);

        truck.Owner.Add(new EveryStep(() => deepest = Math.Max(deepest, Depth(truck, house))));
        until = Time.Now + 8;
        player.DriveTo(house.PointToWorld(new Vector3(0.6f, 0, -House.Depth / 2 + 0.5f)), speed: 4, reach: 0.5f,
            until: () => Time.Now > until);
        player.KeyDown(turn);
        player.KeyDown(Key.Up);
        player.Wait(4);

        Assert.InRange(deepest, 0, 0.01f);
    }

    /// <summary>
    /// Flat out up the street into a house standing across it, square or turned: the truck meets it at about 10
    /// units a second, and no corner of its picture goes into the wall.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(25, 0)]
    [InlineData(-25, 0.8f)]
    public void The_fire_truck_driven_flat_out_into_a_house_stays_outside_it(float turned, float aside)
    {
        const float StartZ = -26, HouseZ = 16;
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var house = House.Numbered(0).Build().At(aside, 0, HouseZ).Turned(0, turned, 0);
        Scene.Add(house);
        player.PutCarAt(new Vector3(0, 0, StartZ), heading: 0);
        var (truck, body) = (player.Machine.Transform, player.Machine.Owner.Get<Body>());
        float deepest = 0, fastest = 0;

        player.KeyDown(Key.Up);
        for (float end = Time.Now + 10; Time.Now < end;)
        {
            player.Step();
            fastest = Math.Max(fastest, body.Velocity.Length());
            deepest = Math.Max(deepest, Depth(truck, house.Transform));
        }

        Assert.True(fastest > 9, $"The truck only got to {fastest} units a second.");
        Assert.InRange(deepest, 0, 0.01f);
    }

    /// <summary>Driven right up to a fire, against its woodpile or beside it, and the water turned on.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2.6f)]
    [InlineData(-2.6f)]
    public void The_hose_view_on_a_fire_close_by_keeps_the_whole_fire_in_front_of_it(float beside)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var fire = player.FireAhead!;
        float until = Time.Now + 30;
        var way = (fire.Transform.Position - player.Machine.Transform.Position).Flat.Direction;
        var stop = fire.Transform.Position + Vector3.Cross(way, Vector3.UnitY) * beside;
        // The woodpile stands out of a hedge, and the truck stops against it or the hedge, short of the point.
        var body = player.Machine.Owner.Get<Body>();
        float moving = Time.Now + 3;
        var truck = player.Machine.Transform;
        player.DriveTo(stop, speed: 4, reach: 0.5f,
            until: () => Time.Now > until || Time.Now > moving && body.Velocity.Length() < 0.3f
                || (truck.Position - fire.Transform.Position).Flat.Length() < 3);
        player.PullUp();
        player.Press(Key.M);
        player.AimAt(fire);
        player.Press(Key.Space);
        player.Wait(3);

        var eye = Scene.Find("FireTruck")!.FindDescendant("HoseCamera")!.Transform;
        var toFire = fire.Transform.Position - eye.Position;
        // Where a tree's crown or a wall stands where it would back away to, it stops short of it, clear of both.
        var clear = eye.Owner.Get<ClearEye>()!;
        var (hits, seen) = (new List<Collider>(), ~(LayerMask)WalkLayers.PetFence);
        bool blocked = Physics.FindInSphere(eye.Parent!.PointToWorld(clear.Rest), 0.4f, hits, seen, solidOnly: true);
        Assert.False(Physics.FindInSphere(eye.Position, 0.3f, hits, seen, solidOnly: true, except: truck.Owner));
        // The flames reach about 1.5 out from their middle and 4 up: from nearer, their top is cut off.
        Assert.InRange(toFire.Flat.Length(), blocked ? 4 : 5.8f, 8);
        Assert.True(Vector3.Dot(toFire.Flat.Direction, eye.Forward.Flat.Direction) > 0.9f);
    }

    /// <summary>How far the deepest of nine points of the truck's picture is inside the house's walls.</summary>
    static float Depth(Transform truck, Transform house) => Corners(truck).Max(corner =>
        house.PointToLocal(corner) is var at
            ? MathF.Min(HouseHalfWidth - MathF.Abs(at.X), HouseHalfDepth - MathF.Abs(at.Z))
            : 0);

    static IEnumerable<Vector3> Corners(Transform truck) =>
        from x in (float[])[-HalfWidth, 0, HalfWidth]
        from z in (float[])[-HalfLength, 0, HalfLength]
        select truck.PointToWorld(new Vector3(x, 0.5f, z));
}
