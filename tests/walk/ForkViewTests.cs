namespace Prindle.Walk.Tests;

/// <summary>The forklift's view stays steady and near, with its front plain, however a child drives it.</summary>
public sealed class ForkViewTests
{
    /// <summary>
    /// The keys of a child who has lifted the first crate and goes looking about with it: a short reverse, turns
    /// either way while standing and while driving, and stops. In every frame the forklift is well inside the window
    /// and the camera keeps about its distance; once it has stood a moment, the forks point up the window.
    /// </summary>
    [Fact]
    public void Driven_about_with_a_crate_the_forklift_stays_in_the_middle_of_a_steady_view_forks_up_the_window()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var pointer = forklift.Owner.Get<JobPointer>();
        var forks = forklift.Owner.FindDescendant("Forks")!.Transform;
        player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 1.2f);
        player.DoTheJob();
        player.Wait(2);
        var faults = new List<string>();
        var distances = new List<float>();
        forklift.Owner.Add(new EveryStep(() =>
        {
            var camera = Camera.Main!;
            var middle = camera.WorldToScreen(forklift.Transform.PointToWorld(new Vector3(0, 0.8f, 0))).XY;
            var share = middle / Screen.Size;
            if (share.X is < 0.25f or > 0.75f || share.Y is < 0.2f or > 0.85f)
                faults.Add($"{Time.Now:F2} s: the forklift at {share}");
            distances.Add(Vector3.Distance(camera.Transform.Position, forklift.Transform.Position));
        }));
        string[] moves = ["Down", "Left", "Up Right", "Right", "Down Left", "Up", "Left", "Up Left"];

        foreach (var move in moves)
        {
            var keys = move.Split(' ').Select(Enum.Parse<Key>).ToList();
            keys.ForEach(player.KeyDown);
            player.Wait(move == "Down" ? 0.6f : 1.2f);
            keys.ForEach(player.KeyUp);
            player.Wait(1);
            var camera = Camera.Main!;
            var (seat, tips) = (camera.WorldToScreen(forklift.Transform.PointToWorld(new Vector3(0, 0.6f, 0))).XY,
                camera.WorldToScreen(forks.PointToWorld(new Vector3(0, 0.1f, 1.2f))).XY);
            float slant = MathF.Atan2(MathF.Abs(tips.X - seat.X), tips.Y - seat.Y) * 180 / MathF.PI;
            if (slant > 12)
                faults.Add($"after {move}: the forks {slant:F0} degrees off up the window");
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults.Take(4)));
        Assert.True(distances.Max() < 1.3f * distances.Min(), $"from {distances.Min()} to {distances.Max()}");
        float jump = distances.Zip(distances.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        Assert.True(jump < 0.15f, $"the camera jumped {jump} in a frame");
    }

    /// <summary>
    /// Turned round on the spot before the rack, at either end and in the middle, and nearer, under the eaves: the way
    /// back to the usual view runs through the shed there. The camera swings round instead of coming down into the
    /// forklift's roof, so in every frame it stands well back, with the forklift inside the window.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f)]
    [InlineData(-6.2f, 2)]
    [InlineData(5.6f, 3)]
    public void Turned_round_before_the_rack_the_forklift_is_seen_from_well_back(float x, float z)
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var spot = Town.Warehouse.Place(x, z);
        player.PutCarAt(spot, Headings.Of(Town.Warehouse.Place(x, z + 1) - spot));
        player.Wait(1);
        float usual = Vector3.Distance(Camera.Main!.Transform.Position, forklift.Transform.Position);
        var faults = new List<string>();
        forklift.Owner.Add(new EveryStep(() =>
        {
            var camera = Camera.Main!;
            float distance = Vector3.Distance(camera.Transform.Position, forklift.Transform.Position);
            var share = camera.WorldToScreen(forklift.Transform.PointToWorld(new Vector3(0, 0.8f, 0))).XY / Screen.Size;
            if (distance < 0.7f * usual || share.X is < 0.15f or > 0.85f || share.Y is < 0.15f or > 0.85f)
                faults.Add($"{forklift.Transform.Heading:F0} degrees: {distance:F1} of {usual:F1} off, at {share}");
        }));

        player.Hold(Key.Left, 3);
        player.Wait(1);
        player.Hold(Key.Right, 5);
        player.Wait(1);

        Assert.True(faults.Count == 0, $"{faults.Count} frames, such as {string.Join("; ", faults.Take(3))}");
    }

    /// <summary>
    /// Standing in its lane, turned straight at its place on the shelf, the lane runs straight up the window: a child
    /// who lines the forklift up with the lane as seen and holds Up comes to the place, not to the post beside it.
    /// </summary>
    [Fact]
    public void Lined_up_with_its_lane_the_forklift_sees_the_lane_run_straight_up_the_window()
    {
        using var player = Player.In(SceneNames.Walk);
        player.StartWork<ForkliftControl>("Forklift");
        float lane = WarehouseSite.BayX(1);
        player.Wait(1);

        var camera = Camera.Main!;
        var (near, far) = (camera.WorldToScreen(Town.Warehouse.Place(lane, -3)).XY,
            camera.WorldToScreen(Town.Warehouse.Place(lane, WarehouseSite.RackZ - 1)).XY);
        float slant = MathF.Atan2(MathF.Abs(far.X - near.X), MathF.Abs(far.Y - near.Y)) * 180 / MathF.PI;
        Assert.True(slant < 2, $"the lane runs {slant:F1} degrees off up the window");
    }
}
