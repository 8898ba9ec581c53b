using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

sealed class HelicopterTour : Tour
{
    public override string Name => "walk-helicopter";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        var fire = player.Fires[1];
        player.Tap("TurnButton");
        player.StandAt(Town.Helipad.Place(-3.2f, -1.5f), heading: 65);
        player.Look("the helipad");
        player.Tap("TurnButton");
        player.TakeOver("Helicopter");
        player.Wait(1.5f);
        player.Look("ready");
        player.Hold(Key.Left, 2);
        player.Hold(Key.Up, 2.5f);
        player.Look("over the town");
        player.HoverOver(fire);
        player.PutOut(fire, halfway: 85, atWork: "water");
        player.Press(Key.Space);
        player.Wait(1);
        player.Look("the water off");

        // Low past the trees by the eastern fire, and north along the east hedge with the camera on its side.
        var craft = player.Machine.Owner;
        foreach (var (from, heading, seen) in (ReadOnlySpan<(Vector3, float, string)>)[
                     (new(40, 2, -6), 0, "low past the trees by the eastern fire"),
                     (new(49, 2, -30), 0, "along the east hedge")])
        {
            (craft.Transform.Position, craft.Transform.Rotation) = (from, Rotations.FromAngles(0, heading, 0));
            craft.Get<Body>().Velocity = Vector3.Zero;
            player.Press(Key.Space);
            player.Hold(Key.Up, 1);
            player.Look(seen);
            player.Press(Key.Space);
        }
    }
}
