namespace Prindle.Walk;

/// <summary>
/// Forgives the loader's aim: a rock tipped near the dump truck's bed, that comes to rest on the ground beside the
/// truck, hops into the bed, as the dumpster takes a load from any side. A rock spilled elsewhere on the site is told
/// with a word rising from it, and waits there to be scooped again. A load that lands in the bed is heard and seen
/// landing, with a puff, and once it lies still, with how many of the dumpster's rocks the bed now holds, since the
/// bed's sides hide it from the loader's cab and nothing is paid until the dumpster has them. Only rocks that lie still
/// down in the bed count: not those still in the bucket over it, nor those on its lip. Once the bed holds the
/// dumpster's load the loader's job is done, and is said to be, with a cheer; the truck then wears a mark that calls
/// the child over to drive it to the dump.
/// </summary>
public sealed class BedCatch : Component
{
    /// <summary>How near the middle of the bed a resting rock hops in: beside the truck, or before its cab or its tail.
    /// </summary>
    public const float Reach = 4.6f;

    /// <summary>A rock higher than this over the ground has been lifted.</summary>
    const float Lifted = 0.6f;

    /// <summary>How near the bay a rock lies that has not been scooped at all.</summary>
    const float BayReach = 5;

    /// <summary>How long a hop takes, in seconds, and where in the bed, over its floor, the rocks land.</summary>
    const float HopSeconds = 1.1f, LandingHeight = 0.45f, LandingSpread = 0.45f;

    /// <summary>How long a miss is told before another miss is told again.</summary>
    const float MissSeconds = 2.5f;

    const float DustSize = 0.5f;

    /// <summary>
    /// How soon one landing is heard after another, how long the load lies still before the bed's count is told, how
    /// long that shows, and how high over the bed.
    /// </summary>
    const float ThudSeconds = 0.25f, SettleSeconds = 0.6f, CountSeconds = 1.8f, CountOver = 1.4f;

    /// <summary>
    /// How high over the bed the count is tried in turn; and, in the window's units, how far to either side of its
    /// point it reaches, with the room that the next counts take beside it, how far up it rises from there, and how
    /// far it keeps off the controls and the window's edges.
    /// </summary>
    static readonly float[] countHeights = [CountOver, 0.9f, 0.5f, 2, 2.6f, 0.1f];

    const float CountHalfWidth = 150, CountRise = 190, CountClear = 8;

    static readonly Vector2[] countCorners =
    [
        new(-CountHalfWidth, 0), new(CountHalfWidth, 0), new(-CountHalfWidth, -CountRise),
        new(CountHalfWidth, -CountRise),
    ];

    /// <summary>The middle of the bed, in the bed's own frame, whose origin is at the tail.</summary>
    public static readonly Vector3 BedMiddle = new(0, 0, 1.35f);

    /// <summary>How high over the bed's floor a rock lies that is seen down in it, below its sides' top.</summary>
    const float SeenInBed = 0.7f;

    /// <summary>
    /// How long after the count of a full bed it is said to be full, so that the two are read one after the other,
    /// and how long the words that the loader's job begins with show, which the same words wait for.
    /// </summary>
    const float DoneAfterSeconds = 1.2f, TaskSeconds = 3;

    public required Transform Bed { get; init; }

    public required TruckControl Truck { get; init; }

    /// <summary>The loader that fills the bed, whose bucket's load has not landed yet.</summary>
    public required WheelLoaderControl Loader { get; init; }

    public required Transform Bay { get; init; }

    /// <summary>Where the loader works: only there is a rock on the ground a miss.</summary>
    public required Rect Site { get; init; }

    public IReadOnlyList<Body> Rocks { get; init; } = [];

    static readonly Sound thud = Sound.Named("walk/rock"), cheer = Sound.Named("fx/applause");

    readonly HashSet<Body> lifted = [], inBed = [];
    float toldAt = float.NegativeInfinity, thuddedAt = float.NegativeInfinity, landedAt;
    float countToldAt = float.NegativeInfinity;
    int toldCount = -1;
    bool isCountToTell, isSaidFull, wasLoaderDriven, wasFirstIn = true;
    Transform? bucket;

    /// <summary>How many rocks lie still down in the bed, as the child sees them there.</summary>
    public int Held { get; private set; }

    /// <summary>How many rocks the dumpster still wants, which the bed is filled with: none once it has paid.</summary>
    public int Wanted => Truck.Wanted;

    /// <summary>Whether the bed holds all that the dumpster wants, so that the loader has nothing left to do.</summary>
    public bool IsFull => Wanted > 0 && Held >= Wanted;

    /// <summary>
    /// Whether the bed has been said to be full: by the loader, after its count, or at once if it was filled while
    /// the loader was not driven.
    /// </summary>
    public bool IsSaidFull => isSaidFull;

    protected override void OnCreated() => Owner.Add(new SceneObject("LoadMark") { new LoadMark(this) });

    /// <summary>Whatever lies in the bed when the site is first seen has not just landed there.</summary>
    protected override void OnFirstFrame()
    {
        bucket = Loader.Owner.FindDescendant("Bucket")?.Transform;
        foreach (var rock in Rocks)
        {
            if (rock.Owner.IsActive && IsInBed(rock.Transform.Position))
                inBed.Add(rock);
        }
    }

    protected override void OnFrame()
    {
        var middle = Bed.PointToWorld(BedMiddle);
        bool isBedDown = Truck.ActionValue_1 < 0.05f;
        bool isAtDump = (Truck.Transform.Position - Truck.Dumpster.Transform.Position).Flat.Length()
            < DumpsterControl.Reach + Reach;
        var dumpster = Truck.Dumpster.Transform.Position;
        int count = 0;
        bool hasLanded = false;
        for (int i = 0; i < Rocks.Count; i++)
        {
            var rock = Rocks[i];
            var at = rock.Transform.Position;
            // A rock still in the bucket, or rolling off its lip, has not landed yet; one that has come to rest in
            // the bed has, until it leaves it, however it is jostled there.
            bool isIn = rock.Owner.IsActive && IsInBed(at)
                && (bucket is null || !BucketLoad.Carries(bucket, rock.Transform));
            if (!isIn)
                inBed.Remove(rock);
            else if (RockHop.IsResting(rock))
                hasLanded |= inBed.Add(rock);
            count += inBed.Contains(rock) ? 1 : 0;
            if (!rock.Owner.IsActive)
                continue;
            if (at.Y > Lifted)
                lifted.Add(rock);
            if (at.Y > RockHop.OnGround || !RockHop.IsResting(rock))
                continue;

            // The dumpster takes what lands near it.
            if ((at - dumpster).Flat.Length() < DumpsterControl.Reach)
            {
                lifted.Remove(rock);
                continue;
            }

            if (isBedDown && !isAtDump && (at - middle).Flat.Length() < Reach)
                Hop(rock, i);
            else if (lifted.Remove(rock) && (at - Bay.Position).Flat.Length() > BayReach && Site.Contains(at.XZ))
                TellMiss(at);
        }

        Held = count;
        // A bed tipped, or at the dump, is being emptied: what settles in it on the way has not been loaded.
        TellLanding(hasLanded && isBedDown && !isAtDump, count, middle);
        isSaidFull |= IsFull && UIWalkScene.Instance?.InputSet.controller is not WheelLoaderControl;
        TellFullOnEntering();
        if (Held == 0)
            isSaidFull = false;
    }

    bool IsInBed(Vector3 rock)
    {
        var at = Bed.PointToLocal(rock) - BedMiddle;
        return MathF.Abs(at.X) < 1 && MathF.Abs(at.Z) < 1.55f && at.Y is > -0.3f and < SeenInBed;
    }

    /// <summary>
    /// Getting into the loader while the bed is full, it says so, rather than sending the child to the bay: after the
    /// words that it begins with, the first time in.
    /// </summary>
    void TellFullOnEntering()
    {
        var driven = UIWalkScene.Instance?.InputSet.controller as WheelLoaderControl;
        if (driven is not null && !wasLoaderDriven && IsFull)
            After(wasFirstIn ? TaskSeconds : 0, TellFull);
        wasLoaderDriven = driven is not null;
        if (driven is null)
            wasFirstIn = Loader.IsFirstShow;
    }

    void TellFull()
    {
        if (!IsFull)
            return;

        Audio.Play(cheer);
        SpawnManager.Instance?.ShowTask(Terms.Get("Walk.Task.LoaderDone"));
    }

    void TellLanding(bool hasLanded, int count, Vector3 middle)
    {
        if (hasLanded)
        {
            if (Time.Now - thuddedAt > ThudSeconds)
            {
                thuddedAt = Time.Now;
                Audio.Play(thud);
                Effects.Puff.PlayAt(middle + Vector3.UnitY * LandingHeight, DustSize * 2, Palette.Cream);
            }

            (landedAt, isCountToTell) = (Time.Now, true);
        }
        else if (isCountToTell && Time.Now - landedAt > SettleSeconds)
        {
            isCountToTell = false;
            // A bed that holds more than the dumpster wants is simply full. A rock that settles late does not tell
            // the same count twice.
            int wanted = Wanted > 0 ? Wanted : DumpsterControl.FullLoad;
            int shown = Math.Min(count, wanted);
            if (shown != toldCount || Time.Now - countToldAt > CountSeconds * 2)
            {
                (toldCount, countToldAt) = (shown, Time.Now);
                SpawnManager.Instance?.ShowHit(CountSeconds, $"{shown} / {wanted}", CountPoint(middle));
            }

            if (IsFull && !isSaidFull)
            {
                isSaidFull = true;
                After(DoneAfterSeconds, TellFull);
            }
        }
    }

    /// <summary>
    /// Where over the bed the count rises from: over it, or the first of a few places lower or higher from which the
    /// whole of it, as wide as it is and as far as it rises, is seen inside the window and clear of the controls.
    /// </summary>
    static Vector3 CountPoint(Vector3 middle)
    {
        foreach (float over in countHeights)
        {
            var at = middle + Vector3.UnitY * over;
            bool isClear = true;
            foreach (var corner in countCorners)
                isClear &= SeenClear.IsClear(at, CountClear, corner);
            if (isClear)
                return at;
        }

        return middle + Vector3.UnitY * CountOver;
    }

    void Hop(Body rock, int number)
    {
        // The bed is longer than it is wide, so the load spreads further along it than across.
        var spread = RockHop.Spread(number) * new Vector2(0.8f, 1.4f);
        var spot = BedMiddle + new Vector3(spread.X, LandingHeight, spread.Y) * LandingSpread;
        RockHop.Toss(rock, Bed.PointToWorld(spot), HopSeconds);
        lifted.Remove(rock);
    }

    void TellMiss(Vector3 where)
    {
        if (Time.Now - toldAt < MissSeconds)
            return;

        toldAt = Time.Now;
        SpawnManager.Instance?.ShowHit(1.5f, Terms.Get("Walk.Missed"), where + Vector3.UnitY * 0.5f);
        Effects.Puff.PlayAt(where, DustSize, Palette.Cream);
    }
}
