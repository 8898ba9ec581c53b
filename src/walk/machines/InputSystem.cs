namespace Prindle.Walk;

/// <summary>
/// The hub between the controls and the machine that is driven. It gathers throttle and steering, moves the camera
/// between pet and machine, and switches machine mode and the special action. It follows whichever of keyboard and
/// pointer was used last.
/// </summary>
public sealed class InputSystem(UIWalkScene scene) : Component
{
    /// <summary>The key in the configuration that may name a <see cref="ControlType"/>.</summary>
    public const string SteeringSetting = "WalkSteering";

    readonly SteeringKeys steeringKeys = new();
    Vector3 followOffset, trackedOffset;
    IMachineDrive? drive;

    public required FollowCamera CameraSet { get; init; }

    public InputType inputType { get; set; }

    /// <summary>With none, the screen has a stick to drive by.</summary>
    public ControlType? controlType { get; } =
        Enum.TryParse<ControlType>(Config.Get(SteeringSetting, ""), out var type) ? type : null;

    /// <summary>From -1 to 1, as is <see cref="steerInput"/>.</summary>
    public float motorInput { get; set; }

    public float steerInput { get; set; }

    public bool handBrake { get; private set; }

    public bool reversing { get; set; }

    /// <summary>The machine being driven.</summary>
    public MachineControl? controller { get; private set; }

    public bool IsMachineMode { get; private set; }

    /// <summary>Whether the arrow keys are throttle and steering just now.</summary>
    public bool ArrowsDrive => !IsMachineMode || controller is { MainStickDrives: true };

    WalkHud Hud => scene.Hud;

    public void EnterCar(MachineControl machine)
    {
        (controller, drive) = (machine, machine.Owner.Find<IMachineDrive>());
        machine.Owner.Find<Parking>()?.Drive();
        drive?.SetState(true);
        Watch(machine.Transform, machine.CamFollowOffset, machine.CamTrackedOffset);
        ShowControls();

        // These two have nothing to do until their sticks are out, and a work machine is there for its tools.
        if (machine.CurrentType is MachineType.SpecialCar or MachineType.Helicopter || machine.StartsInMachineMode)
            EnterMachineMode();
    }

    public void GetOffCar()
    {
        if (controller is not { } machine)
            return;

        ExitMachineMode();
        machine.HornOff();
        drive?.SetState(false);
        var pet = scene.PlayerSet;
        pet.Owner.At(machine.Landing ?? Footing.Beside(machine)).Turned(0, machine.Transform.Heading, 0);
        pet.SetState(false);
        (controller, drive, handBrake) = (null, null, false);
        machine.Owner.Find<Parking>()?.Leave();
        LetGo();
        Watch(pet.Transform, followOffset, trackedOffset);
        ShowControls();
    }

    public void EnterMachineMode()
    {
        if (controller is not { } machine || IsMachineMode)
            return;

        IsMachineMode = true;
        LetGo();
        Watch(machine.CamTarget2 ?? machine.Transform, machine.CamFollowOffset2, machine.CamTrackedOffset2);

        // At work the tools reach up to a shelf or over a bed before the machine, and must stay in sight.
        CameraSet.LooksDownBeforeWalls = false;
        Hud.Machine_UI.SetActionButtonState(machine.HaveSpecialAction ? ActionButtons.Enter : ActionButtons.None);
        Hud.Machine_UI.ShowJoyStick(machine.JoyStickNames);
        Hud.Machine_UI.ShowLever(machine.LeverSprite);
        Hud.Machine_UI.ShowActionIcons(machine.ActionIcons);
        ShowControls();
        machine.EnterMachine();
    }

    public void ExitMachineMode()
    {
        if (controller is not { } machine || !IsMachineMode)
            return;

        IsMachineMode = false;
        ShowControls();
        Watch(machine.Transform, machine.CamFollowOffset, machine.CamTrackedOffset);
        machine.ExitMachine();
        if (machine.SpecialActionMode)
            ExitSpecialMode(0);
    }

    public void EnterSpecialAction(int type)
    {
        controller?.EnterSpecialAction(type);
        ShowActionButton(ActionButtons.Exit);
    }

    public void ExitSpecialMode(int type)
    {
        controller?.ExitSpecialAction(type);
        ShowActionButton(ActionButtons.Enter);
    }

    public void Brake(bool state) => handBrake = state;

    public void Throttle()
    {
        Use(InputType.Mobile);
        motorInput = reversing ? -1 : 1;
    }

    public void ThrottleRelease() => motorInput = inputType == InputType.Mobile ? 0 : motorInput;

    public void Steer(bool right)
    {
        Use(InputType.Mobile);
        steerInput = right ? 1 : -1;
    }

    public void SteerRelease() => steerInput = inputType == InputType.Mobile ? 0 : steerInput;

    public void ToggleReversing() => reversing = !reversing;

    protected override void OnCreated() =>
        (followOffset, trackedOffset) = (CameraSet.FollowOffset, CameraSet.TrackedOffset);

    protected override void OnFrame()
    {
        if (controller is null || Time.Scale == 0)
            return;

        if (Input.Arrows != Vector2.Zero)
            Use(InputType.Keyboard);
        else if (Input.Touch.IsHeld)
            Use(InputType.Mobile);

        ReadButtonKeys();
        if (inputType == InputType.Keyboard)
            ReadKeyboard();
        else
            ReadScreen();

        bool isParked = IsMachineMode && controller.CurrentType == MachineType.SpecialCar;
        drive?.Move(motorInput, steerInput, handBrake || isParked, reversing);
    }

    void Use(InputType used)
    {
        if (used == inputType)
            return;

        inputType = used;
        LetGo();
    }

    void ReadButtonKeys()
    {
        if (Input.IsHeld(Key.H))
            scene.HornOn();
        else if (Input.WasReleased(Key.H))
            scene.HornOff();

        if (Input.WasPressed(Key.Space) || Input.WasReleased(Key.Space))
            Brake(Input.IsHeld(Key.Space) && !IsMachineMode);
    }

    void ReadKeyboard()
    {
        var arrows = ArrowsDrive ? Input.Arrows : Vector2.Zero;
        float lockShare = drive is VehicleController car ? car.KeyLock : 1;
        (motorInput, reversing) = (arrows.Y, arrows.Y < 0);
        steerInput = steeringKeys.Read(arrows.X, Time.Delta) * lockShare;
    }

    void ReadScreen()
    {
        if (Hud.Driving.Stick is { ControlsEnabled: true, LeftJoystick.ForceVector: var stick })
        {
            (motorInput, steerInput, reversing) = (stick.Y, stick.X, stick.Y < 0);
        }
        else if (Hud.Driving.Pedals is { IsActiveInScene: true } pedals)
        {
            steerInput = pedals.ReadSteering() ?? steerInput;
            pedals.ShowReversing(reversing);
        }
    }

    void LetGo()
    {
        (motorInput, steerInput, reversing) = (0, 0, false);
        steeringKeys.Release();
    }

    void Watch(Transform target, Vector3 from, Vector3 at)
    {
        (CameraSet.Target, CameraSet.FollowOffset, CameraSet.TrackedOffset) = (target, from, at);
        CameraSet.LooksDownBeforeWalls = true;
    }

    void ShowControls() => Hud.ShowControlsOf(controller, IsMachineMode, canDrive: drive is not null);

    /// <summary>A flying machine has one button that switches its action on and off.</summary>
    void ShowActionButton(ActionButtons state)
    {
        if (controller is { CurrentType: not (MachineType.Helicopter or MachineType.Rocket) })
            Hud.Machine_UI.SetActionButtonState(state);
    }
}
