namespace Prindle.Walk;

/// <summary>
/// Forgives where a child sets a crate down: one left standing near a free place, on the shelf beside it or on the
/// floor before it, hops onto the place with a puff, where it is paid for as if it had been set down there. A crate
/// set down anywhere else waits for the forks, and the arrow goes back to it.
/// </summary>
public sealed class HopsHome(IReadOnlyList<Transform> goods, IReadOnlyList<SceneObject> places, ForkCarry carry)
    : Component
{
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

    protected override void OnFrame()
    {
        for (int i = 0; i < goods.Count; i++)
        {
            var crate = goods[i];
            if (crate.Owner.Tag != PlaceControl.GoodsTag || crate == carry.Carried || !IsSetDown(crate))
                continue;

            if (NearestFree(crate) is { } home)
                Hop(crate, home);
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
        return carry.Carried is not { } held || (held.Position - place.Position).Flat.Length() > Kept;
    }

    static void Hop(Transform crate, Transform place)
    {
        Effects.Puff.PlayAt(crate.Position, PuffSize, Palette.Cream);
        var body = crate.Owner.Get<Body>();
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        crate.Position = place.Position;
        crate.Rotation = place.Rotation;
        Effects.Puff.PlayAt(place.Position, PuffSize, Palette.Cream);
    }

    /// <summary>A crate stands fast once it has been still for a moment off the forks: it has been set down.</summary>
    static bool IsSetDown(Transform crate) => crate.Owner.Get<Body>().Frozen != Freedoms.None;
}
