namespace Prindle.Home;

/// <summary>Opens a camera's view on a taller screen, so that it shows the width that it was set up for.</summary>
public sealed class CameraAdjust : Component
{
    public float width { get; init; } = Screen.ShortSide;

    public float height { get; init; } = Screen.LongSide;

    /// <summary>The field of view on a screen of that shape; without perspective, half the view's height.</summary>
    public float startFOV { get; init; } = 60;

    /// <summary>A backdrop that grows with the view.</summary>
    public Transform? BgTrans { get; init; }

    protected override void OnFirstFrame()
    {
        float growth = Screen.Height / Screen.Width / (height / width);
        var camera = Owner.Get<Camera>();
        if (camera.OrthographicHeight is not null)
            camera.OrthographicHeight = 2 * startFOV * growth;
        else
            camera.FieldOfView = startFOV * growth;
        BgTrans?.LocalScale *= growth;
    }
}
