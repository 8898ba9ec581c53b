namespace Prindle.Home;

/// <summary>
/// Answers a tap on the bathroom's wall, floor, door or toilet with a sound, and has the pet glance there. Its own
/// object is the point that the pet looks at.
/// </summary>
public sealed class AimClick : Component
{
    public const string Wall = "Wall", Floor = "Floor", Door = "Door", Toilet = "Toilet";

    /// <summary>Seconds for which the pet keeps looking.</summary>
    const float DelayBackTime = 0.3f;

    const float RingSize = 40;

    /// <summary>The corners of the part of the world that the pet can look at.</summary>
    static readonly Vector3 Low = new(float.MinValue, 0.5f, 232), High = new(float.MaxValue, 2.6f, 235);

    static readonly Dictionary<string, Sound> Sounds = new()
    {
        [Wall] = Sound.Named("bathroom/wall"),
        [Floor] = Sound.Named("bathroom/floor"),
        [Door] = Sound.Named("bathroom/knock"),
        [Toilet] = Sound.Named("bathroom/gurgle"),
    };

    float AimTime;

    public required BathRoomControl BathControl { get; set; }

    public required PlayerAniController PlayerAniControl { get; set; }

    public Vector3 TargetPos { get; private set; }

    public bool IsAim { get; private set; }

    public bool IsBack { get; private set; }

    /// <summary>Straight ahead of the pet.</summary>
    Transform pin => PlayerAniControl.Owner.Child("PunchPin").Transform;

    static bool IsPointerOnInterface => PlayerPrefsKey.IsMouseOverCanvas
        || ((Input.Touch.WasPressed || Input.Touch.WasReleased) && PlayerPrefsKey.IsMouseOverUI);

    public void MoveBack() => IsBack = true;

    protected override void OnEnabled()
    {
        EndLook();
        Transform.Position = pin.Position;
    }

    protected override void OnFrame()
    {
        if (IsPointerOnInterface)
            return;

        if (Input.Touch.WasPressed && BathControl.IsIdle)
            AnswerTap();
        if (IsAim)
            Look();
    }

    void AnswerTap()
    {
        var layers = BathRoomControl.Wash | PetLayers.PlayerAni;
        if (PetLayers.UnderPointer(layers, BathRoomControl.RayReach) is not { } hit
            || !Sounds.TryGetValue(hit.Object.Name, out var sound))
        {
            return;
        }

        bool overlaps = hit.Object.Name != Toilet;
        PlayerAniControl.repeatSet.currentState = RepeatStateMachine.RepeatStates.PlayAction;
        PlayerAniControl.PlayAudio(sound, Repeat: overlaps, oneShot: overlaps);
        Effects.Ring.PlayOnScreen(Input.Pointer, RingSize, Color.White);

        TargetPos = Vector3.Clamp(hit.Point with { X = Transform.Position.X }, Low, High);
        (IsAim, IsBack, AimTime) = (true, false, 0);
        PlayerAniControl.Model.Watch(Transform);
    }

    void Look()
    {
        if (!Gaze.Drift(Transform, IsBack ? pin.Position : TargetPos))
            return;

        AimTime += Time.Delta;
        if (IsBack)
            EndLook();
        else if (AimTime >= DelayBackTime)
            MoveBack();
    }

    void EndLook()
    {
        (IsAim, IsBack) = (false, false);
        PlayerAniControl.Model.Watch(null);
    }
}
