using static Prindle.Pet.RepeatStateMachine;

namespace Prindle.Pet;

/// <summary>
/// The pet of one room: the one place through which the game asks it to act, and from which it tells what it does.
/// <see cref="PetBuilder"/> makes one with everything that belongs to it.
/// </summary>
public sealed class PlayerAniController : Component
{
    /// <summary>What a touch or an action is worth to the room's need.</summary>
    public const float PlayReward = 5;

    const int NoAction = -1, UnrewardedToy = 5, EntrySound = 6;
    const float SlowStartSeconds = 0.2f, ReturnSeconds = 0.15f;

    /// <summary>Where its ball appears, from the origin of the ball's parent.</summary>
    internal static readonly Vector3 BallStart = new(1.8f, 1.5f, -6);

    readonly ActionAdGate ads = new();
    readonly PetTouch touch;
    Vector3 startPosition;
    Quaternion startRatate;

    public PlayerAniController() => touch = new PetTouch(this);

    public enum SceneType { OutDoor, KitchenRoom, LivingRoom, BedRoom, BathRoom }

    /// <summary>A <see cref="MoveCompleteCode"/>, or the number of the action whose button was pressed.</summary>
    public event EventHandler<int>? MoveComplete;

    /// <summary>A touch has started another animation than the one that was playing.</summary>
    public event EventHandler<TouchType>? TouchCall;

    public event EventHandler<ListenCallCode>? ListenCall;

    public event EventHandler<MoveCallCode>? MoveCall;

    /// <summary>Dragging has begun. The number is always 1.</summary>
    public event EventHandler<int>? DragEvent;

    /// <summary>Raised before every touch and action button, even one that is refused: the chat stops then.</summary>
    public event Action? Interrupted;

    public PlayerType CurrentPlayerType { get; init; } = PlayerType.Unicorn;

    public SceneType CurrentScene { get; init; }

    public PetRules Rules => PetRules.Of(CurrentPlayerType);

    public required PetModel Model { get; init; }

    public Performer playerAni => Model.Performer;

    public PetFace BlendShapes => Model.Face;

    public Transform HeadPos => Model.HeadAnchor.Transform;

    /// <summary>Its voice.</summary>
    public required SoundSource AudioSet { get; init; }

    /// <summary>Its idle spot.</summary>
    public required Transform PlayerPos { get; init; }

    /// <summary>The sound of each action, from number 1.</summary>
    public IReadOnlyList<Sound?> BigActions { get; init; } = [];

    /// <summary>The sounds of the six touches, of entering, and of a second head and belly.</summary>
    public IReadOnlyList<Sound?> TouchActions { get; init; } = [];

    public SceneObject? ClickHeadEffect { get; init; }

    /// <summary>From the head to the <see cref="ClickHeadEffect"/>.</summary>
    public Vector3 EffectOffset { get; init; }

    public SceneObject? SlipBodyEffect { get; init; }

    /// <summary>Emits one particle a second at an intensity of 1.</summary>
    public Particles? SlipBodyPar { get; init; }

    /// <summary>Marks tapped ground.</summary>
    public Particles? ClickParticle { get; set; }

    public SceneObject? Ball { get; init; }

    /// <summary>Seconds for which the pointer must be held before a stroke can start.</summary>
    public float MaxTouchTime { get; init; } = 0.5f;

    /// <summary>Says whether a panel is open over the room, so that the pointer is not the pet's.</summary>
    public Func<bool>? IsCovered { get; set; }

    /// <summary>Moves the ground that was tapped to where the room would have the pet run instead.</summary>
    public Func<Vector3, Vector3>? SentOver { get; set; }

    public RepeatStateMachine repeatSet => field ??= Owner.Get<RepeatStateMachine>();

    public PlayerSoundControl Sounds => field ??= Owner.Get<PlayerSoundControl>();

    public Walker PlayerAgent => field ??= Owner.Get<Walker>();

    public BehaviourTree? PlayerTree => field ??= Owner.Find<BehaviourTree>();

    /// <summary>A toy or a chore is moving the pet, and touches wait.</summary>
    public bool IsMove { get; set; }

    /// <summary>The walk that brings it into its room, if it has one.</summary>
    public PathWalk? Entrance { get; set; }

    /// <summary>Whether it is on its way into the room, where things at the sides of the screen may hide it.</summary>
    public bool IsWalkingIn => Entrance is { IsMove: true };

    public bool IsDrag { get; set; }

    public bool IsStroked => SlipBodyEffect is { IsActive: true };

    /// <summary>Whether it stands idle, with nobody touching it or talking to it.</summary>
    public bool IsAtRest => playerAni.IsTagged(PetTags.Idle) && !playerAni.IsFading && !IsMove && !IsDrag
        && !IsStroked && repeatSet.currentState is not (RepeatStates.Listen or RepeatStates.Speak);

    /// <summary>The ground that was tapped last.</summary>
    public Vector3 ClickPoint { get; private set; }

    /// <summary>The action that it started last, or -1.</summary>
    public int BigActionNumber { get; private set; } = NoAction;

    /// <summary>One of <see cref="Speakers"/>: whose words the chat is speaking.</summary>
    public int SpeakerType { get; set; }

    /// <summary>An action button was pressed. Its label holds the action's number.</summary>
    public void ClickAniButton(string name)
    {
        Interrupted?.Invoke();
        AnimalAniSet(name);
    }

    public void AnimalAniSet(string name)
    {
        int number = int.Parse(name);
        if (playerAni.IsTagged(PetTags.EnterGame))
            return;

        ClickHeadEffect?.IsActive = false;
        SetVariable(PetVariables.IsCanMove, false);
        SetVariable(PetVariables.IsAction, true);
        MoveCall?.Invoke(this, MoveCallCode.ActionPressed);
        ads.Pass(() => DelayAction(number));
    }

    /// <summary>Answers a touch, and says whether it was taken: it is not in an action or its entrance.</summary>
    public bool ClickPartsAni(TouchType type)
    {
        Interrupted?.Invoke();
        if (IsActing() || playerAni.IsTagged(PetTags.EnterGame))
            return false;

        AnalyticsManager.Instance?.TrackEventDesign("Click:ClickPartsAni");
        SetVariable(PetVariables.IsAction, true);
        playerAni.Set(PetParameters.TouchType, (int)type);
        repeatSet.currentState = RepeatStates.PlayAction;
        ResetPlayerIdlePos();

        bool isNew = type != PetChart.TouchOf(playerAni.Current);
        if (isNew || Rules.RestartsSameTouch)
            playerAni.Fire(PetParameters.EnterTouch);
        if (isNew)
        {
            PlayAudio(SoundOf(type), Repeat: true);
            TouchCall?.Invoke(this, type);
        }

        touch.HeadTaps.Count(type);
        return true;
    }

    /// <summary>Plays a sound in the pet's voice.</summary>
    /// <param name="clip">Nothing happens without one.</param>
    /// <param name="Repeat">Whether to play it even while that same clip is playing.</param>
    /// <param name="oneShot">Over whatever it is saying, instead of in its place.</param>
    public void PlayAudio(Sound? clip, bool Repeat, bool oneShot = false)
    {
        if (clip is null || (!Repeat && AudioSet.IsPlaying && AudioSet.Clip == clip))
            return;

        if (oneShot)
            AudioSet.PlayOnce(clip);
        else
            AudioSet.Play(clip);
    }

    /// <summary>Play makes the pet happier outdoors and cleverer in the living room.</summary>
    public void AddPlayerStateValue(float value)
    {
        if (PlayerStateManager.instance is { CurrentRoom: PlayerStateManager.Room.OutDoor } outdoors)
            outdoors.ChangeValueHappy(value);
        else if (PlayerStateManager.instance is { CurrentRoom: PlayerStateManager.Room.LivingRoom } indoors)
            indoors.ChangeValueIntelligence(value);
    }

    public void EnterSleep() => ShowNap(true);

    public void ExitSleep() => ShowNap(false);

    public bool IsCanSpeak() =>
        !AudioSet.IsPlaying && (playerAni.IsTagged(PetTags.Idle) || playerAni.IsTagged(PetTags.Talk));

    public void SetSpeakState(bool IsTalk)
    {
        if (!IsTalk || SpeakerType is Speakers.Default or Speakers.Pet)
            playerAni.Set(PetParameters.Speak, IsTalk);

        if (!IsTalk)
            ListenCall?.Invoke(this, ListenCallCode.SpeakEnded);
        else if (SpeakerType is Speakers.Default or Speakers.Companion)
            ListenCall?.Invoke(this, ListenCallCode.SpeakStarted);
    }

    public void SetListenState(bool IsListen)
    {
        if (playerAni.IsRunning)
            playerAni.Set(PetParameters.Listen, IsListen);
        ListenCall?.Invoke(this, IsListen ? ListenCallCode.ListenStarted : ListenCallCode.ListenEnded);
    }

    public void SetDragState(bool state)
    {
        IsDrag = state;
        if (state)
            DragEvent?.Invoke(this, 1);
    }

    public void ResetPlayerIdlePos()
    {
        MoveCall?.Invoke(this, MoveCallCode.BackOnIdleSpot);
        (Transform.Position, Transform.LocalRotation) = (PlayerPos.Position, PlayerPos.LocalRotation);
    }

    public void ResetPlayerStartPos() =>
        (Transform.LocalPosition, Transform.LocalRotation) = (startPosition, startRatate);

    public void ResetPlayerAfterSleep()
    {
        if (Rules.ReturnsAfterAction)
            ResetPlayerIdlePos();
    }

    public void StopAction()
    {
        MoveComplete?.Invoke(this, MoveCompleteCode.Stopped);
        ExitSleep();
        AudioSet.Stop();
        playerAni.Fire(PetParameters.EnterIdle);
    }

    /// <summary>A hand has taken hold of the pet.</summary>
    public void IkCall()
    {
        ExitSleep();
        AudioSet.Stop();
        MoveComplete?.Invoke(this, MoveCompleteCode.TakenAway);
    }

    public void ResetBall()
    {
        if (Ball is null)
            return;

        Ball.IsActive = true;
        Ball.Find<Body>()?.Velocity = Vector3.Zero;
        Ball.Transform.LocalPosition = BallStart;
        PlayerPrefsKey.HaveMoveBall = true;
    }

    public void HideBall()
    {
        if (Ball is null)
            return;

        Ball.IsActive = false;
        PlayerPrefsKey.HaveMoveBall = true;
    }

    /// <summary>It has arrived, and from now on finds things to do by itself.</summary>
    public void EnterSceneEnd() => PlayerTree?.Enabled = true;

    /// <summary>Copies a saved need into the behaviour tree; any number that is no need's copies them all.</summary>
    public void ChangePlayerState(NeedIndex index)
    {
        bool all = index is < NeedIndex.Happy or > NeedIndex.Sleep;
        if (all || index == NeedIndex.Happy)
            SetVariable(PetVariables.Happy, PlayerPrefsKey.GetStateHappyData());
        if (all || index == NeedIndex.Hunger)
            SetVariable(PetVariables.Strength, PlayerPrefsKey.GetStateHungerData());
        if (all || index == NeedIndex.Sleep)
            SetVariable(PetVariables.Energy, PlayerPrefsKey.GetStateSleepData());
    }

    internal void WalkTo(Vector3 ground)
    {
        SetVariable(PetVariables.IsCanMove, true);
        ClickPoint = ground;
        MoveComplete?.Invoke(this, MoveCompleteCode.TakenAway);
        MoveCall?.Invoke(this, MoveCallCode.WalkStarted);
        ClickHeadEffect?.IsActive = false;
    }

    internal void StartAction(int number)
    {
        BigActionNumber = number;
        playerAni.Set(PetParameters.ActionType, number);
        playerAni.Fire(PetParameters.EnterAction);
        PlayAudio(BigActions.ElementAtOrDefault(number - 1), Repeat: true);
    }

    protected override void OnCreated()
    {
        repeatSet.currentState = RepeatStates.PlayAction;
        (startPosition, startRatate) = (Transform.LocalPosition, Transform.LocalRotation);
    }

    protected override void OnEnabled()
    {
        (IsMove, BigActionNumber) = (false, NoAction);
        ChangePlayerState((NeedIndex)(-1));
        PlayerPrefsKey.PlayerStateChange += ChangePlayerState;
        ClickHeadEffect?.IsActive = false;
        if (CurrentScene == SceneType.BathRoom)
            repeatSet.currentState = RepeatStates.PlayAction;
        else
            Start(EnterScene());
    }

    protected override void OnFirstFrame() => ClickParticle ??= Scene.Find("ClickCircle")?.Find<Particles>();

    protected override void OnFrame() => touch.Follow();

    protected override void OnDisabled()
    {
        PlayerPrefsKey.PlayerStateChange -= ChangePlayerState;
        touch.Forget();
        CancelTimers();
    }

    IEnumerable<Wait> EnterScene()
    {
        PlayerTree?.Enabled = false;
        SetVariable(PetVariables.IsCanMove, false);
        if (MoveComplete is not null)
            MoveComplete(this, MoveCompleteCode.Entered);
        else if (Rules.SeeksItsPrologue)
            Scene.Find<MoveCatPrologue>()?.HandleMoveComplete(this, MoveCompleteCode.Entered);

        ExitSleep();
        ResetPlayerStartPos();
        yield return playerAni.IsRunning ? Wait.Frame : Wait.Seconds(SlowStartSeconds);

        playerAni.Fire(PetParameters.EnterGame);
        if (CurrentScene != SceneType.KitchenRoom && !playerAni.IsOn(PetParameters.Sleep))
            PlayAudio(TouchActions.ElementAtOrDefault(EntrySound), Repeat: true);
        repeatSet.currentState = RepeatStates.PlayAction;
    }

    void DelayAction(int number)
    {
        // The room may have been left while an ad was showing.
        if (!IsRunning)
            return;

        repeatSet.currentState = RepeatStates.PlayAction;
        if (Rules.ActionsAreToys)
        {
            if (number != UnrewardedToy)
                AddPlayerStateValue(PlayReward);
            MoveComplete?.Invoke(this, number);
            return;
        }

        if (PlayerAgent.Enabled)
            (PlayerAgent.TurnSpeed, PlayerAgent.Enabled) = (0, false);
        if (number != BigActionNumber || !IsActing())
        {
            StartAction(number);
            AddPlayerStateValue(PlayReward);
            MoveComplete?.Invoke(this, number);
            Cancel(ResetPlayerAfterSleep);
            After(ReturnSeconds, ResetPlayerAfterSleep);
        }

        ExitSleep();
    }

    bool IsActing() => playerAni.IsTagged(PetTags.BigAction) || playerAni.Next?.Tag == PetTags.BigAction;

    Sound? SoundOf(TouchType type)
    {
        if (!Rules.HasTouchSoundSet)
            return TouchActions.ElementAtOrDefault(type > TouchType.TurnRight ? (int)type : (int)type - 1);

        int bothTurnsAsOne = Math.Min((int)type, (int)TouchType.TurnLeft) - 1;
        return type > TouchType.TurnRight ? null : Owner.Find<ITouchSoundSet>()?.GetClip(bothTurnsAsOne);
    }

    void ShowNap(bool isAsleep)
    {
        BlendShapes.Blinks = !isAsleep;
        if (Rules.NapsWithLids)
            BlendShapes.CloseLids(isAsleep);
    }

    void SetVariable<T>(string name, T value) => PlayerTree?.Variable<T>(name).Value = value;
}
