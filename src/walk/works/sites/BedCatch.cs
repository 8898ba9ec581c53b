namespace Prindle.Walk;

/// <summary>
/// Forgives the loader's aim: a rock tipped near the dump truck's bed, that comes to rest on the ground beside the
/// truck, hops into the bed, as the dumpster takes a load from any side. A rock spilled elsewhere on the site is told
/// with a word rising from it, and waits there to be scooped again. A load that lands in the bed is heard and seen
/// landing, with a puff, and once it lies still, with how many of the dumpster's rocks the bed now holds, since the
/// bed's sides hide it from the loader's cab and nothing is paid until the dumpster has them.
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
    /// How high over the bed's floor a rock lies in it, below a bucket that is held over it; how soon one landing
    /// is heard after another; and how long the load lies still before the bed's count is told.
    /// </summary>
    const float InBedTop = 1, ThudSeconds = 0.25f, SettleSeconds = 0.6f, CountSeconds = 1.8f, CountOver = 1.4f;

    /// <summary>The middle of the bed, in the bed's own frame, whose origin is at the tail.</summary>
    public static readonly Vector3 BedMiddle = new(0, 0, 1.35f);

    public required Transform Bed { get; init; }

    public required TruckControl Truck { get; init; }

    public required Transform Bay { get; init; }

    /// <summary>Where the loader works: only there is a rock on the ground a miss.</summary>
    public required Rect Site { get; init; }

    public IReadOnlyList<Body> Rocks { get; init; } = [];

    static readonly Sound thud = Sound.Named("walk/rock");

    readonly HashSet<Body> lifted = [], inBed = [];
    float toldAt = float.NegativeInfinity, thuddedAt = float.NegativeInfinity, landedAt;
    bool isCountToTell;

    /// <summary>Whatever lies in the bed when the site is first seen has not just landed there.</summary>
    protected override void OnFirstFrame()
    {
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
            bool isIn = rock.Owner.IsActive && IsInBed(at);
            count += isIn ? 1 : 0;
            if (!isIn)
                inBed.Remove(rock);
            else
                hasLanded |= inBed.Add(rock);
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

        TellLanding(hasLanded, count, middle);
    }

    bool IsInBed(Vector3 rock)
    {
        var at = Bed.PointToLocal(rock) - BedMiddle;
        return MathF.Abs(at.X) < 1 && MathF.Abs(at.Z) < 1.55f && at.Y is > -0.3f and < InBedTop;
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
            // A bed that holds more than the dumpster wants is simply full.
            int full = Math.Min(count, DumpsterControl.FullLoad);
            SpawnManager.Instance?.ShowHit(
                CountSeconds, $"{full} / {DumpsterControl.FullLoad}", middle + Vector3.UnitY * CountOver);
        }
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
