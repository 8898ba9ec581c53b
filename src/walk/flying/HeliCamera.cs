namespace Prindle.Walk;

/// <summary>
/// Raises the camera as the helicopter climbs, and brings it round from its side to behind it at a slant, so that it
/// looks down ever more steeply: the helicopter stays large in the upper middle of the view, the water falls from its
/// belly clear of its tail, and the ring where the water lands shows in the middle, above the buttons. On its pad it
/// stands on whichever side of it has more room, so that it is not taken up into a tower beside the pad.
/// </summary>
sealed class HeliCamera(HeliControl helicopter) : Component
{
    /// <summary>What each unit of height adds to where the camera stands, and to where it looks.</summary>
    static readonly Vector3 rise = new(-0.04f, 0.42f, -0.2f), lookDown = new(0, -0.45f, 0);

    /// <summary>Below this height it stands on its pad, where the camera picks the side of it that is clear.</summary>
    const float OnThePad = 1;

    /// <summary>How much room the camera needs round it, so that it has no need to rise or swing out of the way.
    /// </summary>
    const float RoomRound = 2.5f;

    /// <summary>
    /// About how many times its offset the camera stands back on the pad, to have the whole helicopter in the window.
    /// </summary>
    const float StandsBack = 2;

    /// <summary>
    /// While its water falls on a fire that the helicopter hides in the view, as one does that lies where it seems
    /// to be under the helicopter, the camera comes down this far at most, this fast, so that the fire shows below
    /// it; it goes back up once that fire is out. The helicopter hides what lies within the reach of its blades of
    /// the line from the eye, from its middle this high.
    /// </summary>
    const float MostLowered = 6, LowerSpeed = 4, BladesReach = 2.6f, Middle = 1.2f;

    static readonly LayerMask inTheWay = ~(LayerMask)WalkLayers.Pet;

    readonly List<Collider> found = [];

    bool flown;

    float lowered;

    /// <summary>-1 while the camera stands on the helicopter's other side, as beside a tower on that of the pad.
    /// </summary>
    float side = 1;

    protected override void OnFrame()
    {
        if (UIWalkScene.Instance?.InputSet.CameraSet is not { } camera)
            return;

        // Once landed and left, the camera follows the pet as it always does.
        if (!helicopter.Flight.Enabled)
        {
            if (flown)
                camera.KeepsTargetWhole = flown = false;
            return;
        }

        if (!flown)
            (side, lowered) = (1, 0);
        camera.KeepsTargetWhole = flown = true;
        float height = Transform.Position.Y;
        if (height < OnThePad)
            side = Crowding(-side) < Crowding(side) ? -side : side;
        var follow = helicopter.CamFollowOffset2 with { X = helicopter.CamFollowOffset2.X * side };
        var sprayed = helicopter.ActionState ? Owner.Get<WaterLean>().Fire : null;
        var eye = (Camera.Main?.Transform ?? camera.Transform).Position;
        float lowest = sprayed is null ? 0 : IsHidden(sprayed, eye) ? MostLowered : lowered;
        lowered = Maths.Approach(lowered, lowest, LowerSpeed * Time.Delta);
        camera.FollowOffset = follow + rise * height - Vector3.UnitY * lowered;
        camera.TrackedOffset = helicopter.CamTrackedOffset2 + lookDown * height;
    }

    /// <summary>Whether the helicopter stands between the eye and a fire's flames.</summary>
    bool IsHidden(FireControl fire, Vector3 eye)
    {
        var (flames, middle) = (fire.Transform.Position + Vector3.UnitY, Transform.Position + Vector3.UnitY * Middle);
        var line = flames - eye;
        float along = Math.Clamp(Vector3.Dot(middle - eye, line) / line.LengthSquared(), 0, 1);
        return Vector3.Distance(eye + line * along, middle) < BladesReach;
    }

    /// <summary>How many things stand round where the camera would be on this side, or in the way there.</summary>
    int Crowding(float onSide)
    {
        var middle = Transform.Position + Vector3.UnitY * helicopter.CamTrackedOffset2.Y;
        var offset = helicopter.CamFollowOffset2 with { X = helicopter.CamFollowOffset2.X * onSide };
        var back = Vector3.Transform(offset - Vector3.UnitY * helicopter.CamTrackedOffset2.Y,
            Rotations.FromAngles(0, Transform.Heading, 0));
        var eye = middle + back * StandsBack;
        Physics.FindInSphere(eye, RoomRound, found, inTheWay, except: Owner);
        return found.Count + (Physics.CastLine(middle, eye, inTheWay, except: Owner) is null ? 0 : 1);
    }
}
