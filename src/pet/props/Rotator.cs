namespace Prindle.Pet;

/// <summary>Turns its object about any of its own axes, either way.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; init; }

    public bool ForwardX { get; init; }
    public bool ForwardY { get; init; }
    public bool ForwardZ { get; init; }
    public bool ReverseX { get; init; }
    public bool ReverseY { get; init; }
    public bool ReverseZ { get; init; }

    protected override void OnFrame()
    {
        Turn(speed * Time.Delta, ForwardX, ForwardY, ForwardZ);
        Turn(-speed * Time.Delta, ReverseX, ReverseY, ReverseZ);
    }

    void Turn(float degrees, bool aboutX, bool aboutY, bool aboutZ)
    {
        if (aboutX)
            Transform.Turn(degrees, 0, 0);
        if (aboutY)
            Transform.Turn(0, degrees, 0);
        if (aboutZ)
            Transform.Turn(0, 0, degrees);
    }
}

/// <summary>Turns its object by the same angles in every physics step.</summary>
public sealed class WNDRotator : Component
{
    public Vector3 rotationSpeed { get; init; }

    protected override void OnPhysicsStep() => Transform.Turn(rotationSpeed.X, rotationSpeed.Y, rotationSpeed.Z);
}
