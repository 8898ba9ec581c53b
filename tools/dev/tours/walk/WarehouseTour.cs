using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

/// <summary>Shelves every crate as a child would, by the arrow over each step's target, the arrows and the action key.
/// </summary>
sealed class WarehouseTour : Tour
{
    public override string Name => "walk-warehouse";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Walk, setup);

    protected override void Play(Player player)
    {
        player.Tap(Screen.Centre);
        player.StandAt(Town.Warehouse.Place(1, -8), heading: 172);
        player.Look("the warehouse");
        player.StandAt(Town.Warehouse.Place(-0.4f, -2), heading: 32);
        player.Look("the forklift");
        var forklift = player.StartWork<ForkliftControl>("Forklift");
        var pointer = forklift.Owner.Get<JobPointer>();
        player.Wait(1);
        player.Look("the task and the crate to fetch");

        // Driven up the next lane past the crate to fetch, the view slides over to show it clear of the buttons.
        float lane = WarehouseSite.BayX(1);
        float beside = lane - 1.9f;
        player.DriveAlong(Town.Warehouse.Place(beside, -5), Town.Warehouse.Place(beside, WarehouseSite.GoodsZ), 1.2f);
        player.Wait(2.5f);
        player.Look("driven up beside the crate to fetch, which is seen clear of the buttons");
        player.DriveAlong(Town.Warehouse.Place(beside, 0), Town.Warehouse.Place(beside, -5), 1.2f, backwards: true);

        // A child backs out onto the pavement with the first crate and sets it down there: it hops back onto its spot.
        player.LiftGoods(1);
        player.DriveAlong(Town.Warehouse.Place(lane, 0), Town.Warehouse.Place(lane, -11), 2, backwards: true);
        player.Look("crate 1 carried out onto the pavement");
        player.HoldUntil(Key.K, () => forklift.ActionValue_1 == 0);
        player.Hold(Key.Down, 1.5f);
        player.Wait(0.5f);
        player.Look("crate 1 hopped back onto its spot from the pavement");
        var places = Enumerable.Range(0, WarehouseSite.Bays).Select(bay => Scene.Find($"Place{bay}")!.Transform)
            .ToList();
        for (int shelved = 1; shelved <= WarehouseSite.Bays; shelved++)
        {
            var crate = pointer.Shown!.Value.Where;
            player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 1.2f);
            player.Look($"crate {shelved} on the forks, the arrow over it showing the lift button");
            player.DoTheJob();
            player.Look($"crate {shelved} lifted, and the place to take it");
            if (shelved == 1)
            {
                // A child backs off hard and throws it into forward: the crate keeps on the forks.
                player.Hold(Key.Down, 1.2f);
                player.Hold(Key.Up, 0.6f);
                player.Hold(Key.Down, 0.6f);
                player.Wait(0.5f);
                player.Look("crate 1 still on the forks after a sudden stop and reverse");
            }

            var goods = Enumerable.Range(0, WarehouseSite.Bays).Select(bay => Scene.Find($"Goods{bay}")!.Transform)
                .MinBy(load => Vector3.Distance(load.Position, crate))!;
            // The second crate is set down on the floor short of the shelf, as a child does who stops too soon.
            float short_ = shelved == 2 ? 1.3f : 0;
            player.FollowArrow(until: () => places.Any(place => place.PointToLocal(goods.Position) is var at
                && MathF.Abs(at.X) < 0.6f && at.Z > -0.35f - short_), speed: 1.2f);
            if (shelved != 2)
                player.Look($"crate {shelved} over its place, the arrow showing the button that sets it down");
            player.DoTheJob();
            if (shelved == 2)
            {
                player.Wait(0.3f);
                player.Look("crate 2 set down short of the shelf");
            }

            player.Wait(1);
            player.Look($"crate {shelved} set down, and paid");
            player.Hold(Key.Down, 2);
            if (pointer.Shown is null)
                break;
            player.Look($"crate {shelved} on the shelf, and the next crate's arrow");
            if (shelved == 1)
            {
                player.Hold(Key.Left, 1.2f);
                player.Wait(0.5f);
                player.Look("swung round towards the next crate, the forklift clear of the buttons");
            }
        }

        player.Wait(3);
        player.Look($"every crate on the shelf after {Time.Now:F0} s, and the words that the job is done");
        player.Wait(3);

        // Turned round before the rack, the view swings round the forklift rather than down into its roof.
        player.Hold(Key.Down, 0.6f);
        player.Hold(Key.Left, 1.7f);
        player.Wait(1);
        player.Look("turned along the rack under the eaves, seen from well back");
        player.Hold(Key.Left, 1.7f);
        player.Wait(1);
        player.Look("turned away from the rack, seen from well back");
        player.Hold(Key.Right, 1.7f);
        player.Wait(1);
        player.Look("turned back along the rack the other way, seen from well back");

        player.GetOff();
        player.Wait(1);
        player.StartWork<ForkliftControl>("Forklift");
        player.Wait(0.5f);
        player.Look("got back in with every crate shelved: the words say the job is done");
    }
}
