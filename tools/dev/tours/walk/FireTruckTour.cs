using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

sealed class FireTruckTour : Tour
{
    public override string Name => "walk-fire-truck";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        var fire = player.Fires[0];
        player.Tap("TurnButton");
        player.StandAt(Town.FireStation.Place(-1.5f, -6.5f), heading: 110);
        player.Look("the fire station");
        player.Tap("TurnButton");
        player.TakeOver("FireTruck");
        player.Tap("SirenButton");
        player.Wait(1);
        player.Look("the task");
        player.Wait(2.5f);
        player.Look("the arrow to the nearest fire");

        // Stopped on the street beside that fire, and then back at the station.
        var station = player.Machine.Transform;
        var (home, facing) = (station.Position, station.Heading);
        player.PutCarAt(fire.Transform.Position + new Vector3(3, 0, 8.5f), heading: 90);
        player.Wait(1);
        player.Look("stopped beside the fire: the arrow over it wears the water's button, none on the ground");
        player.PutCarAt(home, facing);
        player.Wait(1);
        player.TurnOut();
        player.Look("at the fire");
        player.Tap("MachineButton");
        player.Wait(3);
        player.Look("the hose, taken up, swung round onto the fire by itself");
        player.Hold(Key.Up, 3);
        player.Hold(Key.I, 4);
        player.AimAt(fire);
        player.Look("the ladder");
        player.Hold(Key.Left, 1.5f);
        player.Press(Key.Space);
        player.Wait(1.5f);
        player.Look("the water beside the fire, where the hose was left, and the fire dry");
        player.Press(Key.Space);
        player.AimAt(fire);
        player.PutOut(fire, halfway: 70, atWork: "the hose");
        player.Press(Key.Space);
        player.Press(Key.M);
        player.Wait(1);
        player.Look("water off, and the arrow to the next fire");
        var next = player.FireAhead!;
        float until = Time.Now + 8;
        player.DriveTo(next.Transform.Position, speed: 6, reach: 13, until: () => Time.Now > until);
        player.Look("driven straight at the next fire, along the bell tower's front");

        // On the street by the station, turned to the fire beyond the blocks: the arrow on the ground leads along the
        // street, round the site between, while the arrow over the fire stays over it.
        var street = new Vector3(-3, 0, -20);
        player.PutCarAt(street, heading: Headings.Of(next.Transform.Position - street));
        player.Wait(1);
        player.Look("turned to a fire beyond the blocks: the arrow on the ground leads along the street");

        // Driven into the building site, at the half-built house's front: the arrow on the ground leads back out
        // through the site's open front, not through the house and the fence beyond it.
        player.PutCarAt(Town.BuildingSite.Place(-5.5f, 1.5f), heading: 0);
        player.Wait(1);
        player.Look("in the building site: the arrow on the ground leads out through its open front");

        // From the street in among the square's parked cars, straight at the fire beyond: it slides along their noses.
        player.PutCarAt(new Vector3(-2, 0, -14), heading: -72);
        until = Time.Now + 5;
        player.DriveTo(Town.Plan.FireSpots[3], speed: 6, reach: 13, until: () => Time.Now > until);
        player.Look("driven in among the square's parked cars, sliding along their noses");

        // Off the ring road onto the grass before the houses, and on round the town's corner.
        player.PutCarAt(new Vector3(-20, 0, 42), heading: -90);
        until = Time.Now + 10;
        player.DriveTo(new Vector3(-44, 0, 44), speed: 5, reach: 2.5f, until: () => Time.Now > until);
        player.Look("on the bare grass in the town's corner");
        until = Time.Now + 10;
        player.DriveTo(new Vector3(-42, 0, 24), speed: 5, reach: 2.5f, until: () => Time.Now > until);
        player.Look("round the corner and on along the houses");

        // Straight on at a fire, past where a child would brake.
        var ahead = player.FireAhead!.Transform.Position;
        player.PutCarAt(ahead + new Vector3(0, 0, 10), heading: 180);
        until = Time.Now + 6;
        player.DriveTo(ahead, speed: 5, reach: 0.5f, until: () => Time.Now > until);
        player.PullUp();
        player.Look("driven on at the fire, slid round its flames, none drawn through the truck");
    }
}
