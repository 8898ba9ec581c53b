using Prindle.Walk;

namespace Prindle.Harness;

/// <summary>Does the work machines' jobs by the keys, beginning with each machine where it is parked.</summary>
public static class WorksPlay
{
    const float Creep = 1.2f, LookAhead = 1.8f, Standing = 0.05f, ToolSeconds = 8, AsideDegrees = 25;

    /// <summary>How long a machine driven on may stand before a child sees that it has run into something.</summary>
    const int BlockedFrames = 30, StuckFrames = 75, BackingFrames = 20;

    const float Blocked = 0.2f;

    /// <summary>How much nearer its target a machine must come to count as getting on.</summary>
    const float Progress = 0.2f;

    extension(Player player)
    {
        /// <summary>Gets into a work machine from beside it, with its sticks out.</summary>
        public T StartWork<T>(string name) where T : MachineControl
        {
            player.StandBeside(name, 1.7f);
            player.GetInto(name);
            if (!player.Walk.InputSet.IsMachineMode)
                player.Press(Key.M);
            return (T)player.Machine;
        }

        public void HoldUntil(Key key, Func<bool> until)
        {
            player.KeyDown(key);
            player.WaitUntil(until, ToolSeconds, $"the tool on {key} to get there");
            player.KeyUp(key);
            player.Step();
        }

        /// <summary>Drives up to the crate ahead and lifts it as high as the shelf.</summary>
        public void LiftGoods(int bay)
        {
            var forklift = (ForkliftControl)player.Machine;
            player.DriveAlong(Lane(bay, -7), Lane(bay, WarehouseSite.GoodsZ - 1.65f), Creep);
            player.HoldUntil(Key.I, () => forklift.ActionValue_1 > 0.7f);
        }

        /// <summary>Carries it over the shelf and sets it down.</summary>
        public void ShelveGoods(int bay)
        {
            player.DriveAlong(Lane(bay, -7), Lane(bay, WarehouseSite.RackZ - 1.85f), Creep);
            player.Hold(Key.K, 2);
        }

        public void BackAwayFromShelf(int bay) => player.DriveAlong(Lane(bay, 7), Lane(bay, -3), 2, backwards: true);

        /// <summary>Pushes into the bay and raises the bucket.</summary>
        public void ScoopRocks()
        {
            var loader = (WheelLoaderControl)player.Machine;
            player.DriveAlong(OnSite(0, -12), OnSite(0, WorksSite.Bay.Y - 2.68f), 1.5f);
            player.HoldUntil(Key.I, () => loader.ActionValue_1 == 1);
        }

        /// <summary>Backs out of the bay and swings round to the right side of the truck's bed, which faces the bay.
        /// </summary>
        public void CarryRocksToTruck()
        {
            var bed = Scene.Find("Bed")!.Transform;
            var (middle, side) = (bed.PointToWorld(new Vector3(0, 0, 1.35f)).Flat, bed.Right.Flat.Direction);
            player.DriveAlong(OnSite(0, 0), OnSite(0, -9), 2, backwards: true);
            player.DriveAlong(middle + side * 9, middle + side * 2.05f, 1.5f);
        }

        /// <summary>Leaves by the side gate, turns up the ring road and backs up to the dumpster.</summary>
        public void HaulToDump()
        {
            var truck = player.Machine.Transform.Position - Town.BuildingSite.Place(0, 0);
            player.DriveThrough(3, OnSite(truck.X + 3, truck.Z), OnSite(17, 0), OnSite(17, 8));
            player.WaitUntil(player.IsStanding);
            player.DriveAlong(Town.Dump.Place(0, -14), Town.Dump.Place(0, -0.05f), 1.6f, backwards: true);
        }

        /// <summary>Steers onto a line and along it until level with its end, and waits to stand.</summary>
        public void DriveAlong(Vector3 from, Vector3 to, float speed, bool backwards = false)
        {
            var (car, body) = (player.Machine.Transform, player.Machine.Owner.Get<Body>());
            var (way, gear) = ((to - from).Direction, backwards ? -1 : 1);
            player.Steer(Keys, until: () => Left() < 0.1f * body.Velocity.Length());
            player.WaitUntil(player.IsStanding);

            float Left() => Vector3.Dot(to - car.Position, way);

            Vector2 Keys()
            {
                var aim = to + way * (LookAhead - Left()) - car.Position;
                float turn = Maths.TurnBetween(Headings.Of(car.Forward * gear), Headings.Of(aim));
                float wanted = Math.Min(speed, Creep / 2 + Left());
                return gear * new Vector2(
                    MathF.Abs(turn) > 2 ? MathF.Sign(turn) : 0, body.Velocity.Length() < wanted ? 1 : 0);
            }
        }

        /// <summary>
        /// Drives at the arrow over the job's next step, as a child does who follows it: it turns towards the arrow
        /// where it stands if that lies well aside, and drives on until it is told to stop or runs into something.
        /// </summary>
        public void FollowArrow(Func<bool> until, float speed = 2, bool backwards = false)
        {
            var pointer = player.Machine.Owner.Get<JobPointer>();
            var (car, body) = (player.Machine.Transform, player.Machine.Owner.Get<Body>());
            int gear = backwards ? -1 : 1, blocked = 0, stuck = 0;
            float nearest = float.PositiveInfinity;
            player.Steer(Keys, until: () => until() || pointer.Shown is null || blocked > BlockedFrames);

            Vector2 Keys()
            {
                var target = pointer.Shown!.Value.Where;
                var way = Headings.Of(target - car.Position);
                float turn = Maths.TurnBetween(Headings.Of(car.Forward * gear), way);
                bool isAside = MathF.Abs(turn) > AsideDegrees;
                blocked = !isAside && body.Velocity.Length() < Blocked ? blocked + 1 : 0;

                // Wriggling against a wall and getting no nearer, a child backs off a little and tries again.
                float distance = (target - car.Position).Flat.Length();
                (stuck, nearest) = stuck < 0 ? (stuck + 1, distance)
                    : distance < nearest - Progress ? (0, distance) : (stuck + 1, nearest);
                if (stuck > StuckFrames)
                    stuck = -BackingFrames;
                if (stuck < 0)
                    return new Vector2(0, -gear);

                // Turning where it stands swings the tail the same way as the nose; rolling backwards, the other way.
                return isAside
                    ? new Vector2(WalkPlay.Beyond(turn, 3), 0)
                    : gear * new Vector2(WalkPlay.Beyond(turn, 3), body.Velocity.Length() < speed ? 1 : 0);
            }
        }

        /// <summary>Presses the action key and waits for the tool to get where it is sent, or to be held up.</summary>
        public void DoTheJob()
        {
            var machine = (WorkCarControl)player.Machine;
            player.Press(Key.Space);
            player.WaitUntil(() => !machine.IsStroking, ToolSeconds, "the tool to get there");
        }

        /// <summary>
        /// Follows the loader's arrow into the bay, scoops, follows it to the truck and tips, as a child does.
        /// </summary>
        public void LoadTheTruck()
        {
            var pointer = player.Machine.Owner.Get<JobPointer>();
            player.FollowArrow(until: () => pointer.Shown is { IsFetching: false }, speed: 2);
            player.Hold(Key.Up, 0.5f);
            player.DoTheJob();
            player.Hold(Key.Down, 1.5f);
            player.FollowArrow(until: () => pointer.Shown is not { IsFetching: false }, speed: 2);
            player.DoTheJob();
            player.Hold(Key.Down, 1.5f);
            player.Wait(1);
        }

        bool IsStanding() => player.Machine.Owner.Get<Body>().Velocity.Length() < Standing;
    }

    static Vector3 Lane(int bay, float z) => Town.Warehouse.Place(WarehouseSite.BayX(bay), z);

    static Vector3 OnSite(float x, float z) => Town.BuildingSite.Place(x, z);
}
