namespace Prindle.Walk.Tests;

public sealed class MapScaleTests
{
    /// <summary>The minimap's widget units to a unit of the world: its view is 148 across, and takes in 60.</summary>
    const float Scale = 148 / 60f;

    [Fact]
    public void The_minimap_keeps_one_scale_on_foot_driving_flying_and_with_the_window_turned()
    {
        using var player = Player.In(SceneNames.Walk);
        player.StandBeside("PinkCar");
        Assert.Equal(Scale, ScaleOf(Town.Square), tolerance: 0.01f);

        player.GetInto("PinkCar");
        player.DriveThrough(6, new Vector3(0, 0, -11));
        player.PullUp();
        Assert.Equal(Scale, ScaleOf(Town.Square), tolerance: 0.01f);
        player.Tap("TurnButton");
        player.Wait(0.5f);
        Assert.Equal(Scale, ScaleOf(Town.Square), tolerance: 0.01f);

        player.GetOff();
        player.TakeOver("Helicopter");
        player.Hold(Key.I, 3);
        Assert.Equal(Scale, ScaleOf(Town.Warehouse), tolerance: 0.01f);

        // Measured by a plot's pin near enough to be inside the view, not on its rim.
        float ScaleOf(Plot plot)
        {
            player.Step();
            var pin = player.PinOn("Minimap", WalkArt.Icon(plot.Icon)) ?? throw new PlayException("No such pin shows.");
            var you = Scene.Find("Minimap")!.SelfAndDescendants().OfType<Widget>().Single(mark => mark.Name == "You");
            var followed = player.Walk.InputSet.CameraSet.Target.Position.XZ;
            return (pin.Offset - you.Offset).Length() / (plot.Centre - followed).Length();
        }
    }
}
