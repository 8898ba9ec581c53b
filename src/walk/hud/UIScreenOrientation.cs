namespace Prindle.Walk;

/// <summary>Fits the controls and the camera to the way the window is turned, and tells once that it can be.</summary>
public sealed class UIScreenOrientation(WalkHud hud, Camera camera) : Component
{
    const string TipKey = "OrientationTips";

    /// <summary>How long the tip stays over the town when nothing else sends it away.</summary>
    const float TipSeconds = 6;

    static readonly Key[] walkingKeys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D];

    float tipSince;

    /// <summary>
    /// The middle of the button that gets off, from the bottom right corner upright, and from the bottom left when
    /// wide, above the stick: at the window's edge, not over what stands beside the machine in the middle of the view.
    /// </summary>
    static readonly Vector2 getOffInPortrait = new(-53, 370), getOffInLandscape = new(55, 268);

    /// <summary>
    /// The coins' corner, from the top left: beside the pause button when wide, and upright on the row below it,
    /// beside the button that turns the window, where they crowd neither the map nor the compass.
    /// </summary>
    static readonly Vector2 coinsInLandscape = new(82, -16), coinsInPortrait = new(74, -78);

    public float LandscapeFieldOfView { get; init; } = 30;

    public float PortraitFieldOfView { get; init; } = 40;

    public bool IsLandscape { get; private set; }

    public static void Turn() =>
        Screen.Orientation = Screen.Orientation == Orientation.Portrait ? Orientation.Landscape : Orientation.Portrait;

    protected override void OnFirstFrame()
    {
        Fit();
        hud.Tips.IsActive = !Settings.GetFlag(TipKey);
        tipSince = Time.Now;
        Settings.SetFlag(TipKey, true);
    }

    protected override void OnFrame()
    {
        if (IsLandscape != (Screen.Orientation == Orientation.Landscape))
            Fit();

        // A child who plays by the keys alone may never press anything else. E is held rather than pressed here,
        // because the button that it presses keeps its press to itself.
        // It goes too at the first step, and after a while, so that it does not cover the town while the pet walks.
        if (IsLandscape || Input.WasPressed(Key.Escape) || Input.Touch.WasPressed || Input.IsHeld(Key.E)
            || Time.Now - tipSince > TipSeconds || walkingKeys.Any(Input.IsHeld))
            hud.Tips.IsActive = false;
    }

    void Fit()
    {
        IsLandscape = Screen.Orientation == Orientation.Landscape;
        camera.FieldOfView = IsLandscape ? LandscapeFieldOfView : PortraitFieldOfView;
        const float Half = HudButtons.Large / 2;
        if (IsLandscape)
            hud.GetOffButton.Anchored(Anchor.BottomLeft, getOffInLandscape.X - Half, getOffInLandscape.Y - Half);
        else
            hud.GetOffButton.Anchored(Anchor.BottomRight, getOffInPortrait.X + Half, getOffInPortrait.Y - Half);
        hud.Walking.Place(Screen.Orientation);

        var coins = IsLandscape ? coinsInLandscape : coinsInPortrait;
        hud.Coins.Anchored(Anchor.TopLeft, coins.X, coins.Y);
    }
}
