namespace Prindle.Walk.Tests;

/// <summary>
/// Whatever a child presses on the way to the shelf, the arrow shows the press that takes the crate on, and the crate
/// is never lost.
/// </summary>
public sealed class ForkButtonTests
{
    /// <summary>
    /// The child takes another crate than the one that the arrow first pointed at, and presses the action key again
    /// short of the shelf, which sets it down: the arrow goes to that crate, wearing the lift button, and stays on it
    /// as the forklift backs off and comes back, and the next press takes it up again.
    /// </summary>
    [Fact]
    public void A_crate_set_down_short_of_the_shelf_has_the_lift_button_over_it_and_is_taken_up_again()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var (pointer, carry) = (forklift.Owner.Get<JobPointer>(), forklift.Owner.Get<ForkCarry>());
        var arrow = forklift.Owner.FindDescendant("Arrow")!.Get<SpriteView>();
        var crate = Scene.Find("Goods2")!.Transform;
        player.Step();
        Assert.NotEqual(crate.Position.Flat, pointer.Shown!.Value.Where.Flat);
        float lane = WarehouseSite.BayX(2);
        player.DriveAlong(
            Town.Warehouse.Place(lane, -7), Town.Warehouse.Place(lane, WarehouseSite.GoodsZ - 1.65f), 1.2f);
        player.DoTheJob();
        Assert.Same(crate, carry.Carried);
        player.DriveAlong(
            Town.Warehouse.Place(lane, -3), Town.Warehouse.Place(lane, WarehouseSite.RackZ - 4.2f), 1.2f);

        player.DoTheJob();
        player.Wait(1.5f);

        Assert.Null(carry.Carried);
        Assert.True(pointer.Shown is { IsPress: true, Where: var where }
            && (where - crate.Position).Flat.Length() < 0.1f, $"{pointer.Shown}");
        Assert.Equal((forklift.ActionIcons.Start, Palette.Sky), (arrow.Sprite, arrow.Tint));
        player.Hold(Key.Down, 1.5f);
        player.Wait(1);
        Assert.True(pointer.Shown is { IsFetching: true, IsPress: false, Where: var back }
            && (back - crate.Position).Flat.Length() < 0.1f, $"{pointer.Shown}");

        player.FollowArrow(until: () => pointer.Shown is { IsPress: true }, speed: 1.2f);
        player.DoTheJob();
        player.Wait(0.5f);

        Assert.Same(crate, carry.Carried);
        Assert.True(pointer.Shown is { IsFetching: false, IsPress: false }, $"{pointer.Shown}");
    }

    /// <summary>
    /// Lifted by the action key and then let down by the tool key, too low to pass over the shelf's edge, the crate
    /// has the lift button over it, and the action key lifts it back up rather than setting it down on the floor.
    /// </summary>
    [Fact]
    public void A_crate_let_down_low_on_the_way_is_lifted_again_by_the_action_key_whose_button_the_arrow_wears()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var (pointer, carry) = (forklift.Owner.Get<JobPointer>(), forklift.Owner.Get<ForkCarry>());
        var arrow = forklift.Owner.FindDescendant("Arrow")!.Get<SpriteView>();
        var crate = Scene.Find("Goods1")!.Transform;
        float lane = WarehouseSite.BayX(1);
        player.DriveAlong(
            Town.Warehouse.Place(lane, -7), Town.Warehouse.Place(lane, WarehouseSite.GoodsZ - 1.65f), 1.2f);
        player.DoTheJob();
        Assert.True(pointer.Shown is { IsPress: false }, $"{pointer.Shown}");

        player.HoldUntil(Key.K, () => forklift.ActionValue_1 < 0.4f);
        player.Wait(0.6f);

        Assert.Same(crate, carry.Carried);
        Assert.True(pointer.Shown is { IsFetching: false, IsPress: true }, $"{pointer.Shown}");
        Assert.Equal((forklift.ActionIcons.Start, Palette.Sky), (arrow.Sprite, arrow.Tint));

        player.DoTheJob();
        player.Wait(0.5f);

        Assert.Same(crate, carry.Carried);
        Assert.InRange(forklift.ActionValue_1, ForkliftControl.CarryHeight - 0.02f, 1);
        Assert.True(pointer.Shown is { IsFetching: false, IsPress: false }, $"{pointer.Shown}");
    }

    /// <summary>
    /// Carried up to the shelf, the arrow over its place stays over that place, neither beside it, between two lanes,
    /// nor in under the top shelf or the roof over it, as the forklift and its crate come in; with the crate over the
    /// place, it wears the button that sets the crate down there.
    /// </summary>
    [Fact]
    public void Carried_up_to_the_shelf_the_arrow_hangs_straight_over_its_place()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var pointer = forklift.Owner.Get<JobPointer>();
        var arrow = forklift.Owner.FindDescendant("Arrow")!.Transform;
        var place = Scene.Find("Place1")!.Transform;
        float lane = WarehouseSite.BayX(1);
        player.DriveAlong(
            Town.Warehouse.Place(lane, -7), Town.Warehouse.Place(lane, WarehouseSite.GoodsZ - 1.65f), 1.2f);
        player.DoTheJob();
        var astray = new List<string>();
        forklift.Owner.Add(new EveryStep(() =>
        {
            if (pointer.Shown is not { IsFetching: false, Where: var where } || !arrow.Owner.IsActive)
                return;
            var off = arrow.Position - where;
            var inRack = place.PointToLocal(arrow.Position);
            if (off.Flat.Length() > 0.05f || inRack.Z > -1)
                astray.Add($"{Time.Now:F2} s: {off}, {inRack} from the place");
        }));

        player.DriveAlong(
            Town.Warehouse.Place(lane, -3), Town.Warehouse.Place(lane, WarehouseSite.RackZ - 1.85f), 1.2f);

        Assert.Empty(astray);
        var face = arrow.Owner.Get<SpriteView>();
        Assert.True(pointer.Shown is { IsPress: true }, $"{pointer.Shown}");
        Assert.Equal((forklift.ActionIcons.Stop, Palette.Coral), (face.Sprite, face.Tint));
        player.DoTheJob();
        player.Wait(1);
        Assert.Equal("Great!", player.TextOf("PickUp/Header"));
    }
}
