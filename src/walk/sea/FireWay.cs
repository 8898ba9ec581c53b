namespace Prindle.Walk;

/// <summary>
/// The fire boat's job: the nearest fire that still burns, as for the fire truck, but sailed to. A fire stands on an
/// island's sand, before its open south side, and a boat steered straight for it runs aground on the sand; from the
/// island's far side the lighthouse stands between. So while the boat is out of its water's reach of the fire, or a
/// building hides the fire from it, the arrow hangs over the water before the fire, off the island's open side, and
/// leads round any island in the way. Within reach of a fire that it sees, but with the fire off to one side, the
/// arrow points the way to the fire, so that the child turns the boat's bow to it; the camera behind the cannon looks
/// the way the boat heads, and would not show a fire off to the side. With the fire within reach, in sight and before
/// the bow, the arrow hangs over the fire and wears the water's button.
/// </summary>
public static class FireWay
{
    /// <summary>
    /// In units from a fire: how far the boat's water reaches it with the jet as it rests, and how far out off its
    /// island, before it, the boat is sent to spray it from.
    /// </summary>
    public const float SprayFrom = 22, StandOff = 12;

    /// <summary>
    /// How far off the bow, in degrees, a fire may be to be sprayed from where the boat lies: the view in machine mode,
    /// which looks the way the boat heads, still shows it inside the narrow upright window, and the cannon comes onto
    /// it with a short swing.
    /// </summary>
    public const float AheadDegrees = 8;

    /// <summary>
    /// In units: how high over the waterline the arrow over the water hangs, and where the pet's eyes are.
    /// </summary>
    const float OverBoat = 2.6f, EyeHeight = 2.4f;

    /// <summary>
    /// How far below the arrow over a fire the line of sight to it ends: about the middle of its flames.
    /// </summary>
    const float UnderArrow = 3;

    public static Func<JobStep?> ForBoat(Transform boat)
    {
        var fires = FireSteps.Nearest(boat, SprayFrom);
        return () =>
        {
            if (fires() is not { } step)
                return null;

            var flames = step.Where - Vector3.UnitY * UnderArrow;
            if (step.IsPress && IsInSight(boat, flames))
            {
                float aside = Maths.TurnBetween(boat.Heading, Headings.Of((flames - boat.Position).Flat));
                return MathF.Abs(aside) < AheadDegrees ? step : step with { IsPress = false };
            }

            var before = Before(flames) with { Y = Harbour.SeaLevel };
            var next = HarbourWay.RoundTheIslands(boat.Position, before);
            return new JobStep(next + Vector3.UnitY * OverBoat, step.Pin);
        };
    }

    /// <summary>Whether no building stands between the pet in the boat and a fire's flames.</summary>
    public static bool IsInSight(Transform boat, Vector3 flames)
    {
        var eye = boat.Position + Vector3.UnitY * EyeHeight;
        return Physics.CastLine(eye, flames, WalkLayers.Buildings, solidOnly: true) is null;
    }

    /// <summary>The water before a fire, out from the middle of the island that it stands on.</summary>
    static Vector3 Before(Vector3 fire)
    {
        var island = Scene.FindAll("Island").Select(found => found.Transform.Position)
            .DefaultIfEmpty(fire - Vector3.UnitZ).MinBy(at => (at - fire).Flat.LengthSquared());
        var outward = (fire - island).Flat;
        outward = outward.LengthSquared() > 0.01f ? Vector3.Normalize(outward) : -Vector3.UnitZ;
        return fire + outward * StandOff;
    }
}
