namespace Prindle.Walk;

/// <summary>The controls of machine mode: three sticks, the special action and the way back to driving.</summary>
public sealed class MachinePanel : Widget
{
    readonly CandyButton enterActionButton, exitActionButton;
    readonly ScrollCircle lever;

    public MachinePanel(InputSystem hub, UIMachineControl router) : base("Machine_UI")
    {
        lever = new ScrollCircle(new(UIMachineControl.Putter, router)) { Keys = ToolKeys, IsLever = true };
        JoySticks =
        [
            new ScrollCircle(new(UIMachineControl.MainStick, router)) { Keys = FreeArrows }
                .Build(StickNames.Main, Palette.Sun).Anchored(Engine.Anchor.BottomLeft, 20, 20),
            lever.Build(StickNames.Putter, Palette.Mint).Anchored(Engine.Anchor.BottomRight, -20, 20),
            new ScrollCircle(new(UIMachineControl.SecondStick, router)) { Keys = ToolKeys }
                .Build(StickNames.Second, Palette.Mint).Anchored(Engine.Anchor.BottomRight, -20, 20),
        ];
        enterActionButton = ActionButton("EnterActionButton", Palette.Sky, () => hub.EnterSpecialAction(0))
            .With(new WaterButton(hub));
        exitActionButton = ActionButton("ExitActionButton", Palette.Coral, () => hub.ExitSpecialMode(0));
        ExitMachineButton = HudButtons.Pressed("ExitMachineButton", "steer", Palette.Sky, Key.M, hub.ExitMachineMode)
            .Anchored(Engine.Anchor.BottomRight, -11, WalkHud.OfferHeight);
        this.Stretched().Inactive().With(JoySticks).With(enterActionButton, exitActionButton, ExitMachineButton);

        Vector2 FreeArrows() => hub.ArrowsDrive ? Vector2.Zero : Input.Arrows;
    }

    Widget[] JoySticks { get; }

    CandyButton ExitMachineButton { get; }

    /// <summary>Machine mode has a way back only if there is something else to do with the machine.</summary>
    public void SetMachineUIState(bool isShow, bool canLeave) =>
        (IsActive, ExitMachineButton.IsActive) = (isShow, canLeave);

    /// <summary>Shows just the named sticks. An empty list changes nothing.</summary>
    public void ShowJoyStick(string[] names)
    {
        if (names.Length == 0)
            return;

        foreach (var stick in JoySticks)
            stick.IsActive = names.Contains(stick.Name);
    }

    /// <summary>Puts a picture of what the lever moves on its knob, or none.</summary>
    public void ShowLever(Sprite? picture) => lever.Face = picture;

    public void ShowActionIcons((Sprite Start, Sprite Stop) icons) =>
        (enterActionButton.Icon, exitActionButton.Icon) = icons;

    public void SetActionButtonState(ActionButtons state)
    {
        enterActionButton.IsActive = state == ActionButtons.Enter;
        exitActionButton.IsActive = state == ActionButtons.Exit;
    }

    static CandyButton ActionButton(string name, Color colour, Action action) =>
        HudButtons.Offered(name, "water", colour, Key.Space, action).Anchored(Engine.Anchor.Bottom, 0, 40);

    static Vector2 ToolKeys() => new(HudButtons.Axis(Key.J, Key.L), HudButtons.Axis(Key.K, Key.I));
}
