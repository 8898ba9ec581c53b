namespace Prindle.Walk.Tests;

/// <summary>The forklift has room to work all along the shelf, and gets out of wherever it can drive.</summary>
public sealed class WarehouseRoomTests
{
    /// <summary>The shed's front, in the plot's frame.</summary>
    const float ShedFront = 3.85f;

    /// <summary>
    /// Driven at the gap between an end of the shed and its container, the forklift meets a wall flush with the
    /// shed's front instead of pushing its forks in, and turns away from it on the spot either way.
    /// </summary>
    [Theory]
    [InlineData(8.3f, Key.Left)]
    [InlineData(8.3f, Key.Right)]
    [InlineData(-8.3f, Key.Right)]
    public void Driven_at_the_gap_beside_the_shed_the_forklift_stays_out_and_turns_away(float x, Key turn)
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var forks = forklift.Owner.FindDescendant("Forks")!.Transform;
        var (origin, north) = (Town.Warehouse.Place(0, 0), Town.Warehouse.Place(0, 1) - Town.Warehouse.Place(0, 0));
        player.DriveAlong(Town.Warehouse.Place(x, -4), Town.Warehouse.Place(x, 1), 1.2f);

        player.Hold(Key.Up, 4);
        float reached = Vector3.Dot(forks.PointToWorld(new Vector3(0, 0, 1.2f)) - origin, north);
        float heading = forklift.Transform.Heading;
        player.Hold(turn, 3);

        Assert.InRange(reached, 0, ShedFront + 0.1f);
        Assert.True(MathF.Abs(Maths.TurnBetween(heading, forklift.Transform.Heading)) > 45,
            $"turned {Maths.TurnBetween(heading, forklift.Transform.Heading):F0} degrees");
    }

    /// <summary>
    /// Driven head-on at the shelf with its forks down, between two bays, the forklift turns away from it on the spot
    /// either way, easing back off it, so that reversing is never the only way out.
    /// </summary>
    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void Driven_at_the_shelf_the_forklift_turns_away_from_it(Key turn)
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        float lane = WarehouseSite.BayX(1) + 1.4f;
        player.DriveAlong(Town.Warehouse.Place(lane, -7), Town.Warehouse.Place(lane, WarehouseSite.GoodsZ - 3), 1.2f);
        player.Hold(Key.Up, 7);
        Assert.True(forklift.Owner.Get<Body>().Velocity.Length() < 0.1f);
        float heading = forklift.Transform.Heading;

        player.Hold(turn, 3);

        Assert.True(MathF.Abs(Maths.TurnBetween(heading, forklift.Transform.Heading)) > 45,
            $"turned {Maths.TurnBetween(heading, forklift.Transform.Heading):F0} degrees");
    }

    /// <summary>
    /// The first crate shelved, the forklift backs off and swings round towards the next crate beside it, as a child
    /// does, either way: while it turns and after, its roof, its sides and its forks' tips are in the window and
    /// under none of the controls, and so is that crate once the forklift has stopped; the view does not sweep
    /// about after the crate while the forklift turns.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, Key.Left, 1.2f)]
    [InlineData(-0.3f, Key.Left, 2.5f)]
    [InlineData(0.3f, Key.Right, 1.2f)]
    public void Swung_round_after_shelving_the_forklift_and_the_next_crate_are_under_none_of_the_controls(
        float aside, Key swing, float seconds)
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var pointer = forklift.Owner.Get<JobPointer>();
        float lane = WarehouseSite.BayX(1) + aside;
        player.DriveAlong(
            Town.Warehouse.Place(lane, -7), Town.Warehouse.Place(lane, WarehouseSite.GoodsZ - 1.65f), 1.2f);
        player.DoTheJob();
        player.DriveAlong(
            Town.Warehouse.Place(lane, -7), Town.Warehouse.Place(lane, WarehouseSite.RackZ - 1.85f), 1.2f);
        player.DoTheJob();
        player.Hold(Key.Down, 2);
        Assert.Equal(aside < 0 ? "Goods0" : "Goods2", Enumerable.Range(0, WarehouseSite.Bays)
            .Select(bay => Scene.Find($"Goods{bay}")!.Transform)
            .MinBy(crate => (crate.Position - pointer.Shown!.Value.Where).Flat.Length())!.Owner.Name);
        var hidden = new List<string>();
        bool stopped = false;
        forklift.Owner.Add(new EveryStep(() =>
        {
            var camera = ViewShares.LiveCamera();
            var crate = pointer.Shown!.Value.Where;
            foreach (var (what, point) in (ReadOnlySpan<(string, Vector3)>)[
                         ("the roof's left front", forklift.Transform.PointToWorld(new Vector3(-0.45f, 1.9f, 0.5f))),
                         ("the roof's right front", forklift.Transform.PointToWorld(new Vector3(0.45f, 1.9f, 0.5f))),
                         ("the right side", forklift.Transform.PointToWorld(new Vector3(0.6f, 0.6f, -0.6f))),
                         ("the left side", forklift.Transform.PointToWorld(new Vector3(-0.6f, 0.6f, -0.6f))),
                         ("the forks' tips", forklift.Transform.PointToWorld(new Vector3(0, 0.1f, 2.1f))),
                         ("the crate", crate)])
            {
                if (what == "the crate" && !stopped)
                    continue;
                var seen = camera.WorldToScreen(point);
                var share = seen.XY / Screen.Size;
                if (seen.Z <= 0 || share.X is < 0.03f or > 0.97f || share.Y is < 0.03f or > 0.97f
                    || player.Walk.Hud.Covers(seen.XY, 0))
                    hidden.Add($"{Time.Now:F1} s: {what} at {share}");
            }
        }));

        player.Hold(swing, seconds);
        player.Wait(1);
        stopped = true;
        player.Wait(1);

        Assert.True(hidden.Count == 0, string.Join("\n", hidden.Take(12)));
    }
}
