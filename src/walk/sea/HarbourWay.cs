namespace Prindle.Walk;

/// <summary>
/// The harbour's way for the pet, which came here by rocket for the fire boat: on foot, to the boat while any fire
/// burns, and once all are out, back to the rocket, which flies home to the town. In the boat its own arrow shows the
/// fires; once they are out, this one shows the jetty, where the pet goes ashore.
/// </summary>
static class HarbourWay
{
    /// <summary>In units: how high over the boat's waterline, the jetty and the rocket's foot arrows point.</summary>
    const float OverBoat = 2.6f, OverJetty = 1.6f, OverRocket = 5.9f;

    public static SceneObject Build() => new("Way") { new WayPointer(Next()) };

    static Func<WayStep?> Next()
    {
        BoatController? boat = null;
        Transform? rocket = null;
        var (boatPin, homePin) = (WalkArt.Icon("boat"), WalkArt.Icon("rocket-home"));
        return () =>
        {
            boat ??= Scene.Find<BoatController>();
            rocket ??= Scene.Find<RocketControl>()?.Transform;
            var driven = UIWalkScene.Instance?.InputSet.controller;
            bool isBurning = AnyBurning();
            if (driven is not null)
            {
                return driven == boat && !isBurning && boat.Gangway is { } gangway
                    ? new WayStep(gangway + Vector3.UnitY * OverJetty, homePin)
                    : null;
            }

            if (isBurning)
                return boat is null ? null : new WayStep(boat.Transform.Position + Vector3.UnitY * OverBoat, boatPin);
            return rocket is null ? null : new WayStep(rocket.Position + Vector3.UnitY * OverRocket, homePin);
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
