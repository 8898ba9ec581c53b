using Prindle.App;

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
        player.DriveTo(new(6, 0, 16), speed: 7, reach: 2);
        player.Look("under way");
        player.PullUp();
        player.Tap("MachineButton");
        player.AimAt(fire);
        player.Wait(1);
        player.Look("the cannon");
        player.PutOut(fire, halfway: 70, atWork: "the hose");
        player.GetOff();
        player.Wait(0.5f);
        player.Look("ashore");
    }
}
