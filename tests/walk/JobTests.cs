namespace Prindle.Walk.Tests;

/// <summary>
/// Each work machine's job, played as a child plays it who cannot read: by driving at the arrow over the target of each
/// step, with the arrow keys and the action key alone.
/// </summary>
public sealed class JobTests
{
    /// <summary>Game seconds in which a child who follows the arrow gets a job done: twice what it takes.</summary>
    const float ShelvingSeconds = 120, HaulingSeconds = 100;

    /// <summary>How near the dumpster's middle a truck's origin is when its nose is up at the box.</summary>
    const float NearBox = 4.5f;

    [Fact]
    public void Following_the_arrow_with_the_arrows_and_the_action_key_shelves_every_crate()
    {
        using var player = Player.In(SceneNames.Walk);
        int coins = PlayerPrefsKey.GetGameCoins();
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var pointer = forklift.Owner.Get<JobPointer>();
        player.Step();
        Assert.True(player.Walk.InputSet.IsMachineMode);
        var crates = Enumerable.Range(0, WarehouseSite.Bays).Select(bay => Scene.Find($"Goods{bay}")!.Transform);

        for (int left = WarehouseSite.Bays; left > 0; left--)
        {
            Assert.Equal(true, pointer.Shown?.IsFetching);
            Assert.Contains(crates, crate => Vector3.Distance(crate.Position, pointer.Shown!.Value.Where) < 1.1f);
            player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 1.2f);
            player.DoTheJob();
            player.FollowArrow(until: IsOverAPlace, speed: 1.2f);
            player.DoTheJob();
            player.WaitUntil(() => FreePlaces() < left, within: 3);
            player.Hold(Key.Down, 2);
        }

        Assert.Null(pointer.Shown);
        Assert.Equal(coins + WarehouseSite.Bays * 50, PlayerPrefsKey.GetGameCoins());
        Assert.All(crates, crate => Assert.Equal(WarehouseSite.ShelfHeight, crate.Position.Y, tolerance: 0.05f));
        Assert.InRange(Time.Now, 0, ShelvingSeconds);
        player.Wait(4);
        Assert.Equal("All the goods are on the shelf. Well done!", player.TextOf("Description"));

        int FreePlaces() => Enumerable.Range(0, WarehouseSite.Bays).Count(bay => player.Sees($"Place{bay}"));

        bool IsOverAPlace() => crates.Any(crate => JobTests.IsOverAPlace(crate, player));
    }

    /// <summary>Backed up to the box, or driven at it nose first, as a child does who cannot reverse.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Following_the_arrow_loads_the_truck_and_tips_the_load_into_the_dumpster(bool backwards)
    {
        using var player = Player.In(SceneNames.Walk);
        int coins = PlayerPrefsKey.GetGameCoins();
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var pointer = loader.Owner.Get<JobPointer>();
        player.Step();
        Assert.Equal(true, pointer.Shown?.IsFetching);

        player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 2);
        player.Hold(Key.Up, 0.5f);
        player.DoTheJob();
        var bed = Scene.Find("Bed")!.Transform;
        Assert.InRange(Vector3.Distance(bed.Position, pointer.Shown!.Value.Where), 0, 2);
        player.Hold(Key.Down, 1.5f);
        player.FollowArrow(until: () => false, speed: 2);
        player.DoTheJob();
        Assert.InRange(RocksIn(bed), 10, 20);
        player.Hold(Key.Down, 1.5f);
        player.GetOff();

        var truck = player.StartWork<TruckControl>("DumpTruck");
        pointer = truck.Owner.Get<JobPointer>();
        var gate = pointer.Shown!.Value.Where;
        player.FollowArrow(until: () => pointer.Shown!.Value.Where != gate, speed: 3);
        // The box lies straight on from the gate, so a truck that leaves it straight is sent on to the box at once.
        var bin = truck.Dumpster.Transform;
        player.FollowArrow(until: () => Vector3.Distance(bin.Position, pointer.Shown!.Value.Where) < 2, speed: 3);
        // Tail first it is driven until the box stops it; nose first, a child stops as it comes up to the box.
        player.FollowArrow(until: () => !backwards && (truck.Transform.Position - bin.Position).Flat.Length() < NearBox,
            speed: 1.5f, backwards);
        player.Press(Key.Space);
        player.WaitUntil(() => truck.Dumpster.HaveEnter, within: 15);

        Assert.Equal(coins + 150, PlayerPrefsKey.GetGameCoins());
        Assert.Null(pointer.Shown);
        Assert.InRange(Time.Now, 0, HaulingSeconds);
    }

    /// <summary>
    /// Taken first, before the loader has filled its bed, the truck gets its load under the chute. The box counts what
    /// comes into it, and what is tipped beside it ends up inside, after it has paid too.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_truck_taken_first_is_filled_at_the_chute_and_its_whole_load_ends_in_the_box(bool backwards)
    {
        using var player = Player.In(SceneNames.Walk);
        int coins = PlayerPrefsKey.GetGameCoins();
        var truck = player.StartWork<TruckControl>("DumpTruck");
        var pointer = truck.Owner.Get<JobPointer>();
        var chute = Scene.Find("RockChute")!.Get<RockChute>();
        player.Step();
        Assert.Equal(true, pointer.Shown?.IsFetching);
        Assert.InRange(Vector3.Distance(chute.Target, pointer.Shown!.Value.Where), 0, 0.1f);

        player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 2);
        Assert.InRange(truck.RocksInBed(), DumpsterControl.FullLoad, DumpsterControl.FullLoad + RockChute.Spare);
        var bin = truck.Dumpster.Transform;
        player.FollowArrow(until: () => Vector3.Distance(bin.Position, pointer.Shown!.Value.Where) < 2, speed: 3);
        player.FollowArrow(until: () => !backwards && (truck.Transform.Position - bin.Position).Flat.Length() < NearBox,
            speed: 1.5f, backwards);
        player.Press(Key.Space);
        player.WaitUntil(() => truck.Dumpster.HaveEnter, within: 15);
        // Once it has paid, as many as it counted lie in it, or all but one that is bouncing off its rim.
        Assert.InRange(Around(resting: false).Count(IsInside), DumpsterControl.FullLoad - 1,
            DumpsterControl.FullLoad + RockChute.Spare);
        player.Wait(4);

        Assert.Equal(coins + 150, PlayerPrefsKey.GetGameCoins());
        Assert.Null(pointer.Shown);
        Assert.InRange(Time.Now, 0, HaulingSeconds);
        Assert.All(Around(resting: true).Where(at => at.Y < 0.3f), at => Assert.True(IsInside(at), $"a rock at {at}"));

        // Where the truck's rocks lie in the box's frame, of those near it.
        IEnumerable<Vector3> Around(bool resting) => truck.Rocks
            .Where(rock => rock.Owner.IsActive && (!resting || rock.Velocity.Length() < 0.5f))
            .Where(rock => !truck.Holds(rock.Transform))
            .Select(rock => bin.PointToLocal(rock.Transform.Position))
            .Where(at => at.Flat.Length() < DumpsterControl.Reach);

        static bool IsInside(Vector3 at) => MathF.Abs(at.X) < 1.92f && MathF.Abs(at.Z) < 1.42f && at.Y < 0.6f;
    }

    [Fact]
    public void The_pet_walking_into_the_crates_on_its_way_to_the_forklift_leaves_each_where_it_stands()
    {
        using var player = Player.In(SceneNames.Walk);
        var crates = Enumerable.Range(0, WarehouseSite.Bays).Select(bay => Scene.Find($"Goods{bay}")!.Transform)
            .ToArray();
        player.StandAt(Town.Warehouse.Place(WarehouseSite.BayX(0) - 2, WarehouseSite.GoodsZ), heading: 90);
        var stands = crates.Select(crate => crate.Position).ToArray();

        // Along the row, through each crate in turn, and back.
        player.WalkTo(Town.Warehouse.Place(WarehouseSite.BayX(WarehouseSite.Bays - 1) + 2, WarehouseSite.GoodsZ),
            until: () => Time.Now > 12);
        player.WalkTo(Town.Warehouse.Place(WarehouseSite.BayX(0), WarehouseSite.GoodsZ), until: () => Time.Now > 20);

        Assert.All(crates.Zip(stands), pair =>
            Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second), 0, 0.25f));
    }

    [Theory]
    [InlineData("Forklift")]
    [InlineData("WheelLoader")]
    [InlineData("DumpTruck")]
    public void A_standing_work_machine_turns_on_the_spot_when_steered(string name)
    {
        using var player = Player.In(SceneNames.Walk);
        var machine = player.StartWork<WorkCarControl>(name);
        var (start, heading) = (machine.Transform.Position, machine.Transform.Heading);

        player.Hold(Key.Left, 2);
        float turned = Maths.TurnBetween(heading, machine.Transform.Heading);
        player.Hold(Key.Right, 2);

        Assert.InRange(turned, -120, -45);
        Assert.InRange(Maths.TurnBetween(heading, machine.Transform.Heading), -15, 15);
        Assert.InRange(Vector3.Distance(start, machine.Transform.Position), 0, 0.6f);
    }

    [Fact]
    public void Forks_raised_with_nothing_on_them_come_down_and_a_tool_key_takes_them_back_in_hand()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        Assert.Equal("Space", player.TextOf("EnterActionButton/Key/Legend"));

        player.Press(Key.Space);
        player.WaitUntil(() => forklift.ActionValue_1 > 0.5f);
        player.WaitUntil(() => forklift.ActionValue_1 == 0, 8);
        Assert.False(forklift.SpecialActionMode);

        player.Press(Key.Space);
        player.Wait(0.5f);
        player.Hold(Key.K, 1);
        float held = forklift.ActionValue_1;
        player.Wait(0.5f);
        Assert.Equal(held, forklift.ActionValue_1);
    }

    [Fact]
    public void A_crate_pays_once_and_only_when_it_is_set_down_on_its_place()
    {
        using var player = Player.In(SceneNames.Walk);
        int coins = PlayerPrefsKey.GetGameCoins();
        player.StandAt(Town.Warehouse.Place(-0.4f, -2), heading: 32);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var pointer = forklift.Owner.Get<JobPointer>();
        player.Wait(1);
        var crate = pointer.Shown!.Value.Where;
        player.FollowArrow(
            until: () => pointer.Shown is { IsPress: true } || Vector3.Distance(pointer.Shown!.Value.Where, crate) > 1,
            speed: 1.2f);
        player.DoTheJob();
        var goods = Enumerable.Range(0, WarehouseSite.Bays).Select(bay => Scene.Find($"Goods{bay}")!.Transform)
            .MinBy(load => Vector3.Distance(load.Position, crate))!;
        player.FollowArrow(until: () => IsOverAPlace(goods, player), speed: 1.2f);
        Assert.Equal(coins, PlayerPrefsKey.GetGameCoins());

        player.DoTheJob();
        player.Wait(1);
        player.Hold(Key.Down, 2);

        Assert.Equal(coins + 50, PlayerPrefsKey.GetGameCoins());
        Assert.Equal(WarehouseSite.ShelfHeight, goods.Position.Y, tolerance: 0.05f);
        Assert.Equal(WarehouseSite.Bays - 1,
            Enumerable.Range(0, WarehouseSite.Bays).Count(bay => player.Sees($"Place{bay}")));
    }

    /// <summary>Tipped short of the bed, beside the truck, or backed away onto the site and tipped there.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rocks_tipped_beside_the_truck_hop_into_its_bed_and_rocks_spilled_away_are_told_and_pointed_at(
        bool isMiss)
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var pointer = loader.Owner.Get<JobPointer>();
        var bucket = loader.Owner.FindDescendant("Bucket")!.Transform;
        var bed = Scene.Find("Bed")!.Transform;
        player.Step();
        player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 2);
        player.Hold(Key.Up, 0.5f);
        player.DoTheJob();
        player.Hold(Key.Down, 1.5f);
        int carried = Rocks().Count(rock => rock.Position.Y > 0.5f);
        Assert.InRange(carried, 4, 20);

        if (isMiss)
        {
            player.DriveAlong(Town.BuildingSite.Place(0, 0), Town.BuildingSite.Place(1, -11), 2, backwards: true);
        }
        else
        {
            // A child drives at the arrow until the loader's nose meets the truck.
            player.FollowArrow(until: () => false, speed: 2);
        }

        bool isTold = false;
        player.Press(Key.Space);
        player.WaitUntil(() => Rocks().All(rock => !IsInBucket(rock)), within: 8);
        player.WaitUntil(
            () =>
            {
                isTold |= player.Sees("PickUp") && player.TextOf("Header") == "Oops!";
                return Time.Now > 0 && Rocks().All(rock => rock.Owner.Get<Body>().Velocity.Length() < 0.1f);
            },
            within: 10);
        player.Wait(2);

        if (isMiss)
        {
            Assert.True(isTold);
            Assert.Equal(true, pointer.Shown?.IsFetching);
            Assert.Contains(Rocks(), rock => rock.Position.Y < 0.45f
                && (rock.Position - pointer.Shown!.Value.Where).Flat.Length() < 1.5f
                && (rock.Position - WorksBay()).Flat.Length() > 5);
        }
        else
        {
            Assert.False(isTold);
            Assert.InRange(RocksIn(bed), carried - 1, 20);
        }

        static IEnumerable<Transform> Rocks() =>
            Enumerable.Range(0, 20).Select(rock => Scene.Find($"Rock{rock}")!.Transform);

        bool IsInBucket(Transform rock) => Vector3.Distance(rock.Position, bucket.Position) < 1.2f;
    }

    static Vector3 WorksBay() => Town.BuildingSite.Place(WorksSite.Bay.X, WorksSite.Bay.Y);

    /// <summary>Whether goods are over the trigger of a place that is still free, well in on the shelf.</summary>
    static bool IsOverAPlace(Transform goods, Player player) => Enumerable.Range(0, WarehouseSite.Bays)
        .Where(bay => player.Sees($"Place{bay}"))
        .Select(bay => Scene.Find($"Place{bay}")!.Transform.PointToLocal(goods.Position))
        .Any(at => MathF.Abs(at.X) < 0.6f && at.Z > -0.35f);

    static int RocksIn(Transform bed) => Enumerable.Range(0, 20)
        .Select(rock => bed.PointToLocal(Scene.Find($"Rock{rock}")!.Transform.Position))
        .Count(at => MathF.Abs(at.X) < 1 && at.Z is > -0.2f and < 2.9f && at.Y > -0.3f);
}
