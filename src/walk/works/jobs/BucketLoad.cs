namespace Prindle.Walk;

/// <summary>
/// Which rocks the loader's bucket carries: those that lie within its plates, over its floor and behind its lip, and
/// so ride with it wherever it goes. A rock that lies on the ground by the lowered bucket, past its lip or under it,
/// as one does after a load tipped beside the truck, is not carried, however near it lies.
/// </summary>
static class BucketLoad
{
    /// <summary>
    /// The room within the plates, in the bucket's own frame, whose origin lies on its back plate a little over its
    /// floor: between its sides, from the back plate to the lip, and from the floor's underside up to a heap a little
    /// over its sides.
    /// </summary>
    const float HalfWidth = 0.8f, Lip = 0.9f, Floor = -0.17f, HeapTop = 0.7f;

    public static bool Carries(Transform bucket, Transform stone)
    {
        var at = bucket.PointToLocal(stone.Position);
        return stone.Owner.IsActive && MathF.Abs(at.X) < HalfWidth && at.Z is > 0 and < Lip
            && at.Y is > Floor and < HeapTop;
    }
}
