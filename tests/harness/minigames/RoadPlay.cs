using Prindle.App;
using Prindle.MiniGames.RoadCrossing;

namespace Prindle.Harness;

/// <summary>A careful child at the roadside: it looks at the next row, and hops when that is safe.</summary>
public static class RoadPlay
{
    const float HopSeconds = 0.36f, SafeSeconds = 0.8f, Margin = 0.1f;

    static RCGGameController Run => RCGGameController.Instance!;

    static Vector3 Place => Run.Hopper!.Transform.Position;

    extension(Player player)
    {
        /// <summary>From the menu into a run, and past the panel that it starts with.</summary>
        public RCGGameController StartRoadRun()
        {
            player.Tap("Hud/Play");
            player.WaitForScene(RoadScene.Name);
            player.Tap("Pause/Panel/Buttons/Play");
            return Run;
        }

        /// <summary>One hop by its key, to the landing or to a mishap.</summary>
        public void HopBy(Key key)
        {
            player.Press(key);
            player.WaitUntil(() => Run.Hopper is not { isMoving: true });
            player.Step();
        }

        /// <summary>Crosses to a row, unless it comes to grief or to the finish first.</summary>
        public void CrossTo(int row)
        {
            while (Run.Hopper is { isVictorious: false } && MathF.Round(Place.X) < row)
            {
                if (NextHop() is { } key)
                    player.HopBy(key);
                else
                    player.Step();
            }
        }

        /// <summary>Steps in front of the next vehicle on the row ahead, and waits for the bump.</summary>
        public void StepIntoTraffic()
        {
            var ahead = Place + Vector3.UnitX;
            player.WaitUntil(() => Arrives("Vehicle", ahead));
            player.Press(Key.Up);
            player.WaitUntil(() => Run.Hopper is null);
        }

        /// <summary>
        /// Back to the road's menu, by a result's Menu button or the pause panel's cross, and on to the hub.
        /// </summary>
        public void LeaveRoadGame(string panel = "GameOver")
        {
            player.Tap(panel == "Pause" ? "Pause/Panel/Close" : $"{panel}/Panel/Buttons/Menu");
            player.WaitForScene(SceneNames.RoadCrossingMenu);
            player.Tap("Hud/Exit");
            player.WaitForScene(SceneNames.Hub);
        }
    }

    static Key? NextHop()
    {
        var ahead = Vector3.Round(Place + Vector3.UnitX);
        if (IsSafe(ahead))
            return Key.Up;
        if (On(Place, "Vehicle").Any() && !IsSafe(Place) && IsSafe(Place - Vector3.UnitX))
            return Key.Down;

        // What stands still has to be walked round, and a rider makes for the middle before the bridge comes.
        bool isFixed = !On(ahead, "Traffic").Any();
        bool drifts = Run.Hopper!.attachedToObject is not null && Math.Abs(Place.Z) > 2.5f;
        float goal = !isFixed ? 0 : Enumerable.Range(-Rows.LastSquare, 2 * Rows.LastSquare + 1)
            .Where(z => IsSafe(ahead with { Z = z })).MinBy(z => Math.Abs(z - Place.Z) + 0.1f * Math.Abs(z));
        int side = Math.Sign(goal - Place.Z);
        bool wantsToMove = isFixed || drifts || Math.Abs(Place.Z) > 1.5f;
        return wantsToMove && IsSafe(Place + side * Vector3.UnitZ) ? side > 0 ? Key.Left : Key.Right : null;
    }

    static bool IsSafe(Vector3 square)
    {
        if (On(square, "Water").Any())
            return Arrives("Seat", square);

        // Among trees there may be no room to step aside for a lily pad.
        if (On(square, "Obstacle").Any() && On(square + Vector3.UnitX, "Pads").Any() && !IsSafe(square + Vector3.UnitX))
            return false;

        return !On(square, "Obstacle").Any(obstacle => obstacle.Get<ContactBlock>().Covers(square))
            && On(square, "Vehicle").All(vehicle =>
            {
                float now = ZOf(vehicle, 0), later = ZOf(vehicle, SafeSeconds);
                float reach = vehicle.Get<ContactBlock>().Along + Margin;
                return square.Z < Math.Min(now, later) - reach || square.Z > Math.Max(now, later) + reach;
            });
    }

    static bool Arrives(string name, Vector3 square) =>
        On(square, name).Any(thing => Math.Abs(ZOf(thing, HopSeconds) - square.Z) < 0.5f);

    static IEnumerable<SceneObject> On(Vector3 square, string name) => Scene.Roots
        .Where(lane => lane is { Name: "Lane", IsActive: true }).SelectMany(lane => lane.Children)
        .Where(row => Math.Abs(row.Transform.Position.X - square.X) < 0.5f)
        .SelectMany(row => row.SelfAndDescendants()).Where(thing => thing.Name == name && thing.IsActiveInScene);

    static float ZOf(SceneObject thing, float seconds) =>
        thing.Transform.Position.Z + seconds * (thing.FindAbove<Traffic>()?.Velocity ?? 0);
}
