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
}
