namespace Prindle.Walk;

/// <summary>
/// Keeps the uprights along a pavement, its lamps, flag poles and signposts, out of each other's way: two of them
/// stand either so close that no machine's nose goes between them, or so far apart that a machine that drove in
/// between them turns round there and drives out forwards.
/// </summary>
public static class Pavement
{
    /// <summary>Narrower than this, between two uprights, no machine's nose goes in.</summary>
    public const float ClosedGap = 0.6f;

    /// <summary>
    /// Wider than this, the longest machine turns round between two uprights: the fire truck, corner to corner, and a
    /// little to spare.
    /// </summary>
    public const float MachineRoom = 4.6f;

    /// <summary>The most that one upright's collider reaches out from its middle.</summary>
    const float Thickest = 0.15f;

    /// <summary>How far a lamp is moved along its street at a time, looking for room.</summary>
    const float Step = 0.5f;

    /// <summary>
    /// The point nearest to so far along the street, and so far aside, that keeps the room from every one taken and
    /// stays out of the crossings; taken, too, from then on.
    /// </summary>
    public static Vector2 Clear(Street street, float along, float aside, List<Vector2> taken, WorldPlan plan)
    {
        for (float off = 0; off < street.Length / 2; off += Step)
        {
            foreach (float at in (float[])[along - off, along + off])
            {
                var spot = street.PointAt(at, aside);
                if (at < 0 || at > street.Length || InCrossing(spot, street, plan)
                    || taken.Any(other => Vector2.Distance(other, spot) < MachineRoom + 2 * Thickest))
                    continue;

                taken.Add(spot);
                return spot;
            }
        }

        var first = street.PointAt(along, aside);
        taken.Add(first);
        return first;
    }

    static bool InCrossing(Vector2 spot, Street street, WorldPlan plan) =>
        plan.Streets.Any(other => other.Way != street.Way && other.DistanceTo(spot) < Street.PavedWidth / 2 + 0.5f);
}
