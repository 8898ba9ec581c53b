namespace Prindle.Walk;

/// <summary>
/// A work machine on wheels, which goes on driving by the main stick while its tools are worked. The action key
/// takes its tools through the moves of its job by itself, a stroke at a time, and a tool key takes them back in
/// hand. Standing, it turns on the spot when steered, as a toy does. Left in the middle of the action key's moves, or
/// with its tools up, it lets them back to rest by itself, so that the next press starts the job afresh.
/// </summary>
/// <param name="motorShare">The throttle that the main stick gives when it is pushed all the way.</param>
public abstract class WorkCarControl(float motorShare) : WorkMachineControl, IContactListener
{
    /// <summary>How hard a stroke pushes a tool's stick: twice its reach, for a stroke of a few seconds.</summary>
    protected const float StrokeStick = 2;

    /// <summary>Turning on the spot, in radians a second at full lock; and below what speed it stands.</summary>
    const float PivotRate = 0.9f, StandingSpeed = 0.3f, IdleThrottle = 0.1f;

    /// <summary>How fast it draws back out of a nook that its front is caught in, when steered, in units a second.
    /// </summary>
    const float BackingOut = 0.8f;

    /// <summary>A contact whose normal rises more steeply than this is the ground, or a load that it carries.</summary>
    const float Level = 0.6f;

    /// <summary>How upright it stands, at the least, before it is taken to lean: over a slope that it can drive up.
    /// </summary>
    const float Leaning = 0.97f;

    readonly Queue<(int Tool, float Goal)> strokes = [];

    /// <summary>
    /// Where it touched scenery in the last step, and the way that pushed it off, both in the world; and whether it
    /// may ease off that wall as it turns.
    /// </summary>
    readonly List<(Vector3 Point, Vector3 Normal, bool CanEase)> walls = [];
    bool isStroking, isHeldUp;
    (SprungWheel Wheel, float Grip)[]? wheels;

    public float[] ActionSpeed { get; init; } = [ToolRule.UsualSpeed, ToolRule.UsualSpeed];

    /// <summary>How high its forks, its arm or its bed are.</summary>
    public float ActionValue_1 { get; private set; }

    /// <summary>Whether the tools were last worked by their own keys or sticks, not by the action key.</summary>
    public bool IsInHand { get; private set; }

    /// <summary>Whether the action key is moving a tool just now, rather than waiting for what is in its way.</summary>
    public bool IsStroking => strokes.Count > 0 && !isHeldUp;

    /// <summary>Whether the action key has moves left to make, even if what is in its way holds them up.</summary>
    protected bool HasStrokes => strokes.Count > 0;

    static InputSystem? inputSet => UIWalkScene.Instance?.InputSet;

    /// <summary>The tool values to which the action key takes the tools in turn, and then those it takes them back to.
    /// </summary>
    protected abstract (int Tool, float Goal)[] Stroke { get; }

    protected abstract (int Tool, float Goal)[] StrokeBack { get; }

    /// <summary>The way back to rest when the machine is left, which spills nothing that its tools hold.</summary>
    protected virtual (int Tool, float Goal)[] Rest => StrokeBack;

    /// <summary>
    /// How hard it slows by itself once the drive keys are let go, in units/s² on top of its brakes, so that it stops
    /// within a short way instead of coasting on, as a child would take for moving with no key held; 0 leaves it to
    /// its brakes.
    /// </summary>
    protected virtual float Halting => 0;

    public void OnContactBegan(Contact contact) => Note(contact);

    public void OnContactHeld(Contact contact) => Note(contact);

    public override void JoystickUpdate(float x, float y)
    {
        if (inputSet is { inputType: InputType.Mobile } hub)
            (hub.motorInput, hub.steerInput, hub.reversing) = (motorShare * y, x, y < 0);
    }

    public override void JoystickEnd() => JoystickUpdate(0, 0);

    public override void EnterSpecialAction(int type)
    {
        (SpecialActionMode, IsResetMachine) = (true, false);
        Begin(Stroke);
    }

    public override void ExitSpecialAction(int type)
    {
        SpecialActionMode = false;
        Begin(IsResetMachine ? Rest : StrokeBack);
    }

    /// <summary>
    /// Leaving machine mode, as getting off does, ends the action key's job: what it had moved goes back to rest, and
    /// goes on doing so once the pet is out. Tools put in place by hand stay where they are.
    /// </summary>
    public override void ExitMachine()
    {
        if (IsInHand || (!SpecialActionMode && strokes.Count == 0) || !HaveResetMachine)
            return;

        IsResetMachine = true;
        Begin(Rest);
    }

    /// <summary>Moves a tool by one frame of its stick: 0 is the first tool, 1 the second.</summary>
    protected abstract void PushTool(int tool, float stick);

    protected virtual float ValueOf(int tool) => ActionValue_1;

    /// <summary>How hard the action key pushes a tool's stick.</summary>
    protected virtual float StrokePush(int tool) => StrokeStick;

    /// <summary>Called by a tool's hook: a hand on its key or stick stops what the action key had begun.</summary>
    protected void TakeInHand()
    {
        if (isStroking)
            return;

        strokes.Clear();
        (IsInHand, IsResetMachine) = (true, false);
    }

    protected void Raise(float stick) => ActionValue_1 = Work(ToolRule.FirstTool, ActionValue_1, stick, ActionSpeed[0]);

    protected static void ShowTask(string term) => SpawnManager.Instance?.ShowTask(Terms.Get(term));

    protected override void OnFrame()
    {
        if (Time.Scale == 0 || !strokes.TryPeek(out var stroke))
            return;

        // A tool is taken right to either end, where the machine may count on its being exactly at rest or full.
        float left = stroke.Goal - ValueOf(stroke.Tool);
        bool isAtEnd = stroke.Goal is 0 or 1;
        float push = StrokePush(stroke.Tool);
        if (isAtEnd ? left == 0 : MathF.Abs(left) <= push * ActionSpeed[stroke.Tool])
        {
            strokes.Dequeue();
            isHeldUp = false;
            IsResetMachine &= strokes.Count > 0;
            return;
        }

        float before = ValueOf(stroke.Tool);
        isStroking = true;
        PushTool(stroke.Tool, MathF.Sign(left) * push);
        isStroking = false;
        isHeldUp = ValueOf(stroke.Tool) == before;
    }

    /// <summary>
    /// A car's wheels cannot turn it where it stands, and a child who steers towards a target expects it to turn.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        bool isDriven = inputSet is { } driving && driving.controller == this;
        LetRoll(!isDriven || MathF.Abs(inputSet!.motorInput) < IdleThrottle);
        if (inputSet is not { } hub || hub.controller != this || hub.handBrake)
        {
            walls.Clear();
            return;
        }

        var body = Owner.Get<Body>();
        bool isIdle = MathF.Abs(hub.motorInput) < IdleThrottle;
        if (isIdle && Halting > 0 && Transform.Up.Y >= Leaning)
            Halt(body);

        bool isStanding = isIdle && body.Velocity.Flat.Length() < StandingSpeed;
        var spin = Vector3.UnitY * hub.steerInput * PivotRate;
        if (isStanding && hub.steerInput != 0 && EaseOff(walls, Transform.Position, spin) is { } ease)
        {
            // It turns about its middle: the tyres' grip would walk it sideways.
            body.AngularVelocity = body.AngularVelocity with { Y = spin.Y };
            body.Velocity = new Vector3(ease.X, body.Velocity.Y, ease.Z);
        }
        else if (isStanding && hub.steerInput != 0 && TurnsOffAnyWall && IsCaughtAhead())
        {
            // Where what its front is caught on leaves it no turn, as between walls on both sides of its bucket, it
            // draws back off it as it is steered, and turns once it is free.
            var back = -Transform.Forward * BackingOut;
            body.Velocity = new Vector3(back.X, body.Velocity.Y, back.Z);
        }

        walls.Clear();
    }

    /// <summary>
    /// Whether it eases off any wall that it is steered into where it stands, not only a free-standing one, and draws
    /// back off what its front is caught on where that leaves it no turn, so that a child who steers without backing
    /// never finds it held: a loader's bucket, far out before it, is caught in nooks that its body would slide along.
    /// </summary>
    protected virtual bool TurnsOffAnyWall => false;

    /// <summary>
    /// Whether all the walls that it touches are before its middle, as where its front is caught in a nook or between
    /// the rock bay's walls, so that none behind would hold it as it draws back.
    /// </summary>
    bool IsCaughtAhead()
    {
        foreach (var (point, _, _) in walls)
        {
            // What its front has gone a little way into may push it on as well as back; only what lies behind its
            // middle stands in its way.
            if (Transform.PointToLocal(point).Z < 0)
                return false;
        }

        return walls.Count > 0;
    }

    /// <summary>Takes off its level speed by <see cref="Halting"/> for a step, down to standing still.</summary>
    void Halt(Body body)
    {
        var flat = body.Velocity with { Y = 0 };
        float speed = flat.Length();
        if (speed < 1e-4f)
            return;

        float left = MathF.Max(0, speed - Halting * Time.PhysicsDelta);
        body.Velocity = flat * (left / speed) + Vector3.UnitY * body.Velocity.Y;
    }

    /// <summary>
    /// Left leaning where it was pushed up onto something, such as a heap of earth or another machine's arm, with no
    /// key held, it lets its wheels roll, so that it rolls back down off it and stands level: its brakes would hold it
    /// there leaning.
    /// </summary>
    void LetRoll(bool isIdle)
    {
        wheels ??= [.. Owner.Get<VehicleController>().Wheel_Colliders.Select(wheel => (wheel, wheel.ForwardGrip))];
        bool isLeaning = isIdle && Transform.Up.Y < Leaning;
        foreach (var (wheel, grip) in wheels)
            wheel.ForwardGrip = isLeaning ? 0 : grip;
    }

    /// <summary>
    /// How it moves while it turns on the spot: not at all, unless the turn would swing it into a wall that it touches,
    /// where it would be forced into the wall, its wheels and mudguards drawn inside it. Off a free-standing wall with
    /// room round it (<see cref="LetsTurn"/>) it eases away as fast as its corner swings at it, so that it turns
    /// either way. Turned into any other wall, or held between walls that it cannot ease off together, it does not
    /// turn, and backs out instead.
    /// </summary>
    static Vector3? EaseOff(List<(Vector3 Point, Vector3 Normal, bool CanEase)> walls, Vector3 middle, Vector3 spin)
    {
        const float Into = 0.01f, Apart = 0.2f, Spare = 1.2f;
        var away = Vector3.Zero;
        foreach (var (point, normal, canEase) in walls)
        {
            if (Vector3.Dot(Vector3.Cross(spin, point - middle), normal) >= -Into)
                continue;
            if (!canEase)
                return null;

            away += normal;
        }

        if (away == Vector3.Zero)
            return Vector3.Zero;

        away = Vector3.Normalize(away);
        float speed = 0;
        foreach (var (point, normal, _) in walls)
        {
            float swing = Vector3.Dot(Vector3.Cross(spin, point - middle), normal);
            float along = Vector3.Dot(away, normal);
            bool isHolding = swing < -Into;
            if (isHolding ? along < Apart : along < -Apart)
                return null;

            if (isHolding)
                speed = MathF.Max(speed, -swing / along * Spare);
        }

        return away * speed;
    }

    /// <summary>
    /// Only scenery and what is moved by hand hold it: a loose body is pushed aside by the solver. One that
    /// <see cref="TurnsOffAnyWall"/> is held by a parked machine too, and eases off any of them as it turns, but inside
    /// a hollow that walls enclose, such as the rock bay's, where there is no room to.
    /// </summary>
    void Note(Contact contact)
    {
        bool isFirm = contact.Other.Body is null or { IsKinematic: true }
            || TurnsOffAnyWall && contact.Other.Body.Owner.Find<Parking>() is { IsHeld: true };
        if (isFirm && MathF.Abs(contact.Normal.Y) < Level && contact.Normal with { Y = 0 } is var normal
            && normal.LengthSquared() > 1e-6f)
        {
            var free = contact.Other.Owner.Find<LetsTurn>();
            bool canEase = free is null ? TurnsOffAnyWall : free.LetsEase(contact.Point, normal);
            walls.Add((contact.Point, normal, canEase));
        }
    }

    void Begin((int Tool, float Goal)[] moves)
    {
        (isHeldUp, IsInHand) = (false, false);
        strokes.Clear();
        foreach (var move in moves)
            strokes.Enqueue(move);
    }
}
