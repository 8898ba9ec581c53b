namespace Prindle.Walk;

/// <summary>
/// The controls of anything with a throttle: a stick, and in one row along the foot the hand brake, the horn and
/// perhaps a siren, which keeps the right edge clear for what comes and goes.
/// </summary>
public sealed class DrivingControls : Widget
{
    public DrivingControls(UIWalkScene scene) : base("CarPanel")
    {
        SirenButton = HudButtons.Pressed("SirenButton", "siren", Palette.Sky, Key.G, scene.SetSirenState, 60);
        this.Stretched().Inactive().With(
            Stick.ActivePanel.Anchored(Engine.Anchor.BottomLeft, 20, 20),
            new Widget("Buttons")
            {
                HudButtons.Held("BrakeButton", "brake", Palette.Coral, Key.Space, scene.InputSet.Brake, 84).At(-42, 46),
                HudButtons.Held("HornButton", "horn", Palette.Lilac, Key.H, Horn, 60).At(-126, 34),
                SirenButton.At(-196, 34),
            }.Anchored(Engine.Anchor.BottomRight, -15, 20));
        if (scene.InputSet.controlType is { } type)
        {
            Stick.ControlsEnabled = false;
            Add(Pedals = new PedalControls(scene.InputSet, type));
        }

        void Horn(bool isOn)
        {
            if (isOn)
                scene.HornOn();
            else
                scene.HornOff();
        }
    }

    public InputControl Stick { get; } = new();

    /// <summary>What takes the stick's place, if the hub has a <see cref="ControlType"/>.</summary>
    public PedalControls? Pedals { get; }

    public CandyButton SirenButton { get; }
}
