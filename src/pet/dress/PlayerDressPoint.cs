namespace Prindle.Pet;

/// <summary>The places on the dress view's model where each kind of item goes.</summary>
public sealed class PlayerDressPoint(PetModel model) : Component
{
    public SceneObject HatCollect => model.HatAnchor;

    public SceneObject GlassesCollect => model.GlassesAnchor;

    public SkinnedMeshView SkinCollect => model.BodyView;

    public PetFace EyeCollect => model.Face;

    public SkinnedMeshView WingsCollect => model.WingsView;
}
