namespace Prindle.Walk;

/// <summary>
/// The next step of each work machine's job, worked out from where its loads lie: what a child is to drive to now.
/// </summary>
static class JobSteps
{
    /// <summary>How far over a load's origin its pointer's point lies: about its top.</summary>
    const float CrateTop = 1, RockTop = 0.3f, BedTop = 0.8f, DumpsterTop = 1.4f;

    /// <summary>
    /// How near the bed's middle the bucket is over the bed, and how high over the bed the arrow then hangs: over the
    /// top of the raised bucket.
    /// </summary>
    const float OverBed = 2.6f, OverBucket = 2.8f;

    /// <summary>
    /// How many rocks make a bucket full enough to lift, how high the arm is that has lifted it, and where over the
    /// lowered bucket, in its own frame, the arrow hangs that shows the button to lift it.
    /// </summary>
    const int FullBucket = 6;

    const float ArmUp = 0.5f;

    static readonly Vector3 BucketTop = new(0, 0.9f, 0.45f);

    /// <summary>A rock lower than this lies on the ground; one this near the bay is still to be shovelled.</summary>
    const float OnGround = 0.45f, BayReach = 5;

    /// <summary>How far apart spilled rocks lie that are scooped together.</summary>
    const float SpillReach = 1.5f;

    /// <summary>
    /// A spilled rock that lies higher than this, caught on something, is out of the bucket's reach, as is one that
    /// lies against a post or a wall: something solid reaches into a ball this wide round it, over the ground.
    /// </summary>
    const float OnTheGround = 0.3f, RoomRound = 0.45f, RoomOver = 0.5f;

    /// <summary>
    /// Out before a place on the shelf, in the place's frame: the arrow hangs over the end of the lane that leads to
    /// it, out before the top shelf, which would hide it from the forklift's high view, and low under the shed's
    /// roof. A forklift that stands under it has its crate over the place.
    /// </summary>
    static readonly Vector3 PlaceFront = new(0, 1.4f, -1.3f);

    /// <summary>
    /// How far to either side of a place's middle, and how far out before it, in its frame, a carried crate is over
    /// the place, so that letting it down sets it there.
    /// </summary>
    const float OverPlaceAside = 0.6f, OverPlaceOut = -0.35f;

    /// <summary>How far before a place's middle, in its frame, a crate's foot is over the shelf.</summary>
    const float OverShelf = -1.3f;

    /// <summary>Where a loader stands to drive into the bay, in the bay's frame, and how far aside it may be.</summary>
    static readonly Vector3 BayMouth = new(0, 0, -4.5f);

    /// <summary>
    /// Out before the bay's mouth, in the bay's frame, far enough off it that the bay fills again once the loader
    /// stands there.
    /// </summary>
    static readonly Vector3 BayOut = new(0, 0, -7);

    const float LaneHalfWidth = 0.6f;

    /// <summary>On the street before the dump, in the dumpster's frame, and how far aside a truck may be.</summary>
    static readonly Vector3 DumpMouth = new(0, 0, -11);

    const float DumpLaneHalfWidth = 1.5f;

    /// <summary>How near the point before the site's gate a truck comes in through the gate.</summary>
    const float GateReach = 4;

    /// <summary>The middle of the truck's bed, in the bed's own frame, whose origin is at the tail.</summary>
    static readonly Vector3 BedMiddle = new(0, 0, 1.35f);

    static readonly Sprite crate = WalkArt.Icon("crate"), rocks = WalkArt.Icon("digger"), bed = WalkArt.Icon("bed");

    /// <summary>
    /// To a crate on the floor while the forks are empty, and to a free place once one is on them. Each is the nearest
    /// when it is chosen, and stays chosen while it can be, so that the arrow does not hop as the forklift turns; but a
    /// crate taken up is the one fetched from then on, whichever the arrow had chosen, so that the arrow goes back to
    /// it if it is set down short. A crate that the forks would take up at the next lift, and one carried too low to
    /// pass over the shelf's edge, has the action key's button over it, as has a place that a crate is carried over.
    /// </summary>
    public static Func<JobStep?> Shelving(
        Transform forklift, ForkCarry carry, IReadOnlyList<Transform> goods, IReadOnlyList<SceneObject> places)
    {
        var control = forklift.Owner.Get<ForkliftControl>();
        Transform? crateChosen = null, placeChosen = null;
        return () =>
        {
            var free = places.Where(place => place.IsActive).Select(place => place.Transform).ToList();
            if (free.Count == 0)
                return null;

            // Goods that have been paid for are done with, though they are still on the forks on the shelf.
            // The forks hold a crate caught off their middle before it has slid far enough on to ride level.
            if (goods.FirstOrDefault(load => load.Owner.Tag != PlaceControl.ShelvedTag
                && (IsOnForks(carry.Forks, load) || carry.Carried == load)) is { } held)
            {
                crateChosen = held;
                if (IsCarriedLow(control, held, free))
                    return new JobStep(held.Position + Vector3.UnitY * CrateTop, crate, IsPress: true);
                placeChosen = Keep(placeChosen, free) ?? Nearest(forklift, free);
                // Over its place the crate is set down by the action key, whose button the arrow then wears.
                var at = placeChosen.PointToLocal(held.Position);
                bool isOver = MathF.Abs(at.X) < OverPlaceAside && at.Z > OverPlaceOut;
                return new JobStep(placeChosen.PointToWorld(PlaceFront), crate, IsPress: isOver);
            }

            // A crate left on the shelf beside the free places, or anywhere else off the floor, is fetched again
            // once it stands fast there, so that the job never ends with goods that the arrow has forgotten.
            var loose = goods.Where(load => load.Owner.Tag != PlaceControl.ShelvedTag
                && (load.Position.Y < WarehouseSite.ShelfHeight / 2 || IsSetDown(load))).ToList();
            crateChosen = Keep(crateChosen, loose) ?? (loose.Count > 0 ? Nearest(forklift, loose) : null);
            return crateChosen is null
                ? null
                : new JobStep(crateChosen.Position + Vector3.UnitY * CrateTop, crate, IsFetching: true,
                    IsPress: carry.IsAtHand(crateChosen));
        };
    }

    /// <summary>
    /// Whether a crate on the forks is too low to pass over the shelf's edge, and is not being lifted or set down by
    /// the action key, nor stands over the shelf already.
    /// </summary>
    static bool IsCarriedLow(ForkliftControl control, Transform crate, List<Transform> free) =>
        control.ActionValue_1 < ForkliftControl.ClearsShelf && !control.IsStroking && !control.IsOnShelf
        && !free.Exists(place => place.PointToLocal(crate.Position).Z > OverShelf);

    /// <summary>
    /// To the rocks in the bay while the bucket is empty, and to the truck's bed once it holds more than lie spilled
    /// about. A loader that is not lined up with the bay's mouth is first led out in front of it, from where it drives
    /// straight in. Rocks spilled on the site come first once the bay is as good as empty, or when they lie nearer
    /// than the bay; those that went over the bay's walls lie against them, out of the bucket's reach, and wait for
    /// the bay to fill again, so that the arrow never points into a bay that looks empty. Then,
    /// while the bed holds less than fills the dumpster, the loader is led out before the bay, where the bay fills
    /// again, so that a load that loses a rock or two on the way still pays.
    /// </summary>
    public static Func<JobStep?> Loading(
        WheelLoaderControl control, Transform bucket, IReadOnlyList<Transform> allStones, Transform bay,
        Vector2 bayInside, Transform truckBed, Rect site, IReadOnlyList<Transform> chuteLoad)
    {
        var loader = control.Transform;
        // Filled afresh each frame: the arrow asks every frame while the loader is driven, and allocates nothing.
        List<Transform> stones = [], carried = [], left = [], spilled = [], heap = [];
        List<Collider> found = [];
        BedCatch? catcher = null;
        return () =>
        {
            Sort(allStones, bucket, bay, bayInside, site, stones, carried, left, spilled);
            for (int i = spilled.Count - 1; i >= 0; i--)
            {
                if (!IsInReach(spilled[i], control.Owner, found))
                    spilled.RemoveAt(i);
            }

            catcher ??= truckBed.Owner.FindAbove<BedCatch>();
            // What the rock chute poured into the bed counts as much as what was shovelled.
            bool isFull = catcher?.IsFull
                ?? CountInBed(truckBed, stones) + CountInBed(truckBed, chuteLoad) >= DumpsterControl.FullLoad;
            // Once the bed holds the dumpster's load the loader's job is done: the truck's mark calls the child on.
            if (isFull && carried.Count == 0)
                return null;

            // A rock or two left in the bucket after a load tipped on the ground does not send it on to the bed.
            bool isBayDone = left.Count <= RockPen.FewLeft;
            bool isDown = control.ActionValue_1 < ArmUp;
            // A bucket that the action key is lifting is already on its way to the bed.
            bool isLifting = !isDown || control.SpecialActionMode;
            // A bucket let down on a few rocks is pushed on into the rest until it is full, and then lifted where it
            // stands: the arrow over it shows the action key's button.
            if (carried.Count > 0 && carried.Count >= spilled.Count && !isLifting)
            {
                if (carried.Count >= FullBucket || isBayDone && spilled.Count == 0)
                    return new JobStep(bucket.PointToWorld(BucketTop), null, IsPress: true);
            }
            else if (carried.Count > 0 && isLifting)
            {
                // Over the bed the raised bucket would hide the arrow, which then hangs over the bucket, showing the
                // button that tips it.
                var middle = truckBed.PointToWorld(BedMiddle);
                bool isOver = (bucket.Position - middle).Flat.Length() < OverBed;
                return new JobStep(middle + Vector3.UnitY * (isOver ? OverBucket : BedTop), bed, IsPress: isOver);
            }

            // A bucket lifted empty, or emptied on the way, comes down only when the child asks: the arrow over it
            // shows the button that lets it down, and the bucket said it was empty as it went up. Raised with any
            // rocks in it, it is taken to the bed.
            if (!isDown && control.SpecialActionMode)
                return new JobStep(bucket.PointToWorld(BucketTop), null, IsPress: true);

            bool isShort = !isFull;
            if (spilled.Count > 0 && (isBayDone
                || Distance(loader, NearestRock(loader, spilled)) < Distance(loader, bay) - BayReach))
            {
                var first = NearestRock(loader, spilled);
                heap.Clear();
                foreach (var stone in spilled)
                {
                    if (Distance(stone, first) < SpillReach)
                        heap.Add(stone);
                }

                return new JobStep(Middle(heap) + Vector3.UnitY * RockTop, rocks, IsFetching: true);
            }

            if (isBayDone)
            {
                return isShort
                    ? new JobStep(bay.PointToWorld(BayOut) + Vector3.UnitY * RockTop, rocks, IsFetching: true)
                    : null;
            }

            var inBay = bay.PointToLocal(loader.Position);
            bool isLinedUp = MathF.Abs(inBay.X) < LaneHalfWidth && inBay.Z < 0;
            var target = isLinedUp ? Middle(left) : bay.PointToWorld(BayMouth);
            return new JobStep(target + Vector3.UnitY * RockTop, rocks, IsFetching: true);
        };
    }

    /// <summary>
    /// Sorts the rocks in play (spare ones wait, inactive, to fill the bay again) into those in the bucket, and those
    /// lying on the site's ground: still in or at the bay, or spilled away from it. Those that lie about the bay's
    /// walls outside are neither.
    /// </summary>
    static void Sort(
        IReadOnlyList<Transform> allStones, Transform bucket, Transform bay, Vector2 bayInside, Rect site,
        List<Transform> stones, List<Transform> carried, List<Transform> left, List<Transform> spilled)
    {
        stones.Clear();
        carried.Clear();
        left.Clear();
        spilled.Clear();
        for (int i = 0; i < allStones.Count; i++)
        {
            var stone = allStones[i];
            if (!stone.Owner.IsActive)
                continue;

            stones.Add(stone);
            if (BucketLoad.Carries(bucket, stone))
                carried.Add(stone);
            else if (RockPen.IsAtBay(bay, bayInside, stone.Position))
                left.Add(stone);
            else if (stone.Position.Y < OnGround && site.Contains(stone.Position.XZ)
                && (stone.Position - bay.Position).Flat.Length() > BayReach)
                spilled.Add(stone);
        }
    }

    /// <summary>
    /// Whether a spilled rock lies where the bucket can get under it: on the ground, with nothing solid but other
    /// rocks and the loader itself beside it.
    /// </summary>
    static bool IsInReach(Transform stone, SceneObject loader, List<Collider> found)
    {
        if (stone.Position.Y > OnTheGround)
            return false;

        var over = stone.Position with { Y = RoomOver };
        if (!Physics.FindInSphere(over, RoomRound, found, solidOnly: true, except: loader))
            return true;

        return found.TrueForAll(collider =>
            collider.Owner.Name.StartsWith(DumpsterControl.RockName, StringComparison.Ordinal));
    }

    /// <summary>The nearest of some rocks, the first of those as near, found without allocating.</summary>
    static Transform NearestRock(Transform from, List<Transform> among)
    {
        var (nearest, least) = (among[0], float.MaxValue);
        foreach (var one in among)
        {
            float distance = (one.Position - from.Position).Flat.LengthSquared();
            if (distance < least)
                (nearest, least) = (one, distance);
        }

        return nearest;
    }

    static int CountInBed(Transform bed, IReadOnlyList<Transform> stones)
    {
        int count = 0;
        for (int i = 0; i < stones.Count; i++)
            count += stones[i].Owner.IsActive && IsInBed(bed, stones[i]) ? 1 : 0;

        return count;
    }

    static Vector3 Middle(List<Transform> stones)
    {
        var sum = Vector3.Zero;
        foreach (var stone in stones)
            sum += stone.Position;

        return sum / stones.Count;
    }

    /// <summary>
    /// While its bed holds less than the dumpster wants, to the rock chute, in through the site's gate from the street.
    /// Once loaded, out through the gate while the truck is still on the site, then to the street before the dump, and
    /// from there, once it is lined up with the dumpster or near it from any side, to the dumpster, which pins itself
    /// on the map, until it has been filled. A load stays a load until the bed is empty, so that rocks tipping out at
    /// the dumpster or lost on the way do not send the truck back.
    /// </summary>
    public static Func<JobStep?> Hauling(TruckControl truck, Rect site, Vector3 gate, RockChute chute)
    {
        var (car, dumpster) = (truck.Transform, truck.Dumpster);
        var bin = dumpster.Transform;
        bool isLoaded = false;
        return () =>
        {
            if (dumpster.HaveEnter)
                return null;

            int load = truck.RocksInBed();
            // Under the chute it waits for all that the chute pours.
            isLoaded = isLoaded ? load > 0
                : load >= truck.Wanted && !chute.IsOverBed || load >= truck.Wanted + RockChute.Spare;
            bool isOnSite = site.Contains(car.Position.XZ);
            if (!isLoaded)
            {
                return isOnSite || (car.Position - gate).Flat.Length() < GateReach
                    ? new JobStep(chute.Target, rocks, IsFetching: true)
                    : new JobStep(gate, rocks, IsFetching: true);
            }

            var inFront = bin.PointToLocal(car.Position);
            bool isLinedUp = MathF.Abs(inFront.X) < DumpLaneHalfWidth && inFront.Z < 0
                || inFront.Flat.Length() < DumpsterControl.Reach;
            return isOnSite ? new JobStep(gate, null)
                : !isLinedUp ? new JobStep(bin.PointToWorld(DumpMouth), null)
                : new JobStep(bin.Position + Vector3.UnitY * DumpsterTop, null);
        };
    }

    /// <summary>
    /// Whether a crate is far enough on for the forks to carry it level: its middle over the inner two thirds of the
    /// tines, and at most a little above or below them.
    /// </summary>
    static bool IsOnForks(Transform forks, Transform crate)
    {
        var at = forks.PointToLocal(crate.Position);
        return MathF.Abs(at.X) < 0.4f && at.Z is > 0.3f and < 1 && at.Y is > -0.4f and < 0.3f;
    }

    static bool IsSetDown(Transform crate) => crate.Owner.Get<Body>().Frozen != Freedoms.None;

    static bool IsInBed(Transform bed, Transform stone)
    {
        var at = bed.PointToLocal(stone.Position);
        return MathF.Abs(at.X) < 1 && at.Z is > -0.2f and < 2.9f && at.Y > -0.3f;
    }

    static Transform? Keep(Transform? chosen, List<Transform> among) => among.Contains(chosen!) ? chosen : null;

    static float Distance(Transform from, Transform to) => (to.Position - from.Position).Flat.Length();

    static Transform Nearest(Transform from, List<Transform> among) =>
        among.MinBy(one => (one.Position - from.Position).Flat.LengthSquared())!;
}
