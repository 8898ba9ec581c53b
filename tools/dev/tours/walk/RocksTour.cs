using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

/// <summary>
/// Loads the truck and tips its load into the dumpster, following the arrow over each step's target, and comes back
/// to the rock bay, which has been filled again; then drives the loader at the bay off its middle, and at a slant.
/// </summary>
sealed class RocksTour : Tour
{
    /// <summary>Enough in the bed that the box fills even if a rock or two bounce off on the way.</summary>
    const int FullLoad = 14;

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
        player.Hold(Key.Down, 1.5f);
        // The arrow leads back into the bay until it is empty, and the bay fills again once the loader has left it.
        var pen = loader.Owner.Get<RockPen>();
        var bed = Scene.Find("Bed")!.Transform;
        bool isSeen = false;
        for (int load = 0; load < 5 && (!isSeen || RocksIn(bed) < FullLoad); load++)
        {
            player.FollowArrow(until: () => pointer.Shown is { IsFetching: false } || pen.Refills > 0, speed: 2);
            LookAtRefill();
            player.LoadTheTruck();
            LookAtRefill();
        }

        if (!isSeen)
            throw new PlayException("The rock bay was not filled again once the loader had emptied it.");
        player.GetOff();

        static int RocksIn(Transform bed) => Scene.FindAll<Body>()
            .Where(body => body.Owner.Name.StartsWith(DumpsterControl.RockName, StringComparison.Ordinal))
            .Select(body => bed.PointToLocal(body.Transform.Position))
            .Count(at => MathF.Abs(at.X) < 1 && at.Z is > -0.2f and < 2.9f && at.Y > -0.3f);

        void LookAtRefill()
        {
            if (isSeen || pen.Refills == 0)
                return;

            isSeen = true;
            player.Look("the rock bay filled again, with the truck's load still in its bed");
        }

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
