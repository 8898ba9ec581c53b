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
    internal static readonly Vector3[][] RoundTheHouses =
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

        foreach (var corners in RoundTheHouses)
        {
            var fire = player.FireAhead;
            player.DriveThrough(speed: 6, corners);
            Assert.Equal(fire, player.FireAhead);
            player.PutOutTheFireAhead(speed: 6, near: 13);
        }

        Assert.Null(player.FireAhead);
        Assert.Equal(coins + player.Fires.Count * FireControl.Reward, PlayerPrefsKey.GetGameCoins());
        FireJobEndTests.SeesTheEndWordsOnce(player);

        // Got in again, the truck no longer sends the child after fires that are out.
        player.Wait(4);
        player.GetOff();
        player.GetInto("FireTruck");
        player.Wait(0.5f);
        string task = Terms.Get("Rescue.TruckTask");
        Assert.DoesNotContain(Scene.FindAll<Label>(), label => label.IsActiveInScene && label.Text == task);
    }

    /// <summary>
    /// From the first fire straight at the arrow over the next, across the fire station's yard, as the child does who
    /// does not know the streets: the truck slides along the bell tower's front, and where it stops against what lies
    /// beyond, forwards and an arrow turn it out of the corner, where it used to stand until it backed, and it steers
    /// out to the street forwards.
    /// </summary>
    [Fact]
    public void Driven_straight_at_the_next_fire_the_fire_truck_slides_past_the_bell_tower_and_turns_out_forwards()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        player.PutOutTheFireAhead(speed: 6, near: 13);
        var (fire, truck) = (player.FireAhead!, player.Machine.Transform);
        var tower = Scene.Find("BellTower")!.Transform.Position;

        float still = Time.Now, until = Time.Now + 20;
        player.DriveTo(fire.Transform.Position, speed: 6, reach: 13, until: () =>
        {
            if (player.Machine.Owner.Get<Body>().Velocity.Length() > 1)
                still = Time.Now;
            return Time.Now > until || Time.Now > still + 2;
        });
        Assert.True(truck.Position.Z > tower.Z + 1, $"The truck stopped at {truck.Position} before the tower.");
        Assert.True(FireTruckWayTests.TurnsOutForwards(player), $"Forwards did not free it at {truck.Position}.");

        player.DriveThrough(speed: 4, new Vector3(4, 0, -12), new Vector3(4, 0, 0));
        player.PutOutTheFireAhead(speed: 6, near: 13);
        Assert.Equal(0, fire.CurrentHealth);
    }

    /// <summary>
    /// Driven on straight at the fire under the arrow, as a child does who has not found the brake, the truck stops
    /// short of the flames, not with them drawn through its cab.
    /// </summary>
    [Fact]
    public void Driven_on_at_a_fire_the_fire_truck_stops_short_of_its_flames()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var (fire, truck) = (player.FireAhead!, player.Machine.Transform);
        var middle = fire.Transform.Position;
        float flames = fire.Owner.FindAllBelow<MeshView>().Where(view => view.Owner.IsActiveInScene)
            .Select(view => view.Bounds).Max(box => new[]
            {
                box.Max.X - middle.X, middle.X - box.Min.X, box.Max.Z - middle.Z, middle.Z - box.Min.Z,
            }.Max());

        player.DriveTo(middle, speed: 6, reach: 13);

        // How near the truck's picture, bumpers and mudguards included, comes to the fire's middle as it drives on.
        float nearest = float.MaxValue, until = Time.Now + 6;
        player.DriveTo(middle, speed: 5, reach: 0.5f, until: () =>
        {
            var seen = truck.PointToLocal(middle).XZ;
            nearest = MathF.Min(nearest, Vector2.Distance(seen, Vector2.Clamp(seen, -ShellHalf, ShellHalf)));
            return Time.Now > until;
        });
        Assert.True(nearest > flames, $"The truck came {nearest:0.00} from the fire, its flames reach {flames:0.00}.");
    }

    /// <summary>
    /// Stopped on the street beside a fire, or just past it, as a child does who drives by it: the arrow on the ground
    /// does not lead the truck round and round the fire, the arrow over the fire wears the water's button, and the
    /// hose puts the fire out from where the truck stands.
    /// </summary>
    [Theory]
    [InlineData(3, 90)]
    [InlineData(-7, 270)]
    [InlineData(8, 60)]
    public void Stopped_beside_a_fire_the_fire_truck_is_shown_the_water_and_puts_it_out_from_there(
        float along, float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        var fire = player.Fires.MinBy(fire => fire.Transform.Position.Z)!;
        var truck = player.Machine.Owner;
        (truck.Transform.Position, truck.Transform.Rotation) =
            (fire.Transform.Position + new Vector3(along, 0, 8.5f), Rotations.FromAngles(0, heading, 0));
        truck.Get<Body>().Velocity = Vector3.Zero;
        player.Wait(0.5f);
        var stood = truck.Transform.Position;

        Assert.Equal(fire, player.FireAhead);
        Assert.False(truck.FindDescendant("Guide")!.IsActive, "An arrow on the ground led the truck on.");
        Assert.Equal(player.Machine.ActionIcons.Start, truck.FindDescendant("Arrow")!.Get<SpriteView>().Sprite);

        player.Press(Key.M);
        player.AimAt(fire);
        player.Press(Key.Space);
        player.Douse(fire);
        Assert.True((truck.Transform.Position - stood).Flat.Length() < 0.5f, $"{stood} to {truck.Transform.Position}");
    }

    /// <summary>Half the width and the length of the fire truck's picture.</summary>
    static readonly Vector2 ShellHalf = new(0.86f, 1.69f);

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
        FireJobEndTests.SeesTheEndWordsOnce(player);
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
