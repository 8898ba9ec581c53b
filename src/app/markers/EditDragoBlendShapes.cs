namespace Prindle.App;

/// <summary>Keeps a set of blend-shape weights beside their model while a developer tries out a face.</summary>
public sealed class EditDragoBlendShapes : Component
{
    public SkinnedMeshView? BlendShapes { get; init; }

    public List<float> blendShapes { get; init; } = [];
}
