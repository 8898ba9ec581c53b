namespace Prindle.Engine;

/// <summary>A body whose transform a <see cref="SteppedWorld{TBody}"/> keeps up to date.</summary>
interface ILinkedBody
{
    /// <summary>False where it is the transform that leads, and the simulation that follows.</summary>
    bool IsFree { get; }

    TransformLink Link { get; }

    /// <summary>The nearest body of its kind above it in the scene.</summary>
    ILinkedBody? Holder { get; }

    void NoticeTeleport();
}

/// <summary>
/// What the simulations in space and in the plane share: physics hooks and listeners see transforms as they are
/// simulated, while frame hooks and the picture get them smoothed between the last two steps.
/// </summary>
abstract class SteppedWorld<TBody> : GameSystem where TBody : class, ILinkedBody
{
    int lastSerial;

    public Roster<TBody> Bodies { get; } = new();

    /// <summary>After the pointer, which should pick things where they were last drawn.</summary>
    protected internal override int Order => 100;

    public int NextSerial() => ++lastSerial;

    protected internal override void BeginFrame()
    {
        NoticeTeleports();
        Show(1);
        foreach (var body in Bodies)
        {
            if (!body.IsFree)
                body.Link.MarkFrameTarget();
        }
    }

    protected internal override void AfterPhysics()
    {
        NoticeTeleports();
        Show(Time.PhysicsFraction);
    }

    protected void Show(float fraction)
    {
        foreach (var body in Bodies)
            Show(body, fraction);
    }

    static void Show(ILinkedBody body, float fraction)
    {
        if (body.Holder is { } holder)
            Show(holder, fraction);
        if (body.IsFree)
            body.Link.Show(fraction);
    }

    void NoticeTeleports()
    {
        foreach (var body in Bodies)
            body.NoticeTeleport();
    }
}
