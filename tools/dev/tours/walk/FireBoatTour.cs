/*
 * Takes the fire boat from the call to the last fire and back to the jetty. Play puts out one fire
 * through PutOut, lets OffTheBow show the cannon finding another, and then loops over whichever
 * fire lies ahead until none is left. AtTheEdges then drives the boat against the quay, the jetty
 * and the sea's edge. Wherever the boat's pose is set by hand, two steps and a camera snap follow
 * before the next view.
 */
using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

sealed class FireBoatTour : Tour
{
    public override string Name => "walk-fire-boat";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Harbour, setup);

    protected override void Play(Player player)
    {
        var fire = player.Fires[1];
        player.Tap("TurnButton");
        player.StandAt(new(0.2f, 0, 4.5f), heading: 35);
        player.Wait(4.5f);
        player.Look("the call");
        player.Tap("TurnButton");
        player.StandAt(new(0, 0, 3));
        player.BoardBoat();
        player.Wait(3);
        player.Look("the arrow to the nearest fire");
        var boat = player.Machine.Transform;
        // The pose is kept because the boat is about to be set down north of the lighthouse for
        // one view; it is put back afterwards, so the drive that follows starts from the mooring.
        var (mooring, moored) = (boat.Position, boat.Angles);
        (boat.Position, boat.Angles) = (new(10, Harbour.SeaLevel, 47), new(0, 180, 0));
        player.Step(2);
        player.Walk.InputSet.CameraSet.Snap();
        player.Wait(1);
        player.Look("north of the lighthouse, the arrow leads round the island");
        (boat.Position, boat.Angles) = (mooring, moored);
        player.Step(2);
        player.Walk.InputSet.CameraSet.Snap();
        player.DriveTo(new(6, 0, 16), speed: 7, reach: 2);
        player.Look("under way");
        player.PressAtOnce(Key.Left);
        player.PressAtOnce(Key.Left);
        player.Wait(0.6f);
        player.Look("two taps to the left");
        player.PullUp();
        player.Tap("MachineButton");
        player.Wait(1.5f);
        player.Look("machine mode, still looking the boat's way");
        player.AimAt(fire);
        player.Wait(1);
        player.Look("the cannon");
        player.PutOut(fire, halfway: 70, atWork: "the hose");
        // PutOut turns the water on but does not turn it off, so Space does that here before M
        // leaves the cannon.
        player.Press(Key.Space);
        player.Press(Key.M);
        player.Look("the arrow to the next fire");
        OffTheBow(player, player.Fires[0]);
        // The loop ends only when FireAhead turns null, so each pass has to put its fire out for
        // the tour to go on.
        while (player.FireAhead is not null)
            player.PutOutTheFireAhead(speed: 7, near: 20);
        player.Wait(4);
        player.Look("all the fires out, and the arrow to the jetty");
        AtTheEdges(player);
        player.GetOff();
        player.Wait(0.5f);
        player.Look("ashore, and the arrow to the rocket");
        player.WalkTo(new(-1, 0, -6));
        player.Look("the way back to the rocket");
    }

    /// <summary>
    /// Lies within reach of a fire with the bow turned well off it, takes the cannon with M, which swings onto the
    /// fire by itself, and puts the water on.
    /// </summary>
    static void OffTheBow(Player player, FireControl fire)
    {
        var boat = player.Machine.Transform;
        // The spot is 12 short of the fire along Z, at sea level: a fire at (5, 3, 40) gives x = 5
        // and z = 28. From there the fire lies straight along Z, and the yaw of -50 turns the bow
        // 50 degrees off it.
        var spot = (fire.Transform.Position - Vector3.UnitZ * 12) with { Y = Harbour.SeaLevel };
        (boat.Position, boat.Angles) = (spot, new(0, -50, 0));
        player.Step(2);
        player.Walk.InputSet.CameraSet.Snap();
        player.Wait(1);
        player.Look("within reach, the fire well off the bow");
        player.Press(Key.M);
        player.Wait(1.5f);
        player.Look("M swings the cannon onto the fire by itself");
        player.Press(Key.Space);
        player.Wait(1.5f);
        player.Look("the water on the fire, no arrow pressed");
        // These two presses undo the earlier Space and M, so the loop in Play starts with the
        // water off and the boat ready to drive.
        player.Press(Key.Space);
        player.Press(Key.M);
    }

    /// <summary>Drives at the quay at a slant, and nose on at the sea's far edge, and turns away from it.</summary>
    static void AtTheEdges(Player player)
    {
        var boat = player.Machine.Transform;
        (boat.Position, boat.Angles) = (new(-20, Harbour.SeaLevel, 6), new(0, 200, 0));
        player.Step(2);
        player.Walk.InputSet.CameraSet.Snap();
        player.Hold(Key.Up, 2.5f);
        player.Look("met at a slant, the quay turns the boat along it");
        (boat.Position, boat.Angles) = (new(7, Harbour.SeaLevel, 5), new(0, 270, 0));
        player.Step(2);
        player.Walk.InputSet.CameraSet.Snap();
        player.Hold(Key.Up, 2.5f);
        player.Look("nose on at the jetty's side, held off its planks and railing");
        (boat.Position, boat.Angles) = (new(3, Harbour.SeaLevel, 14), new(0, 185, 0));
        // Yaw 185 leans 5 degrees from straight back towards negative X, so from x = 3 the boat
        // closes slowly on the jetty's side.
        player.Step(2);
        player.Walk.InputSet.CameraSet.Snap();
        player.Hold(Key.Up, 3);
        player.Look("along the jetty's side, the hull clear of it");
        (boat.Position, boat.Angles) = (new(0, Harbour.SeaLevel, 42), Vector3.Zero);
        player.Step(2);
        player.Walk.InputSet.CameraSet.Snap();
        player.Hold(Key.Up, 3);
        player.Look("nose on at the sea's edge");
        // Up stays down while Hold presses Left, so the boat drives and turns at once. It has to
        // be let go by hand afterwards.
        player.KeyDown(Key.Up);
        player.Hold(Key.Left, 2.2f);
        player.KeyUp(Key.Up);
        player.Look("turned away along the edge with an arrow");
        player.PullUp();
    }
}
