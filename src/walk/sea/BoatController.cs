namespace Prindle.Walk;

/// <summary>
/// The fire boat. Its propellers push it from the stern, turned by the rudder. In machine mode the main stick aims the
/// nozzle and the lever flattens the jet. It calls for help by itself soon after the scene starts.
/// </summary>
public sealed class BoatController : HoseMachine, IMachineDrive
{
    const float CallSeconds = 4, InputThreshold = 0.5f, Thousandth = 0.001f, RudderStep = 0.9f, RudderReturn = 0.02f;
    const float LowestPitch = 0.1f, FlattestJet = 0.2f, CalmCameraSeconds = 10;

    /// <summary>The rudder's angle, in degrees, for an arrow key held, and how far it swings in a frame.</summary>
    const float KeyLock = 32, KeySwing = 16;

    Body rb = null!;
    FollowCamera? VirtualCamera;
    float usualDamping;
    WaterJet? jet;
    WaterFlight? steepest;

    /// <summary>The pictures of the pet on its seat that the hose's view has put out of sight.</summary>
    readonly List<WorldView> unseen = [];

    /// <summary>
    /// Taken up within its water's reach of a fire, the cannon swings round onto it by itself, so that a child need
    /// not line up the boat, whose turning circle is wide; and it goes on swinging there if the water is put on first.
    /// </summary>
    public BoatController() => (FacesFiresWithin, FacesOnWithWater) = (FireWay.SprayFrom, true);

    public Transform[] propellers { get; init; } = [];

    public Transform[] rudder { get; init; } = [];

    /// <summary>The drops of the jet.</summary>
    public required Particles WaterPars { get; init; }

    public SoundSource hornSource { get; } = Loops.Of("rescue/toot");

    public SoundSource engineSound { get; } = new() { Clip = Sound.Named("rescue/chug"), Loop = true, Muted = true };

    public SoundSource waterSound { get; } = Loops.Of("rescue/lapping");

    /// <summary>The push of a propeller for each turn a minute.</summary>
    public float propellers_constant { get; init; } = 0.6f;

    public float engine_max_rpm { get; init; } = 600;

    /// <summary>Thousandths by which the throttle opens or closes in a frame.</summary>
    public float acceleration_cst { get; init; } = 1;

    /// <summary>Thousandths of the throttle that are lost in each physics step.</summary>
    public float drag { get; init; } = 0.01f;

    /// <summary>The rudder's limit, in degrees.</summary>
    public float manAngle { get; init; } = 90;

    /// <summary>From 0 to 1.</summary>
    public float throttle { get; private set; }

    public float engine_rpm { get; private set; }

    /// <summary>The rudder's; below 0 it turns the boat to the right.</summary>
    public float angle { get; private set; }

    /// <summary>1 ahead, -1 astern.</summary>
    public int direction { get; private set; } = 1;

    /// <summary>Where on the jetty the pet goes ashore, wherever the boat is.</summary>
    public Vector3? Gangway { get; init; }

    public override Vector3? Landing => Gangway;

    protected override Vector3 TwistAxis => Vector3.UnitZ;

    protected override string TaskTerm => "Dog_FireTask";

    public void UpdateControl(float motorInput, float steerInput, bool handBrake, bool reversing)
    {
        // Let go, the propellers wind down the way they turned: a boat let go as it backs away from a wall must not
        // be thrown ahead into it again at the throttle it had.
        if (MathF.Abs(motorInput) > InputThreshold)
        {
            ThrottleUp();
            direction = reversing ? -1 : 1;
        }
        else
        {
            ThrottleDown();
        }

        if (steerInput > InputThreshold)
            RudderRight();
        else if (steerInput < -InputThreshold)
            RudderLeft();

        if (handBrake)
            throttle = 0;
    }

    public void ThrottleUp() => throttle = Math.Min(throttle + acceleration_cst * Thousandth, 1);

    public void ThrottleDown() => throttle = Math.Max(throttle - acceleration_cst * Thousandth, 0);

    public void RudderRight() => angle = Math.Max(angle - RudderStep, -manAngle);

    public void RudderLeft() => angle = Math.Min(angle + RudderStep, manAngle);

    public override void PutterUpdate(float value) =>
        Pose(ActionValue_1, Math.Max(FlattestJet, ToolRule.Moved(ActionValue_2, -value, ActionSpeed[1])));

    /// <summary>Left alone, it goes back to its mooring, where the pet can board it again.</summary>
    public override void ExitCar()
    {
        base.ExitCar();
        Owner.Find<StaysInWorld>()?.GoHome();
        UIWalkScene.Instance?.InputSet.CameraSet.Snap();
    }

    public override void HornOn() => hornSource.Switch(true);

    public override void HornOff() => hornSource.Stop();

    /// <summary>
    /// The stick moves the rudder by steps while it is pushed more than half over. The arrow keys' steering, a small
    /// share of the lock for a tap and the whole of it when held, would miss that mark for a tap and reach it late
    /// when held, so by the keys the rudder swings straight to that share of <see cref="KeyLock"/>, and back as the
    /// key comes up.
    /// </summary>
    void IMachineDrive.Move(float motor, float steer, bool hand, bool reversing)
    {
        if (UIWalkScene.Instance?.InputSet.inputType != InputType.Keyboard)
        {
            UpdateControl(motor, steer, hand, reversing);
            return;
        }

        UpdateControl(motor, 0, hand, reversing);
        float wanted = Math.Clamp(-steer * KeyLock, -manAngle, manAngle);
        angle += Math.Clamp(wanted - angle, -KeySwing, KeySwing);
    }

    /// <summary>The camera is shared with the pet on foot, so it is only slowed while the boat has it.</summary>
    void IMachineDrive.SetState(bool isControl)
    {
        VirtualCamera?.VerticalDamping = usualDamping;
        VirtualCamera = isControl ? UIWalkScene.Instance?.InputSet.CameraSet : null;
        (usualDamping, throttle, engineSound.Muted) = (VirtualCamera?.VerticalDamping ?? 0, 0, !isControl);
        if (isControl)
            Cancel(EnterCar);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        rb = Owner.Get<Body>();
        Owner.Add(new SceneObject("Sounds") { hornSource, engineSound, waterSound });
    }

    protected override void OnFirstFrame()
    {
        foreach (var source in (ReadOnlySpan<SoundSource>)[engineSound, waterSound])
        {
            source.Play();
            source.Position = Chance.Between(0, source.Clip!.Seconds);
        }

        After(CallSeconds, EnterCar);
    }

    protected override void OnPhysicsStep()
    {
        engineSound.Pitch = Math.Max(throttle, LowestPitch);
        var deflection = Rotations.FromAngles(0, angle, 0);
        foreach (var propeller in propellers)
        {
            propeller.Turn(0, 0, -engine_rpm * Time.PhysicsDelta);
            var wash = Vector3.Transform(propeller.Forward, deflection);
            rb.PushAt(propeller.Position, wash * propellers_constant * engine_rpm);
        }

        throttle *= 1 - drag * Thousandth;
        engine_rpm = engine_max_rpm * throttle * direction;
        angle -= angle * RudderReturn;
        foreach (var blade in rudder)
            blade.LocalAngles = new Vector3(0, angle, 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // At rest the camera must not bob with the boat.
        VirtualCamera?.VerticalDamping = CalmCameraSeconds * (1 - throttle);
        ShowSeated(!Fire_Hose.IsActive);
    }

    /// <summary>
    /// The hose's view looks over the pet's shoulder, from behind its seat: as it swings, the pet's mane would come
    /// between it and a fire. It is the pet's own view, so the pet on its seat is not drawn while it is live.
    /// </summary>
    void ShowSeated(bool isShown)
    {
        if (isShown)
        {
            foreach (var view in unseen)
                view.Enabled = true;
            unseen.Clear();
        }
        else if (unseen.Count == 0 && Seat is { } seat)
        {
            unseen.AddRange(seat.FindAllBelow<WorldView>().Where(view => view.Enabled));
            foreach (var view in unseen)
                view.Enabled = false;
        }
    }

    /// <summary>The water falls as its drops do, so that the flatter jet wets a fire farther off.</summary>
    protected override void ShowSecondAction(float value)
    {
        WaterPars.GravityFactor = value;
        jet ??= Fire_Hose.FindBelow<WaterJet>();
        steepest ??= jet?.Flight;
        if (jet is not null && steepest is { } flight)
            jet.Flight = flight with { Gravity = flight.Gravity * value };
    }
}
