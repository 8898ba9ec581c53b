namespace Prindle.Walk.Tests;

/// <summary>The loader at the rock bay, driven as a child drives it.</summary>
public sealed class LoaderBayTests
{
    /// <summary>Driven nose first into a wing of the bay beside its mouth, then steered one way or the other.</summary>
    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void A_loader_driven_against_a_wing_of_the_bay_turns_either_way_where_it_stands(Key steer)
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var bay = Scene.Find("Bay")!.Transform;
        player.PutCarAt(bay.PointToWorld(new Vector3(2.1f, 0, -5.1f)), heading: 0);
        player.Hold(Key.Up, 0.4f);
        player.Wait(0.5f);
        var wing = bay.Owner.SelfAndDescendants().Where(found => found.Name == "BayWing")
            .MinBy(found => (found.Transform.Position - loader.Transform.Position).Flat.Length())!.Transform;
        Assert.InRange((wing.Position - loader.Transform.Position).Flat.Length(), 0, 4);
        float before = loader.Transform.Heading;

        player.Hold(steer, 2.5f);

        Assert.InRange(MathF.Abs(Maths.TurnBetween(before, loader.Transform.Heading)), 25, 180);
        var atWing = wing.PointToLocal(loader.Transform.Position);
        Assert.False(MathF.Abs(atWing.X) < 0.6f && atWing.Z is > -1.2f and < 0, "The loader went into the wing.");
    }

    /// <summary>
    /// Driven straight at the bay's mouth off its middle, or at a slant, the lowered bucket slides along a wing into
    /// the bay until it meets the rocks at the back wall, rather than hanging on the wing's end.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0)]
    [InlineData(-1.0f, 0)]
    [InlineData(1.4f, 0)]
    [InlineData(0.8f, 15)]
    [InlineData(-0.8f, -15)]
    [InlineData(0.6f, -30)]
    [InlineData(-0.6f, 30)]
    [InlineData(0, 30)]
    public void A_loader_driven_at_the_bay_off_its_middle_slides_its_bucket_in_to_the_rocks(float across, float slant)
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var bay = Scene.Find("Bay")!.Transform;
        var lip = loader.Owner.FindDescendant("Bucket")!.Transform;
        player.PutCarAt(bay.PointToWorld(new Vector3(across, 0, -5)), heading: bay.Heading + slant);

        player.Hold(Key.Up, 5);

        var at = bay.PointToLocal(lip.PointToWorld(new Vector3(0, 0, 0.9f)));
        Assert.True(at.Z > -0.5f && MathF.Abs(at.X) < 0.6f, $"The bucket's lip stopped at {at} in the bay's frame.");
    }

    /// <summary>
    /// Left beside the bay, as after driving past its side, and driven at the arrow as a child does, steering round
    /// the wing towards the mouth: the bucket's corner slides off the wing's end and out of the nook behind it, and
    /// the loader comes round into the rocks.
    /// </summary>
    [Theory]
    [InlineData(3.7f, -0.6f, 223)]
    [InlineData(2.5f, 0, 180)]
    public void A_loader_beside_the_bay_follows_the_arrow_round_its_wing_into_the_rocks(float x, float z, float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var pointer = loader.Owner.Get<JobPointer>();
        player.PutCarAt(Town.BuildingSite.Place(WorksSite.Bay.X + x, WorksSite.Bay.Y + z), heading: heading);
        player.Wait(0.5f);
        float start = Time.Now;

        player.FollowArrow(until: () => pointer.Shown is { IsFetching: false } || Time.Now - start > 30, speed: 2);

        Assert.True(pointer.Shown is { IsFetching: false }, $"The loader was held at {loader.Transform.Position}.");
        Assert.InRange(Time.Now - start, 0, 25);
    }

    /// <summary>
    /// Brought up against the outside of the bay's east side wall, and steered either way where it stands: into the
    /// wall too, since the short wall has room all round it to ease off.
    /// </summary>
    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void A_loader_standing_against_the_east_side_of_the_bay_turns_either_way(Key steer)
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var bay = Scene.Find("Bay")!.Transform;
        player.PutCarAt(bay.PointToWorld(new Vector3(2.1f, 0, -0.9f)), heading: bay.Heading - 5);
        player.Hold(Key.Up, 0.4f);
        player.Wait(0.5f);
        float before = loader.Transform.Heading;

        player.Hold(steer, 2.5f);

        var atBay = bay.PointToLocal(loader.Transform.Position);
        Assert.InRange(MathF.Abs(Maths.TurnBetween(before, loader.Transform.Heading)), 25, 180);
        Assert.True(MathF.Abs(atBay.X) > 1.6f || atBay.Z < -2.5f, $"The loader went into the bay's side: {atBay}.");
    }

    /// <summary>
    /// Driven into the full bay as a child first does, the arrow held down the whole way until well after the bucket
    /// has stopped at the back wall: no rock is flung out over the walls, nor high into the air.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(9f)]
    public void The_rocks_stay_in_the_bay_when_the_loader_first_drives_into_them(float speed)
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var pointer = loader.Owner.Get<JobPointer>();
        var bay = Scene.Find("Bay")!.Transform;
        var rocks = Enumerable.Range(0, 20).Select(number => Scene.Find($"Rock{number}")!.Transform).ToList();
        float highest = 0;
        player.Step();

        player.FollowArrow(until: () => Highest() > 3 || pointer.Shown is { IsFetching: false }, speed);
        for (int held = 0; held < 30; held++)
        {
            player.Hold(Key.Up, 0.1f);
            Highest();
        }

        var burst = rocks.Select(rock => bay.PointToLocal(rock.Position))
            .Where(at => !(MathF.Abs(at.X) < 1.1f && at.Z is < 0.1f and > -3)).ToList();
        Assert.True(burst.Count == 0, $"Rocks burst out of the bay to {string.Join(", ", burst)}.");
        Assert.InRange(highest, 0, 1.3f);

        float Highest() => highest = MathF.Max(highest, rocks.Max(rock => rock.Position.Y));
    }
}
