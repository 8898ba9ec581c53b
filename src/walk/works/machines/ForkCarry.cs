namespace Prindle.Walk;

/// <summary>
/// Holds a crate that the forks have lifted in their middle, square on them, until it is set down. A crate caught at
/// a slant or off to one side slides over to the middle as it rises, and then turns and stops with the forklift, so
/// that it neither rides half behind the mast nor hangs off a tine and falls as the machine turns. Only its height is
/// left to the solver, so it comes to rest on a shelf as the forks go down, and is let go there; but it never rises
/// much faster than the forks, so the jolt of a sudden stop or reverse does not toss it off them.
/// The forks need not be lined up to take a crate: as they start to rise, a crate that stands level with them and near
/// enough, beside them or beyond their tips, slides over onto their middle first, its pallet's feet passing the blade,
/// so that it is lifted square rather than tipped off an edge.
/// </summary>
public sealed class ForkCarry(Transform forks, IReadOnlyList<Transform> goods) : Component
{
    /// <summary>
    /// In the forks' frame, where a crate's origin, at the foot of its pallet, lies while its load rests on the blade:
    /// how far to either side, between which lengths of the tines, and between which heights. A crate still on the
    /// floor, or left on a shelf as the forks go on down, lies higher than that.
    /// </summary>
    const float HalfWidth = 0.65f, Nearest = 0.1f, Farthest = 1.25f, Lowest = -0.25f, Highest = -0.04f;

    /// <summary>
    /// How high over the blade a crate that rode on it in the last step may be and still ride, about its own height:
    /// one jolted up by a bump, or thrown up where it swings against the crate waiting in the next lane, is held and
    /// comes back down onto the forks. One that the forks are lowering, or that stands over a shelf
    /// that they rest on, is let go as soon as it is off the blade.
    /// </summary>
    const float Jolted = 0.7f;

    /// <summary>Where along the tines a carried crate rides: over their middle, clear of the guard.</summary>
    const float Middle = 0.62f;

    /// <summary>How soon a crate is drawn to the middle, in seconds, and how fast at most, in units a second.</summary>
    const float CatchSeconds = 0.2f, MostPull = 1.5f;

    /// <summary>
    /// In the forks' frame, where a crate standing level with the blade is drawn onto it as they start to rise: how
    /// far to either side (its edge a hand's width past the blade's), and how far out (its near edge past the tips).
    /// </summary>
    const float NearAside = 1.25f, NearestOut = 0.3f, FarthestOut = 2, Level = 0.12f;

    /// <summary>
    /// How much faster than the forks, in units a second, a carried crate may rise: more than the forks lift it, far
    /// less than the kick that the blade gives it when the forklift pitches as it stops or backs, which would throw
    /// it up off the tines to fall as it turns.
    /// </summary>
    const float MostRise = 1.2f;

    /// <summary>How high the forks may have risen, as a share of their lift, while a crate is still drawn onto them.
    /// </summary>
    const float StartOfLift = 0.2f;

    /// <summary>
    /// How fast a crate slides over onto the forks, in units a second: it is there before the blade meets its load.
    /// </summary>
    const float SlideSpeed = 3;

    Body machine = null!;
    ForkliftControl forklift = null!;
    /// <summary>How long after the forks last moved up they count as rising.</summary>
    const float StillRisingSeconds = 0.1f;

    float lastLift, roseAt = float.MinValue, loweredAt = float.MinValue;
    Transform? sliding;

    /// <summary>How near the middle of the forks, in units, a crate slid over onto them counts as there.</summary>
    const float OverMiddle = 0.1f;

    public Transform Forks => forks;

    /// <summary>Whether a crate is being slid over onto the forks and is not yet over their middle.</summary>
    public bool IsDrawingOn =>
        sliding is { } crate && forks.PointToLocal(crate.Position) is var at
        && new Vector2(at.X, at.Z - Middle).Length() > OverMiddle;

    /// <summary>The crate on the forks just now, if any.</summary>
    public Transform? Carried { get; private set; }

    protected override void OnCreated() => (machine, forklift) = (Owner.Get<Body>(), Owner.Get<ForkliftControl>());

    protected override void OnPhysicsStep()
    {
        bool isSettingDown = Time.Now - loweredAt < StillRisingSeconds
            || forklift.IsOnShelf;
        Carried = Carried is { } held && !isSettingDown && IsOnBlade(held, Jolted) ? held
            : goods.FirstOrDefault(crate => IsOnBlade(crate, Highest));
        DrawOnNear();
        if (Carried is not { } crate)
            return;

        // A crate that stands still on the forks is no crate set down, to be held fast where it hangs.
        crate.Owner.Find<StandsFast>()?.KeepLoose();
        var body = crate.Owner.Get<Body>();
        var goal = forks.PointToWorld(forks.PointToLocal(crate.Position) with { X = 0, Z = Middle });
        var pull = (goal - crate.Position).Flat / CatchSeconds;
        if (pull.Length() > MostPull)
            pull = pull.Direction * MostPull;
        var arm = crate.Position - machine.WorldCentreOfMass;
        var ridden = machine.Velocity + Vector3.Cross(machine.AngularVelocity, arm);
        float rise = Math.Min(body.Velocity.Y, ridden.Y + MostRise);
        body.Velocity = new Vector3(ridden.X + pull.X, rise, ridden.Z + pull.Z);
        body.AngularVelocity = machine.AngularVelocity + Turn(crate.Rotation, forks.Rotation) / CatchSeconds;
    }

    /// <summary>
    /// As the forks start to rise with no crate on them, slides the nearest crate that stands near them over onto
    /// their middle, square to them, and keeps it there until the blade lifts it.
    /// </summary>
    void DrawOnNear()
    {
        // The forks move once a frame, and the physics steps more often than that.
        float lift = forklift.ActionValue_1;
        if (lift > lastLift)
            roseAt = Time.Now;
        else if (lift < lastLift)
            loweredAt = Time.Now;
        lastLift = lift;
        bool isRising = Time.Now - roseAt < StillRisingSeconds && lift < StartOfLift;
        if (Carried is not null || !isRising)
        {
            sliding = null;
            return;
        }

        sliding ??= goods.Where(IsNear).MinBy(crate => forks.PointToLocal(crate.Position).Flat.Length());
        if (sliding is not { } crate)
            return;

        crate.Owner.Find<StandsFast>()?.KeepLoose();
        var body = crate.Owner.Get<Body>();
        var goal = forks.PointToWorld(forks.PointToLocal(crate.Position) with { X = 0, Z = Middle });
        var slide = (goal - crate.Position).Flat / CatchSeconds;
        if (slide.Length() > SlideSpeed)
            slide = slide.Direction * SlideSpeed;
        body.Velocity = machine.Velocity.Flat + slide + Vector3.UnitY * body.Velocity.Y;
        body.AngularVelocity = machine.AngularVelocity + Turn(crate.Rotation, forks.Rotation) / CatchSeconds;
    }

    /// <summary>
    /// Whether a crate stands where the forks, down at the floor, take it up at the next lift: over them, beside them
    /// or just past their tips, so that the action key's button is the step to show.
    /// </summary>
    public bool IsAtHand(Transform crate) => Carried is null && forklift.ActionValue_1 < StartOfLift && IsNear(crate);

    bool IsNear(Transform crate)
    {
        if (crate.Owner.Tag != PlaceControl.GoodsTag)
            return false;
        var at = forks.PointToLocal(crate.Position);
        return MathF.Abs(at.X) < NearAside && at.Z is > NearestOut and < FarthestOut && at.Y is > Highest and < Level;
    }

    bool IsOnBlade(Transform crate, float highest)
    {
        var at = forks.PointToLocal(crate.Position);
        return MathF.Abs(at.X) < HalfWidth && at.Z is > Nearest and < Farthest && at.Y > Lowest && at.Y < highest;
    }

    /// <summary>The turn, in radians about an axis of the world, that brings one rotation onto another.</summary>
    static Vector3 Turn(Quaternion from, Quaternion to)
    {
        var change = Quaternion.Normalize(to * Quaternion.Inverse(from));
        if (change.W < 0)
            change = -change;
        var axis = new Vector3(change.X, change.Y, change.Z);
        float sine = axis.Length();
        return sine < 1e-5f ? Vector3.Zero : axis / sine * 2 * MathF.Atan2(sine, change.W);
    }
}
