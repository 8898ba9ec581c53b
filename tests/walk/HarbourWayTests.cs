namespace Prindle.Walk.Tests;

public sealed class HarbourWayTests
{
    static readonly Sprite toTheBoat = WalkArt.Icon("rocket-boat"), boat = WalkArt.Icon("boat");
    static readonly Sprite toTown = WalkArt.Icon("rocket-home");

    /// <summary>Of the window's 800 units from its foot up, how many the sticks and buttons take.</summary>
    const float OverTheButtons = 200;

    [Fact]
    public void From_the_towns_start_the_boat_on_the_compass_leads_to_the_rocket_and_its_arrows_to_every_fire_and_home()
    {
        using var player = Player.In(SceneNames.Walk);
        player.Wait(0.5f);
        Assert.NotNull(player.PinOn("Minimap", toTheBoat));

        player.WalkByCompass<RocketControl>(toTheBoat);
        player.Tap("CarButton");
        player.WaitForScene(SceneNames.Harbour);
        player.Wait(0.5f);
        Assert.Equal(boat, player.Way.Shown?.Pin);
        Assert.NotNull(player.PinOn("Minimap", boat));
        player.Wait(4);

        player.FollowTheWay<BoatController>();
        player.Tap("CarButton");
        player.Step();
        Assert.Null(player.Way.Shown);
        while (player.FireAhead is not null)
            player.PutOutTheFireAhead(speed: 7, near: 20);
        Assert.All(player.Fires, fire => Assert.Equal(0, fire.CurrentHealth));
        Assert.Equal(toTown, player.Way.Shown?.Pin);
        player.DriveTheWay(speed: 7, reach: 3);
        player.PullUp();

        // Home, the way back ends as plainly as the fires did: its arrow goes and the child is told.
        Assert.Null(player.Way.Shown);
        player.WaitUntil(() => player.Sees("PickUp") && player.TextOf("PickUp") == Terms.Get("Rescue.Home"), 8);

        // Set ashore facing the sea, the pet has the way back behind it.
        player.GetOff();
        player.Wait(1);
        Assert.Equal(toTown, player.Way.Shown?.Pin);
        var seen = Camera.Main!.WorldToScreen(player.Way.Guide!.Position).XY;
        Assert.True(seen.X is > 0 and < 480 && seen.Y is > OverTheButtons and < 800, $"The arrow is at {seen}.");
        player.FollowTheWay<RocketControl>();
        player.Tap("CarButton");
        player.WaitForScene(SceneNames.Walk);
    }

    /// <summary>
    /// The boat left behind an island, on its far side from the jetty, when the last fire goes out: steered straight
    /// for the arrow home, as a child does, it is led round the island to the jetty's end, and never runs aground on
    /// the island's sand.
    /// </summary>
    [Theory]
    [InlineData(0, -12, 0)]
    [InlineData(1, 0, 11)]
    public void Behind_an_island_after_the_last_fire_the_arrow_home_leads_the_boat_round_it(
        int which, float east, float north)
    {
        using var player = Player.In(SceneNames.Harbour);
        player.Wait(4.5f);
        player.BoardBoat();
        while (player.FireAhead is not null)
            player.PutOutTheFireAhead(speed: 7, near: 20);
        var island = Scene.FindAll("Island").Select(found => found.Transform.Position).OrderBy(at => at.X)
            .ElementAt(which);
        var boat = player.Machine.Transform;
        var behind = (island + new Vector3(east, 0, north)) with { Y = Harbour.SeaLevel };
        (boat.Position, boat.Angles) = (behind, new(0, Headings.Of((island - behind).Flat.Direction), 0));
        player.Wait(1);

        var arrow = player.Way.Shown?.Where ?? throw new PlayException("No arrow shows the way home.");
        var (from, way) = (boat.Position.XZ, arrow.XZ - boat.Position.XZ);
        float along = Math.Clamp(Vector2.Dot(island.XZ - from, way) / way.LengthSquared(), 0, 1);
        float passes = (from + way * along - island.XZ).Length();
        Assert.True(passes > Seascape.IslandRadius + 1, $"Straight for the arrow, it passes {passes} off the middle.");

        var home = Harbour.Jetty.Max + new Vector2(0, 2);
        player.DriveTheWay(speed: 7, reach: 3);

        Assert.True((boat.Position.XZ - home).Length() < 8, $"The boat stopped at {boat.Position}.");
    }
}
