namespace Prindle.Walk;

/// <summary>
/// Keeps a loose rock from being flung. The loader pushes its bucket into the bay with all its weight, and a rock
/// caught between the bucket, the bay's walls and the other rocks is freed from the squeeze by the solver in a single
/// step, as fast as it takes: left alone, it would burst out over the walls. In the bay it leaves the squeeze no
/// faster than the bucket moves, so it heaps up on the load or rolls aside. Only a rock thrown on purpose flies
/// freely, until it lands. One left where the bucket cannot get under it, up on a wall or a prop or hanging in the
/// air, comes down.
/// </summary>
public sealed class RockCalm : Component
{
    /// <summary>
    /// In units a second: how fast a rock may rise, a little over the raised bucket's lift, and how fast it may go
    /// over the ground, a little over the loader's top speed. Falling is left to gravity.
    /// </summary>
    const float MaxRise = 2, MaxAlong = 4.5f;

    /// <summary>How far round the bay's walls, in its own frame, the bucket squeezes rocks against them.</summary>
    const float Round = 0.6f;

    /// <summary>The bay, on the middle of its back wall, and half its width inside and its depth, along -z.</summary>
    public Transform? Bay { get; set; }

    public Vector2 Inside { get; set; }

    /// <summary>
    /// How high over the ground what a rock rests on may stand before it counts as a ledge, out of the bucket's reach;
    /// how long it lies there before it rolls off; and how far it lands from it.
    /// </summary>
    const float LedgeHeight = 0.15f, LedgeSeconds = 1, RollOff = 0.9f, RollSeconds = 0.5f;

    /// <summary>
    /// How far down it looks for what it rests on, past the rocks that it lies on; and how far over what lies under it
    /// its middle may be before it hangs in the air: a little more than its radius.
    /// </summary>
    const float LooksDown = 3, Hanging = 0.3f;

    /// <summary>How near something must come to it to hold it up; and how far from where it lands and where it lies
    /// a machine keeps it from rolling off.</summary>
    const float Touch = 0.04f, Clearing = 2.5f;

    readonly List<Collider> near = [];

    Body body = null!;
    float thrownUntil = float.MinValue, onLedgeSince = float.MaxValue;

    /// <summary>Lets it fly as it was thrown for so many seconds.</summary>
    public void Throw(float seconds) => thrownUntil = Time.Now + seconds;

    protected override void OnCreated() => body = Owner.Get<Body>();

    protected override void OnPhysicsStep()
    {
        if (Time.Now < thrownUntil)
            return;

        RollOffLedge();

        // Elsewhere it goes as the solver pushes it: held back there, one caught under a wheel would lift it.
        if (Bay is null || !IsInBay(Bay.PointToLocal(Transform.Position)))
            return;

        var velocity = body.Velocity;
        var along = velocity.Flat;
        float speed = along.Length();
        if (velocity.Y <= MaxRise && speed <= MaxAlong)
            return;

        along = speed > MaxAlong ? along * (MaxAlong / speed) : along;
        body.Velocity = new Vector3(along.X, MathF.Min(velocity.Y, MaxRise), along.Z);
    }

    /// <summary>
    /// A rock come to rest up on a wall's top, a leg of the hopper or another prop, where the bucket cannot get under
    /// it, rolls off onto the ground, into the bay where that is near. What a machine carries, as in the truck's bed,
    /// the bucket or the dumpster, stays where it lies.
    /// </summary>
    void RollOffLedge()
    {
        // What rests on other rocks or on a machine, as in a heap, the truck's bed or the bucket, is left as it lies.
        if (!RockHop.IsResting(body) || IsOnLoose() || Ledge() is not { } ledge)
        {
            onLedgeSince = float.MaxValue;
            return;
        }

        onLedgeSince = MathF.Min(onLedgeSince, Time.Now);
        if (Time.Now - onLedgeSince < LedgeSeconds)
            return;

        onLedgeSince = float.MaxValue;
        var at = Transform.Position;
        var inBay = Bay?.PointToLocal(at);
        Vector3 landing;
        if (Bay is not null && inBay is { } local && MathF.Abs(local.X) < Inside.X + 2 * Round
            && local.Z < 2 * Round && local.Z > -Inside.Y - 2 * Round)
        {
            landing = Bay.PointToWorld(new Vector3(Math.Clamp(local.X, -Inside.X / 2, Inside.X / 2), 0.2f,
                -Inside.Y / 2));
        }
        else
        {
            var away = (at - ledge).Flat;
            away = away.LengthSquared() > 1e-4f ? Vector3.Normalize(away) : Vector3.UnitX;
            landing = at.Flat + away * RollOff + Vector3.UnitY * 0.2f;
        }

        // A machine that stands where it would land, or over the ledge, is let by first: the rock would come down
        // under its wheels or into its works.
        if (Physics.FindInSphere(landing, Clearing, near, solidOnly: true, except: Owner)
                && near.Exists(found => found.Body?.Owner.Find<MachineControl>() is not null)
            || Physics.FindInSphere(at, Clearing, near, solidOnly: true, except: Owner)
                && near.Exists(found => found.Body?.Owner.Find<MachineControl>() is not null))
        {
            return;
        }

        RockHop.Toss(body, landing, RollSeconds);
    }

    /// <summary>
    /// The middle of what it rests on, where that is scenery standing above the ground rather than the ground, a
    /// machine or a bin that it belongs in, or the point under it where nothing holds it up; nothing otherwise.
    /// </summary>
    Vector3? Ledge()
    {
        var from = Transform.Position;
        for (int passed = 0; passed < 6; passed++)
        {
            var down = new Ray(from, -Vector3.UnitY);
            if (Physics.CastRay(down, LooksDown, solidOnly: true, except: Owner) is not { } hit)
                return null;

            // Nothing under it holds it up: it hangs where it fell asleep, as where the bucket that it lay on left it,
            // or lies over the edge of a ledge.
            if (passed == 0 && from.Y - hit.Point.Y > Hanging)
                return hit.Point;

            if (hit.Object.Name.StartsWith(DumpsterControl.RockName, StringComparison.Ordinal))
            {
                from = hit.Point - Vector3.UnitY * 0.01f;
                continue;
            }

            if (hit.Point.Y < LedgeHeight || hit.Collider.Body is not null
                || hit.Object.Parent?.Find<DumpsterControl>() is not null)
            {
                return null;
            }

            return hit.Object.Transform.Position;
        }

        return null;
    }

    /// <summary>
    /// Finds what comes within a hair of it, and says whether any of that moves, as another rock or a machine does.
    /// </summary>
    bool IsOnLoose()
    {
        float radius = Owner.Get<HitSphere>().Radius * Transform.WorldScale.Y + Touch;
        Physics.FindInSphere(Transform.Position, radius, near, solidOnly: true, except: Owner);
        return near.Exists(found => found.Body is not null);
    }

    bool IsInBay(Vector3 at) => MathF.Abs(at.X) < Inside.X + Round && at.Z < Round && at.Z > -Inside.Y - Round;
}
