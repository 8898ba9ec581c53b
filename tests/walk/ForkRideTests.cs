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
}
