namespace Prindle.Walk;

/// <summary>
/// The base of everything that the pet can get into. Its hooks hear the sticks, the buttons and the pet's coming and
/// going. Machine mode nests inside driving, and the special action inside machine mode.
/// </summary>
public abstract class MachineControl : Component
{
    public MachineType CurrentType { get; init; }

    public MachineGetType CurrentGetType { get; init; }

    /// <summary>The saved key that records a video unlock.</summary>
    public string SaveName { get; init; } = "";

    /// <summary>Its picture in the offer to unlock it.</summary>
    public Sprite Icon { get; init; } = WalkArt.Icon("car");

    /// <summary>Where the pet is shown sitting, facing +z; with none it rides unseen.</summary>
    public SceneObject? Seat { get; init; }

    /// <summary>Poses its arm, bucket or ladder.</summary>
    public Performer? AniSet { get; init; }

    /// <summary>Its cab, turret or nozzle.</summary>
    public Transform? Twist { get; init; }

    /// <summary>The sticks that machine mode shows, by <see cref="StickNames"/>.</summary>
    public string[] JoyStickNames { get; init; } = [];

    /// <summary>The terms that say what those sticks do, in the same order.</summary>
    public string[] JoyStickTerms { get; init; } = [];

    /// <summary>A picture of what the lever moves, shown on its knob.</summary>
    public Sprite? LeverSprite { get; init; }

    /// <summary>Whether the arrow keys go on driving in machine mode; otherwise they work the main stick.</summary>
    public bool MainStickDrives { get; init; }

    public Sprite EnterMachineSprite { get; init; } = WalkArt.Icon("lever");

    public bool HaveMachineMode { get; init; } = true;

    public bool HaveSpecialAction { get; init; }

    /// <summary>The pictures on the button of the special action, to start it and to stop it.</summary>
    public (Sprite Start, Sprite Stop) ActionIcons { get; init; } = (WalkArt.Icon("water"), WalkArt.Icon("water"));

    /// <summary>The term that names the special action on the line of keys, if it is named there.</summary>
    public string? ActionTerm { get; init; }

    /// <summary>Whether its sticks are out as soon as the pet gets in, as for a machine that is there for a job.
    /// </summary>
    public bool StartsInMachineMode { get; init; }

    public bool SpecialActionMode { get; protected set; }

    /// <summary>Whether its parts return to rest after machine mode.</summary>
    public bool HaveResetMachine { get; init; } = true;

    public bool IsResetMachine { get; protected set; }

    public Vector3 CamFollowOffset { get; init; } = new(0, 3.4f, -7.5f);

    public Vector3 CamTrackedOffset { get; init; } = new(0, 1.3f, 2);

    /// <summary>What the camera follows in machine mode, if not the whole machine.</summary>
    public Transform? CamTarget2 { get; init; }

    /// <summary>Where the camera stands in machine mode.</summary>
    public Vector3 CamFollowOffset2 { get; init; } = new(3.5f, 5, -7.5f);

    public Vector3 CamTrackedOffset2 { get; init; } = new(0, 1, 1.5f);

    public bool IsLocked => CurrentGetType == MachineGetType.Video && !Settings.GetFlag(SaveName);

    /// <summary>False while the pet must stay aboard, as in the air.</summary>
    public virtual bool CanGetOff => true;

    /// <summary>Where the pet steps off to, if not beside the machine.</summary>
    public virtual Vector3? Landing => null;

    public VehicleController? Car => Owner.Find<VehicleController>();

    public VehicleSound? Sounds => Owner.Find<VehicleSound>();

    public IVehicleDamage? Damage => Owner.FindBelow<IVehicleDamage>();

    /// <summary>In every frame while the main stick is held.</summary>
    public virtual void JoystickUpdate(float x, float y) { }

    public virtual void JoystickEnd() { }

    public virtual void Joystick2Update(float x, float y) { }

    public virtual void Joystick2End() { }

    /// <summary>In every frame while the up-and-down lever is held.</summary>
    public virtual void PutterUpdate(float value) { }

    public virtual void PutterEnd() { }

    public virtual void EnterCar() { }

    public virtual void ExitCar() { }

    public virtual void EnterMachine() { }

    public virtual void ExitMachine() { }

    public virtual void EnterSpecialAction(int type) { }

    public virtual void ExitSpecialAction(int type) { }

    /// <summary>When the horn's button goes down, and in every frame while its key is held.</summary>
    public virtual void HornOn() { }

    public virtual void HornOff() { }

    /// <summary>The pet has walked up to it, or away.</summary>
    public virtual void SetPetNear(bool isNear) { }
}
