using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

/// <summary>
/// Loads the truck, following the arrow over each step's target, until the loader's job is done, and looks at the
/// truck's call to the child in the cab and on foot; tips the load into the dumpster and comes back to the rock bay,
/// which has been filled again; then drives the loader at the bay off its middle, and at a slant.
/// </summary>
sealed class RocksTour : Tour
{
    public override string Name => "walk-rocks";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        player.Tap(Screen.Centre);
        player.StandAt(Town.BuildingSite.Place(3.5f, -13), heading: 345);
        player.Look("the building site");
        player.StandAt(Town.BuildingSite.Place(1.2f, -4.6f), heading: 215);
        player.Look("the loader");
        player.StandAt(Town.BuildingSite.Place(-1.6f, -5.5f), heading: 15);
        player.Look("the rock bay, full");
        var loader = player.StartWork<WheelLoaderControl>("WheelLoader");
        var pointer = loader.Owner.Get<JobPointer>();
        player.Wait(1);
        player.Look("the task and the rocks");
        player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 2);
        player.Look("the full bucket in the bay, and over it an arrow that shows the button to lift it");
        player.Hold(Key.Up, 0.5f);
        player.Look("the loader at the bay's back wall, its wheels clear of the side walls");
        player.DoTheJob();
        player.Look("a bucket of rocks, and the truck");
        player.Hold(Key.Down, 1.5f);
        player.FollowArrow(until: () => false, speed: 2);
        player.Look("at the truck, an arrow over the raised bucket that shows the button to tip it");
        player.DoTheJob();
        player.Look("loaded, the load landing in the bed with a puff");
        player.Wait(1);
        player.Look("the loader's load in the bed");
        // A bucket may fill the bed; otherwise the arrow leads back into the bay until it does.
        for (int load = 0; load < 4 && pointer.Shown is not null; load++)
            player.LoadTheTruck();
        var mark = Scene.Find<TruckControl>()!.Owner.FindDescendant("LoadMark")!.FindDescendant("Sign")!;
        player.WaitUntil(() => mark.IsActive, 6);
        player.Wait(1.4f);
        player.Look("the bed full: the words that the job is done, no arrow, and the mark over the truck");
        player.Hold(Key.Down, 1.5f);
        player.Wait(3);
        player.Look("backed off: still no arrow, and the truck's mark seen from the cab");
        player.GetOff();
        player.StartWork<WheelLoaderControl>("WheelLoader");
        player.Wait(0.6f);
        player.Look("got in again: the words that the truck is full");
        player.GetOff();
        player.StandAt(Town.BuildingSite.Place(10.5f, -12), heading: 330);
        player.Look("on foot across the site: the arrow beside the pet points at the truck and its mark");
        player.StandAt(Town.BuildingSite.Place(1, -12), heading: 40);
        player.Look("on foot behind the loader: the arrow beside the pet points at the truck");

        var truck = player.StartWork<TruckControl>("DumpTruck");
        player.Wait(1);
        player.Look("the task and the dumpster");
        // Nose first, as a child drives up to the box, and tipped where it stops.
        var bin = truck.Dumpster.Transform;
        player.FollowArrow(until: () => (truck.Transform.Position - bin.Position).Flat.Length() < 4.5f, speed: 3);
        player.Look("at the dumpster, nose first");
        player.Press(Key.Space);
        player.Wait(2.2f);
        player.Look("the rocks hop into the box");
        player.WaitUntil(() => truck.Dumpster.HaveEnter, 15);
        player.Wait(0.4f);
        player.Look("tipped");
        player.GetOff();
        player.StandAt(Town.BuildingSite.Place(-1.6f, -5.5f), heading: 15);
        player.Wait(1);
        player.Look("the rock bay filled again after the pay");

        // Driven straight at the bay off its middle, the bucket slides along the wing into the bay.
        player.StartWork<WheelLoaderControl>("WheelLoader");
        var bay = Scene.Find("Bay")!.Transform;
        player.PutCarAt(bay.PointToWorld(new Vector3(1, 0, -5)), heading: bay.Heading);
        player.Look("the loader driven at the bay off its middle");
        player.Hold(Key.Up, 1.6f);
        player.Look("its bucket sliding along the wing");
        player.Hold(Key.Up, 1.2f);
        player.Look("its bucket in the bay");

        // Driven at the bay 30 degrees off square, the bucket's corner slides along the side wall into the bay.
        player.Hold(Key.Down, 2);
        player.PutCarAt(bay.PointToWorld(new Vector3(0.6f, 0, -5)), heading: bay.Heading - 30);
        player.Look("the loader driven at the bay 30 degrees off square");
        player.Hold(Key.Up, 5);
        player.Look("its bucket in at the rocks, slid along the side wall");

        // Left beside the bay, it follows the arrow round the wing, past the cheek that closes the nook behind it.
        player.Hold(Key.Down, 2);
        player.PutCarAt(Town.BuildingSite.Place(WorksSite.Bay.X + 3.7f, WorksSite.Bay.Y - 0.6f), heading: 223);
        player.Wait(0.5f);
        player.Look("the loader beside the bay, the wing's cheek before its bucket");
        var arrow = player.Machine.Owner.Get<JobPointer>();
        float start = Time.Now;
        player.FollowArrow(until: () => arrow.Shown is { IsFetching: false } || Time.Now - start > 25, speed: 2);
        player.Look("come round the wing into the rocks");

        // A rock left up on the bay's side wall comes down into the bay.
        var rock = Scene.Find("Rock0")!.Get<Body>();
        (rock.Transform.Position, rock.Velocity) = (bay.PointToWorld(new Vector3(1.15f, 0.78f, -0.8f)), Vector3.Zero);
        player.Wait(0.5f);
        player.Look("a rock left up on the bay's side wall");
        player.Wait(2);
        player.Look("the rock come down into the bay");
    }
}
