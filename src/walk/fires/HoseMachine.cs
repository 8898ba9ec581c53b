namespace Prindle.Walk;

/// <summary>
/// A machine that fights fires with a hose. Machine mode aims the hose and the special action sprays; afterwards its
/// parts settle back to rest.
/// </summary>
public abstract class HoseMachine : MachineControl
{
    const float ResetSeconds = 5;

    /// <summary>
    /// How far from a fire's middle the hose camera stands at the least, in units, so that the whole of the flames,
    /// which reach about 1.5 out and 4 up, is seen before it; and how soon it gets there, in seconds.
    /// </summary>
    const float ViewDistance = 6, PullBackSeconds = 0.3f;

    /// <summary>
    /// A held arrow key turns the hose at <see cref="TwistSpeed"/> for its first second, so that a tap or a short press
    /// moves it a little; then, over the next second, it speeds up to so many times that, so that a fire behind the
    /// machine's side is a few seconds away rather than ten. A key is all or nothing; the stick on the screen is pushed
    /// as far as the child wants, and keeps to <see cref="TwistSpeed"/>.
    /// </summary>
    const float SteadySeconds = 1, SpeedUpSeconds = 1, MostBoost = 5;

    /// <summary>
    /// How fast the hose swings round onto a fire by itself, in degrees a second: as fast as a held arrow swings it at
    /// the most, so that the child sees it turn to the fire. And how near counts as on the fire.
    /// </summary>
    const float FacingSpeed = 60, OnTheFire = 0.5f;

    ClearEye? view;
    Vector3 viewRest;

    /// <summary>How long an arrow key has been held one way without a break, in seconds.</summary>
    float swingHeld;

    /// <summary>The way the stick turned the hose at the last frame: a push the other way starts slow.</summary>
    float lastSwing;

    /// <summary>
    /// The fire that the hose is swinging round to by itself, until it is there, an arrow is pressed or, but for
    /// <see cref="FacesOnWithWater"/>, the water is put on, so that the hose's view never sweeps by itself.
    /// </summary>
    FireControl? facing;

    protected HoseMachine() =>
        (HaveSpecialAction, EnterMachineSprite, JoyStickNames, ActionTerm) =
        (true, WalkArt.Icon("water"), [StickNames.Main, StickNames.Putter], "Rescue.Water");

    /// <summary>The water and its camera, active while it sprays.</summary>
    public required SceneObject Fire_Hose { get; init; }

    /// <summary>Where the water comes from, and which way it goes.</summary>
    public Transform Hose_Trans => Fire_Hose.Transform;

    /// <summary>Degrees a frame at full stick.</summary>
    public float TwistSpeed { get; init; } = 0.4f;

    public float[] ActionSpeed { get; init; } = [ToolRule.UsualSpeed, ToolRule.UsualSpeed];

    /// <summary>
    /// How far off a burning fire may be, in units, for the hose to swing round onto the nearest by itself when the
    /// child takes it up, wherever it was left at the last: as far as its water reaches. None by default.
    /// </summary>
    public float FacesFiresWithin { get; init; }

    /// <summary>
    /// Whether the hose goes on swinging onto the fire once the water is put on, rather than stopping where it is: so
    /// for a long swing, as on a boat lying across to the fire, where a child puts the water on before it is there.
    /// </summary>
    public bool FacesOnWithWater { get; init; }

    /// <summary>The angles that the stick last gave to <see cref="MachineControl.Twist"/>.</summary>
    public Vector3 TwistVec { get; private set; }

    /// <summary>What the main stick raises, from 0 to 1.</summary>
    public float ActionValue_1 { get; private set; }

    /// <summary>What the lever sets.</summary>
    public float ActionValue_2 { get; private set; }

    public float ActionNormal_1 { get; init; }

    public float ActionNormal_2 { get; init; }

    /// <summary>The one of its own axes about which <see cref="MachineControl.Twist"/> turns.</summary>
    protected abstract Vector3 TwistAxis { get; }

    protected abstract string TaskTerm { get; }

    static Camera? CameraObj => UIWalkScene.Instance?.MainCamera;

    public override void JoystickUpdate(float x, float y)
    {
        if (x != 0)
            facing = null;
        Pose(ToolRule.Moved(ActionValue_1, y, ActionSpeed[0]), ActionValue_2);
        Swing(x);
    }

    public override void JoystickEnd() => (swingHeld, lastSwing) = (0, 0);

    /// <summary>
    /// The job is told on getting in, but not once every fire of the world is out: it would send the child after fires
    /// that are no longer there.
    /// </summary>
    public override void EnterCar()
    {
        if (HaveSpecialAction && FireShowControl.Instance?.AllOut != true)
            SpawnManager.Instance?.ShowTask(Terms.Get(TaskTerm));
        FireShowControl.Instance?.SetFiresState(true);
    }

    public override void ExitCar() => FireShowControl.Instance?.SetFiresState(false);

    /// <summary>
    /// Taken up at a fire, the hose swings round onto the nearest one that burns, so that a child need neither swing
    /// it all the way round nor line the machine up; an arrow takes it over at once.
    /// </summary>
    public override void EnterMachine()
    {
        EndReset();
        var pivot = (Twist ?? Transform).Position;
        facing = FireShowControl.Instance?.FireControls
            .Where(fire => fire.Owner.IsActiveInScene && fire.CurrentHealth > 0)
            .Select(fire => (fire, far: (fire.Transform.Position - pivot).Flat.Length()))
            .Where(near => near.far < FacesFiresWithin).OrderBy(near => near.far).Select(near => near.fire)
            .FirstOrDefault();
    }

    public override void ExitMachine()
    {
        facing = null;
        EndReset();
        IsResetMachine = HaveResetMachine;
        After(ResetSeconds, EndReset);
    }

    public override void EnterSpecialAction(int type)
    {
        if (!FacesOnWithWater)
            facing = null;
        EndReset();
        Spray(true);
    }

    public override void ExitSpecialAction(int type) => Spray(false);

    protected override void OnCreated()
    {
        Pose(ActionNormal_1, ActionNormal_2);
        view = Fire_Hose.FindBelow<ClearEye>();
        viewRest = view?.Transform.LocalPosition ?? Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (SpecialActionMode)
            StandBackFromFire();
        FaceTheFire();
        if (!IsResetMachine)
            return;

        float share = Time.Delta;
        Twist?.LocalRotation = Quaternion.Slerp(Twist.LocalRotation, Quaternion.Identity, share);
        Pose(Maths.Mix(ActionValue_1, ActionNormal_1, share), Maths.Mix(ActionValue_2, ActionNormal_2, share));
    }

    protected void Pose(float first, float second)
    {
        (ActionValue_1, ActionValue_2) = (first, second);
        AniSet?.Set(ToolRule.FirstTool, first);
        ShowSecondAction(second);
    }

    protected abstract void ShowSecondAction(float value);

    /// <summary>
    /// The hose turns only as the child aims it, by so much a frame as the stick is pushed: a tap of an arrow moves it
    /// a little, a held one steadily and then faster, and it stays wherever it is let go.
    /// </summary>
    void Swing(float x)
    {
        if (MathF.Sign(x) != MathF.Sign(lastSwing) || Input.Arrows.X == 0)
            swingHeld = 0;
        lastSwing = x;
        if (x == 0 || Twist is not { } twist)
            return;

        float boost = 1 + (MostBoost - 1) * Math.Clamp((swingHeld - SteadySeconds) / SpeedUpSeconds, 0, 1);
        swingHeld += Time.Delta;
        twist.LocalAngles = TwistVec =
            TwistAxis * (Vector3.Dot(twist.LocalAngles, TwistAxis) + TwistSpeed * x * boost);
    }

    /// <summary>
    /// Swings the hose a step about <see cref="TwistAxis"/> towards the fire that it is facing, seen from above, which
    /// way up the swivel stands.
    /// </summary>
    void FaceTheFire()
    {
        if (facing is null || Twist is not { Parent: { } frame } twist)
            return;

        var way = (facing.Transform.Position - twist.Position).Flat;
        float off = Maths.TurnBetween(Headings.Of(Hose_Trans.Forward.Flat), Headings.Of(way));
        float step = Math.Clamp(off, -FacingSpeed * Time.Delta, FacingSpeed * Time.Delta);
        float upright = MathF.Sign(Vector3.Dot(frame.DirectionToWorld(TwistAxis), Vector3.UnitY));
        twist.LocalAngles = TwistVec = TwistAxis * (Vector3.Dot(twist.LocalAngles, TwistAxis) + upright * step);
        if (MathF.Abs(off - step) < OnTheFire || !facing.Owner.IsActiveInScene)
            facing = null;
    }

    /// <summary>
    /// Over a fire close by, the hose camera backs away along its own line until the fire stands whole in front of
    /// it, rather than looking into the flames from among them. How far is measured from the turret, which stays put
    /// while the hose swings, as though the hose were on the fire: measured from where the camera swings to, it would
    /// back away and come in again as the child aims.
    /// </summary>
    void StandBackFromFire()
    {
        if (view?.Transform.Parent is not { } hose)
            return;

        var pivot = (Twist ?? Transform).Position;
        float behind = (hose.PointToWorld(viewRest) - pivot).Flat.Length();
        float nearest = FireShowControl.Instance?.FireControls.Where(fire => fire.Owner.IsActive)
            .Select(fire => (fire.Transform.Position - pivot).Flat.Length() + behind).DefaultIfEmpty(ViewDistance)
            .Min() ?? ViewDistance;
        var wanted = viewRest - Vector3.UnitZ * Math.Max(0, ViewDistance - nearest);
        view.Rest = Vector3.Lerp(view.Rest, wanted, Math.Clamp(Time.Delta / PullBackSeconds, 0, 1));
    }

    void Spray(bool isOn)
    {
        SpecialActionMode = Fire_Hose.IsActive = isOn;
        CameraObj?.Enabled = !isOn;
    }

    void EndReset()
    {
        Cancel(EndReset);
        IsResetMachine = false;
    }
}
