using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

/// <summary>
/// The dump truck taken first, with its bed empty, facing the side gate: its arrow leads to the rock chute, which
/// fills it, and then out to the dumpster, where the load is tipped nose first and leaps into the box, and the job's
/// end is told. Then the map and the compass, with the view from the side.
/// </summary>
sealed class DumpTour : Tour
{
    public override string Name => "walk-dump";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        player.Tap(Screen.Centre);
        var truck = player.StartWork<TruckControl>("DumpTruck");
        var pointer = truck.Owner.Get<JobPointer>();
        player.Wait(1);
        player.Look("the task, facing the gate, and the arrow over the chute");
        player.Press(Key.M);
        player.Wait(1);
        player.Look("driving, the same view ahead");
        player.Press(Key.M);
        var chute = Scene.Find("RockChute")!.Get<RockChute>();
        player.FollowArrow(until: () => chute.IsOverBed, speed: 2);
        player.Wait(0.5f);
        player.Look("under the chute, the rocks pouring");
        player.WaitUntil(() => pointer.Shown is { IsFetching: false }, 5);
        player.Wait(0.6f);
        player.Look("loaded, the arrow leads on");
        var bin = truck.Dumpster.Transform;
        player.FollowArrow(until: () => Vector3.Distance(bin.Position, pointer.Shown!.Value.Where) < 2, speed: 3);
        player.Look("the arrow over the box");
        player.FollowArrow(until: () => (truck.Transform.Position - bin.Position).Flat.Length() < 4.5f, speed: 1.5f);
        player.Press(Key.Space);
        player.Wait(1.2f);
        player.Look("the stones leap from the bed into the box");
        player.WaitUntil(() => truck.Dumpster.HaveEnter, 15);
        player.Wait(0.4f);
        player.Look("tipped and paid");
        player.Wait(5.8f);
        player.Look("the words that the job is done");
        player.GetOff();
        player.StandAt(Town.BuildingSite.Place(3, -3), heading: 80);
        player.Look("the chute from the site");
        player.TakeOver("Helicopter");
        player.Wait(1.5f);
        player.Look("seen from the side, the map's fan and the compass's arrow");
    }
}
