namespace Prindle.Walk;

/// <summary>
/// Fills the rock bay again, so that a child who comes back finds the job to do once more: once the loader has taken
/// nearly all of it and driven away, or once a load has been tipped into the dumpster. While the loader is driven it
/// waits until no rock is left spilled on the site for the arrow to lead to. Every rock that is done with, in the
/// dumpster, spilled, lost or left in the bay, is put back on a place of the bay, and spare rocks fill the places of
/// those still at work in the truck's bed or the bucket, which stay where they are.
/// </summary>
public sealed class RockPen : Component
{
    /// <summary>How far off the middle of the bay's back wall the loader must be, clear of the bay's mouth.</summary>
    const float LoaderAway = 6;

    /// <summary>A rock lower than this over the ground lies on it.</summary>
    const float OnGround = 0.45f;

    /// <summary>
    /// How long after the pay, in seconds, it waits at most for the rest of the load to come to rest: a rock that
    /// goes on hopping at the box's rim would keep the bay empty.
    /// </summary>
    const float LandingSeconds = 2.5f;

    /// <summary>How near the bay a rock lies that the job's arrow counts as still in it.</summary>
    const float BayReach = 5;

    /// <summary>
    /// So few rocks left in the bay look like none to a child: a bucket takes ten to sixteen of its twenty, and those
    /// that it leaves lie where it hardly reaches them again.
    /// </summary>
    public const int FewLeft = 4;

    /// <summary>
    /// How far before the bay's mouth, and how far wider than it, rocks pushed out of it lie where the bucket that
    /// drives in takes them up again.
    /// </summary>
    const float ApronDepth = 1.2f, ApronSide = 0.5f;

    /// <summary>How often it looks, in seconds: a child is away for longer than that.</summary>
    const float LookSeconds = 1;

    const float DustSize = 0.6f;

    /// <summary>
    /// All the rocks: the first lie on the bay's places, and the others wait, inactive, to take the places of rocks
    /// that are still at work when the bay is filled.
    /// </summary>
    public required IReadOnlyList<Body> Rocks { get; init; }

    /// <summary>How many of them lie in the bay when it is full.</summary>
    public required int Places { get; init; }

    /// <summary>
    /// The bay, on the middle of its back wall. It is drawn only from near, so this looks after it from elsewhere.
    /// </summary>
    public required Transform Bay { get; init; }

    /// <summary>Half its width inside, and its depth, out from its back wall along -z in its own frame.</summary>
    public required Vector2 Inside { get; init; }

    public required Transform Loader { get; init; }

    public required Transform Bucket { get; init; }

    /// <summary>The truck's bed, whose origin is at its tail.</summary>
    public required Transform Bed { get; init; }

    public required DumpsterControl Dumpster { get; init; }

    /// <summary>Where the loader works: a rock that lies on it is the job's to scoop again.</summary>
    public required Rect Site { get; init; }

    /// <summary>How many times the bay has been filled again.</summary>
    public int Refills { get; private set; }

    (Vector3 Position, Quaternion Rotation)[] homes = [];
    float lookedAt, paidAt = float.MaxValue;
    bool wasPaid;

    protected override void OnFirstFrame()
    {
        homes = [.. Rocks.Take(Places).Select(rock => (rock.Transform.Position, rock.Transform.Rotation))];
        foreach (var spare in Rocks.Skip(Places))
            spare.Owner.IsActive = false;
        lookedAt = Time.Now;
    }

    protected override void OnFrame()
    {
        if (Time.Now - lookedAt < LookSeconds)
            return;

        lookedAt = Time.Now;
        // Once paid, it waits for the rest of the load to land in the box, so that it takes that back too.
        if (!Dumpster.HaveEnter || wasPaid)
            paidAt = float.MaxValue;
        else
            paidAt = Math.Min(paidAt, Time.Now);
        bool isPaid = Dumpster.HaveEnter && !wasPaid && (Time.Now - paidAt > LandingSeconds
            || Rocks.All(rock => !rock.Owner.IsActive || RockHop.IsResting(rock)));
        if (IsLoaderAway && (isPaid || IsUsedUp()))
        {
            wasPaid = Dumpster.HaveEnter;
            Refill();
        }
    }

    bool IsLoaderAway => (Loader.Position - Bay.Position).Flat.Length() >= LoaderAway
        && !Rocks.Any(rock => rock.Owner.IsActive && IsInBucket(rock));

    /// <summary>Whether the bay is as good as empty, and nothing spilled waits for the loader that is driven.</summary>
    bool IsUsedUp()
    {
        var active = Rocks.Where(rock => rock.Owner.IsActive).ToList();
        if (active.Count(IsInBay) > FewLeft)
            return false;

        return !IsDriven || !active.Any(IsToScoop);
    }

    /// <summary>
    /// Whether a rock lies on the ground in the bay or just before its mouth, where a bucket driven in scoops it. One
    /// that has gone over a wall lies against it outside, where a bucket hardly gets under it: it is taken back when
    /// the bay fills again.
    /// </summary>
    public static bool IsAtBay(Transform bay, Vector2 inside, Vector3 rock)
    {
        var at = bay.PointToLocal(rock);
        return at.Y < OnGround && at.Z < 0 && (at.Z > -inside.Y
            ? MathF.Abs(at.X) < inside.X
            : at.Z > -inside.Y - ApronDepth && MathF.Abs(at.X) < inside.X + ApronSide);
    }

    bool IsInBay(Body rock)
    {
        var at = Bay.PointToLocal(rock.Transform.Position);
        return MathF.Abs(at.X) < Inside.X && at.Z < 0 && at.Z > -Inside.Y && at.Y < OnGround;
    }

    /// <summary>
    /// Spilled on the site away from the bay, where the job's arrow leads to it. One spilled near the bay is as good as
    /// left in it, and is taken back with the rest.
    /// </summary>
    bool IsToScoop(Body rock) => rock.Transform.Position.Y < OnGround && Site.Contains(rock.Transform.Position.XZ)
        && (rock.Transform.Position - Bay.Position).Flat.Length() > BayReach && !IsAtWork(rock);

    /// <summary>
    /// Held up within the bucket's plates: not in a bed that it stands over, nor lying on the ground under the bucket
    /// that has been let down on it.
    /// </summary>
    bool IsInBucket(Body rock)
    {
        var at = Bucket.PointToLocal(rock.Transform.Position);
        return MathF.Abs(at.X) < 0.85f && at.Z is > -0.15f and < 1.05f && at.Y is > -0.45f and < 0.7f
            && rock.Transform.Position.Y > OnGround;
    }

    /// <summary>In the bed or the bucket, or on its way through the air.</summary>
    bool IsAtWork(Body rock)
    {
        var inBed = Bed.PointToLocal(rock.Transform.Position) - BedCatch.BedMiddle;
        return IsInBucket(rock)
            || (MathF.Abs(inBed.X) < 1.2f && MathF.Abs(inBed.Z) < 1.8f && inBed.Y > -0.6f)
            || !RockHop.IsResting(rock);
    }

    bool IsDriven => UIWalkScene.Instance?.InputSet.controller?.Transform == Loader;

    /// <summary>Takes every rock that is done with off the ground, and lays rocks on each place of the bay.</summary>
    void Refill()
    {
        Refills++;
        var free = new Queue<Body>();
        foreach (var rock in Rocks)
        {
            if (!rock.Owner.IsActive)
            {
                free.Enqueue(rock);
            }
            else if (IsInBay(rock) || !IsAtWork(rock))
            {
                // One still rolling in the bay would lie where another is laid.
                if (!IsInBay(rock))
                    Effects.Puff.PlayAt(rock.Transform.Position, DustSize, Palette.Cream);
                rock.Owner.IsActive = false;
                free.Enqueue(rock);
            }
        }

        foreach (var (position, rotation) in homes)
        {
            if (!free.TryDequeue(out var rock))
                break;

            (rock.Transform.Position, rock.Transform.Rotation) = (position, rotation);
            (rock.Velocity, rock.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            rock.Owner.IsActive = true;
        }

        Effects.Puff.PlayAt(Bay.PointToWorld(new Vector3(0, 0, -Inside.Y / 2)), DustSize * 3, Palette.Cream);
    }
}
