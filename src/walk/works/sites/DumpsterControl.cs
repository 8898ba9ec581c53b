namespace Prindle.Walk;

/// <summary>
/// Counts the rocks that fall into the dumpster, and pays once for a full load. Only what comes into its inside counts,
/// not what lies against its walls, so rocks count where a child sees them land. It takes a load from any side: from a
/// truck that tips beside it or nose first, with its tail away from it, the rocks leap out of the rising bed one after
/// another in arcs that are seen to land inside; from one backed up to it, each rock that slides off the tail is
/// thrown the rest of the way in. No stone is first seen lying on the ground away from it, and one tipped out on the
/// ground farther off stays there. One that landed inside and bounced out over the rim hops back in, after the box has
/// paid too, so that none is left lying beside a box that has been paid for.
/// </summary>
public sealed class DumpsterControl : Component, ITriggerListener
{
    public const string RockName = "Rock";

    /// <summary>How many rocks fill it: it pays once, for the first full load.</summary>
    public const int FullLoad = 10;

    const int Coins = 150;
    const float DustSize = 0.5f;

    /// <summary>
    /// How near its middle a truck's load is taken: as far as the tail of a truck that has driven nose first into its
    /// front tips it.
    /// </summary>
    public const float Reach = 7.5f;

    /// <summary>
    /// How near its middle the middle of a tipped bed is for the load to leap in: a bed that lies beside the box or
    /// before its front, nose first, as far as the tail reaches in <see cref="Reach"/>.
    /// </summary>
    const float BedReach = 7.5f;

    /// <summary>
    /// How far off its floor's edges the bed's tail may be, and its load still slide in over the tail by itself.
    /// </summary>
    const float TailOver = 1.2f;

    /// <summary>
    /// How long after it has paid the job is said to be done, in seconds: once its coins, read for a little under four
    /// seconds and then a second and more on the way, have all landed on the counter, so that none crosses the words.
    /// </summary>
    const float DoneAfterSeconds = 5.5f;

    /// <summary>How long a hop takes, in seconds: it goes high enough to clear a truck's cab on the way.</summary>
    const float HopSeconds = 1.4f;

    /// <summary>
    /// How many seconds a rock thrown from the bed flies for each unit of its way, with the least and the most: one
    /// thrown from the bed over the cab goes high enough to clear the bed's front, rising as it tips, and the cab. One
    /// that leaps out of the bed takes long enough to rise steeply over the bed's side beside it; one slid off the
    /// tail is over the box's rim already.
    /// </summary>
    const float ThrowSecondsPerUnit = 0.28f, ShortestLeap = 1.2f, ShortestThrow = 0.5f, LongestThrow = 2;

    /// <summary>How high over the bed's floor a rock leaps from: clear of its front and its sides.</summary>
    const float OverBedSides = 1.05f;

    /// <summary>How long a rock flies that slid off a tail facing away from the box, under the raised bed.</summary>
    const float OverBedThrow = 2.8f;

    /// <summary>
    /// How soon after one rock leaps from the bed the next does, so that the load pours rather than bursts, yet is
    /// out before the bed is steep enough for it to slide.
    /// </summary>
    const float PourSeconds = 0.03f;

    /// <summary>Where a hop lands, over its floor, and how far apart the rocks land round its middle.</summary>
    const float LandingHeight = 0.3f, LandingSpread = 0.5f;

    static readonly Sound thud = Sound.Named("walk/rock");

    /// <summary>Rocks seen to land inside it, or thrown in by it, since they last lay in the truck's bed.</summary>
    readonly HashSet<Body> landed = [];

    /// <summary>For each rock, whether it lay in the bed in the last frame, and until when it flies as thrown.
    /// </summary>
    bool[] wasInBed = [];

    float[] flyingUntil = [];
    float pouredAt = float.NegativeInfinity;
    TruckControl? truck;

    /// <summary>The trigger on its object.</summary>
    public required Collider Inside { get; init; }

    /// <summary>Pins it on the map while it is active.</summary>
    public required SceneObject Marker { get; init; }

    public int RockNumber { get; private set; }

    public bool HaveEnter { get; private set; }

    /// <summary>The rocks that it may take; set once the site has made them.</summary>
    public IReadOnlyList<Body> Rocks { get; set; } = [];

    /// <summary>Half its floor, across and along, in its own frame: a rock within it is in already.</summary>
    public required Vector2 HalfFloor { get; init; }

    public void ShowOnMap(bool isGoal) => Marker.IsActive = isGoal;

    /// <summary>Tells the child that the stones are in the box.</summary>
    public static void SayDone() => SpawnManager.Instance?.ShowTask(Terms.Get("Walk.Task.TruckDone"));

    /// <summary>Says so to the child still in the truck or on foot, not to one who has gone on to another machine.
    /// </summary>
    static void SayDoneUnlessAway()
    {
        if (UIWalkScene.Instance?.InputSet.controller is null or TruckControl)
            SayDone();
    }

    protected override void OnFrame()
    {
        truck ??= Scene.Find<TruckControl>();
        if (wasInBed.Length != Rocks.Count)
            (wasInBed, flyingUntil) = (new bool[Rocks.Count], new float[Rocks.Count]);
        bool isTipped = truck is not null && truck.ActionValue_1 > TruckControl.BedDown;
        bool isLeaping = isTipped && IsFacingAway(truck!);
        // Of the rocks still in a bed tipped away from the box, the one nearest the box leaps first, so that none is
        // thrown through the rest of the load.
        int nextToLeap = -1;
        float nearest = float.MaxValue;
        for (int i = 0; i < Rocks.Count; i++)
        {
            var rock = Rocks[i];
            bool isHeld = rock.Owner.IsActive && truck is not null && truck.Holds(rock.Transform);
            bool isFlying = Time.Now < flyingUntil[i];
            bool hasLeft = wasInBed[i] && !isHeld && !isFlying;
            wasInBed[i] = isHeld;
            bool isInBed = isHeld && !isFlying;
            if (isInBed)
                landed.Remove(rock);
            if (!rock.Owner.IsActive)
                continue;

            var at = Transform.PointToLocal(rock.Transform.Position);
            bool isOutside = MathF.Abs(at.X) > HalfFloor.X || MathF.Abs(at.Z) > HalfFloor.Y;
            if (isInBed && isLeaping)
            {
                if (at.Flat.Length() < nearest)
                    (nextToLeap, nearest) = (i, at.Flat.Length());
            }
            else if (hasLeft && isTipped && isOutside && at.Flat.Length() < Reach + TruckControl.BedLength / 2)
            {
                // Slid off a tail that faces away, it goes up steeply enough to clear the raised bed over it.
                Throw(rock, i, at, isLeaping ? OverBedThrow : ShortestThrow);
            }
            else if (isOutside && landed.Contains(rock) && at.Flat.Length() < Reach && at.Y < RockHop.OnGround
                && RockHop.IsResting(rock))
            {
                Hop(rock, i, HopSeconds);
            }
        }

        if (nextToLeap >= 0 && Time.Now - pouredAt >= PourSeconds)
        {
            pouredAt = Time.Now;
            var rock = Rocks[nextToLeap];
            // It springs up over the bed's front and sides first, with the puff, so that they do not catch it.
            var inBed = truck!.Bed.PointToLocal(rock.Transform.Position);
            rock.Transform.Position = truck.Bed.PointToWorld(inBed with { Y = MathF.Max(inBed.Y, OverBedSides) });
            Throw(rock, nextToLeap, Transform.PointToLocal(rock.Transform.Position), ShortestLeap);
        }
    }

    /// <summary>
    /// Whether a truck's bed lies near enough for its load to be taken, but with its tail off the box, so that what
    /// slid out over the tail would land on the ground.
    /// </summary>
    bool IsFacingAway(TruckControl tipper)
    {
        var tail = Transform.PointToLocal(tipper.Bed.Position);
        bool isTailOver = MathF.Abs(tail.X) < HalfFloor.X + TailOver && MathF.Abs(tail.Z) < HalfFloor.Y + TailOver;
        return !isTailOver && (tipper.BedMiddle - Transform.Position).Flat.Length() < BedReach;
    }

    /// <summary>Throws a rock from the bed into the box, higher the farther it has to go.</summary>
    void Throw(Body rock, int number, Vector3 at, float shortest)
    {
        float seconds = Math.Clamp(at.Flat.Length() * ThrowSecondsPerUnit, shortest, Math.Max(shortest, LongestThrow));
        flyingUntil[number] = Time.Now + seconds;
        Hop(rock, number, seconds);
    }

    /// <summary>Throws a rock so that it lands in the box after a hop, each on its own spot round the middle.</summary>
    void Hop(Body rock, int number, float seconds)
    {
        var spread = RockHop.Spread(number) * LandingSpread;
        RockHop.Toss(rock, Transform.PointToWorld(new Vector3(spread.X, LandingHeight, spread.Y)), seconds);
        landed.Add(rock);
    }

    public void OnTriggerBegan(Collider other)
    {
        if (HaveEnter || !other.Owner.Name.Contains(RockName, StringComparison.Ordinal))
            return;

        Audio.Play(thud);
        Effects.Puff.PlayAt(other.Transform.Position, DustSize, Palette.Cream);
        if (other.Owner.Find<Body>() is { } rock)
            landed.Add(rock);
        if (++RockNumber < FullLoad)
            return;

        (HaveEnter, Inside.Enabled) = (true, false);
        Wages.Pay(Coins, Transform.Position);
        After(DoneAfterSeconds, SayDoneUnlessAway);
    }
}
