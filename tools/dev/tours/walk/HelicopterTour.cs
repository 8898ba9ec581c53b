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
    }
}
