/*
 * Hangs trigger spheres on a model's bones, sized from the measurements of its kind. Touch parts
 * and puppet parts lie on different layers, so that a tap and a grab can be told apart on the same
 * body. The names tell which part was met, and the two belly spheres share one.
 */
namespace Prindle.Pet;

/// <summary>The parts of a pet that the pointer can meet. They follow its bones, and nothing bumps into them.</summary>
static class PetColliders
{
    public static void AddTouchParts(PetModel model)
    {
        var sizes = model.Kind.Body.Sizes;
        var foot = sizes.FootUnder(sizes.Shoulder ?? sizes.Thigh);
        // A model with shoulders offers its front paws to the pointer, one without them its feet.
        // The measured foot is the right one, and the left mirrors its x.
        bool hasArms = sizes.Shoulder is not null;
        var (left, right) = hasArms ? (Bones.LeftHand, Bones.RightHand) : (Bones.LeftFoot, Bones.RightFoot);
        float footRadius = 1.6f * sizes.LegRadius;

        Add(model, "Head", Bones.Head, sizes.Head, sizes.HeadSize.X / 2, PetLayers.PlayerAni);
        Add(model, "Belly", Bones.Chest, sizes.Chest, 1.2f * sizes.TrunkRadius, PetLayers.PlayerAni);
        Add(model, "Belly", Bones.Hips, sizes.Hips, 1.2f * sizes.TrunkRadius, PetLayers.PlayerAni);
        Add(model, "LeftFeet", left, foot with { X = -foot.X }, footRadius, PetLayers.PlayerAni);
        Add(model, "RightFeet", right, foot, footRadius, PetLayers.PlayerAni);
    }

    /// <summary>A companion's head and belly, which its pet answers for it.</summary>
    public static void AddSecondParts(PetModel model)
    {
        var sizes = model.Kind.Body.Sizes;
        Add(model, "Head2", Bones.Head, sizes.Head, sizes.HeadSize.X / 2, PetLayers.PlayerAni);
        Add(model, "Belly2", Bones.Chest, sizes.Chest, 1.2f * sizes.TrunkRadius, PetLayers.PlayerAni);
    }

    public static void AddPuppetParts(PetModel model)
    {
        var sizes = model.Kind.Body.Sizes;
        Add(model, "PuppetHead", Bones.Head, sizes.Head, sizes.HeadSize.X / 2, PetLayers.Puppet);
        Add(model, "PuppetBody", Bones.Trunk, sizes.JointOf(Bones.Trunk), 1.7f * sizes.TrunkRadius, PetLayers.Puppet);
    }

    /// <summary>
    /// The centre is measured in the model's space but the sphere hangs on the bone, so the joint's
    /// place is taken off: a centre at height 1.4 on a joint at 1.2 gives 0.2.
    /// </summary>
    static void Add(PetModel model, string name, string bone, Vector3 centre, float radius, Layer layer) =>
        model.Bone(bone).Owner.Add(new SceneObject(name) { new HitSphere(radius) { IsTrigger = true } }
            .At(centre - model.Kind.Body.Sizes.JointOf(bone)).OnLayer(layer));
}
