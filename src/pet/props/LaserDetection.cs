namespace Prindle.Pet;

/// <summary>A beam whose dot follows the finger over the ground.</summary>
public sealed class LaserDetection : Component
{
    const float RayReach = 100, Lift = 0.1f, FirstLift = 0.001f;

    /// <summary>Its first point is where the beam comes from.</summary>
    public required LineView LineSet { get; init; }

    public required Transform LaserPot { get; init; }

    /// <summary>Where the dot lies until it is moved.</summary>
    public Vector3 FirstSpot { get; init; } = new(-13.1f, 0, -4.61f);

    public Vector3 SetVec { get; private set; }

    protected override void OnEnabled()
    {
        LineSet.Points[1] = FirstSpot;
        LaserPot.Position = SetVec = FirstSpot + FirstLift * Vector3.UnitY;
    }

    protected override void OnFrame()
    {
        if (Input.Touch.IsHeld && !PlayerPrefsKey.IsMouseOverUI
            && PetLayers.UnderPointer(PetLayers.MoveLand, RayReach) is { } hit)
        {
            LaserPot.Position = LineSet.Points[1] = SetVec = hit.Point + Lift * Vector3.UnitY;
        }
    }
}
