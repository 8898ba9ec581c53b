namespace Prindle.Walk;

/// <summary>
/// Drives a car of four or six wheels: 0 and 1 steer, the rest drive, and the first four brake. It rests, disabled,
/// until the pet gets in.
/// </summary>
public sealed class VehicleController : Component, IMachineDrive
{
    public const float MilesAnHour = 2.2369363f;

    const float IdleThrottle = 0.07f, EngineBraking = 0.2f, ReverseShare = 0.5f, RearBrakeShare = 0.5f;
    const float Drag = 0.1f, DragWhenSpeeding = 0.3f, FullLockSpeed = 30, Standstill = 0.01f;
    const float SteeringWheelTilt = 10, SteeringWheelTurn = -1.1f, smokeSpeedLimit = 30;

    /// <summary>Reverse has no weaker gears to hold its speed down, so the engine cuts out instead.</summary>
    const float ReverseTopSpeedShare = 0.7f;

    /// <summary>
    /// The fastest that the keys turn it, in degrees a second, however sharp its lock: a sharp little machine held
    /// at full lock would swing round past what a child steers it at.
    /// </summary>
    const float KeyTurnRate = 80;

    Body rigid = null!;
    float wheelbase;

    public VehicleController() => Enabled = false;

    public enum Lamps { Brake, Reverse }

    public required SprungWheel[] Wheel_Colliders { get; init; }

    public required Gearbox Gears { get; init; }

    public required VehicleSound audioTruck { get; init; }

    public required AntiRoll AntiSet { get; init; }

    public Transform? steeringWheel { get; init; }

    public CarLamp? brakeLights { get; init; }

    public CarLamp? reverseLights { get; init; }

    public Particles? smoke { get; init; }

    public float enginePower { get; init; } = 1400;

    public float brakePower { get; init; } = 1400;

    /// <summary>The steering lock, in degrees.</summary>
    public float maxSteer { get; init; } = 43;

    /// <summary>Miles an hour above which the air holds it back harder.</summary>
    public float maxSpeed { get; init; } = 74;

    public bool canControl { get; private set; }

    public bool HaveInit { get; private set; }

    /// <summary>In miles an hour.</summary>
    public float currentSpeed { get; private set; }

    public float throttleInput { get; private set; }

    public float steerInput { get; private set; }

    public bool handBrake { get; private set; }

    public bool inputReversing { get; private set; }

    /// <summary>Whether it rolls backwards or, when it stands, is asked to.</summary>
    public bool reversing { get; private set; }

    /// <summary>
    /// The share of the lock that a key held on gives at its speed: all of it until that would turn it faster than
    /// <see cref="KeyTurnRate"/>, less beyond.
    /// </summary>
    public float KeyLock
    {
        get
        {
            float speed = currentSpeed / MilesAnHour;
            float lockFor = MathF.Atan(KeyTurnRate * Maths.ToRadians * wheelbase / speed) * Maths.ToDegrees;
            return speed > 0 ? Math.Min(1, lockFor / maxSteer) : 1;
        }
    }

    public void InitData()
    {
        Enabled = true;
        if (HaveInit)
            return;

        HaveInit = true;
        Start(Gears.ChangeGears(this, audioTruck.Engine));
    }

    public void SetState(bool isControl)
    {
        canControl = audioTruck.Enabled = AntiSet.Enabled = isControl;
        if (isControl)
            return;

        Move(0, 0, hand: false, reversing: false);
        Park();
        ShowEffects(isBraking: false);
    }

    public void Move(float motor, float steer, bool hand, bool reversing) =>
        (throttleInput, steerInput, handBrake, inputReversing) = (motor, steer, hand, reversing);

    /// <summary>A toy's lamp is either dark or, above 0, lit.</summary>
    public void LightIntensity(Lamps type, float value) =>
        (type == Lamps.Brake ? brakeLights : reverseLights)?.IsLit = value > 0;

    protected override void OnCreated()
    {
        rigid = Owner.Get<Body>();
        var axles = Wheel_Colliders.Select(wheel => wheel.Transform.LocalPosition.Z).ToArray();
        wheelbase = axles[0] - axles.Skip(2).Average();
        Park();
    }

    protected override void OnFrame()
    {
        Gears.UpdateRevs(currentSpeed);
        audioTruck.Revs = Gears.Revs;
        if (canControl)
        {
            rigid.Drag = currentSpeed >= maxSpeed ? DragWhenSpeeding : Drag;
            float least = reversing && currentSpeed > maxSpeed * ReverseTopSpeedShare ? 0 : -ReverseShare;
            float torque = enginePower * Math.Clamp(throttleInput * Gears.Power, least, 1);
            float limit = currentSpeed > FullLockSpeed ? maxSteer * FullLockSpeed / currentSpeed : maxSteer;
            SetWheels(torque, Math.Clamp(steerInput * maxSteer, -limit, limit));
            ShowEffects(isBraking: Brake());
        }

        currentSpeed = rigid.Velocity.Length() * MilesAnHour;
        var localVel = Transform.DirectionToLocal(rigid.Velocity);
        reversing = MathF.Abs(localVel.Z) <= Standstill ? inputReversing : localVel.Z < 0;
        steeringWheel?.LocalAngles = new(SteeringWheelTilt, 0, SteeringWheelTurn * Wheel_Colliders[0].SteerAngle);
    }

    /// <summary>With the brakes on, a car that is left on the move stops beside the pet.</summary>
    void Park()
    {
        SetWheels(torque: 0, angle: 0);
        SetBrakes(front: 1, rear: 1);
    }

    void SetWheels(float torque, float angle)
    {
        Wheel_Colliders[0].SteerAngle = Wheel_Colliders[1].SteerAngle = angle;
        foreach (var driven in Wheel_Colliders.AsSpan(2))
            driven.MotorTorque = torque;
    }

    /// <summary>Sets the brakes, and says whether the driver is braking.</summary>
    bool Brake()
    {
        float pedal = MathF.Abs(throttleInput);
        if (handBrake)
        {
            SetBrakes(front: null, rear: 1);
            return true;
        }

        if (pedal <= IdleThrottle)
        {
            SetBrakes(EngineBraking, EngineBraking);
            return false;
        }

        bool isAgainstTravel = throttleInput < 0 != reversing;
        SetBrakes(isAgainstTravel ? pedal : 0, isAgainstTravel ? pedal * RearBrakeShare : 0);
        return isAgainstTravel;
    }

    void SetBrakes(float? front, float rear)
    {
        if (front is { } share)
            Wheel_Colliders[0].BrakeTorque = Wheel_Colliders[1].BrakeTorque = share * brakePower;
        Wheel_Colliders[2].BrakeTorque = Wheel_Colliders[3].BrakeTorque = rear * brakePower;
    }

    void ShowEffects(bool isBraking)
    {
        bool isBackingUp = reversing && throttleInput < 0;
        LightIntensity(Lamps.Brake, isBraking && !isBackingUp ? 1 : 0);
        LightIntensity(Lamps.Reverse, isBackingUp ? 1 : 0);
        audioTruck.IsBeeping = isBackingUp;
        smoke?.Intensity = throttleInput > 0 && currentSpeed < smokeSpeedLimit ? 1 : 0;
    }
}
