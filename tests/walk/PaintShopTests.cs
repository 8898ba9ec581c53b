/*
 * Drives the pink car into the town's paint shop and checks its way in and out, the painting
 * tools, the turning of the stand and who is refused. AtTheGate seats the pet in the car before
 * the shop, and OnTheStand goes on from there until painting can begin. Tests then tap points of
 * the car through OnCar and read the colour back with ColourAt, whose ray starts from whichever
 * camera is the main one, so it has to be asked while the car is in that camera's view.
 */
namespace Prindle.Walk.Tests;

public sealed class PaintShopTests
{
    /// <summary>
    /// About 0.72 apart, so a mark stamped on the door can be told from one that spreads to the
    /// bonnet.
    /// </summary>
    static readonly Vector3 door = new(-0.5f, 0.42f, 0), bonnet = new(-0.25f, 0.72f, 0.6f);

    [Fact]
    public void A_car_is_taken_to_the_stand_and_leaves_once_however_often_the_button_is_pressed()
    {
        using var player = AtTheGate();
        var car = player.Machine.Transform;
        player.DriveIntoTheShop();

        // By 0.65 seconds in, the walk's camera still has the view, even with Escape pressed
        // halfway; the paint camera must take over within the next 0.2.
        player.Wait(0.3f);
        player.Press(Key.Escape);
        player.Wait(0.35f);
        Assert.Same(player.Walk.MainCamera, Camera.Main);
        Assert.False(player.Sees("DriveStick") || player.Sees("PuseButton") || player.PaintShop.ParticleObj.IsActive);
        player.WaitUntil(() => Camera.Main?.Owner.Name == "PaintCamera", within: 0.2f);
        // The driving key is held to show that it no longer moves the car, which stays within 0.01
        // of the stand.
        player.Hold(Key.Up, 1.5f);
        Assert.Equal(Town.PaintShop.Place(0, PaintShopSite.StandZ).Z, car.Position.Z, 0.01f);

        // The second press and the tool picked after it must change nothing: the shop is still
        // entered 0.4 seconds later, and no tool is left active at the end.
        player.Tap("ExitPaintButton");
        player.Tap("ExitPaintButton");
        player.Tap("sprayButton");
        player.Wait(0.4f);
        Assert.True(player.PaintShop.IsEnter);
        player.WaitUntil(() => player.Sees("DriveStick"), within: 0.4f);
        Assert.Same(player.Walk.MainCamera, Camera.Main);
        Assert.DoesNotContain(player.PaintShop.ToolParent.Children, tool => tool.IsActive);
        Assert.True(car.Owner.Get<HitBox>().Enabled && player.PaintShop.ParticleObj.IsActive);

        player.Hold(Key.Up, 1.5f);
        Assert.False(Town.PaintShop.Area.Contains(car.Position.XZ));
        Assert.Single(player.Analytics, "Walk:EnterPaint");
    }

    [Fact]
    public void Each_tool_leaves_its_mark_where_it_is_pressed_and_nowhere_else()
    {
        using var player = OnTheStand();
        uint factory = ColourAt(player, door);

        player.TakeUp("bucket", "Sky");
        player.Tap(new Vector2(240, 700));
        // That tap missed the car, so the door keeps its colour; the next one, on the bonnet, must
        // recolour the door too, as the bucket fills the whole coat.
        Assert.Equal(factory, ColourAt(player, door));
        player.Tap(player.OnCar(bonnet));
        Assert.Equal(Palette.Sky.Packed, ColourAt(player, door));

        foreach (var (tool, paint) in ((string, int)[])[("star", 2), ("heart", 1), ("brush", 3)])
        {
            player.TakeUp(tool, PaintBox.Paints[paint].Name);
            player.Tap(player.OnCar(door));
            Assert.Equal(PaintBox.Paints[paint].Colour.Packed, ColourAt(player, door));
            Assert.Equal(Palette.Sky.Packed, ColourAt(player, bonnet));
        }

        player.TakeUp("brush", "Lilac");
        // The door lies midway along the stroke, 0.3 from either end, so it turns lilac only if
        // the drag paints between its ends.
        player.Drag(player.OnCar(door - Vector3.UnitZ * 0.3f), player.OnCar(door + Vector3.UnitZ * 0.3f), 0.04f);
        Assert.Equal(Palette.Lilac.Packed, ColourAt(player, door));

        player.TakeUp("spray", "Ink");
        player.Tap(player.OnCar(bonnet));
        // Spray must change the sky colour without laying paint 7 at full strength.
        Assert.DoesNotContain(ColourAt(player, bonnet), (uint[])[Palette.Sky.Packed, PaintBox.Paints[7].Colour.Packed]);

        player.Tap("spongeButton");
        player.Tap(player.OnCar(door));
        // The sponge goes through every layer put on the door, back to the colour read at the
        // start.
        Assert.Equal(factory, ColourAt(player, door));
    }

    [Fact]
    public void Keys_and_buttons_turn_the_stand_and_the_paint_follows_later_dents()
    {
        using var player = OnTheStand();
        var car = player.Machine.Transform;
        float before = car.Heading;
        player.Hold(Key.Left, 0.5f);
        // Half a second turns the stand 55 degrees, give or take 5, or about 110 a second; the
        // button must then undo it.
        Assert.Equal(55, Maths.TurnBetween(before, car.Heading), 5f);
        player.Touch("TurnRight");
        player.Wait(0.5f);
        player.Lift();
        Assert.Equal(0, Maths.TurnBetween(before, car.Heading), 8f);

        player.Tap("ExitPaintButton");
        player.Wait(1.1f);
        var coat = car.Owner.FindBelow<PaintableSurface>()!.Coat!.Mesh;
        // A copy, since comparing the mesh's own array with itself would hide a change made in
        // place.
        Vector3[] whole = [.. coat.Positions];
        player.Crash();

        Assert.NotEqual(whole, coat.Positions);
    }

    [Fact]
    public void A_stick_that_was_held_on_the_way_in_neither_paints_nor_drives_the_car_off_afterwards()
    {
        using var player = AtTheGate();
        var coat = player.Machine.Owner.FindBelow<PaintableSurface>()!;
        // This touch is not lifted until it has slid onto the door, so one finger spans the drive
        // in and the painting.
        player.Touch(player.Reach("DriveStick") + new Vector2(0, 50));
        player.WaitUntil(() => player.PaintShop.IsPainting);
        player.Wait(1.1f);
        byte[] factory = [.. coat.Coat!.Texture.Pixels];
        player.SlideTo(player.OnCar(door));
        player.Lift();

        player.Tap("ExitPaintButton");
        player.Wait(2);

        Assert.True(factory.AsSpan().SequenceEqual(coat.Coat.Texture.Pixels));
        Assert.Equal(player.PaintShop.VehicleExitPos.Position.Z, player.Machine.Transform.Position.Z, 0.1f);
    }

    [Fact]
    public void The_shop_takes_no_empty_car_and_no_machine_without_paintwork()
    {
        using var player = Player.In(SceneNames.Walk);
        var empty = Scene.Find("PinkCar")!;
        empty.Transform.Position = Town.PaintShop.Place(2, PaintShopSite.GateZ + 1);
        player.Walk.Owner.Add(
            new Chassis().Build("Tractor", new CommonControl()).At(Town.PaintShop.Place(0, -9)).Turned(0, 180, 0));
        player.StandBeside("Tractor");
        player.GetInto("Tractor");

        player.DriveIntoTheShop();

        // One flag answers for both: the empty car by the gate and the tractor driven in.
        Assert.False(player.PaintShop.IsEnter);
    }

    static Player AtTheGate()
    {
        var player = Player.In(SceneNames.Walk);
        player.StandBeside("PinkCar");
        player.GetInto("PinkCar");
        // Moved only once the pet is inside, so the car starts nine units out, facing in. The
        // caller disposes of the player.
        player.PutCarAt(Town.PaintShop.Place(0, -9), Town.PaintShop.Heading);
        return player;
    }

    static Player OnTheStand()
    {
        var player = AtTheGate();
        player.DriveIntoTheShop();
        // Well past the 0.85 seconds by which the paint camera has the view.
        player.Wait(2);
        return player;
    }

    /// <summary>As the picture shows it: by the texture coordinates under that point of the screen.</summary>
    static uint ColourAt(Player player, Vector3 onCar)
    {
        // Only paintwork can stop the ray, and a miss throws here rather than giving a colour.
        var hit = Physics.CastRay(Camera.Main!.RayThrough(player.OnCar(onCar)), 20, WalkLayers.Paintwork)!.Value;
        return hit.Object.Get<PaintableSurface>().Coat!.ColourAt(hit.Uv).Packed;
    }
}
