namespace Prindle.Walk;

/// <summary>
/// The helicopter: its sticks are the axes of its flight, and its one button pours water for as long as it is held.
/// A tap still gives a short splash. The water comes from a tank that drains while it pours and fills again by itself
/// whenever it does not, so a child who keeps at a fire is never out of water for long.
/// </summary>
public sealed class HeliControl : MachineControl
{
    /// <summary>
    /// How long a full tank pours, enough to put out a fire, and how long an empty one takes to fill again, in seconds.
    /// </summary>
    public const float PourSeconds = 24, RefillSeconds = 4;

    /// <summary>How long a tap pours: long enough to see and to count on a fire below.</summary>
    public const float SplashSeconds = 0.6f;

    float splashLeft;
    bool isHeld, heldByKey;

    public required HelicopterFlight Flight { get; init; }

    /// <summary>The curtain of water below it.</summary>
    public required SceneObject WaterParticle { get; init; }

    /// <summary>What shows on the screen how much water is left.</summary>
    public required WaterGauge Gauge { get; init; }

    public float Horizontal { get; private set; }

    public float Vertical { get; private set; }

    public float Jump { get; private set; }

    /// <summary>The water left, from 0 (empty) to 1 (full).</summary>
    public float Tank { get; private set; } = 1;

    /// <summary>
    /// Whether the water is on: it wets fires and is heard only then, while drops that have left it fall on to the
    /// ground after it is turned off.
    /// </summary>
    public bool ActionState
    {
        get;
        private set
        {
            if (value == field)
                return;

            field = value;
            WaterParticle.IsActive = true;
            WaterParticle.Get<WaterJet>().Enabled = WaterParticle.Get<SoundSource>().Enabled = value;
            if (value)
                WaterParticle.Get<Particles>().Play();
            else
                WaterParticle.Get<Particles>().Stop();
        }
    }

    public override bool CanGetOff => Flight.IsOnGround;

    public float GetAxis(string input) => input switch
    {
        nameof(Horizontal) => Horizontal,
        nameof(Vertical) => Vertical,
        nameof(Jump) => Jump,
        _ => 0,
    };

    public override void EnterCar()
    {
        Flight.Enabled = true;
        Gauge.Show(this);
        FireShowControl.Instance?.SetFiresState(true);
    }

    public override void ExitCar()
    {
        Flight.Enabled = false;
        StopPouring();
        WaterParticle.IsActive = false;
        Gauge.IsActive = false;
        FireShowControl.Instance?.SetFiresState(false);
    }

    public override void JoystickUpdate(float x, float y) => (Horizontal, Vertical) = (x, y);

    public override void JoystickEnd() => (Horizontal, Vertical) = (0, 0);

    public override void PutterUpdate(float value) => Jump = value;

    public override void PutterEnd() => Jump = 0;

    /// <summary>Pressed by Space or by the water button: whichever it was is watched until it is let go.</summary>
    public override void EnterSpecialAction(int type)
    {
        if (Tank <= 0)
            return;

        (isHeld, heldByKey, splashLeft) = (true, Input.IsHeld(Key.Space), SplashSeconds);
        ActionState = true;
    }

    public override void ExitSpecialAction(int type) => StopPouring();

    protected override void OnCreated() => Flight.GetAxis = GetAxis;

    protected override void OnFrame()
    {
        if (!Flight.Enabled)
            return;

        isHeld &= heldByKey ? Input.IsHeld(Key.Space) : Input.Touch.IsHeld;
        splashLeft = Math.Max(0, splashLeft - Time.Delta);
        bool pours = (isHeld || splashLeft > 0) && Tank > 0;
        Tank = pours ? Math.Max(0, Tank - Time.Delta / PourSeconds) : Math.Min(1, Tank + Time.Delta / RefillSeconds);

        // An empty tank ends the pour: the next press, once there is water again, starts another.
        if (Tank == 0)
            StopPouring();
        else
            ActionState = pours;
    }

    void StopPouring()
    {
        (isHeld, splashLeft) = (false, 0);
        ActionState = false;
    }
}
