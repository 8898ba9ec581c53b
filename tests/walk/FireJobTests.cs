namespace Prindle.Walk.Tests;

/// <summary>
/// The fire truck's and the fire boat's job, played as a child plays it who cannot read: driving at the arrow over the
/// nearest fire, and putting the water on with M and Space.
/// </summary>
public sealed class FireJobTests
{
    /// <summary>The ring road, which a child takes round the houses to a fire that the arrow shows beyond them.
    /// </summary>
    const float Ring = 36;

    /// <summary>
    /// Where the way to each fire in turn leaves the straight line to it: the first is straight ahead, the others
    /// round the ring road.
    /// </summary>
    static readonly Vector3[][] roundTheHouses =
    [
        [], [new(20, 0, -37)], [new(Ring, 0, 0), new(Ring, 0, Ring), new(0, 0, Ring)],
        [new(-Ring, 0, Ring), new(-Ring, 0, 0)],
    ];

    [Fact]
    public void Following_the_arrow_the_fire_truck_puts_out_every_fire_in_town()
    {
        using var player = Player.In(SceneNames.Walk);
        int coins = PlayerPrefsKey.GetGameCoins();
        player.TakeOver("FireTruck");

        foreach (var corners in roundTheHouses)
        {
            var fire = player.FireAhead;
            player.DriveThrough(speed: 6, corners);
            Assert.Equal(fire, player.FireAhead);
            player.PutOutTheFireAhead(speed: 6, near: 13);
        }

        Assert.Null(player.FireAhead);
        Assert.Equal(coins + player.Fires.Count * FireControl.Reward, PlayerPrefsKey.GetGameCoins());
        player.Wait(4);
        Assert.Equal("All the fires are out. Well done!", player.TextOf("Description"));
    }

    [Fact]
    public void Following_the_arrow_the_fire_boat_puts_out_every_fire_on_the_islands()
    {
        using var player = Player.In(SceneNames.Harbour);
        int coins = PlayerPrefsKey.GetGameCoins();
        player.BoardBoat();

        for (int left = player.Fires.Count; left > 0; left--)
            player.PutOutTheFireAhead(speed: 7, near: 20);

        Assert.Null(player.FireAhead);
        Assert.Equal(coins + player.Fires.Count * FireControl.Reward, PlayerPrefsKey.GetGameCoins());
        player.Wait(4);
        Assert.Equal("All the fires are out. Well done!", player.TextOf("Description"));
    }

    /// <summary>
    /// Left where a fire was put out, the truck is pinned by a picture of its own, not by the fires' one.
    /// </summary>
    [Fact]
    public void The_fire_truck_left_by_a_fire_that_is_out_shows_on_the_map_as_no_fire()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var truck = player.Machine.Owner;
        player.PutOutTheFireAhead(speed: 6, near: 13);
        player.GetOff();
        player.Step();

        var pinned = Scene.FindAll<MapMarker>().Where(pin => pin.Enabled && pin.Owner.IsActiveInScene).ToList();
        Assert.Contains(pinned, pin => pin.Owner == truck || pin.Owner.Parent == truck);
        Assert.DoesNotContain(pinned, pin => pin.Icon == WalkArt.Icon("fire"));
    }
}
