namespace Prindle.Walk;

/// <summary>A throttle pedal and a reverse switch, with a wheel, two arrows or the tilt keys to steer by.</summary>
public sealed class PedalControls : Widget
{
    /// <summary>Tilt is measured in gravities: this is how far J and L tip the "device".</summary>
    const float KeyTilt = 0.2f, accelSensibility = 10, accelSmooth = 0.5f;

    static readonly Sprite reverseOffSprite = Signs.Up, reverseOnSprite = Signs.Down;

    readonly ControlType controlType;
    readonly SteeringWheel sWheel = new();
    readonly CandyButton reverseImage;
    float curAc;

    public PedalControls(InputSystem hub, ControlType type) : base(nameof(PedalControls))
    {
        controlType = type;
        reverseImage = Kit.RoundButton("ReverseButton", reverseOffSprite, Palette.Sky, hub.ToggleReversing, 56);
        Widget[] steering = type switch
        {
            ControlType.Wheel => [new Picture("Wheel", WalkArt.Icon("steer")) { sWheel }.Sized(150)],
            ControlType.ArrowKeys =>
            [
                Held("LeftButton", Signs.Left, () => hub.Steer(right: false), hub.SteerRelease),
                Held("RightButton", Signs.Right, () => hub.Steer(right: true), hub.SteerRelease),
            ],
            _ => [HudButtons.Cap(Key.J), HudButtons.Cap(Key.L)],
        };
        this.Stretched().With(
            new Row("Steering").With(steering).Anchored(Engine.Anchor.BottomLeft, 16, 20),
            new Column("Pedals") { reverseImage, Held("ThrottleButton", Signs.Play, hub.Throttle, hub.ThrottleRelease) }
                .Anchored(Engine.Anchor.Bottom, 0, 20));
    }

    public void ShowReversing(bool isOn) => reverseImage.Icon = isOn ? reverseOnSprite : reverseOffSprite;

    /// <summary>Call it once a frame. The arrows give nothing here: they tell the hub when they are pressed.</summary>
    public float? ReadSteering()
    {
        if (controlType != ControlType.AccelInput)
            return controlType == ControlType.Wheel ? sWheel.Lock : null;

        curAc = Maths.Mix(curAc, KeyTilt * HudButtons.Axis(Key.J, Key.L), Time.Delta / accelSmooth);
        return Math.Clamp(accelSensibility * curAc, -1, 1);
    }

    static CandyButton Held(string name, Sprite sign, Action pressed, Action released) =>
        HudButtons.Held(name, sign, Palette.Sun, isHeld => (isHeld ? pressed : released)());
}
