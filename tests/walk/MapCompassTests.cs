namespace Prindle.Walk.Tests;

/// <summary>The map and the compass tell the same: which way the view looks, and which way the machine faces.</summary>
public sealed class MapCompassTests
{
    /// <summary>
    /// On its pad the helicopter's camera looks at it from the side, where the machine's way and the view's part.
    /// </summary>
    [Fact]
    public void With_the_view_from_the_side_the_map_fans_out_the_compass_view_and_the_compass_shows_the_map_arrow()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("Helicopter");
        player.Wait(1.5f);
        var target = player.Walk.InputSet.CameraSet.Target;
        float look = Camera.Main!.Transform.Heading;
        float aside = Maths.TurnBetween(look, target.Heading);
        // Well off the middle, and well inside the compass's ends, 75 degrees out.
        Assert.InRange(MathF.Abs(aside), 30, 60);

        // The compass's twin of the map's arrow lies to the side that the machine faces, as far out as it turns.
        var facing = Widget("Compass", "Facing");
        Assert.True(facing.IsActiveInScene && facing.Alpha > 0.9f);
        Assert.Equal(MathF.Sign(aside), MathF.Sign(facing.Offset.X));

        // The map's fan opens the way the view looks, and its arrow points the way the machine faces.
        Assert.Equal(0, Maths.TurnBetween(look, HeadingOf(Widget("Minimap", "ViewFan"))), tolerance: 2);
        Assert.Equal(0, Maths.TurnBetween(target.Heading, HeadingOf(Widget("Minimap", "You"))), tolerance: 2);
    }

    /// <summary>
    /// From where the pet starts, the fire truck shows by its own picture on the map, the way it lies from the pet,
    /// and, once the child has turned towards it with the arrows, in the middle of the compass.
    /// </summary>
    [Fact]
    public void From_where_the_pet_starts_the_fire_truck_shows_by_its_own_picture_on_the_map_and_the_compass()
    {
        using var player = Player.In(SceneNames.Walk);
        player.Wait(1);
        var truck = Scene.Find("FireTruck")!;
        var icon = truck.Get<FireTruck>().Icon;
        var way = Vector2.Normalize((truck.Transform.Position - player.WalkingPet.Position).XZ);
        var onMap = Assert.Single(Pins("Minimap", icon));
        var seen = Vector2.Normalize(onMap.Offset - Widget("Minimap", "You").Offset);
        Assert.True(Vector2.Dot(way, seen) > 0.95f, $"The map's pin lies at {seen}, the truck at {way}.");

        player.Face(truck.Transform.Position);
        player.Wait(1.5f);
        var onCompass = Assert.Single(Pins("Compass", icon));
        Assert.True(onCompass.Alpha > 0.9f && MathF.Abs(onCompass.Offset.X) < 30, $"It is at {onCompass.Offset}.");
    }

    /// <summary>
    /// West of the fire station, looking east: the helipad lies just beyond it, in nearly the same direction, and
    /// its helicopter shows on the compass beside the fire truck, both whole, rather than hidden behind it.
    /// </summary>
    [Theory]
    [InlineData(-8, -23)]
    [InlineData(-20, -26)]
    public void With_the_helipad_behind_the_fire_station_the_compass_shows_both_machines_side_by_side(
        float x, float z)
    {
        using var player = Player.In(SceneNames.Walk);
        player.StandAt(new(x, 0, z), heading: 80);
        player.Face(new(x + 20, 0, -25));
        player.Wait(1);

        var helicopter = Assert.Single(Pins("Compass", WalkArt.Icon("helicopter")));
        var truck = Assert.Single(Pins("Compass", WalkArt.Icon("fire-truck")));
        Assert.True(helicopter.Alpha > 0.9f && truck.Alpha > 0.9f, $"{helicopter.Alpha}, {truck.Alpha}");
        Assert.InRange(MathF.Abs(helicopter.Offset.X - truck.Offset.X), helicopter.Size.X, 3 * helicopter.Size.X);
        var shown = Scene.Find("Compass")!.SelfAndDescendants().OfType<Picture>()
            .Where(pin => pin.Name == "Pin" && pin.IsActiveInScene && pin.Alpha > 0.5f).ToList();
        Assert.All(shown, pin => Assert.DoesNotContain(shown,
            other => other != pin && MathF.Abs(other.Offset.X - pin.Offset.X) < pin.Size.X - 1));
    }

    /// <summary>
    /// Flown off its pad, the helicopter is no longer shown there, and landed far from it, it is pinned on the map
    /// where it stands, once.
    /// </summary>
    [Fact]
    public void A_helicopter_flown_off_is_pinned_where_it_stands_and_not_on_its_pad()
    {
        using var player = Player.In(SceneNames.Walk);
        var icon = WalkArt.Icon("helicopter");
        player.TakeOver("Helicopter");
        player.Hold(Key.I, 2);
        player.Hold(Key.Up, 3);
        player.Step();
        Assert.Empty(Pins("Minimap", icon));
        Assert.Empty(Pins("Compass", icon));

        player.GetOff();
        player.WaitUntil(() => !player.Walk.PlayerSet.IsInCar, within: 10);
        player.Step(2);
        var craft = Scene.Find("Helicopter")!.Transform.Position;
        var pin = Assert.Single(Pins("Minimap", icon));
        var you = Widget("Minimap", "You");
        var seen = (pin.Offset - you.Offset) / (148 / 60f);
        var way = (craft - player.WalkingPet.Position).XZ;
        Assert.True(Vector2.Distance(seen, way) < 1, $"The pin shows it {seen} from the pet, not {way}.");
    }

    static List<Picture> Pins(string holder, Sprite icon) => Scene.Find(holder)!.SelfAndDescendants()
        .OfType<Picture>().Where(pin => pin.Name == "Pin" && pin.IsActiveInScene && pin.Sprite == icon).ToList();

    static Widget? Find(string holder, string name) => Scene.Find(holder)!.SelfAndDescendants().OfType<Widget>()
        .FirstOrDefault(mark => mark.Name == name);

    static Widget Widget(string holder, string name) => Find(holder, name) ?? throw new PlayException($"No {name}.");

    /// <summary>The way a picture drawn pointing up points, turned on the map, north up.</summary>
    static float HeadingOf(Widget widget)
    {
        var up = Vector3.Transform(Vector3.UnitY, widget.Transform.LocalRotation);
        return Headings.Of(new Vector3(up.X, 0, up.Y));
    }
}
