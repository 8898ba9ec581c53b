/*
 * Records each bone's local pose at the first enabling and writes it back at every disabling.
 */
namespace Prindle.Pet;

/// <summary>Gives bones back the pose of their first appearance whenever their model is put away.</summary>
public sealed class BoneFixed : Component
{
    readonly List<BoneData> BoneDataList = [];
    bool isInited;

    public required IReadOnlyList<Transform> BonesList { get; init; }

    protected override void OnEnabled()
    {
        // Recording again would append a second set of poses.
        if (isInited)
            return;

        isInited = true;
        foreach (var bone in BonesList)
            BoneDataList.Add(new BoneData(bone.LocalPosition, bone.LocalAngles, bone.LocalScale));
    }

    protected override void OnDisabled()
    {
        // Poses are matched to bones by index, so the list must keep its order after the first
        // enabling.
        foreach (var (bone, pose) in BonesList.Zip(BoneDataList))
            (bone.LocalPosition, bone.LocalAngles, bone.LocalScale) = pose;
    }

    readonly record struct BoneData(Vector3 position, Vector3 rotation, Vector3 scale);
}
