namespace Prindle.Walk.Tests;

/// <summary>The forklift's job shows the way to a child who cannot read.</summary>
public sealed class ForkliftJobTests
{
    /// <summary>Where it stands, or driven up so near that the crate is about a bay's width off.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2.6f)]
    public void A_crate_that_lies_near_but_off_to_one_side_has_an_arrow_on_the_ground_pointing_to_it(float near)
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var guide = forklift.Owner.FindDescendant("Guide")!;
        var pointer = forklift.Owner.Get<JobPointer>();
        player.Step();
        var crate = pointer.Shown!.Value.Where;
        if (near > 0)
            player.DriveTo(crate, speed: 1, reach: near);
        player.WaitUntil(() => forklift.Owner.Get<Body>().Velocity.Length() < 0.05f);
        Assert.False(guide.IsActive);

        player.Hold(Key.Left, 2);

        Assert.True(guide.IsActive);
        var (fromGuide, fromForklift) = (crate - guide.Transform.Position, crate - forklift.Transform.Position);
        Assert.True(fromGuide.Flat.Length() < fromForklift.Flat.Length());
    }

    /// <summary>
    /// Driven in at a slant from the left, the forks end up under the crate's right-hand side, turned to it. Lifted,
    /// it slides onto their middle and squares up, and stays there while the forklift turns right round on the spot.
    /// </summary>
    [Fact]
    public void A_crate_taken_at_a_slant_rides_in_the_middle_of_the_forks_through_a_full_turn()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var forks = forklift.Owner.FindDescendant("Forks")!.Transform;
        var crate = Scene.Find("Goods1")!.Transform;
        float bay = WarehouseSite.BayX(1);
        player.DriveAlong(
            Town.Warehouse.Place(bay - 1.9f, -5), Town.Warehouse.Place(bay - 0.3f, WarehouseSite.GoodsZ - 1.6f), 1.2f);
        Assert.InRange(MathF.Abs(forks.PointToLocal(crate.Position).X), 0.2f, 0.6f);

        player.DoTheJob();
        float turned = 0, heading = forklift.Transform.Heading;
        player.Steer(() => new Vector2(-1, 0), until: () =>
        {
            turned += MathF.Abs(Maths.TurnBetween(heading, heading = forklift.Transform.Heading));
            return turned > 360;
        });
        player.Wait(0.5f);

        var at = forks.PointToLocal(crate.Position);
        Assert.InRange(at.X, -0.08f, 0.08f);
        Assert.InRange(at.Z, 0.45f, 0.8f);
        Assert.InRange(at.Y, -0.15f, 0);
        Assert.InRange(MathF.Abs(Maths.TurnBetween(forks.Heading, crate.Heading)), 0, 4);
    }

    /// <summary>
    /// As a child does who follows the arrow, two crates one after the other, each driven at wherever the arrow is and
    /// taken at whatever slant that gives: while a crate is off the floor and not yet paid for, the arrow never goes.
    /// </summary>
    [Fact]
    public void Following_the_arrow_a_lifted_crate_always_has_a_place_to_go()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var pointer = forklift.Owner.Get<JobPointer>();
        var goods = Enumerable.Range(0, WarehouseSite.Bays).Select(bay => Scene.Find($"Goods{bay}")!.Transform)
            .ToList();
        var places = Enumerable.Range(0, WarehouseSite.Bays).Select(bay => Scene.Find($"Place{bay}")!.Transform)
            .ToList();
        var lost = new List<string>();
        forklift.Owner.Add(new EveryStep(() =>
        {
            if (goods.Any(load => load.Owner.Tag == PlaceControl.GoodsTag && load.Position.Y > 0.1f)
                && pointer.Shown is not { IsFetching: false })
                lost.Add($"{Time.Now:F2} s: {pointer.Shown?.ToString() ?? "none"}");
        }));

        for (int shelved = 0; shelved < 2; shelved++)
        {
            var crate = ShelveTheNearest(player, goods.Where(load => load.Owner.Tag == PlaceControl.GoodsTag), places);
            Assert.Equal(PlaceControl.ShelvedTag, crate.Owner.Tag);
            player.Hold(Key.Down, 2);
        }

        Assert.Empty(lost);
    }

    /// <summary>
    /// Set down on the shelf between two places, or on the floor before a place, short of the shelf or a little aside:
    /// the crate hops onto the free place nearest it and is paid for there.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 0, "Place2")]
    [InlineData(0, 1.3f, "Place1")]
    [InlineData(-0.9f, 1.6f, "Place1")]
    public void A_crate_set_down_near_a_free_place_hops_onto_it_and_pays(float aside, float short_, string home)
    {
        using var player = Player.In(SceneNames.Walk);
        player.StartWork<ForkliftControl>("Forklift");
        var crate = Scene.Find("Goods1")!.Transform;
        var place = Scene.Find(home)!.Transform;
        float lane = WarehouseSite.BayX(1) + aside;
        TakeUp(player, 1);
        player.DriveAlong(
            Town.Warehouse.Place(lane, -3), Town.Warehouse.Place(lane, WarehouseSite.RackZ - 1.85f - short_), 1.2f);
        player.DoTheJob();
        player.Wait(2);

        Assert.Equal(PlaceControl.ShelvedTag, crate.Owner.Tag);
        Assert.False(place.Owner.IsActive);
        Assert.InRange((crate.Position - place.Position).Length(), 0, 0.1f);
        Assert.Equal("Great!", player.TextOf("PickUp/Header"));
    }

    /// <summary>
    /// Set down at the end of the rack, by the pipes, beside the end place or half off the shelf's end against its
    /// post, where it rocks: once the forklift has backed away, the crate stands level on the end place and is paid
    /// for.
    /// </summary>
    [Theory]
    [InlineData(0, -1.4f)]
    [InlineData(0, -1.1f)]
    [InlineData(0, -1.7f)]
    public void A_crate_set_down_on_the_end_post_of_the_rack_hops_onto_the_end_place_and_pays(int bay, float aside)
    {
        using var player = Player.In(SceneNames.Walk);
        player.StartWork<ForkliftControl>("Forklift");
        var crate = Scene.Find($"Goods{bay}")!.Transform;
        var place = Scene.Find($"Place{bay}")!.Transform;
        float lane = WarehouseSite.BayX(bay) + aside;
        TakeUp(player, bay);
        player.DriveAlong(
            Town.Warehouse.Place(lane, -3), Town.Warehouse.Place(lane, WarehouseSite.RackZ - 1.85f), 1.2f);
        player.DoTheJob();
        player.Wait(0.5f);
        player.Hold(Key.Down, 2);
        player.Wait(2);

        Assert.True(crate.Owner.Tag == PlaceControl.ShelvedTag, $"at {place.PointToLocal(crate.Position)}");
        Assert.False(place.Owner.IsActive);
        Assert.True(crate.Up.Y > 0.99f, $"tipped, up {crate.Up}");
    }

    /// <summary>Set down on the floor well away from the shelf, a crate pays nothing; the arrow comes back for it.
    /// </summary>
    [Fact]
    public void A_crate_set_down_far_from_the_shelf_is_fetched_again_by_the_arrow()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var pointer = forklift.Owner.Get<JobPointer>();
        var crate = Scene.Find("Goods1")!.Transform;
        TakeUp(player, 1);
        player.DriveAlong(Town.Warehouse.Place(WarehouseSite.BayX(1), -3), Town.Warehouse.Place(WarehouseSite.BayX(1),
            WarehouseSite.RackZ - 4.2f), 1.2f);
        player.DoTheJob();
        player.Hold(Key.Down, 1.5f);
        player.Wait(2);

        Assert.Equal(PlaceControl.GoodsTag, crate.Owner.Tag);
        Assert.True(pointer.Shown is { IsFetching: true } step
            && (step.Where - crate.Position).Flat.Length() < 0.1f, $"{pointer.Shown}");
    }

    /// <summary>
    /// Backed out of the yard with its crate and set down on the pavement, the crate hops back onto its own spot,
    /// where the arrow goes to fetch it again.
    /// </summary>
    [Fact]
    public void A_crate_set_down_out_of_the_yard_hops_back_onto_its_own_spot()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var pointer = forklift.Owner.Get<JobPointer>();
        var crate = Scene.Find("Goods1")!.Transform;
        var spot = crate.Position;
        float lane = WarehouseSite.BayX(1);
        player.LiftGoods(1);

        player.DriveAlong(Town.Warehouse.Place(lane, 0), Town.Warehouse.Place(lane, -11), 2, backwards: true);
        var street = Town.Warehouse.Place(lane, -Town.Warehouse.Size.Y / 2);
        var outside = Town.Warehouse.Place(lane, -9);
        Assert.True(Vector3.Dot(crate.Position - street, outside - street) > 0, $"the crate at {crate.Position}");
        player.HoldUntil(Key.K, () => forklift.ActionValue_1 == 0);
        player.Hold(Key.Down, 1.5f);
        player.Wait(1.5f);

        Assert.True((crate.Position - spot).Flat.Length() < 0.1f, $"the crate at {crate.Position}, its spot {spot}");
        Assert.True(crate.Up.Y > 0.99f);
        Assert.True(pointer.Shown is { IsFetching: true, Where: var where } && (where - spot).Flat.Length() < 0.5f);
    }

    [Fact]
    public void The_arrow_goes_to_the_next_crate_as_soon_as_one_is_shelved()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var pointer = forklift.Owner.Get<JobPointer>();
        player.LiftGoods(1);
        player.ShelveGoods(1);
        Assert.Equal("Great!", player.TextOf("PickUp/Header"));

        var next = pointer.Shown!.Value;
        var crate = Enumerable.Range(0, WarehouseSite.Bays).Select(bay => Scene.Find($"Goods{bay}")!.Transform)
            .MinBy(goods => (goods.Position - next.Where).Flat.Length())!;
        Assert.True(next.IsFetching);
        Assert.NotEqual("Goods1", crate.Owner.Name);
        Assert.InRange((crate.Position - next.Where).Flat.Length(), 0, 0.1f);
    }

    /// <summary>The forklift swings its load round and drives into the crate of the next bay, side on.</summary>
    [Fact]
    public void A_crate_that_waits_on_the_floor_is_not_shoved_by_the_forklift_carrying_another()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var waiting = Scene.Find("Goods2")!.Transform;
        var seat = waiting.Position;
        player.LiftGoods(1);
        player.DriveAlong(
            Town.Warehouse.Place(WarehouseSite.BayX(1), -7), Town.Warehouse.Place(WarehouseSite.BayX(1), -3.2f), 1.2f,
            backwards: true);

        float until = Time.Now + 8;
        player.DriveTo(seat, speed: 1.5f, reach: 0.5f, until: () => Time.Now > until);

        Assert.InRange((waiting.Position - seat).Flat.Length(), 0, 0.05f);
        Assert.InRange(Vector3.Dot(forklift.Transform.Position - seat, forklift.Transform.Forward), -3, -1);
    }

    /// <summary>
    /// Driven up beside a crate, with one edge of it over the tips of the forks or none of it, or stopped short of it,
    /// or at a slant: the action key still takes it up into the middle of the forks, and it rides there.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0, 0)]
    [InlineData(-0.95f, 0, 0)]
    [InlineData(0, 0.55f, 0)]
    [InlineData(0.6f, 0.3f, 20)]
    public void A_crate_beside_or_short_of_the_forks_is_taken_up_into_their_middle(
        float aside, float short_, float slant)
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var forks = forklift.Owner.FindDescendant("Forks")!.Transform;
        var crate = Scene.Find("Goods1")!.Transform;
        float lane = WarehouseSite.BayX(1) + aside, stop = WarehouseSite.GoodsZ - 1.65f - short_;
        var (across, along) = MathF.SinCos(slant * Maths.ToRadians);
        player.DriveAlong(
            Town.Warehouse.Place(lane - 5 * across, stop - 5 * along), Town.Warehouse.Place(lane, stop), 1.2f);
        var before = forks.PointToLocal(crate.Position);

        player.DoTheJob();
        player.Wait(1);

        var at = forks.PointToLocal(crate.Position);
        Assert.True(crate.Position.Y > 0.5f, $"left at {at}, from {before}");
        Assert.InRange(at.X, -0.1f, 0.1f);
        Assert.InRange(at.Z, 0.45f, 0.8f);
        Assert.Same(crate, forklift.Owner.Get<ForkCarry>().Carried);
    }

    /// <summary>
    /// The first crate shelved, a child backs off, turns towards the next crate and drives on until its forks stand
    /// beside it, as far in as their guard: the action key slides it over onto their middle before it is lifted, rather
    /// than taking it up hanging off one tine.
    /// </summary>
    [Fact]
    public void A_crate_that_the_forks_were_driven_in_beside_is_lifted_in_their_middle()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var forks = forklift.Owner.Get<ForkCarry>().Forks;
        var crate = Scene.Find("Goods0")!.Transform;
        player.Hold(Key.Up, 2.5f);
        player.DoTheJob();
        player.Hold(Key.Up, 4.5f);
        player.DoTheJob();
        player.Hold(Key.Down, 2.5f);
        player.Wait(0.8f);
        player.Hold(Key.Left, 1.1f);
        player.Wait(0.6f);
        player.Hold(Key.Left, 0.35f);
        player.Wait(0.3f);
        player.Hold(Key.Up, 1.2f);
        player.Wait(0.6f);
        var before = forks.PointToLocal(crate.Position);
        Assert.True(before.X < -0.8f && before.Z < 0.5f, $"the crate at {before}");

        player.DoTheJob();
        player.Wait(0.5f);

        var at = forks.PointToLocal(crate.Position);
        Assert.Same(crate, forklift.Owner.Get<ForkCarry>().Carried);
        Assert.InRange(at.X, -0.1f, 0.1f);
    }

    /// <summary>
    /// The first crate shelved, the forklift backs away and follows the arrow to the next, which then lies beside it:
    /// there the arrow on the ground that points to it, and once turned to it, on the way and before its forks, the
    /// crate, are in the clear middle of the window with the forks' tips, under no stick, button or map.
    /// </summary>
    [Fact]
    public void Backed_away_from_the_shelf_the_next_crate_and_the_forks_are_under_none_of_the_controls()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var pointer = forklift.Owner.Get<JobPointer>();
        var forks = forklift.Owner.FindDescendant("Forks")!.Transform;
        var guide = forklift.Owner.FindDescendant("Guide")!;
        player.LiftGoods(1);
        player.ShelveGoods(1);
        player.Hold(Key.Down, 2);
        var hidden = new List<string>();

        player.Wait(1);
        Assert.True(guide.IsActive);
        Look("backed away", guide.Transform.Position);
        player.Steer(() => new Vector2(-1, 0), until: () => Aside() < 20);
        player.Wait(1);
        Look("turned to it");
        player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 1.2f);
        player.Wait(1);
        Look("at it");

        Assert.Empty(hidden);

        float Aside() => MathF.Abs(Maths.TurnBetween(
            forklift.Transform.Heading, Headings.Of(pointer.Shown!.Value.Where - forklift.Transform.Position)));

        void Look(string when, Vector3? arrow = null)
        {
            var camera = Camera.Main!;
            var controls = Scene.FindAll<Button>().Cast<Widget>()
                .Concat(Scene.FindAll<Joystick>().Select(stick => (Widget)stick.Owner))
                .Concat(Scene.FindAll("Minimap").Concat(Scene.FindAll("Compass")).Cast<Widget>())
                .Where(control => control.IsActiveInScene).ToList();
            var (target, seen) = arrow is { } guided
                ? ("the arrow", guided)
                : ("the crate", pointer.Shown!.Value.Where);
            foreach (var (what, point) in (ReadOnlySpan<(string, Vector3)>)[
                         (target, seen), ("the forks", forks.PointToWorld(new Vector3(0, 0, 1.2f)))])
            {
                var onScreen = camera.WorldToScreen(point).XY;
                var share = onScreen / Screen.Size;
                if (share.X is < 0.08f or > 0.92f || share.Y is < 0.08f or > 0.92f)
                    hidden.Add($"{when}: {what} at the window's edge, {share}");
                hidden.AddRange(controls.Where(control => control.ScreenRect.Contains(onScreen))
                    .Select(control => $"{when}: {what} under {control.Name}"));
            }
        }
    }

    /// <summary>
    /// The job ends plainly: after the last crate, once its coins have landed, the words say that all the goods are on
    /// the shelf; and a child who gets out and back in later is told so again, rather than finding empty lanes.
    /// </summary>
    [Fact]
    public void Every_crate_shelved_the_job_says_it_is_done_then_and_on_getting_back_in()
    {
        const string Done = "All the goods are on the shelf. Well done!";
        using var player = Player.In(SceneNames.Walk);
        player.StartWork<ForkliftControl>("Forklift");
        var crates = Enumerable.Range(0, WarehouseSite.Bays).Select(bay => Scene.Find($"Goods{bay}")!.Transform);
        var places = Enumerable.Range(0, WarehouseSite.Bays).Select(bay => Scene.Find($"Place{bay}")!.Transform)
            .ToList();
        for (int bay = 0; bay < WarehouseSite.Bays; bay++)
        {
            ShelveTheNearest(player, crates.Where(crate => crate.Owner.Tag == PlaceControl.GoodsTag), places);
            player.Hold(Key.Down, 1.5f);
        }

        player.WaitUntil(() => SeesWords(Done), 8, "the end words");
        Assert.Null(Scene.Find("Flight"));
        player.Wait(4);
        Assert.False(SeesWords(Done));

        player.GetOff();
        player.Wait(2);
        player.StartWork<ForkliftControl>("Forklift");
        player.Wait(0.5f);
        Assert.True(SeesWords(Done), "no words on getting back in");

        static bool SeesWords(string text) =>
            Scene.FindAll<Label>().Any(label => label.IsActiveInScene && label.Text == text);
    }

    /// <summary>Drives straight up to the crate of a bay and lifts it with the action key.</summary>
    static void TakeUp(Player player, int bay)
    {
        float lane = WarehouseSite.BayX(bay);
        player.DriveAlong(
            Town.Warehouse.Place(lane, -7), Town.Warehouse.Place(lane, WarehouseSite.GoodsZ - 1.65f), 1.2f);
        player.DoTheJob();
    }

    /// <summary>
    /// Follows the arrow to a crate, takes the nearest of those given onto the forks, follows the arrow until it stands
    /// before a place and sets it down, as a child does; and gives the crate taken.
    /// </summary>
    static Transform ShelveTheNearest(Player player, IEnumerable<Transform> crates, IReadOnlyList<Transform> places)
    {
        var forklift = player.Machine.Transform;
        var pointer = player.Machine.Owner.Get<JobPointer>();
        player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 1.2f);
        var crate = crates.MinBy(load => (load.Position - forklift.Position).Flat.Length())!;
        player.DoTheJob();
        player.FollowArrow(until: () => places.Any(place => place.PointToLocal(crate.Position) is var at
            && MathF.Abs(at.X) < 0.6f && at.Z > -0.35f), speed: 1.2f);
        player.DoTheJob();
        player.Wait(1);
        return crate;
    }
}

/// <summary>Looks at the game once in every frame, whatever the play is doing.</summary>
sealed class EveryStep(Action look) : Component
{
    protected override void OnFrame() => look();
}
