namespace Prindle.Walk;

/// <summary>A car whose main stick turns and raises a ladder with the hose at its tip; the lever runs it out.</summary>
public sealed class FireTruck : HoseMachine
{
    /// <summary>
    /// How far off a burning fire may be for the hose to swing round to it when the child takes it, in units: as far
    /// as its water reaches.
    /// </summary>
    const float FacesWithin = 20;

    /// <summary>
    /// How near a fire the truck is sent, in units: from there the water, which the hose swings round to by itself,
    /// falls plainly on the fire in the hose's view, wherever it lies round the truck.
    /// </summary>
    public const float SprayFrom = 14;

    /// <summary>
    /// How fast it swings round by itself, in degrees a second: as fast as a held arrow swings it at the most, so that
    /// the child sees the ladder turn to the fire. The water put on stops it where it is, so that the hose's view
    /// never sweeps by itself. And how near counts as on the fire.
    /// </summary>
    const float FacingSpeed = 60, OnTheFire = 0.5f;

    /// <summary>
    /// The fire that the hose is swinging round to by itself, until it is there, an arrow is pressed or the water is
    /// put on.
    /// </summary>
    FireControl? facing;

    protected override Vector3 TwistAxis => Vector3.UnitY;

    protected override string TaskTerm => "Rescue.TruckTask";

    public override void PutterUpdate(float value) =>
        Pose(ActionValue_1, ToolRule.Moved(ActionValue_2, value, ActionSpeed[1]));

    public override void JoystickUpdate(float x, float y)
    {
        if (x != 0)
            facing = null;
        base.JoystickUpdate(x, y);
    }

    public override void EnterCar()
    {
        Car?.InitData();
        base.EnterCar();
    }

    /// <summary>
    /// Taken up at a fire, the hose swings round onto the nearest one that burns, wherever it was left at the last,
    /// so that a child need not swing it all the way round; an arrow takes it over at once.
    /// </summary>
    public override void EnterMachine()
    {
        base.EnterMachine();
        var pivot = (Twist ?? Transform).Position;
        facing = FireShowControl.Instance?.FireControls
            .Where(fire => fire.Owner.IsActiveInScene && fire.CurrentHealth > 0)
            .Select(fire => (fire, far: (fire.Transform.Position - pivot).Flat.Length()))
            .Where(near => near.far < FacesWithin).OrderBy(near => near.far).Select(near => near.fire).FirstOrDefault();
    }

    public override void EnterSpecialAction(int type)
    {
        facing = null;
        base.EnterSpecialAction(type);
    }

    public override void ExitMachine()
    {
        facing = null;
        base.ExitMachine();
    }

    public override void HornOn() => Sounds?.HornOn();

    public override void HornOff() => Sounds?.HornOff();

    protected override void ShowSecondAction(float value) => AniSet?.Set(ToolRule.SecondTool, value);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (facing is null || Twist is not { Parent: { } frame } twist)
            return;

        var way = (frame.PointToLocal(facing.Transform.Position) - twist.LocalPosition).Flat;
        float yaw = twist.LocalAngles.Y, off = Maths.TurnBetween(yaw, Headings.Of(way));
        float step = Math.Clamp(off, -FacingSpeed * Time.Delta, FacingSpeed * Time.Delta);
        twist.LocalAngles = new Vector3(0, yaw + step, 0);
        if (MathF.Abs(off - step) < OnTheFire || !facing.Owner.IsActiveInScene)
            facing = null;
    }
}
