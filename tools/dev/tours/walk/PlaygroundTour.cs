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
        player.WaitUntil(() => player.Sees("PetStick"));
    }
}
