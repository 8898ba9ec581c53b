namespace Prindle.Walk;

/// <summary>
/// Fills the rock bay again once the loader has taken all of it, so that a child who comes back finds the job to do
/// once more. It waits until the bay is empty and the loader is away from it, and while the loader is driven, until no
/// rock is left spilled on the site for the arrow to lead to; then every rock that is done with, in the dumpster,
/// spilled or lost, is put back where it lay. A rock in the truck's bed or in the bucket is still at work, and stays.
/// </summary>
public sealed class RockPen : Component
{
    /// <summary>How far off the middle of the bay's back wall the loader must be.</summary>
    const float LoaderAway = 6;

    /// <summary>A rock lower than this over the ground lies on it, and one this near the bucket is in it.</summary>
    const float OnGround = 0.45f, InBucket = 1.5f;

    /// <summary>How often it looks, in seconds: a child is away for longer than that.</summary>
    const float LookSeconds = 1;

    const float DustSize = 0.6f;

    public required IReadOnlyList<Body> Rocks { get; init; }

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

    /// <summary>Where the loader works: a rock that lies on it is the job's to scoop again.</summary>
    public required Rect Site { get; init; }

    /// <summary>How many times the bay has been filled again.</summary>
    public int Refills { get; private set; }

    (Vector3 Position, Quaternion Rotation)[] homes = [];
    float lookedAt;

    protected override void OnFirstFrame()
    {
        homes = [.. Rocks.Select(rock => (rock.Transform.Position, rock.Transform.Rotation))];
        lookedAt = Time.Now;
    }

    protected override void OnFrame()
    {
        if (Time.Now - lookedAt < LookSeconds)
            return;

        lookedAt = Time.Now;
        if (IsWaited())
            Refill();
    }

    bool IsWaited()
    {
        if ((Loader.Position - Bay.Position).Flat.Length() < LoaderAway)
            return false;

        foreach (var rock in Rocks)
        {
            var at = Bay.PointToLocal(rock.Transform.Position);
            if (MathF.Abs(at.X) < Inside.X && at.Z < 0 && at.Z > -Inside.Y)
                return false;
            if (IsDriven && IsToScoop(rock))
                return false;
        }

        return Rocks.Any(IsDone);
    }

    /// <summary>Spilled on the site, where the job's arrow leads to it.</summary>
    bool IsToScoop(Body rock) => rock.Transform.Position.Y < OnGround && Site.Contains(rock.Transform.Position.XZ)
        && !IsAtWork(rock);

    /// <summary>In the bed or the bucket, or on its way through the air.</summary>
    bool IsAtWork(Body rock)
    {
        var at = rock.Transform.Position;
        var inBed = Bed.PointToLocal(at) - BedCatch.BedMiddle;
        return Vector3.Distance(at, Bucket.Position) < InBucket
            || (MathF.Abs(inBed.X) < 1.2f && MathF.Abs(inBed.Z) < 1.8f && inBed.Y > -0.6f)
            || !RockHop.IsResting(rock);
    }

    bool IsDone(Body rock) => !IsAtWork(rock);

    bool IsDriven => UIWalkScene.Instance?.InputSet.controller?.Transform == Loader;

    void Refill()
    {
        Refills++;
        for (int i = 0; i < Rocks.Count; i++)
        {
            var rock = Rocks[i];
            if (!IsDone(rock))
                continue;

            Effects.Puff.PlayAt(rock.Transform.Position, DustSize, Palette.Cream);
            (rock.Transform.Position, rock.Transform.Rotation) = homes[i];
            (rock.Velocity, rock.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            Effects.Puff.PlayAt(homes[i].Position, DustSize, Palette.Cream);
        }
    }
}
