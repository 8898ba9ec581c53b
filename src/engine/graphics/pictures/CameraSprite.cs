namespace Prindle.Engine;

/// <summary>
/// A live picture from a camera, which then no longer draws to the screen: a mirror. It is drawn only in frames
/// that show it, and keeps its last picture while the camera is disabled.
/// </summary>
public sealed class CameraSprite : RenderedSprite
{
    readonly Camera camera;
    readonly DrawList list = new();
    int drawnFrame;
    bool isFilling;

    /// <param name="camera">With no sky, its background is transparent.</param>
    /// <param name="size">In screen units.</param>
    public CameraSprite(Camera camera, Vector2 size)
    {
        this.camera = camera;
        Size = size;
        camera.Target = this;
    }

    public override string Name => camera.ToString();

    public override Vector2 Size { get; }

    private protected override DrawList? NextPicture(Vector2 pixels, bool isBlank)
    {
        // A camera that looks at its own picture sees the last one.
        if (isFilling || !camera.IsRunning || (!isBlank && Time.Frame == drawnFrame))
            return null;

        (drawnFrame, isFilling) = (Time.Frame, true);
        list.Fill(camera, pixels);
        isFilling = false;
        return list;
    }
}
