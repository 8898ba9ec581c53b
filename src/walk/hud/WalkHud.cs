namespace Prindle.Walk;

/// <summary>The walk world's panels and buttons, bound to the scene's controller.</summary>
public sealed class WalkHud
{
    /// <summary>How high the buttons stand that come and go with what is at hand.</summary>
    internal const float OfferHeight = 186;

    /// <summary>The panels besides the buttons that cover the window where they stand.</summary>
    static readonly string[] CoveringPanels =
        ["Minimap", "Compass", nameof(Coins), StickNames.Main, StickNames.Second, StickNames.Putter];

    readonly Widget commonPanel, vehiclePanel, mapPanel;
    Widget[]? controls;

    public WalkHud(UIWalkScene scene, WorldPlan plan)
    {
        var hub = scene.InputSet;
        (Walking, Driving) = (new TouchControls(scene.PlayerSet), new DrivingControls(scene));
        Machine_UI = new MachinePanel(hub, scene.UIMachineSet);
        CarButton = HudButtons.Offered("CarButton", "steer", Palette.Mint, Key.E, scene.EnterCar);
        GetOffButton = HudButtons.Offered("GetOffButton", "get-off", Palette.Pink, Key.E, scene.GetOffCar);
        MachineButton = HudButtons.Offered("MachineButton", "lever", Palette.Sun, Key.M, hub.EnterMachineMode);
        PuseButton = Kit.RoundButton("PuseButton", Signs.Pause, Palette.Sky, scene.PauseGame, 60);
        PuseButton.Shortcut = Key.Escape;
        Play = new PlayButtons(scene);
        Keys = new KeyLine
        {
            OnFoot =
            [
                (CarButton, () => "Walk.Use"), (Play.PickButton, () => "Walk.Pick"),
                (Play.ThrowButton, () => scene.BallSet is { IsBasketball: false } ? "Walk.Kick" : "Walk.Throw"),
                (Play.ExitSoccerButton, () => "Walk.Leave"), (Play.WhellButton, () => "Walk.Ride"),
                (Play.ExitWhellButton, () => "Walk.GetOff"),
            ],
        };
        Offers = new Row("Offers", gap: 10) { Play.Offers, CarButton, MachineButton }
            .Anchored(Anchor.BottomRight, -11, OfferHeight);

        commonPanel = new Widget("CommonPanel")
        {
            PuseButton.Anchored(Anchor.TopLeft, 10, -10),
            HudButtons.TurnWindow().Anchored(Anchor.TopLeft, 14, -76),
            Coins,
            Keys,
            Tips.Anchored(Anchor.TopLeft, 74, -130),
        }.Stretched();
        vehiclePanel = new Widget("VehiclePanel")
        {
            new Widget("Controls") { Walking, Driving, Machine_UI, Offers, Play.ExitSoccerButton }
                .Stretched(new Insets(0, 0, 0, KeyLine.Room)),
            GetOffButton,
        }.Stretched();
        mapPanel = MapPanel.Build(plan, hub.CameraSet);

        PausePanel = WalkDialogs.Pause(scene);
        AdsPanel = WalkDialogs.VideoOffer(nameof(AdsPanel), "Walk.Unlock", Prize, scene.WatchAds);
        RepairPanel = WalkDialogs.VideoOffer(
            nameof(RepairPanel), "Walk.Repair", new Picture("Wrench", WalkArt.Icon("wrench")), scene.RepairCar);
        var root = new UiRoot("Hud") { mapPanel, vehiclePanel, commonPanel, PaintPanel, PickUps };
        Roots = [root, PausePanel, AdsPanel, RepairPanel];
        Keys.ShowWalking();
    }

    public IReadOnlyList<SceneObject> Roots { get; }

    public TouchControls Walking { get; }

    public DrivingControls Driving { get; }

    public MachinePanel Machine_UI { get; }

    public PlayButtons Play { get; }

    public Counter Coins { get; } = Counter.OfPurse(nameof(Coins));

    public KeyLine Keys { get; }

    /// <summary>The row of buttons for what is at hand.</summary>
    public Row Offers { get; }

    public CandyButton PuseButton { get; }

    public CandyButton CarButton { get; }

    public CandyButton GetOffButton { get; }

    public CandyButton MachineButton { get; }

    public Dialog PausePanel { get; }

    public Dialog AdsPanel { get; }

    public Dialog RepairPanel { get; }

    /// <summary>The picture of what <see cref="AdsPanel"/> offers.</summary>
    public Picture Prize { get; } = new("Prize");

    /// <summary>Holds the paint shop's controls, and takes the place of all others while a car is painted.</summary>
    public Widget PaintPanel { get; } = new Widget(nameof(PaintPanel)).Stretched().Inactive();

    /// <summary>Where floating messages appear.</summary>
    public Widget PickUps { get; } = new Widget(nameof(PickUps)).Stretched();

    public Widget Tips { get; } = WalkDialogs.TurnTip();

    /// <summary>
    /// Whether a point of the window lies under one of the controls that are up just now, or within a margin of one:
    /// the buttons, the sticks, the map, the compass and the coins, under which nothing that a child is to follow is
    /// drawn.
    /// </summary>
    public bool Covers(Vector2 point, float margin)
    {
        controls ??= [.. Roots[0].SelfAndDescendants().OfType<Widget>()
            .Where(widget => widget is Button || CoveringPanels.Contains(widget.Name))];
        foreach (var widget in controls)
        {
            if (!widget.IsActiveInScene)
                continue;

            var area = widget.LastScreenRect;
            if (point.X > area.X - margin && point.X < area.X + area.Width + margin && point.Y > area.Y - margin
                && point.Y < area.Y + area.Height + margin)
                return true;
        }

        return false;
    }

    /// <summary>For the last moments of a scene, in which a second pause would stop the clock that ends it.</summary>
    internal void StopListening()
    {
        foreach (var root in Roots.OfType<Widget>())
            root.IsTouchable = false;
    }

    /// <summary>
    /// Puts up the offer of the machine at hand, or takes it down, on its button and on the line of keys.
    /// </summary>
    internal void OfferCar(bool isOffered, bool isOnFoot)
    {
        if (CarButton.IsActive == isOffered)
            return;

        CarButton.IsActive = isOffered;
        if (isOnFoot)
            Keys.ShowWalking();
    }

    internal void ShowPainting(bool isPainting)
    {
        PaintPanel.IsActive = isPainting;
        commonPanel.IsActive = vehiclePanel.IsActive = mapPanel.IsActive = !isPainting;
    }

    internal void ShowControlsOf(MachineControl? machine, bool isMachineMode, bool canDrive)
    {
        Driving.IsActive = canDrive && !isMachineMode;
        Machine_UI.SetMachineUIState(isMachineMode, canLeave: canDrive);
        Offers.IsActive = !isMachineMode;
        if (machine is null)
            Keys.ShowWalking();
        else if (isMachineMode)
            Keys.ShowSticksOf(machine);
        else if (canDrive)
            Keys.ShowDriving();
        else
            Keys.Show();
    }
}
