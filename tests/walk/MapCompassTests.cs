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
