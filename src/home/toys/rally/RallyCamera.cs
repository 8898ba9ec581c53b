namespace Prindle.Home;

/// <summary>A ball game's camera. It takes over from the room's, glides behind the thrower, and comes back.</summary>
/// <param name="DefaultCamera">The room's.</param>
/// <param name="TargetCamera">Its own, whose object is inactive between games.</param>
/// <param name="TargetCameraPos">Its pose during a game.</param>
public sealed record RallyCamera(Camera DefaultCamera, Camera TargetCamera, Transform TargetCameraPos)
{
    public const float GlideSeconds = 2;

    /// <summary>Wide enough for the top of a lob.</summary>
    const float FieldOfView = 60;

    public void TakeOver(Action arrived)
    {
        var (own, room) = (TargetCamera, DefaultCamera);
        (own.Sky, own.Lighting, own.Fog, own.FieldOfView) = (room.Sky, room.Lighting, room.Fog, room.FieldOfView);
        (own.Transform.Position, own.Transform.Rotation) = (room.Transform.Position, room.Transform.Rotation);
        (room.Enabled, own.Owner.IsActive) = (false, true);
        Glide(TargetCameraPos, FieldOfView, arrived);
    }

    public void Return(Action arrived) => Glide(DefaultCamera.Transform, DefaultCamera.FieldOfView, arrived);

    public void HandBack()
    {
        Tween.StopAll(TargetCamera.Owner);
        (DefaultCamera.Enabled, TargetCamera.Owner.IsActive) = (true, false);
    }

    void Glide(Transform pose, float fieldOfView, Action arrived)
    {
        var camera = TargetCamera;
        Tween.Value(camera.Owner, camera.FieldOfView, fieldOfView, GlideSeconds, angle => camera.FieldOfView = angle)
            .Eased(Ease.InOutSine);
        Tween.Turn(camera.Transform, pose.Rotation, GlideSeconds).Eased(Ease.InOutSine);
        Tween.Move(camera.Transform, pose.Position, GlideSeconds).Eased(Ease.InOutSine).Then(arrived);
    }
}
