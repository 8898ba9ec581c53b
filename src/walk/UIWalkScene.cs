/*
 * Links the walk world's buttons and triggers to the pet, the machines, the rides, the balls and
 * the HUD. What is on offer is kept in a few fields, and the action methods test those fields
 * again when pressed, so a press that comes too late does nothing. A locked action is stored by
 * OfferUnlock, carried over the video by WatchAds and resumed by DelayAction. Boarding runs from
 * EnterCar to Board, and GetOffCar takes it back. InputSet and Hud must be assigned before any
 * button is used.
 */
namespace Prindle.Walk;

/// <summary>
/// Carries out what the walk world's buttons ask: getting into and out of machines, unlocking and repairing them,
/// the siren and horn, the balls and the ride, pausing and leaving.
/// </summary>
public sealed class UIWalkScene : Component
{
    const float ExitSeconds = 0.5f;
    const int ExitsToAnAd = 3;
    /// <summary>
    /// Names of saved flags; renaming one loses the unlocks already stored under it.
    /// </summary>
    const string WheelKey = "ActionWheel", BasketKey = "ActionBasket", SoccerKey = "ActionSoccer";

    static readonly (Sprite Sounding, Sprite Silent) SirenSprites = (WalkArt.Icon("siren-on"), WalkArt.Icon("siren"));

    /// <summary>
    /// Only the latest offer is kept: each OfferUnlock replaces it, and running it does not clear
    /// it.
    /// </summary>
    Action? unlocked;
    SoccerControl? pitch;
    bool isLeaving;

    public static UIWalkScene? Instance => Instances.Of<UIWalkScene>();

    public required PlayerMove PlayerSet { get; init; }

    /// <summary>The follow camera. Disable it while another shows the scene.</summary>
    public required Camera MainCamera { get; init; }

    /// <summary>
    /// Assigned after construction, because InputSystem takes this scene in its own constructor;
    /// WalkHud does the same.
    /// </summary>
    public InputSystem InputSet { get; internal set; } = null!;

    public WalkHud Hud { get; internal set; } = null!;

    public UIMachineControl UIMachineSet { get; } = new();

    public SoundSource Music { get; } = new() { Clip = Sound.Named("music/walk"), Loop = true, AutoPlay = true };

    /// <summary>The machine that the pet drives or stands beside.</summary>
    public MachineControl? machineTemp { get; private set; }

    /// <summary>The ride at whose gate the pet stands, or on which it is.</summary>
    public ThemeEnterControl? ThemeControl { get; private set; }

    /// <summary>The ball that the pet holds, or was last beside.</summary>
    public BallControl? BallSet { get; private set; }

    Transform PlayerTrans => PlayerSet.Transform;

    public void ShowEnterButton(MachineControl machine)
    {
        machineTemp = machine;
        Hud.OfferCar(true, isOnFoot: !PlayerSet.IsInCar);
    }

    public void HideEnterButton()
    {
        machineTemp = null;
        Hud.OfferCar(false, isOnFoot: !PlayerSet.IsInCar);
    }

    /// <summary>
    /// Passes itself to OfferUnlock, so after the video every check runs again: a burning machine
    /// still opens the repair panel, and if machineTemp has become null meanwhile nothing is
    /// boarded.
    /// </summary>
    public void EnterCar()
    {
        AnalyticsManager.Instance?.TrackEventDesign("Walk:EnterCar");
        AudioManager.Instance?.PlayButtonClip();
        if (machineTemp is not { } machine || !PlayerSet.IsCanControl)
            return;

        if (machine.IsLocked)
            OfferUnlock(machine.SaveName, machine.Icon, EnterCar);
        else if (machine.Damage is { onFire: true })
            Hud.RepairPanel.Open();
        else
            Board(machine);
    }

    public void GetOffCar()
    {
        AudioManager.Instance?.PlayButtonClip();
        // Asked in the air, the helicopter lands by itself and lets the pet off there.
        if (machineTemp is HeliControl { CanGetOff: false } helicopter && PlayerSet.IsInCar)
        {
            // The landing gets this same method as its callback, so the conditions are tested
            // afresh on the ground.
            helicopter.Flight.Land(GetOffCar);
            return;
        }

        if (machineTemp is not { CanGetOff: true } machine || !PlayerSet.IsInCar)
            return;

        // Must come before machineTemp is cleared, since it finds the machine there and would
        // otherwise return at once.
        GetOffCarWater();
        machine.Car?.Enabled = false;
        machine.ExitCar();
        machineTemp = null;
    }

    /// <summary>Puts the pet out without asking the machine or telling it.</summary>
    public void GetOffCarWater()
    {
        // Leaves machineTemp set; GetOffCar clears it afterwards.
        if (machineTemp is not { } machine || !PlayerSet.IsInCar)
            return;

        InputSet.GetOffCar();
        PlayerSet.SetSkinState(false);
        machine.Damage?.Enabled = false;
        UIMachineSet.machineControl = null;
        Hud.GetOffButton.IsActive = Hud.MachineButton.IsActive = false;
    }

    public void SetSirenState()
    {
        if (machineTemp?.Sounds is not { HasSiren: true } sounds)
            return;

        sounds.IsSirenOn = !sounds.IsSirenOn;
        ShowSiren(sounds);
    }

    public void HornOn() => machineTemp?.HornOn();

    public void HornOff() => machineTemp?.HornOff();

    public void ShowEnterWheel(ThemeEnterControl theme) =>
        (ThemeControl, Hud.Play.WhellButton.IsActive) = (theme, true);

    public void HideEnterWheel() => (ThemeControl, Hud.Play.WhellButton.IsActive) = (null, false);

    public void EnterWheel() => PlayOrOffer(WheelKey, WalkArt.Icon("wheel"), Ride);

    public void GetOffWheel() => ThemeControl?.Exit();

    /// <summary>
    /// Takes the pause button away too; ShowPauseButton brings it back.
    /// </summary>
    public void HideExitWheel() => Hud.Play.ExitWhellButton.IsActive = Hud.PuseButton.IsActive = false;

    public void ShowPauseButton() => Hud.PuseButton.IsActive = true;

    /// <summary>A pet that holds a ball is offered no other.</summary>
    public void ShowPickBall(BallControl ball)
    {
        // The pattern also holds when BallSet is null, so the first ball is offered.
        if (BallSet is not { IsHeld: true } && PlayerSet.IsCanControl)
            (BallSet, Hud.Play.PickButton.IsActive, Hud.Play.PickButton.Icon) = (ball, true, ball.Icon);
    }

    /// <summary>
    /// BallSet stays, because ThrowBall still needs the ball once it is held.
    /// </summary>
    public void HidePickBall() => Hud.Play.PickButton.IsActive = false;

    public void PickBall()
    {
        // The lambda keeps this ball, so one offered while the video runs does not take its place.
        if (BallSet is { IsHeld: false } ball)
            PlayOrOffer(ball.IsBasketball ? BasketKey : SoccerKey, ball.Icon, () => Hold(ball));
    }

    public void ThrowBall()
    {
        // Does nothing with empty hands, which lets DropEverything call it without asking.
        if (BallSet is not { IsHeld: true } ball)
            return;

        HideThrowButton();
        ball.Throw(PlayerTrans);
    }

    public void HideThrowButton() => Hud.Play.ThrowButton.IsActive = false;

    public void ShowExitSoccer(SoccerControl game) => (pitch, Hud.Play.ExitSoccerButton.IsActive) = (game, true);

    public void HideExitSoccer() => Hud.Play.ExitSoccerButton.IsActive = false;

    public void ExitSoccer() => pitch?.ExitSoccer();

    /// <summary>Offers a video that saves <paramref name="key"/> as unlocked for good, and then goes on.</summary>
    public void OfferUnlock(string key, Sprite picture, Action then)
    {
        unlocked = () =>
        {
            // Saved before going on, because the continuation may ask about the lock again, as
            // EnterCar does.
            Settings.SetFlag(key, true);
            then();
        };
        Hud.Prize.Sprite = picture;
        Hud.AdsPanel.Open();
    }

    public void WatchAds() =>
        ShowVideo(new("Walk_Unlock", DelayAction) { ClickLabel = nameof(DelayAction), VideoLast = true });

    public void HideAdsPanel() => Hud.AdsPanel.Close();

    public void RepairCar() => ShowVideo(new("Walk_RepairCar", DelayRepair) { ClickLabel = nameof(DelayRepair) });

    public void HideRepairPanel() => Hud.RepairPanel.Close();

    public void PauseGame()
    {
        Time.Scale = 0;
        Hud.Walking.IsOn = false;
        Hud.PausePanel.Open();
    }

    public void ResumeGame()
    {
        Time.Scale = 1;
        Hud.PausePanel.Close();
        // The walking controls return only if the pet can be controlled now, not because they were
        // on before the pause.
        Hud.Walking.IsOn = PlayerSet.IsCanControl;
    }

    public void ExitGame()
    {
        // The flag is not reset, so repeated presses start a single exit. Time.Scale goes back to
        // 1 because a pause leaves it at 0, which would otherwise outlast this scene.
        if (isLeaving)
            return;

        (isLeaving, Time.Scale, Screen.Orientation) = (true, 1, Orientation.Portrait);
        Hud.StopListening();
        After(ExitSeconds, DelayExit);
    }

    public void EnterPaint() => Hud.ShowPainting(true);

    public void ExitPaint() => Hud.ShowPainting(false);

    protected override void OnCreated() => Instances.Set(this);

    protected override void OnFirstFrame() => AnalyticsManager.Instance?.TrackEventDesign("EnterScene:Walk");

    /// <summary>The playground is free whenever there is no video to ask for.</summary>
    void PlayOrOffer(string key, Sprite picture, Action play)
    {
        // Playing without a video saves no flag, so a later press makes the offer once a video is
        // available.
        if (Settings.GetFlag(key) || !RewardedAdSequence.IsAvailable)
            play();
        else
            OfferUnlock(key, picture, play);
    }

    void Hold(BallControl ball)
    {
        (BallSet, Hud.Play.PickButton.IsActive, Hud.Play.ThrowButton.IsActive) = (ball, false, true);
        ball.Pick(ball.IsBasketball ? PlayerSet.BasketBallPos : PlayerSet.SoccerBallPos);
    }

    void Ride()
    {
        // Tested here rather than in EnterWheel, because a video may have run in between: with no
        // ride at hand, or one already playing, nothing happens.
        if (ThemeControl is not { IsPlay: false } ride)
            return;

        DropEverything();
        Hud.Play.ExitWhellButton.IsActive = true;
        ride.Enter();
    }

    /// <summary>A pet that vanishes from its place leaves no trigger, so its offers must be taken down here.</summary>
    void DropEverything()
    {
        ThrowBall();
        // Hides the button directly, since HideEnterButton would also clear machineTemp, which the
        // horn, the siren and GetOffCar need during the drive. Both callers come here with the pet
        // still on foot.
        Hud.OfferCar(false, isOnFoot: true);
        Hud.Play.PickButton.IsActive = Hud.Play.WhellButton.IsActive = false;
    }

    void Board(MachineControl machine)
    {
        // Comes before SetState, while the pet still counts as walking.
        DropEverything();
        machine.Damage?.Enabled = true;
        machine.EnterCar();
        PlayerSet.SetState(true);
        PlayerSet.SetSkinState(true);
        PlayerSet.SitOn(machine.Seat);
        UIMachineSet.machineControl = machine;
        Hud.GetOffButton.IsActive = machine.CanGetOff;
        (Hud.MachineButton.IsActive, Hud.MachineButton.Icon) = (machine.HaveMachineMode, machine.EnterMachineSprite);
        ShowSiren(machine.Sounds);
        InputSet.EnterCar(machine);
    }

    void ShowSiren(VehicleSound? sounds)
    {
        // A machine without sounds gives null, which matches neither pattern: the button is hidden
        // and its icon silent.
        Hud.Driving.SirenButton.IsActive = sounds is { HasSiren: true };
        Hud.Driving.SirenButton.Icon = sounds is { IsSirenOn: true } ? SirenSprites.Sounding : SirenSprites.Silent;
    }

    void ShowVideo(RewardedAdSequence video)
    {
        // When no video can be shown the panel stays open and nothing is unlocked or repaired.
        if (!video.Show(this))
            Toast.Show(Terms.Live("Walk.NoVideo"), Icons.Film);
    }

    void DelayAction()
    {
        // Closed first, because the continuation may open a panel of its own.
        HideAdsPanel();
        unlocked?.Invoke();
    }

    void DelayRepair()
    {
        HideRepairPanel();
        // Repairs whatever machine is current when the video ends, and does not board it; that
        // takes another press.
        machineTemp?.Damage?.resetDeformation();
    }

    void DelayExit()
    {
        // Both branches are given the same next scene; without an ads manager it is loaded
        // directly.
        if (Chance.Between(0, ExitsToAnAd) == 1 && MobileAdsManager.Instance is { } ads)
            ads.ShowInterstitialAds(SceneNames.LoadingBack);
        else
            Scenes.Load(SceneNames.LoadingBack);
    }
}
