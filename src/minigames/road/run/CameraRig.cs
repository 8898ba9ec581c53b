namespace Prindle.MiniGames.RoadCrossing;

/// <summary>The point on the ground that the camera hangs over, which trails after the character.</summary>
public sealed class CameraRig : Component
{
    /// <summary>Also the yaw at which a model's front meets the camera.</summary>
    public const float Yaw = 66;

    const float Eagerness = 3, Distance = 40;

    public float X => Transform.Position.X;

    /// <summary>A rig that sees the lanes at a slant, with the way ahead up and to the right.</summary>
    /// <param name="height">How much of the world the screen's height holds.</param>
    /// <param name="lead">How far below the screen's middle the rig's own point is seen.</param>
    /// <param name="pitch">Degrees by which it looks down.</param>
    public static SceneObject Build(float height, float lead, float pitch) => new("CameraRig")
    {
        new CameraRig(),
        new SceneObject("Boom")
        {
            new SceneObject("Camera")
            {
                new Camera { OrthographicHeight = height, Far = 2 * Distance, Sky = Sky.Plain(Garden.Grass) },
            }.At(0, lead, -Distance),
        }.Turned(pitch, Yaw, 0),
    };

    public void Follow(Vector3 target) =>
        Transform.Position = Maths.Mix(Transform.Position, target, Eagerness * Time.Delta).Flat;
}
