namespace Prindle.Walk;

/// <summary>
/// Holds a crate that the forks have lifted in their middle, square on them, until it is set down. A crate caught at
/// a slant or off to one side slides over to the middle as it rises, and then turns and stops with the forklift, so
/// that it neither rides half behind the mast nor hangs off a tine and falls as the machine turns. Only its height is
/// left to the solver, so it comes to rest on a shelf as the forks go down, and is let go there.
/// </summary>
public sealed class ForkCarry(Transform forks, IReadOnlyList<Transform> goods) : Component
{
    /// <summary>
    /// In the forks' frame, where a crate's origin, at the foot of its pallet, lies while its load rests on the blade:
    /// how far to either side, between which lengths of the tines, and between which heights. A crate still on the
    /// floor, or left on a shelf as the forks go on down, lies higher than that.
    /// </summary>
    const float HalfWidth = 0.65f, Nearest = 0.1f, Farthest = 1.25f, Lowest = -0.25f, Highest = -0.04f;

    /// <summary>Where along the tines a carried crate rides: over their middle, clear of the guard.</summary>
    const float Middle = 0.62f;

    /// <summary>How soon a crate is drawn to the middle, in seconds, and how fast at most, in units a second.</summary>
    const float CatchSeconds = 0.2f, MostPull = 1.5f;

    Body machine = null!;

    public Transform Forks => forks;

    /// <summary>The crate on the forks just now, if any.</summary>
    public Transform? Carried { get; private set; }

    protected override void OnCreated() => machine = Owner.Get<Body>();

    protected override void OnPhysicsStep()
    {
        Carried = goods.FirstOrDefault(IsOnBlade);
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
        body.Velocity = new Vector3(ridden.X + pull.X, body.Velocity.Y, ridden.Z + pull.Z);
        body.AngularVelocity = machine.AngularVelocity + Turn(crate.Rotation, forks.Rotation) / CatchSeconds;
    }

    bool IsOnBlade(Transform crate)
    {
        var at = forks.PointToLocal(crate.Position);
        return MathF.Abs(at.X) < HalfWidth && at.Z is > Nearest and < Farthest && at.Y is > Lowest and < Highest;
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
