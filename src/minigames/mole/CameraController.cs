/*
 * Measures each bounce from the position stored in OnCreated and not from the current one, so
 * overlapping bounces cannot add up.
 */
namespace Prindle.MiniGames.WhackMole;

/// <summary>Bounces the camera once, up and down, at a hit.</summary>
public sealed class CameraController : Component
{
    const float MAGNITUDE = 0.4f;
    const int DegreesEachFrame = 60;

    Vector3 defaultPos;

    public void Shake() => Start(Bounce());

    protected override void OnCreated() => defaultPos = Transform.Position;

    IEnumerable<Wait> Bounce()
    {
        for (int degrees = 0; degrees <= 360; degrees += DegreesEachFrame)
        {
            // Seven frames: 60 and 120 degrees lift it about 0.35, 240 and 300 lower it as much,
            // and 360 brings it back to rest.
            Transform.Position = defaultPos + MAGNITUDE * float.SinPi(degrees / 180f) * Vector3.UnitY;
            yield return Wait.Frame;
        }
    }
}
