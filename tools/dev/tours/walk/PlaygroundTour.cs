/*
 * Goes round the playground on foot, from the basketball court to the football pitch and the big
 * wheel, and then flies the helicopter against the wheel. Each game is left by its own exit button
 * before the next begins, and the waits between follow what the game shows or a fixed time.
 */
using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

sealed class PlaygroundTour : Tour
{
    public override string Name => "walk-playground";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        player.Tap(Screen.Centre);
        player.StandAt(Town.Playground.Place(0.4f, -15), heading: 8);
        player.Look("the way in");
        player.GoToTheCourt();
        player.Look("the court");
        player.Fetch("BasketBall");
        player.Wait(0.4f);
        player.Look("holding the ball");
        player.Shoot();
        // The basket counts as scored once its effect plays, which must happen within 3 seconds of
        // the shot.
        player.WaitUntil(() => Scene.Find("Score")!.Get<BallEnterEffect>().Par.IsPlaying, within: 3);
        player.Wait(0.3f);
        player.Look("a basket");

        player.StepOnto("PitchGate");
        player.Look("the pitch");
        player.WaitUntil(() => player.Sees("ExitSoccerButton"));
        player.Look("kick-off");
        player.Fetch("Football");
        player.Hold(Key.Up, 0.6f);
        player.Wait(0.5f);
        player.Look("dribbling");
        player.Tap("ExitSoccerButton");
        player.Wait(4.1f);

        player.StepOnto("WheelGate");
        player.Wait(0.4f);
        player.Look("the wheel");
        player.Tap("WhellButton");
        player.Wait(1);
        player.Look("going up");
        player.Wait(9);
        player.Look("at the top");
        player.Tap("ExitWhellButton");
        // The pet's stick coming back into sight shows that the ride is over, so the helicopter is
        // taken only then.
        player.WaitUntil(() => player.Sees("PetStick"));

        // The helicopter flown at the wheel's face at a slant, up among the cars, slides along it and off its edge.
        player.TakeOver("Helicopter");
        player.Hold(Key.I, 1);
        var wheel = Scene.Find("BigWheel")!.Transform;
        var craft = player.Machine.Owner;
        (craft.Transform.Position, craft.Transform.Rotation) =
            (wheel.PointToWorld(new(-7, 8.5f, -6)), Rotations.FromAngles(0, wheel.Heading + 50, 0));
        // The climb just before may have left some speed, which would carry the helicopter off the
        // spot it was set on.
        craft.Get<Body>().Velocity = Vector3.Zero;
        // Up stays down across the next three waits, 3.6 seconds in all, so the views catch one
        // unbroken flight.
        player.KeyDown(Key.Up);
        player.Wait(1.4f);
        player.Look("the helicopter at the wheel");
        player.Wait(1);
        player.Look("the helicopter along the wheel");
        player.Wait(1.2f);
        player.KeyUp(Key.Up);
        player.Look("the helicopter past the wheel");
    }
}
