namespace Prindle.Walk;

/// <summary>
/// The helicopter: its sticks are the axes of its flight, and its one button switches the water on and, at the next
/// press, off again. The water never runs out.
/// </summary>
public sealed class HeliControl : MachineControl
{
    /// <summary>
    /// Where over its feet the pet's head is, from where the room behind it is measured, and how much more room the
    /// other way must have for the pet to be turned round.
    /// </summary>
    const float PetHead = 0.9f, RoomEnough = 0.5f;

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
        TurnPetToRoom();
    }

    public override void JoystickUpdate(float x, float y) => (Horizontal, Vertical) = (x, y);

    public override void JoystickEnd() => (Horizontal, Vertical) = (0, 0);

    public override void PutterUpdate(float value) => Jump = value;

    public override void PutterEnd() => Jump = 0;

    public override void EnterSpecialAction(int type) => ActionState = !ActionState;

    protected override void OnCreated() => Flight.GetAxis = GetAxis;

    /// <summary>
    /// The pet gets off beside the helicopter turned along it, the way it faced or back the other way, whichever
    /// leaves its camera more room behind it: landed with its back to a house, the camera would otherwise come in
    /// close to the pet against the wall.
    /// </summary>
    void TurnPetToRoom()
    {
        if (UIWalkScene.Instance is not { } walk || walk.PlayerSet.IsInCar)
            return;

        var pet = walk.PlayerSet.Transform;
        var (head, behind) = (pet.Position + Vector3.UnitY * PetHead, walk.InputSet.CameraSet.FollowOffset);
        var (best, facing) = (-1f, pet.Heading);
        foreach (float heading in (ReadOnlySpan<float>)[Transform.Heading, Transform.Heading + 180])
        {
            var eye = pet.Position + Vector3.Transform(behind, Rotations.FromAngles(0, heading, 0));
            float room = Physics.CastLine(head, eye, WalkLayers.Buildings, solidOnly: true, except: Owner)?.Distance
                ?? Vector3.Distance(head, eye);
            if (room > best + RoomEnough)
                (best, facing) = (room, heading);
        }

        pet.Owner.Turned(0, facing, 0);
    }
}
