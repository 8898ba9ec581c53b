namespace Prindle.Walk.Tests;

/// <summary>The dump truck's job as a child plays it: getting in, driving off, tipping at the box, and its end.
/// </summary>
public sealed class DumpTruckTests
{
    const string Done = "The stones are in the iron box. Well done!";

    /// <summary>How far, in the window's units, a point keeps off the window's edges and the HUD's controls.</summary>
    const float Margin = 12;

    [Fact]
    public void Driven_straight_ahead_the_loaded_truck_leaves_by_the_side_gate_where_its_arrow_leads()
    {
        using var player = Player.In(SceneNames.Walk);
        Load(player);
        var truck = player.StartWork<TruckControl>("DumpTruck");
        var pointer = truck.Owner.Get<JobPointer>();
        player.Step();
        var step = pointer.Shown!.Value;
        Assert.False(step.IsFetching, "The loaded truck is sent for a load.");
        float aside = Maths.TurnBetween(truck.Transform.Heading, Headings.Of(step.Where - truck.Transform.Position));
        Assert.InRange(MathF.Abs(aside), 0, 30);

        player.KeyDown(Key.Up);
        player.WaitUntil(() => Site(truck.Transform.Position).X > WorksSiteEdge + 2, within: 6, "the truck to leave");
        player.KeyUp(Key.Up);

        Assert.InRange(Site(truck.Transform.Position).Z, -4, 4);
    }

    /// <summary>
    /// It starts with its tools out; in either mode, and after M, the camera stands behind it, so the bed's tail is
    /// the end nearest the child, and the road ahead of its cab is seen clear of the controls.
    /// </summary>
    [Fact]
    public void Tipping_or_driving_the_truck_s_camera_stands_behind_it_and_shows_the_road_ahead()
    {
        using var player = Player.In(SceneNames.Walk);
        var truck = player.StartWork<TruckControl>("DumpTruck");
        var faults = new List<string>();
        foreach (string mode in (string[])["tipping", "driving", "tipping again"])
        {
            player.Wait(1.5f);
            var camera = Camera.Main!.Transform;
            float off = Maths.TurnBetween(truck.Transform.Heading, Headings.Of(camera.Forward));
            if (MathF.Abs(off) > 12)
                faults.Add($"{mode}: the camera looks {off:0} degrees off the truck's way");
            foreach (float ahead in (float[])[8, 14])
            {
                var point = truck.Transform.Position.Flat + truck.Transform.Forward.Flat.Direction * ahead
                    + Vector3.UnitY * 0.3f;
                if (!IsSeenClear(point))
                    faults.Add($"{mode}: the road {ahead} ahead is hidden or out of the window");
            }

            player.Press(Key.M);
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// Tipped with its tail away from the box, as a child does who drives up to it nose first, or beside it, the
    /// stones are thrown into the box from the bed and counted there: none is first seen lying on the ground away
    /// from it. Once the coins have landed the job is said to be done, and getting back in says so after the task.
    /// </summary>
    [Theory]
    [InlineData("nose first", 0, 4.8f)]
    [InlineData("beside it", 90, 3.6f)]
    public void Stones_tipped_near_the_box_are_seen_to_land_in_it_and_the_job_is_said_to_be_done(
        string how, float turn, float off)
    {
        using var player = Player.In(SceneNames.Walk);
        int coins = PlayerPrefsKey.GetGameCoins();
        var truck = player.StartWork<TruckControl>("DumpTruck");
        var box = truck.Dumpster;
        var spot = box.Transform.PointToWorld(new Vector3(0, 0, -off));
        player.PutCarAt(spot, Headings.Of(box.Transform.Position - spot) + turn);
        Load(player);
        var faults = new List<string>();

        player.Press(Key.Space);
        float paidAt = float.NaN;
        for (float end = Time.Now + 10; Time.Now < end && float.IsNaN(paidAt); player.Step())
        {
            foreach (var rock in truck.Rocks.Where(rock => rock.Owner.IsActive && !truck.Holds(rock.Transform)))
            {
                var at = box.Transform.PointToLocal(rock.Transform.Position);
                bool isAway = MathF.Abs(at.X) > box.HalfFloor.X + 1 || MathF.Abs(at.Z) > box.HalfFloor.Y + 1;
                if (isAway && at.Flat.Length() < 10 && at.Y < 0.3f)
                    faults.Add($"{rock.Owner.Name} came down on the ground at {at.Flat.Length():0.0} from its middle");
            }

            if (box.HaveEnter)
                paidAt = Time.Now;
        }

        Assert.True(box.HaveEnter, $"The box counted {box.RockNumber}, with {truck.RocksInBed()} left in the bed; "
            + string.Join("; ", faults.Distinct().Take(4)));
        Assert.Equal(coins + 150, PlayerPrefsKey.GetGameCoins());
        Assert.True(faults.Count == 0, $"Tipped {how}: {string.Join("; ", faults.Distinct().Take(4))}");

        player.Wait(3.5f);
        Assert.False(SeesWords(Done), "The end words came while the coins were still flying.");
        player.WaitUntil(() => SeesWords(Done), within: 4, "the words that the truck's job is done");

        player.Wait(4);
        player.GetOff();
        player.GetInto("DumpTruck");
        Assert.StartsWith("Unload the stones", player.TextOf("PickUp/Description"), StringComparison.Ordinal);
        player.WaitUntil(() => SeesWords(Done), within: 4, "the end words after the task, getting back in");
    }

    const float WorksSiteEdge = 12.8f;

    /// <summary>Fills the parked truck's bed with a dozen rocks from the bay, as the loader does.</summary>
    static void Load(Player player)
    {
        var bed = Scene.Find("Bed")!.Transform;
        for (int number = 0; number < 12; number++)
        {
            var rock = Scene.Find($"Rock{number}")!.Get<Body>();
            var spot = bed.PointToWorld(new Vector3((number % 3 - 1) * 0.5f, 0.4f, 0.5f + number / 3 * 0.5f));
            (rock.Transform.Position, rock.Velocity) = (spot, Vector3.Zero);
        }

        player.Wait(1.5f);
    }

    static Vector3 Site(Vector3 point) => point - Town.BuildingSite.Place(0, 0);

    /// <summary>Whether a point is seen inside the window and clear of the HUD's controls, with nothing before it.
    /// </summary>
    static bool IsSeenClear(Vector3 point)
    {
        var camera = Camera.Main!;
        var seen = camera.WorldToScreen(point);
        var window = Screen.Area;
        bool isInWindow = seen.Z > 0 && seen.X > Margin && seen.Y > Margin && seen.X < window.Width - Margin
            && seen.Y < window.Height - Margin;
        if (!isInWindow || UIWalkScene.Instance!.Hud.Covers(seen.XY, Margin))
            return false;

        var eye = camera.Transform.Position;
        return Physics.CastLine(eye, point + Vector3.Normalize(eye - point) * 0.3f, solidOnly: true) is null;
    }

    static bool SeesWords(string words) =>
        Scene.FindAll<Label>().Any(label => label.IsActiveInScene && label.Text == words);
}
