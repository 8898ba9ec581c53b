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
        var craft = player.Machine.Owner;
        player.Wait(1.5f);
        player.Look("ready");
        player.Hold(Key.I, 2);
        player.Look("up, and the arrow to the nearest fire");
        player.Hold(Key.Left, 2);
        player.Hold(Key.Up, 2.5f);
        player.Look("over the town");
        player.HoverOver(fire);
        player.PutOut(fire, halfway: 85, atWork: "water");

        player.Press(Key.Space);
        player.Wait(1);
        player.Look("the water off");

        // Stopped short of the next fire, its water leans onto it.
        var next = player.Fires[0];
        (craft.Transform.Position, craft.Get<Body>().Velocity) = (next.Transform.Position + new Vector3(0, 9, 3.8f),
            Vector3.Zero);
        craft.Transform.Rotation = Rotations.FromAngles(0, 180, 0);
        player.Wait(1);
        player.Press(Key.Space);
        player.Wait(2);
        player.Look("short of a fire, the water leaning onto it");
        player.Press(Key.Space);

        // Low past the trees by the eastern fire, and north along the east hedge with the camera on its side.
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
