/*
 * Builds the stick and buttons that work the pet on foot and keeps them in the window's bottom
 * corners. The buttons call the pet directly, while the stick's force is only exposed through
 * LeftStick for other code to read. UIScreenOrientation calls Place again when the window turns.
 */
namespace Prindle.Walk;

/// <summary>The pet's stick and three buttons, with their keys. Switched off, they neither show nor act.</summary>
public sealed class TouchControls : Widget
{
    readonly Joystick stick = new() { Keys = () => Input.Arrows };

    public TouchControls(PlayerMove pet) : base(nameof(TouchControls))
    {
        StickControl = stick.Build("PetStick", Palette.Pink);
        TouchButtons = new Widget("TouchButtons")
        {
            HudButtons.Pressed("JumpButton", "jump", Palette.Sky, Key.Space, () => pet.Jump(1)).At(-42, 46),
            HudButtons.Pressed("KickButton", "hoof", Palette.Lilac, Key.Z, () => pet.Attack(1), 60).At(-126, 34),
            HudButtons.Pressed("RearButton", "star", Palette.Pink, Key.X, () => pet.Attack(2), 60).At(-100, 112),
        };
        // Place comes last because it anchors both widgets, so they must be assigned by then.
        this.Stretched().With(StickControl, TouchButtons).Place(Orientation.Portrait);
    }

    public bool IsOn
    {
        get => IsActive;
        set => IsActive = value;
    }

    public Vector2 LeftStick => stick.ForceVector;

    Widget StickControl { get; }

    Widget TouchButtons { get; }

    public void Place(Orientation orientation)
    {
        // Only the side insets change: the right one is negative to move inward.
        bool isWide = orientation == Orientation.Landscape;
        StickControl.Anchored(Engine.Anchor.BottomLeft, isWide ? 25 : 20, 20);
        TouchButtons.Anchored(Engine.Anchor.BottomRight, isWide ? -25 : -15, 20);
    }
}
