namespace Prindle.Walk.Tests;

/// <summary>The loader's job played trip after trip, as a child comes and goes.</summary>
public sealed class LoaderTripTests
{
    /// <summary>How long a child waits for a trip from the bay to the truck and back, in seconds.</summary>
    const float TripSeconds = 30;

    /// <summary>Getting off while the bucket tips over the truck, and while the arm comes down after it.</summary>
    [Theory]
    [InlineData("while it tips", 0.6f)]
    [InlineData("while it comes down", 2.2f)]
    public void The_loader_left_in_the_middle_of_its_moves_is_ready_at_once_and_loads_two_more_trips_in_time(
        string when, float after)
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var pointer = loader.Owner.Get<JobPointer>();
        var bed = Scene.Find("Bed")!.Transform;
        player.Step();
        Scoop(player, pointer);
        player.FollowArrow(until: () => pointer.Shown is not { IsFetching: false }, speed: 2);
        player.Press(Key.Space);
        player.Wait(after);
        Assert.True(loader.IsStroking, $"The tools had stopped before the pet got off {when}.");

        player.GetOff();
        player.GetInto("WheelLoader");
        float back = Time.Now;
        // Its bucket may rest on the truck's side until it is backed away.
        player.Hold(Key.Down, 1.5f);
        player.WaitUntil(() => loader is { ActionValue_1: 0, IsStroking: false }, within: 4, "the arm to rest");
        Assert.Equal(0, loader.ActionValue_2);

        // The job is done once the bed holds the dumpster's load, which the first load may already have brought.
        for (int trip = 1; trip <= 2 && pointer.Shown is not null; trip++)
        {
            int loaded = RocksIn(bed);
            Scoop(player, pointer);
            player.FollowArrow(until: () => pointer.Shown is not { IsFetching: false, IsPress: false }, speed: 2);
            player.DoTheJob();
            player.Hold(Key.Down, 1.5f);
            player.Wait(1);
            Assert.True(trip > 1 || RocksIn(bed) > loaded, $"Trip {trip} after getting off {when} brought too little.");
        }

        Assert.InRange(RocksIn(bed), DumpsterControl.FullLoad, 60);
        Assert.InRange(Time.Now - back, 0, 2 * TripSeconds);
    }

    [Fact]
    public void A_truck_short_of_a_full_load_is_filled_past_it_from_the_bay_filled_again()
    {
        using var player = Player.In(SceneNames.Walk);
        var bed = Scene.Find("Bed")!.Transform;
        var bay = Scene.Find("Bay")!.Transform;
        // It has just scooped the last of them, and stands at the bay's mouth.
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        player.PutCarAt(Town.BuildingSite.Place(WorksSite.Bay.X, WorksSite.Bay.Y - 5), heading: 20);
        // Eight rocks came to the bed; the rest of the bay's were lost on the street, and none is left to scoop.
        var rocks = Enumerable.Range(0, 20).Select(number => Scene.Find($"Rock{number}")!.Get<Body>()).ToList();
        for (int number = 0; number < rocks.Count; number++)
        {
            var spot = number < 8
                ? bed.PointToWorld(new Vector3((number % 2 - 0.5f) * 0.6f, 0.5f, 0.6f + number / 2 * 0.45f))
                : Town.BuildingSite.Place(number - 14, -17) + Vector3.UnitY * 0.2f;
            (rocks[number].Transform.Position, rocks[number].Velocity) = (spot, Vector3.Zero);
        }

        player.Wait(1.5f);
        Assert.Equal(8, RocksIn(bed));
        var (pointer, pen) = (loader.Owner.Get<JobPointer>(), loader.Owner.Get<RockPen>());
        Assert.Equal((true, 0), (pointer.Shown?.IsFetching, pen.Refills));

        player.FollowArrow(until: () => pen.Refills > 0, speed: 2);
        Assert.Equal(1, pen.Refills);
        for (int load = 0; load < 3 && RocksIn(bed) < DumpsterControl.FullLoad; load++)
        {
            Scoop(player, pointer);
            player.FollowArrow(until: () => pointer.Shown is not { IsFetching: false }, speed: 2);
            player.DoTheJob();
            player.Hold(Key.Down, 1.5f);
            player.Wait(1);
        }

        Assert.InRange(RocksIn(bed), DumpsterControl.FullLoad + 1, 40);
        Assert.True(RockNear(bay), "The bay was left empty.");

        static bool RockNear(Transform bay) => Scene.FindAll<Body>().Any(body => body.Owner.IsActive
            && body.Owner.Name.StartsWith(DumpsterControl.RockName, StringComparison.Ordinal)
            && (body.Transform.Position - bay.Position).Flat.Length() < 3);
    }

    [Fact]
    public void A_truck_filled_at_the_rock_chute_sends_the_loader_for_no_more_rocks()
    {
        using var player = Player.In(SceneNames.Walk);
        var truck = player.StartWork<TruckControl>("DumpTruck");
        var hauling = truck.Owner.Get<JobPointer>();
        player.Step();
        player.FollowArrow(until: () => hauling.Shown is { IsFetching: false }, speed: 2);
        Assert.InRange(truck.RocksInBed(), DumpsterControl.FullLoad, 40);
        player.GetOff();

        // It has just scooped the last of the bay's rocks, and stands at the bay's mouth, where it keeps the bay from
        // filling again; the rocks were all lost on the street.
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        player.PutCarAt(Town.BuildingSite.Place(WorksSite.Bay.X, WorksSite.Bay.Y - 5), heading: 20);
        for (int number = 0; number < 20; number++)
        {
            var rock = Scene.Find($"Rock{number}")!.Get<Body>();
            (rock.Transform.Position, rock.Velocity) = (Town.BuildingSite.Place(number - 10, -17.5f), Vector3.Zero);
        }

        player.Wait(1.5f);
        Assert.Equal(0, loader.Owner.Get<RockPen>().Refills);
        Assert.Null(loader.Owner.Get<JobPointer>().Shown);
    }

    [Fact]
    public void A_load_tipped_into_the_bed_is_heard_landing_and_then_the_bed_shows_how_many_rocks_it_holds()
    {
        using var player = Player.In(SceneNames.Walk);
        var heard = new List<(string Sound, float At)>();
        void Hear(Sound sound) => heard.Add((sound.Name, Time.Now));
        Audio.Started += Hear;
        try
        {
            var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
            var pointer = loader.Owner.Get<JobPointer>();
            var bed = Scene.Find("Bed")!.Transform;
            player.Step();
            Scoop(player, pointer);
            player.FollowArrow(until: () => pointer.Shown is not { IsFetching: false }, speed: 2);
            heard.Clear();
            player.Press(Key.Space);
            player.WaitUntil(() => RocksIn(bed, below: 1) > 0, within: 6, "the load to land in the bed");
            float landed = Time.Now;
            player.Wait(0.5f);

            Assert.True(
                heard.Exists(sound => sound.Sound == "walk/rock" && MathF.Abs(sound.At - landed) < 0.5f),
                $"The load landed in the bed at {landed:0.0} s, and the child heard only {string.Join(", ", heard)}.");
            player.WaitUntil(() => player.Sees("PickUp"), within: 4, "the bed's count");
            int held = Math.Min(RocksIn(bed), DumpsterControl.FullLoad);
            Assert.Equal($"{held} / {DumpsterControl.FullLoad}", player.TextOf("PickUp/Header"));
        }
        finally
        {
            Audio.Started -= Hear;
        }
    }

    /// <summary>
    /// Rocks tipped or pushed over the bay's walls lie against them outside, where a bucket hardly gets under them.
    /// Four are left in the bay, which looks empty.
    /// </summary>
    [Theory]
    [InlineData("beside its side walls", false)]
    [InlineData("behind its back wall", true)]
    public void Rocks_spilled_over_the_bay_walls_never_leave_the_arrow_on_an_empty_bay_and_the_bay_fills_again(
        string where, bool isBehind)
    {
        using var player = Player.In(SceneNames.Walk);
        var bay = Scene.Find("Bay")!.Transform;
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        player.PutCarAt(Town.BuildingSite.Place(WorksSite.Bay.X + 0.3f, WorksSite.Bay.Y - 5), heading: 0);
        var rocks = Enumerable.Range(0, 20).Select(number => Scene.Find($"Rock{number}")!.Get<Body>()).ToList();
        for (int k = 0; k < 16; k++)
        {
            var at = isBehind
                ? new Vector3((k % 4 - 1.5f) * 0.4f, 0.2f, 0.5f + k / 4 * 0.38f)
                : new Vector3((k % 2 * 2 - 1) * (1.55f + k / 2 % 2 * 0.38f), 0.2f, -0.25f - k / 4 * 0.4f);
            (rocks[k + 4].Transform.Position, rocks[k + 4].Velocity) = (bay.PointToWorld(at), Vector3.Zero);
        }

        player.Wait(1.5f);
        var (pointer, pen) = (loader.Owner.Get<JobPointer>(), loader.Owner.Get<RockPen>());
        string? intoEmpty = null;
        player.FollowArrow(until: () =>
        {
            var target = pointer.Shown is { } step ? bay.PointToLocal(step.Where) : default;
            if (pen.Refills == 0 && MathF.Abs(target.X) < 1.2f && target.Z is < 0.3f and > -2.2f)
                intoEmpty ??= $"The arrow pointed into the empty bay at {target}, with the rocks {where}.";
            return pen.Refills > 0;
        }, speed: 2);

        Assert.Null(intoEmpty);
        Assert.True(pen.Refills > 0, $"The bay was not filled again with the rocks {where}.");
        Assert.True(RocksInBay(bay) >= 16, $"Only {RocksInBay(bay)} rocks lie in the bay filled again.");
        Assert.Equal(true, pointer.Shown?.IsFetching);
    }

    /// <summary>
    /// A rock spilled against the site's fence lies where the bucket's lip meets the fence before it gets under the
    /// rock; one on open ground beside it is scooped up.
    /// </summary>
    [Fact]
    public void The_arrow_leads_to_a_spilled_rock_the_bucket_can_get_under_and_never_to_one_against_the_fence()
    {
        using var player = Player.In(SceneNames.Walk);
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        player.PutCarAt(Town.BuildingSite.Place(1, 9.6f), heading: 0);
        player.Wait(1);
        var (caught, free) = (Scene.Find("Rock0")!.Get<Body>(), Scene.Find("Rock1")!.Get<Body>());
        var lying = Vector3.UnitY * 0.17f;
        (caught.Transform.Position, caught.Velocity) = (Town.BuildingSite.Place(1, 12.45f) + lying, default);
        (free.Transform.Position, free.Velocity) = (Town.BuildingSite.Place(-1.5f, 6.5f) + lying, default);
        player.Wait(1);

        var pointer = loader.Owner.Get<JobPointer>();
        var site = Scene.Find(Town.BuildingSite.Name)!.Transform;
        string Where() => $"the rocks at {site.PointToLocal(caught.Transform.Position)} and "
            + $"{site.PointToLocal(free.Transform.Position)}, "
            + $"the loader at {site.PointToLocal(loader.Transform.Position)}";
        Assert.True(pointer.Shown is { IsFetching: true }, $"The arrow shows {pointer.Shown}.");
        var target = pointer.Shown!.Value.Where;
        Assert.True(
            (target - free.Transform.Position).Flat.Length() < 0.6f,
            $"The arrow is at {site.PointToLocal(target)}, with {Where()}.");
    }

    /// <summary>Follows the arrow into the bay and scoops, as a child does, and backs out.</summary>
    static void Scoop(Player player, JobPointer pointer)
    {
        player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 2);
        player.Hold(Key.Up, 0.5f);
        player.DoTheJob();
        player.Hold(Key.Down, 1.5f);
    }

    /// <summary>How many rocks are in the bed, or held over it lower than so high over its floor.</summary>
    static int RocksIn(Transform bed, float below = float.PositiveInfinity) => Scene.FindAll<Body>()
        .Where(body => body.Owner.IsActive
            && body.Owner.Name.StartsWith(DumpsterControl.RockName, StringComparison.Ordinal))
        .Select(body => bed.PointToLocal(body.Transform.Position))
        .Count(at => MathF.Abs(at.X) < 1 && at.Z is > -0.2f and < 2.9f && at.Y > -0.3f && at.Y < below);

    static int RocksInBay(Transform bay) => Scene.FindAll<Body>()
        .Where(body => body.Owner.IsActive
            && body.Owner.Name.StartsWith(DumpsterControl.RockName, StringComparison.Ordinal))
        .Select(body => bay.PointToLocal(body.Transform.Position))
        .Count(at => MathF.Abs(at.X) < 1 && at.Z is < 0 and > -1.9f && at.Y < 0.45f);
}
