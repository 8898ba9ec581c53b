namespace Prindle.Walk;

/// <summary>
/// The harbour's way for a pet on foot, which came here by rocket for the fire boat: to the boat while any fire
/// burns, and once all are out, back to the rocket, which flies home to the town.
/// </summary>
static class HarbourWay
{
    /// <summary>In units: how high over the boat's waterline and the rocket's foot their arrows point.</summary>
    const float OverBoat = 2.6f, OverRocket = 5.9f;

    public static SceneObject Build() => new("Way") { new WayPointer(Next()) };

    static Func<WayStep?> Next()
    {
        Transform? boat = null, rocket = null;
        var (boatPin, rocketPin) = (WalkArt.Icon("boat"), WalkArt.Icon("rocket-home"));
        return () =>
        {
            boat ??= Scene.Find<BoatController>()?.Transform;
            rocket ??= Scene.Find<RocketControl>()?.Transform;
            if (AnyBurning())
                return boat is null ? null : new WayStep(boat.Position + Vector3.UnitY * OverBoat, boatPin);
            return rocket is null ? null : new WayStep(rocket.Position + Vector3.UnitY * OverRocket, rocketPin);
        };
    }

    static bool AnyBurning()
    {
        foreach (var fire in FireShowControl.Instance?.FireControls ?? [])
        {
            if (fire.CurrentHealth > 0)
                return true;
        }

        return false;
    }
}
