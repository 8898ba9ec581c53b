/*
 * Sets the pet down at three spots round the excavator, then gets off the dump truck and drives
 * the fire truck. The spots are reckoned from the excavator's own position and axes, so they
 * follow it if it is moved.
 */
using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

/// <summary>The pet by the big machines, where their arms, beds and ladders could stand in the camera's way.</summary>
sealed class MachineViewsTour : Tour
{
    public override string Name => "walk-machine-views";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        player.Tap(Screen.Centre);
        player.Tap("TurnButton");
        var digger = Scene.Find("Excavator")!.Transform;
        player.StandAt((digger.Position + digger.Forward * 2.5f).Flat, digger.Heading);
        player.Look("walking away from the excavator's bucket");
        // Standing 1.5 to the right, the pet is turned 30 degrees left, across the excavator's
        // front; the next spot, 2 to the left, turns it 60 degrees right.
        player.StandAt((digger.Position + digger.Forward * 3 + digger.Right * 1.5f).Flat, digger.Heading - 30);
        player.Look("beside its bucket");
        player.StandAt((digger.Position + digger.Forward * 3 - digger.Right * 2).Flat, digger.Heading + 60);
        player.Look("round its front");

        player.StartWork<TruckControl>("DumpTruck");
        player.Press(Key.E);
        player.Wait(1);
        player.Look("off the dump truck");

        player.TakeOver("FireTruck");
        player.Hold(Key.Up, 1.5f);
        player.Look("driving the fire truck");
        player.Hold(Key.Left, 1);
        player.Look("turning the fire truck");
    }
}
