namespace Prindle.Walk;

/// <summary>
/// The forklift, which creeps by the stick so that it can be aimed at a pallet. Its forks come to rest on a shelf;
/// pressed on down, they would lift its wheels off the ground. The action key lifts them as high as a pallet is
/// carried, and lets them down again until they reach the ground, waiting on a shelf until it is backed away.
/// </summary>
public sealed class ForkliftControl() : LifterControl(motorShare: 0.3f, "Walk.Task.Forklift")
{
    /// <summary>The height of the forks at which a pallet's feet clear the shelf.</summary>
    public const float CarryHeight = 0.75f;

    /// <summary>
    /// How high the forks are, at the least, whose crate passes over the shelf's edge: lower, the action key's next
    /// press lifts them to <see cref="CarryHeight"/>, however they came down.
    /// </summary>
    public const float ClearsShelf = 0.65f;

    /// <summary>
    /// Backing at its top speed, it stops within about a third of a unit once the keys are let go, so that an arrow
    /// pressed just after backing off turns it on the spot, the way the arrow says, rather than steering it the other
    /// way as it rolls on backwards. Going forwards, it rolls on up to where it is aimed, as before.
    /// </summary>
    protected override float Halting =>
        Owner.Get<Body>().Velocity is var velocity && Vector3.Dot(velocity, Transform.Forward) < -Rolling
            ? BackingHalt : 0;

    /// <summary>How hard it slows rolling backwards with no key held, and how fast it rolls back at least for that.
    /// </summary>
    const float BackingHalt = 12, Rolling = 0.3f;

    /// <summary>They look down, and end just under the forks.</summary>
    public required Transform[] ShelfProbes { get; init; }

    /// <summary>Whether the forks rest on a shelf, or are just over one.</summary>
    public bool IsOnShelf => Probes.AnyTouches(ShelfProbes, WalkLayers.Shelves);

    /// <summary>
    /// How hard the action key pushes the forks up while a crate slides over onto them: the least that moves them,
    /// so that the blade does not take the crate's weight, and hold it where it hangs off one tine, before it is over
    /// their middle.
    /// </summary>
    const float Easing = 0.3f;

    protected override (int Tool, float Goal)[] Stroke => [(Tilt, 0), (Lift, CarryHeight)];

    protected override float StrokePush(int tool) =>
        tool == Lift && Owner.Find<ForkCarry>() is { IsDrawingOn: true } ? Easing : base.StrokePush(tool);

    protected override (int Tool, float Goal)[] StrokeBack => [(Lift, 0)];

    /// <summary>Got into again once every crate is on the shelf, it says that the job is done.</summary>
    public override void EnterCar()
    {
        bool isFirst = IsFirstShow;
        base.EnterCar();
        if (!isFirst && Owner.Find<ShelvesFilled>() is { IsDone: true })
            ShelvesFilled.Say();
    }

    public override void Joystick2Update(float x, float y) =>
        base.Joystick2Update(x, y < 0 && IsOnShelf ? 0 : y);

    /// <summary>
    /// Let down below the shelf's edge by the tool keys, with or without a crate, the forks are lifted by the next
    /// press rather than let down on to the floor; raised as high as that, they are let down.
    /// </summary>
    protected override bool IsRaised => ActionValue_1 >= ClearsShelf;
}
