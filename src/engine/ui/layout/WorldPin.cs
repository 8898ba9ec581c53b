namespace Prindle.Engine;

/// <summary>An invisible widget that stays over an object of the world, so that its children follow it.</summary>
public sealed class WorldPin(string name, SceneObject? target = null) : Widget(name)
{
    bool isInSight;

    /// <summary>While it is absent, inactive or behind the camera, the children are not shown.</summary>
    public SceneObject? Target { get; set; } = target;

    /// <summary>From the object to the point that is followed, along the world's axes.</summary>
    public Vector3 WorldOffset { get; set; }

    protected internal override Color Shade => isInSight ? base.Shade : Color.Clear;

    protected override void PlaceChildren(Rect inner)
    {
        isInSight = false;
        if (Target is { IsAlive: true, IsActiveInScene: true } && Camera.Main is { } camera)
        {
            var point = camera.WorldToScreen(Target.Transform.Position + WorldOffset);
            isInSight = point.Z > 0;
            Transform.Position = point.XY.WithZ();
        }
        IsTouchable = isInSight;
        base.PlaceChildren(inner);
    }
}
