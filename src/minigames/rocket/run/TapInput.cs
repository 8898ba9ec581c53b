namespace Prindle.MiniGames.Rocket;

/// <summary>Where the player taps. A key stands for a tap on the far side of the rocket.</summary>
static class TapInput
{
    static readonly (Key Key, Vector3 Heading)[] Keys =
    [
        (Key.Space, new(0, 1, 0)), (Key.Up, new(0, 1, 0)), (Key.Left, new(-1, 0.8f, 0)), (Key.Right, new(1, 0.8f, 0)),
    ];

    /// <summary>The point of the world that was tapped in this frame, if any.</summary>
    /// <param name="attracts">Whether a tap pulls the rocket, which puts a key's point ahead of it.</param>
    public static Vector3? Read(Camera camera, Vector3 rocket, bool attracts)
    {
        if (Input.Touch.WasPressed && !Ui.PressBeganOnUi)
            return camera.PointerRay.At(-camera.Transform.Position.Z);

        foreach (var (key, heading) in Keys)
        {
            if (Input.WasPressed(key))
                return attracts ? rocket + heading : rocket - heading;
        }

        return null;
    }
}
