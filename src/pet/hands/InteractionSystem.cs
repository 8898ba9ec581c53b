namespace Prindle.Pet;

public enum Effector { RightHand, LeftHand }

/// <summary>Lets a pet reach for a thing, take it and bring it to its mouth.</summary>
public sealed class InteractionSystem : Component
{
    const float ReachSeconds = 0.45f, HoldSeconds = 1.2f;

    readonly Arm[] arms;
    readonly Transform mouth;

    public InteractionSystem(PetModel model)
    {
        mouth = model.MouthAnchor.Transform;
        arms = [new(model, Bones.RightArm, Bones.RightHand), new(model, Bones.LeftArm, Bones.LeftHand)];
    }

    /// <summary>Whatever that hand was doing is given up.</summary>
    public void StartInteraction(Effector effector, InteractionObject thing)
    {
        var arm = arms[(int)effector];
        arm.Doing?.Stop();
        arm.Doing = Start(Fetch(arm, thing));
    }

    protected override void OnDisabled()
    {
        foreach (var arm in arms)
            arm.Aim.Target = null;
    }

    IEnumerable<Wait> Fetch(Arm arm, InteractionObject thing)
    {
        arm.Aim.Target = thing.Transform;
        yield return Wait.Seconds(ReachSeconds);
        if (thing.IsAlive)
        {
            // A stubby leg cannot reach far, so the thing comes the rest of the way.
            Tween.MoveLocal(thing.Transform, Vector3.Zero, ReachSeconds / 2);
            thing.GripWith(arm.Palm);
            arm.Aim.Target = mouth;
            yield return Wait.Seconds(HoldSeconds);
        }

        arm.Aim.Target = null;
    }

    sealed class Arm(PetModel model, string shoulder, string hand)
    {
        public BoneAim Aim { get; } =
            model.Bone(shoulder).Owner.Add(new BoneAim { Forward = -Vector3.UnitY, LimitDegrees = 130 });

        public Transform Palm { get; } = model.Bone(hand).Owner.Add(new SceneObject($"{hand}Palm").At(0, -0.3f))
            .Transform;

        public Routine? Doing { get; set; }
    }
}
