/*
 * Flies a new star across the HUD to a star on the score bar. Send builds the icon with this
 * component on it, OnCreated starts the sound and the tweens for path, spin and scale, and Arrive
 * lights the waiting star and ends the flight through Topmodel.
 */
namespace Prindle.Bubbles;

/// <summary>A star that swells in mid-screen, then flies to its place on the bar and lights it.</summary>
sealed class @starmove(Picture place) : Component
{
    const float Side = 120, LegSeconds = 1, ArrivalScale = 0.28f, Swerve = 90, SparkleSize = 50;

    public static starmove Send(UiRoot hud, Picture place)
    {
        var flight = new starmove(place);
        hud.Add(Kit.Icon(Icons.Star, Side, "FlyingStar").Scaled(0).With(new Topmodel()).With(flight));
        return flight;
    }

    protected override void OnCreated()
    {
        // The star on the bar is still inactive, so the goal is taken from the socket that holds
        // it.
        var goal = Places.ToWorld(place.Holder!.ScreenPosition);
        Vector3[] way = [new(-Swerve / 2, -Swerve, 0), new(Swerve, -Swerve / 2, 0), goal];
        AudioBubble.PlaySound(BubbleSounds.mainscenegetstar);
        Tween.Path(Transform, way, 2 * LegSeconds).Local().Eased(Ease.InCubic);
        Tween.Spin(Transform, Axis.Z, -360, 2 * LegSeconds).Eased(Ease.InOutSine);
        Tween.Scale(Transform, 1, LegSeconds).Eased(Ease.InOutSine);
        // Starts as the swelling ends and finishes with the path at 2 seconds, so Arrive runs on
        // landing. By then the star is 120 * 0.28 = 33.6 units wide, near the size of the one it
        // lights.
        Tween.Scale(Transform, ArrivalScale, LegSeconds).Eased(Ease.InOutSine).After(LegSeconds).Then(Arrive);
    }

    void Arrive()
    {
        place.IsActive = true;
        AudioBubble.PlaySound(BubbleSounds.moveToPoint);
        Effects.Sparkles.PlayOnScreen(place.ScreenPosition, SparkleSize);
        Owner.Get<Topmodel>().complete();
    }
}
