/*
 * Puts the work machines through their jobs by keys and sticks, and checks their tools, their
 * loads and the coins they earn. Most tests go through a job in the order a player would: get in,
 * work the tool until its value reaches a limit, drive, get off. Pay is compared with the coins
 * held beforehand, and some tests get in again or repeat an action to see that nothing is paid
 * twice.
 */
namespace Prindle.Walk.Tests;

public sealed class WorkMachineTests
{
    [Fact]
    public void The_pet_walking_up_to_the_forklifts_forks_stops_at_their_tips()
    {
        // Both are measured forward from the forklift's own position, so the pet sets off 1.3 in
        // front of the tips.
        const float TipsAhead = 2.1f, StartAhead = 3.4f;
        using var player = Player.In(SceneNames.Walk);
        var forklift = Scene.Find("Forklift")!.Transform;
        player.StandAt((forklift.Position + forklift.Forward * StartAhead).Flat, forklift.Heading + 180);

        player.Hold(Key.Up, 2.5f);

        var pet = player.WalkingPet.Position - forklift.Position;
        // The lower bound keeps the pet out from between the forks; the upper one, 2.9, demands
        // that it walked at least half a unit and did not simply stand still.
        Assert.InRange(Vector3.Dot(pet, forklift.Forward), TipsAhead, StartAhead - 0.5f);
        // Height is checked as well, since a pet that climbed onto the forks could pass the
        // distance check.
        Assert.InRange(pet.Y, -0.1f, 0.4f);
    }

    [Fact]
    public void Goods_that_the_forklift_puts_on_the_shelf_stay_there_and_pay_once()
    {
        using var player = Player.In(SceneNames.Walk);
        int coins = PlayerPrefsKey.GetGameCoins();
        player.StartWork<ForkliftControl>("Forklift");
        Assert.Equal("Put the goods on the shelf", player.TextOf("PickUp/Description"));

        player.LiftGoods(1);
        // Lifting alone earns nothing; the 50 coins come only with the shelving.
        Assert.Equal(coins, PlayerPrefsKey.GetGameCoins());
        player.ShelveGoods(1);
        Assert.Equal(("Great!", "Coin + 50"), (player.TextOf("PickUp/Header"), player.TextOf("PickUp/Description")));

        player.BackAwayFromShelf(1);
        Assert.Equal(WarehouseSite.ShelfHeight, Scene.Find("Goods1")!.Transform.Position.Y, tolerance: 0.03f);
        Assert.Equal((coins + 50, false), (PlayerPrefsKey.GetGameCoins(), player.Sees("Place1")));

        // The reward's message needs time to go, or it would be taken for a new task when the
        // forklift is entered again.
        player.Wait(1);
        player.GetOff();
        player.GetInto("Forklift");
        Assert.False(player.Sees("PickUp"));
    }

    [Fact]
    public void Rocks_that_are_loaded_hauled_and_tipped_pay_once()
    {
        using var player = Player.In(SceneNames.Walk);
        int coins = PlayerPrefsKey.GetGameCoins();
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        player.ScoopRocks();
        player.CarryRocksToTruck();
        // The tool is held until its value is exactly 1, its end, and only then does the loader
        // back off from the truck.
        player.HoldUntil(Key.L, () => loader.ActionValue_2 == 1);
        player.Hold(Key.Down, 0.8f);
        player.GetOff();

        var truck = player.StartWork<TruckControl>("DumpTruck");
        Assert.True(player.Sees("Dumpster/Goal"));
        // What came to lie in the bed stays there on the way; a rock spilled onto the chassis beside it may not.
        int loaded = truck.RocksInBed();
        player.HaulToDump();
        Assert.Equal(loaded, truck.RocksInBed());

        player.HoldUntil(Key.I, () => truck.ActionValue_1 == 1);
        player.Wait(2);
        // No rock may be left higher than 0.7, the dumpster must have counted ten, and the 150
        // coins must have come once.
        Assert.Equal((0, 10, coins + 150), (RocksAloft(), truck.Dumpster.RockNumber, PlayerPrefsKey.GetGameCoins()));

        player.HoldUntil(Key.K, () => truck.ActionValue_1 == 0);
        player.Wait(1);
        // A product above 0.999 allows under three degrees between the two, so the tailgate has to
        // have swung shut again with the bed down.
        Assert.True(Vector3.Dot(truck.Transform.Up, truck.Parts.tailgateJoint.Transform.Up) > 0.999f);
        player.GetOff();
        player.GetInto("DumpTruck");
        // Unlike the forklift with its shelved crate, the truck gives its task again when it is
        // entered after being paid.
        Assert.StartsWith("Unload the stones", player.TextOf("PickUp/Description"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_clumsy_driver_still_shelves_a_crate_and_is_not_left_hanging_from_the_shelf()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        // The nudge sets the forklift 0.3 off its line, so the crate goes onto the shelf askew.
        forklift.Transform.Advance(Vector3.UnitX * 0.3f);
        player.Hold(Key.Up, 1.2f);
        player.Hold(Key.I, 7);
        player.Hold(Key.Up, 3);
        player.Hold(Key.K, 7);
        // An upward part of 0.99 is a lean of about eight degrees, the most allowed once the forks
        // are down.
        Assert.InRange(forklift.Transform.Up.Y, 0.99f, 1.01f);

        player.Hold(Key.Down, 2);
        // A forklift caught on the shelf would not get up to this speed in two seconds of
        // reversing.
        Assert.InRange(forklift.Owner.Get<Body>().Velocity.Length(), 2, 3);
        Assert.Equal(WarehouseSite.ShelfHeight, Scene.Find("Goods1")!.Transform.Position.Y, tolerance: 0.03f);
    }

    [Theory]
    [InlineData("Forklift", StickNames.Second, 0.3f)]
    [InlineData("WheelLoader", StickNames.Second, 1)]
    [InlineData("DumpTruck", StickNames.Putter, 0.8f)]
    public void The_pointer_alone_drives_a_machine_and_works_its_tool(string name, string toolStick, float throttle)
    {
        using var player = Player.In(SceneNames.Walk);
        var machine = player.StartWork<WorkCarControl>(name);
        player.PushStick(toolStick, new Vector2(0, 0.15f), 1);
        // A whole second of pulling down after a slight push up must end at exactly 0, so the
        // value stops there and does not go below.
        player.PushStick(toolStick, -Vector2.UnitY, 1);
        Assert.Equal(0, machine.ActionValue_1);
        player.PushStick(toolStick, Vector2.UnitY, 2);
        // Two seconds at full push give 0.3, which is 0.15 a second.
        Assert.Equal(0.3f, machine.ActionValue_1, tolerance: 0.012f);

        var (start, ahead) = (machine.Transform.Position, machine.Transform.Forward);
        // The touch is 50 below the stick's resting place and so means reverse, which is why the
        // throttle is expected with a minus sign and the way is measured from the new position to
        // the start.
        player.Touch(player.Reach(StickNames.Main) - Vector2.UnitY * 50);
        player.Wait(1.5f);
        Assert.Equal(-throttle, player.Walk.InputSet.motorInput, tolerance: 0.01f);
        player.Lift();
        player.Step();
        Assert.Equal((0, false), (player.Walk.InputSet.motorInput, player.Walk.InputSet.reversing));
        Assert.InRange(Vector3.Dot(start - machine.Transform.Position, ahead), 1, 6);
    }

    /// <summary>
    /// DirtValue is the bucket's load. The same curl is made twice, first with the boom up and then
    /// with it down, and only the second may fill it.
    /// </summary>
    [Fact]
    public void The_excavator_fills_its_bucket_only_in_the_heap_and_spills_from_half_way_out()
    {
        using var player = Player.In(SceneNames.Walk);
        player.StandBeside("Excavator", 1.7f);
        player.GetInto("Excavator");
        var digger = (ExcavatorController)player.Machine;
        player.PushStick(StickNames.Main, Vector2.UnitY, 3);
        player.PushStick(StickNames.Main, -Vector2.UnitY, 1.5f);
        Assert.Equal(0, digger.DirtValue);

        player.PushStick(StickNames.Putter, Vector2.UnitY, 7);
        Assert.InRange(digger.BoomValue, 0.2f, 0.95f);
        player.HoldUntil(Key.Up, () => digger.StickBucket > 0.45f);
        Assert.Equal(0, digger.DirtValue);
        // Bucket and boom both go back to 0 first, so that the second curl starts from the bottom
        // of their ranges.
        player.HoldUntil(Key.Down, () => digger.StickBucket == 0);
        player.HoldUntil(Key.K, () => digger.BoomValue == 0);
        player.HoldUntil(Key.Up, () => digger.StickBucket > 0.48f);
        Assert.Equal((1, false), (digger.DirtValue, digger.DirtSystem.IsEmitting));

        // Spilling starts between 0.48 and just over 0.5, and within 3.5 seconds the load is gone
        // and the dirt stops by itself.
        player.HoldUntil(Key.Up, () => digger.StickBucket > 0.5f);
        Assert.True(digger.DirtSystem.IsEmitting);
        player.Wait(3.5f);
        Assert.Equal((0, false), (digger.DirtValue, digger.DirtSystem.IsEmitting));
    }

    [Fact]
    public void The_excavator_swings_its_cab_up_to_a_wall_turns_on_the_spot_and_freezes_when_left()
    {
        using var player = Player.In(SceneNames.Walk);
        var digger = player.StartWork<ExcavatorController>("Excavator");
        var (start, body) = (digger.Transform.Position, digger.Owner.Get<Body>());
        var wall = Scene.Add(new SceneObject("Wall") { Props.Wall(1, 4, 8) }.At(start + Vector3.UnitX * 2.3f));
        player.Hold(Key.Right, 6);
        float yaw = digger.TwistVecSet.Y;
        Assert.InRange(yaw, 15, 60);
        player.Hold(Key.Left, 1);
        // One second back takes off 12 degrees. At that rate six seconds would have made 72, so a
        // yaw of at most 60 shows that the wall held the cab.
        Assert.Equal(yaw - 12, digger.TwistVecSet.Y, tolerance: 0.5f);

        wall.Destroy();
        // From here the same keys turn and drive the whole machine instead of its cab. The wall
        // has to go first, as it stands in the way along X.
        player.Press(Key.M);
        player.HoldUntil(Key.Right, () => digger.Transform.Heading > 90);
        Assert.InRange(Vector3.Distance(start, digger.Transform.Position), 0, 0.3f);
        player.Hold(Key.Up, 1.2f);
        Assert.InRange(digger.Transform.Position.X - start.X, 2, 4);

        player.Wait(1);
        player.GetOff();
        // Just after getting off, the body still moves freely; it is frozen only when the pet has
        // walked away.
        Assert.False(body.IsKinematic);
        player.WalkTo(player.WalkingPet.Position + Vector3.UnitZ * 2.5f);
        Assert.True(body.IsKinematic);
    }

    [Fact]
    public void A_rock_that_falls_in_again_counts_again_and_only_the_tenth_count_pays()
    {
        using var player = Player.In(SceneNames.Walk);
        var dumpster = Scene.Find<DumpsterControl>()!;
        int coins = PlayerPrefsKey.GetGameCoins();
        DropIn(0);
        LiftOut(0);
        DropIn(0);
        // One rock has gone in twice, so the number counts entries and not the rocks lying there.
        Assert.Equal(2, dumpster.RockNumber);

        for (int rock = 1; rock < 8; rock++)
            DropIn(rock);
        Assert.Equal((9, coins), (dumpster.RockNumber, PlayerPrefsKey.GetGameCoins()));

        // These two entries would bring nine to eleven, but the count stops at ten and the 150
        // coins are paid once.
        foreach (int rock in (int[])[0, 1])
        {
            LiftOut(rock);
            DropIn(rock);
        }

        Assert.Equal((10, coins + 150), (dumpster.RockNumber, PlayerPrefsKey.GetGameCoins()));

        // Each rock has its own place, 0.4 apart, from -1.4 for rock 0 to 1.4 for rock 7, so none
        // is dropped into another.
        void DropIn(int rock) => Move(rock, dumpster.Transform.Position + new Vector3(rock * 0.4f - 1.4f, 0.3f, 0));

        void LiftOut(int rock) => Move(rock, Rock(rock).Position + Vector3.UnitY * 3);

        void Move(int rock, Vector3 spot)
        {
            Rock(rock).Position = spot;
            // The steps let the dumpster notice each move; without them a lift and the next drop
            // would run together.
            player.Step(3);
        }

        static Transform Rock(int rock) => Scene.Find($"Rock{rock}")!.Transform;
    }

    /// <summary>
    /// Looks at rocks 0 to 19 and fails outright if one of them is missing from the scene.
    /// </summary>
    static int RocksAloft() =>
        Enumerable.Range(0, 20).Count(rock => Scene.Find($"Rock{rock}")!.Transform.Position.Y > 0.7f);
}
