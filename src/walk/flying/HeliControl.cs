namespace Prindle.Walk;

/// <summary>
/// The helicopter: its sticks are the axes of its flight, and its one button switches the water on and, at the next
/// press, off again. The water never runs out.
/// </summary>
public sealed class HeliControl : MachineControl
{
    public required HelicopterFlight Flight { get; init; }

    /// <summary>The curtain of water below it.</summary>
    public required SceneObject WaterParticle { get; init; }

    public float Horizontal { get; private set; }

    public float Vertical { get; private set; }

    public float Jump { get; private set; }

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
        FireShowControl.Instance?.SetFiresState(true);
    }

    public override void ExitCar()
    {
        Flight.Enabled = ActionState = false;
        WaterParticle.IsActive = false;
        FireShowControl.Instance?.SetFiresState(false);
    }

    public override void JoystickUpdate(float x, float y) => (Horizontal, Vertical) = (x, y);

    public override void JoystickEnd() => (Horizontal, Vertical) = (0, 0);

    public override void PutterUpdate(float value) => Jump = value;

    public override void PutterEnd() => Jump = 0;

    public override void EnterSpecialAction(int type) => ActionState = !ActionState;

    protected override void OnCreated() => Flight.GetAxis = GetAxis;
}
