namespace Prindle.Walk.Tests;

/// <summary>What the forklift's job asks for next is framed where a child sees it, not under a button or a stick.
/// </summary>
public sealed class ForkFramingTests
{
    /// <summary>The corners of a crate on its pallet, about its foot, and of its top.</summary>
    static readonly Vector3[] crateCorners =
    [
        new(-0.55f, 0, -0.55f), new(0.55f, 0, -0.55f), new(-0.55f, 0, 0.55f), new(0.55f, 0, 0.55f),
        new(-0.55f, 0.9f, -0.55f), new(0.55f, 0.9f, -0.55f), new(-0.55f, 0.9f, 0.55f), new(0.55f, 0.9f, 0.55f),
    ];

    /// <summary>
    /// Driven up its lane past the crate to fetch, or up the next lane, a lane to either side, so that the crate
    /// stands beside the forklift or behind it, as it did where a child backed off the shelf: a moment after it has
    /// stopped, the whole of the crate is seen in the window clear of the controls.
    /// </summary>
    [Theory]
    [InlineData(-1.9f, 0)]
    [InlineData(1.9f, 0)]
    [InlineData(-1.7f, 1.6f)]
    [InlineData(1.7f, 1.6f)]
    public void A_crate_to_fetch_beside_or_behind_the_forklift_is_seen_clear_of_the_controls(float aside, float past)
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var pointer = forklift.Owner.Get<JobPointer>();
        player.Step();
        var target = pointer.Shown!.Value.Where;
        int bay = Enumerable.Range(0, WarehouseSite.Bays)
            .MinBy(bay => (Scene.Find($"Goods{bay}")!.Transform.Position - target).Flat.Length());
        var crate = Scene.Find($"Goods{bay}")!.Transform;
        float lane = WarehouseSite.BayX(bay) + aside;
        player.DriveAlong(Town.Warehouse.Place(lane, WarehouseSite.GoodsZ - 7),
            Town.Warehouse.Place(lane, WarehouseSite.GoodsZ + past), 1.2f);
        player.Wait(2.5f);

        var (camera, hud) = (Camera.Main!, player.Walk.Hud);
        var covered = crateCorners.Select(corner => camera.WorldToScreen(crate.PointToWorld(corner)).XY)
            .Where(seen => hud.Covers(seen, 0) || seen.X < 0 || seen.Y < 0 || seen.X > Screen.Size.X
                || seen.Y > Screen.Size.Y)
            .ToList();
        Assert.True(covered.Count == 0, $"{covered.Count} corners hidden, such as one at {covered.FirstOrDefault()}");
    }

    /// <summary>
    /// Carried up its lane to its place on the shelf, at either end of the rack and in the middle: with the crate over
    /// the place, nothing between the camera and the forklift, as the shed's roof over the rack was, takes more than a
    /// small share of the window.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(3)]
    public void Over_its_place_on_the_shelf_the_crate_is_seen_with_no_roof_filling_the_top_of_the_window(int bay)
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        float lane = WarehouseSite.BayX(bay);
        if (bay != 1)
        {
            player.DriveAlong(Town.Warehouse.Place(WarehouseSite.BayX(1), -4.4f),
                Town.Warehouse.Place(WarehouseSite.BayX(1), -5.8f), 1.2f, backwards: true);
            player.DriveAlong(Town.Warehouse.Place(WarehouseSite.BayX(1), -5.8f), Town.Warehouse.Place(lane, -5.8f),
                1.2f);
        }

        player.LiftGoods(bay);
        player.DriveAlong(
            Town.Warehouse.Place(lane, -3), Town.Warehouse.Place(lane, WarehouseSite.RackZ - 1.85f), 1.2f);
        player.Wait(1.5f);

        var (before, name, _, _) = ViewShares.Measure(forklift.Transform);
        Assert.True(before < 0.2f, $"{name} covers {before:P0} of the window before the forklift");
    }
}
