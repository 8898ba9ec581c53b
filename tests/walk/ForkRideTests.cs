namespace Prindle.Walk.Tests;

/// <summary>A crate on the forks stays there however a child drives.</summary>
public sealed class ForkRideTests
{
    /// <summary>
    /// Keys held in turn for a second each: backing and turning hard, stopping dead and throwing it into reverse,
    /// swinging the load against the next crate. It is never thrown up off the tines, and ends over their middle.
    /// </summary>
    [Theory]
    [InlineData("Down Left", "Down Right", "Up", "Down")]
    [InlineData("Down", "Up", "Down", "Up Left")]
    public void A_lifted_crate_stays_on_the_forks_while_the_forklift_backs_and_turns(params string[] moves)
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var carry = forklift.Owner.Get<ForkCarry>();
        var crate = Scene.Find("Goods1")!.Transform;
        player.DriveAlong(Town.Warehouse.Place(WarehouseSite.BayX(1), -7),
            Town.Warehouse.Place(WarehouseSite.BayX(1), WarehouseSite.GoodsZ - 1.65f), 1.2f);
        player.DoTheJob();
        Assert.Same(crate, carry.Carried);
        var tossed = new List<string>();
        forklift.Owner.Add(new EveryStep(() =>
        {
            if (carry.Forks.PointToLocal(crate.Position) is var at && (at.Y > 0.2f || carry.Carried != crate))
                tossed.Add($"{Time.Now:F2} s: at {at}");
        }));

        foreach (var move in moves)
        {
            var keys = move.Split(' ').Select(Enum.Parse<Key>).ToList();
            keys.ForEach(player.KeyDown);
            player.Wait(1.2f);
            keys.ForEach(player.KeyUp);
        }
        player.Wait(1);

        Assert.True(tossed.Count == 0, string.Join("; ", tossed.Take(3)));
        Assert.InRange(carry.Forks.PointToLocal(crate.Position).Z, 0.45f, 0.8f);
    }

    /// <summary>
    /// An end crate taken up straight from its spot and swung round hard towards the next lane, where it knocks against
    /// the crate waiting there and is thrown up off the tines: it is still held, comes back down onto them, and rides
    /// on in their middle rather than falling to the floor.
    /// </summary>
    [Theory]
    [InlineData(3, "Up Left", "Left", "Up Right")]
    [InlineData(0, "Up Right", "Right", "Up Left")]
    public void A_crate_knocked_against_the_next_crate_stays_on_the_forks(int bay, params string[] moves)
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var carry = forklift.Owner.Get<ForkCarry>();
        float lane = WarehouseSite.BayX(bay);
        var spot = Town.Warehouse.Place(lane, -4);
        player.PutCarAt(spot, Headings.Of(Town.Warehouse.Place(lane, 0) - spot));
        player.DriveAlong(Town.Warehouse.Place(lane, -7),
            Town.Warehouse.Place(lane, WarehouseSite.GoodsZ - 1.65f), 1.2f);
        player.DoTheJob();
        var crate = Scene.Find($"Goods{bay}")!.Transform;
        Assert.Same(crate, carry.Carried);
        var dropped = new List<string>();
        forklift.Owner.Add(new EveryStep(() =>
        {
            if (carry.Carried != crate)
                dropped.Add($"{Time.Now:F2} s: at {carry.Forks.PointToLocal(crate.Position)}");
        }));

        foreach (var move in moves)
        {
            var keys = move.Split(' ').Select(Enum.Parse<Key>).ToList();
            keys.ForEach(player.KeyDown);
            player.Wait(2.5f);
            keys.ForEach(player.KeyUp);
        }
        player.Wait(1);

        Assert.True(dropped.Count == 0, string.Join("; ", dropped.Take(3)));
        var at = carry.Forks.PointToLocal(crate.Position);
        Assert.True(at.Y < 0.1f && MathF.Abs(at.X) < 0.15f, $"the crate at {at}");
    }

    /// <summary>A cone knocked up onto a crate does not ride on it as the crate is taken up and driven away.</summary>
    [Fact]
    public void A_cone_that_lands_on_a_crate_is_not_carried_off_with_it()
    {
        using var player = Player.In(SceneNames.Walk);
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var crate = Scene.Find("Goods1")!.Transform;
        var cone = Scene.FindAll("Cone").MinBy(cone => (cone.Transform.Position - crate.Position).Length())!.Transform;
        cone.Position = crate.Position + new Vector3(0.2f, 1.2f, 0.1f);
        cone.Owner.Get<Body>().Velocity = Vector3.Zero;
        player.Wait(1);

        player.LiftGoods(1);
        player.Hold(Key.Down, 2);

        Assert.True(cone.Position.Y < 0.3f, $"the cone at {cone.Position}, the crate at {crate.Position}");
        Assert.True((cone.Position - crate.Position).Flat.Length() > 1, $"{cone.Position} {crate.Position}");
    }
}
