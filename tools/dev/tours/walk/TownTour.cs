/*
 * Takes the pet round the town on foot and in a car, then leaves for the home through the pause
 * menu. The steps build on each other: the locked car is dismissed before the open one is boarded,
 * and the pet must be out of the car before the later walks.
 */
using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

sealed class TownTour : Tour
{
    public override string Name => "walk-town";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        player.Wait(0.5f);
        player.Look("the square");
        player.StandAt(new(-3, 0, -8), heading: 225);
        player.Look("the cars");
        // The lamp is looked up in the scene, so this spot follows it if the town's layout moves;
        // the 2.5 along Z keeps the pet off the lamp itself.
        player.StandAt(LampBeside(Props.LampsAside) + new Vector3(0, 0, 2.5f));
        player.Look("past a lamp");
        player.StandBeside("RacingCar");
        player.GetInto("RacingCar");
        player.Wait(0.5f);
        player.Look("a locked car");
        player.Press(Key.Escape);
        player.StandBeside("PinkCar");
        player.GetInto("PinkCar");
        player.DriveThrough(8, new Vector3(0, 0, -11), new(1, 0, -2));
        player.Look("driving");
        player.DriveThrough(14, new Vector3(1, 0, 26));
        player.Look("the ring road");
        player.Press(Key.T);
        // The car came up along Z at x = 1; going from (2, 35) to (12, 35) makes it turn and run
        // along X.
        player.DriveThrough(7, new Vector3(2, 0, 35), new(12, 0, 35));
        player.Look("turned");
        player.PullUp();
        player.GetOff();
        player.Wait(1);
        player.Look("on foot again");
        player.StandAt(new(12.9f, 0, 40));
        player.Hold(Key.Up, 1.5f);
        player.Look("a hedge between the houses");
        player.StandAt(new(42, 0, 28), heading: 110);
        player.Hold(Key.Up, 1.5f);
        player.Look("the dump's hedge");
        player.Tap("PuseButton");
        player.Wait(0.4f);
        player.Look("paused");
        player.Tap("Leave");
        // Ends only when the home shows, so the way out is tried too.
        player.WaitForScene(SceneNames.Home);
    }

    /// <summary>The lamp on the main street that runs north which is nearest the crossroads.</summary>
    static Vector3 LampBeside(float aside) => Scene.FindAll("Lamp").Select(lamp => lamp.Transform.Position)
        .Where(spot => MathF.Abs(spot.X - aside) < 0.1f).MinBy(spot => MathF.Abs(spot.Z));
}
