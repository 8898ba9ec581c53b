namespace Prindle.Walk.Tests;

/// <summary>The loader carrying a load to the truck and tipping it, driven as a child drives it.</summary>
public sealed class LoaderCarryTests
{
    /// <summary>
    /// Driven at top speed, forwards or back, and the key let go: it stops within a short way, where a child sees it
    /// stop, instead of coasting on as if it moved with no key held.
    /// </summary>
    [Theory]
    [InlineData(Key.Up)]
    [InlineData(Key.Down)]
    public void The_loader_stops_within_a_short_way_once_the_drive_key_is_let_go(Key drive)
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var body = loader.Owner.Get<Body>();
        player.PutCarAt(Town.BuildingSite.Place(drive == Key.Up ? -6 : 6, -10), heading: 90);
        player.Wait(0.5f);

        player.Hold(drive, 2);
        var letGo = loader.Transform.Position;
        float speed = body.Velocity.Length();
        player.Wait(1);

        Assert.InRange(speed, 2.5f, 6);
        Assert.InRange((loader.Transform.Position - letGo).Flat.Length(), 0, 0.7f);
        Assert.InRange(body.Velocity.Length(), 0, 0.05f);
    }

    /// <summary>
    /// A full bucket, raised by the action key as the game leaves it, is driven about: turns at full lock both ways,
    /// and sudden stops and throws into reverse. Every rock that it scooped is still in it.
    /// </summary>
    [Theory]
    [InlineData("turned hard left, then right", 0)]
    [InlineData("turned hard right, then left", 1)]
    [InlineData("stopped dead and thrown into reverse", 2)]
    public void A_full_bucket_raised_by_the_action_key_keeps_its_rocks_in_ordinary_driving(string how, int way)
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var pointer = loader.Owner.Get<JobPointer>();
        var bucket = loader.Owner.FindDescendant("Bucket")!.Transform;
        player.Step();
        player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 2);
        player.Hold(Key.Up, 0.5f);
        player.DoTheJob();
        // Backed well out, clear of the bay's walls, where its turns run into nothing.
        player.Hold(Key.Down, 3);
        int scooped = Carried(bucket);
        Assert.InRange(scooped, 6, 30);

        for (int turn = 0; turn < 2 && way < 2; turn++)
        {
            var steer = (turn == way) ? Key.Left : Key.Right;
            player.KeyDown(Key.Up);
            player.Hold(steer, 1.8f);
            player.KeyUp(Key.Up);
            player.Wait(1);
        }

        for (int jerk = 0; jerk < 4 && way == 2; jerk++)
        {
            player.Hold(Key.Up, 1.2f);
            player.Hold(Key.Down, 1.2f);
            player.Wait(0.6f);
        }

        var at = Scene.Find("Bay")!.Transform.PointToLocal(loader.Transform.Position);
        int lost = scooped - Carried(bucket);
        Assert.True(lost == 0, $"{lost} of {scooped} rocks fell out, {how}, at {at}.");
    }

    /// <summary>
    /// Over the truck's bed, the action key tips the bucket; then the child lowers the arm by its key, and turns the
    /// bucket too, and backs away. The bucket never comes down into the bed, and the truck drives
    /// off freely.
    /// </summary>
    [Theory]
    [InlineData("lowers the arm")]
    [InlineData("lowers the arm and turns the bucket")]
    public void Tipping_into_the_truck_and_backing_away_leaves_the_truck_free_whatever_the_child_presses(string then)
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var pointer = loader.Owner.Get<JobPointer>();
        var bucket = loader.Owner.FindDescendant("Bucket")!.Transform;
        var (bed, truck) = (Scene.Find("Bed")!.Transform, Scene.Find("DumpTruck")!.Transform);
        player.Step();
        player.LoadTheTruckUpToTipping(pointer);
        float lowest = float.PositiveInfinity;

        player.Press(Key.Space);
        player.Wait(1.5f);
        foreach (var key in then == "lowers the arm" ? [Key.K] : new[] { Key.K, Key.J })
        {
            player.KeyDown(key);
            for (int step = 0; step < 40; step++)
            {
                player.Wait(0.05f);
                lowest = MathF.Min(lowest, Lowest());
            }

            player.KeyUp(key);
        }

        player.Wait(2);
        lowest = MathF.Min(lowest, Lowest());
        player.Hold(Key.Down, 2);
        player.Wait(1);
        Assert.InRange(MathF.Abs(bed.PointToLocal(bucket.Position).X), 1.8f, float.PositiveInfinity);
        Assert.InRange(lowest, 0.5f, float.PositiveInfinity);

        player.GetOff();
        var from = truck.Position;
        player.GetInto("DumpTruck");
        player.Hold(Key.Up, 2);
        Assert.InRange((truck.Position - from).Flat.Length(), 3, 15);
        Assert.True(truck.Up.Y > 0.9f, $"The truck was thrown over, after the child {then}.");

        // How high the bucket's floor is over the bed's floor, where it is over the bed.
        float Lowest()
        {
            var at = bed.PointToLocal(bucket.PointToWorld(new Vector3(0, -0.17f, 0.45f)));
            return MathF.Abs(at.X) < 1.2f ? at.Y : float.PositiveInfinity;
        }
    }

    /// <summary>How many rocks lie within the bucket's plates.</summary>
    static int Carried(Transform bucket) => Scene.FindAll<Body>()
        .Where(body => body.Owner.IsActive
            && body.Owner.Name.StartsWith(DumpsterControl.RockName, StringComparison.Ordinal))
        .Select(body => bucket.PointToLocal(body.Transform.Position))
        .Count(at => MathF.Abs(at.X) < 0.8f && at.Z is > 0 and < 0.9f && at.Y is > -0.17f and < 0.7f);
}

file static class LoaderCarryPlay
{
    extension(Player player)
    {
        /// <summary>Follows the arrow into the bay, scoops, backs out and follows it to the truck's bed.</summary>
        public void LoadTheTruckUpToTipping(JobPointer pointer)
        {
            player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 2);
            player.Hold(Key.Up, 0.5f);
            player.DoTheJob();
            player.Hold(Key.Down, 1.5f);
            player.FollowArrow(until: () => pointer.Shown is not { IsFetching: false }, speed: 2);
        }
    }
}
