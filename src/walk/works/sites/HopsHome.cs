namespace Prindle.Walk;

/// <summary>
/// Forgives where a child sets a crate down: one left standing near a free place, on the shelf beside it or on the
/// floor before it, hops onto the place with a puff, where it is paid for as if it had been set down there. A crate
/// set down anywhere else in the yard waits for the forks, and the arrow goes back to it. One that is set down out of
/// the yard, as on the pavement, or that falls through to under the floor, hops back onto its own spot with a puff
/// at either end, where the arrow finds it, rather than being left where a child would not look or going home unseen.
/// </summary>
/// <param name="yard">The plot that the goods stand on.</param>
public sealed class HopsHome(
    IReadOnlyList<Transform> goods, IReadOnlyList<SceneObject> places, ForkCarry carry, Plot yard) : Component
{
    /// <summary>How far under the floor, in units, a crate has fallen through it.</summary>
    const float UnderFloor = 0.5f;

    (Vector3 Position, Quaternion Rotation)[] spots = [];

    /// <summary>
    /// In units over the floor, from a place's middle: how far a crate set down may be from it and still hop onto it,
    /// about a bay's width, which takes in the floor before the shelf as far as the forks reach past its edge. The
    /// crates' own spots on the floor lie farther off.
    /// </summary>
    public const float Reach = 2.6f;

    /// <summary>How far behind a place's middle a crate may lie, in the place's frame: as far as the shelf goes.
    /// </summary>
    const float Behind = 0.75f;

    /// <summary>How near a place the carried crate may be before that place is left for it.</summary>
    const float Kept = 1.5f;

    const float PuffSize = 0.9f;

    /// <summary>
    /// A crate left caught on an edge rocks there and never stands fast, and one let down half off the end of the
    /// shelf stays on the forks: once it has moved no faster than this, in units and radians a second, for so long,
    /// with the forks this far off or resting on the shelf, it counts as set down.
    /// </summary>
    const float Rocking = 0.4f, RockingSeconds = 1.2f, ForksAway = 2;

    /// <summary>How long a crate let down onto the shelf with the forks rests there before it counts as set down.
    /// </summary>
    const float RestingSeconds = 0.3f;

    /// <summary>How far over the shelf's top, at the most, the foot of a crate let down onto it lies.</summary>
    const float OnShelf = 0.1f;

    float[] rockingSince = [];
    ForkliftControl forklift = null!;

    protected override void OnCreated() => forklift = Owner.Get<ForkliftControl>();

    protected override void OnFrame()
    {
        // The goods stand where they were built once the scene is in place, before the first frame.
        if (spots.Length == 0)
        {
            spots = [.. goods.Select(crate => (crate.Position, crate.Rotation))];
            rockingSince = [.. goods.Select(_ => float.MaxValue)];
        }

        for (int i = 0; i < goods.Count; i++)
        {
            var crate = goods[i];
            rockingSince[i] = IsLeft(crate) ? Math.Min(rockingSince[i], Time.Now) : float.MaxValue;
            bool isLeft = Time.Now - rockingSince[i] >= (IsByForks(crate) ? RestingSeconds : RockingSeconds);
            if (crate.Owner.Tag != PlaceControl.GoodsTag || (crate == carry.Carried && !isLeft))
                continue;
            if (IsStray(crate))
            {
                Hop(crate, spots[i].Position, spots[i].Rotation);
                continue;
            }
            if (!IsSetDown(crate) && !isLeft)
                continue;

            if (NearestFree(crate) is { } home)
                Hop(crate, home.Position, home.Rotation);
        }
    }

    /// <summary>The nearest free place that a crate set down may hop onto, if any, found without allocating.</summary>
    Transform? NearestFree(Transform crate)
    {
        (Transform? nearest, float least) = (null, float.MaxValue);
        for (int i = 0; i < places.Count; i++)
        {
            var place = places[i];
            float distance = (place.Transform.Position - crate.Position).Flat.Length();
            if (place.IsActive && distance < least && Fits(crate, place.Transform))
                (nearest, least) = (place.Transform, distance);
        }

        return nearest;
    }

    bool Fits(Transform crate, Transform place)
    {
        var at = place.PointToLocal(crate.Position);
        if (at.Flat.Length() > Reach || at.Z > Behind || at.Y > WarehouseSite.ShelfHeight / 2)
            return false;
        // The place is left free for the crate that the forks bring to it, and for one standing there already.
        return carry.Carried is not { } held || held == crate || (held.Position - place.Position).Flat.Length() > Kept;
    }

    /// <summary>
    /// Whether it was left loose where it moves only a little: off the forks, with them well away from it, or let
    /// down with them onto the shelf, which they rest on, as on its end where it hangs half over the blade.
    /// </summary>
    bool IsLeft(Transform crate)
    {
        var body = crate.Owner.Get<Body>();
        if (body.Frozen != Freedoms.None || body.Velocity.Length() > Rocking || body.AngularVelocity.Length() > Rocking)
            return false;

        return IsByForks(crate)
            ? forklift.IsOnShelf && crate.Position.Y < WarehouseSite.ShelfHeight + OnShelf
            : crate != carry.Carried;
    }

    bool IsByForks(Transform crate) => (carry.Forks.Position - crate.Position).Flat.Length() < ForksAway;

    /// <summary>Whether it lies under the floor, or stands set down out of the yard.</summary>
    bool IsStray(Transform crate)
    {
        var at = Vector3.Transform(crate.Position - yard.Centre.OnGround, Rotations.FromAngles(0, -yard.Heading, 0));
        var half = yard.Size / 2;
        return at.Y < -UnderFloor || IsSetDown(crate) && (MathF.Abs(at.X) > half.X || MathF.Abs(at.Z) > half.Y);
    }

    static void Hop(Transform crate, Vector3 position, Quaternion rotation)
    {
        Effects.Puff.PlayAt(crate.Position, PuffSize, Palette.Cream);
        var body = crate.Owner.Get<Body>();
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (crate.Position, crate.Rotation) = (position, rotation);
        Effects.Puff.PlayAt(crate.Position, PuffSize, Palette.Cream);
    }

    /// <summary>A crate stands fast once it has been still for a moment off the forks: it has been set down.</summary>
    static bool IsSetDown(Transform crate) => crate.Owner.Get<Body>().Frozen != Freedoms.None;
}
