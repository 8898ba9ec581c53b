namespace Prindle.Pet;

/// <summary>
/// The bones that every kind of pet has, so that one set of clips moves them all. Left and right are the pet's own:
/// it faces +z, so its left is -x. At rest no bone is turned or scaled.
/// </summary>
public static class Bones
{
    /// <summary>On the floor under the pet: jumps and squashes.</summary>
    public const string Root = "Root";

    /// <summary>The middle of the trunk: leans, rolls and somersaults.</summary>
    public const string Trunk = "Trunk";

    public const string Chest = "Chest", Hips = "Hips";

    /// <summary>Turns towards what the pet watches, on top of what a clip does.</summary>
    public const string Neck = "Neck";

    public const string Head = "Head", LeftEar = "LeftEar", RightEar = "RightEar";
    public const string LeftWing = "LeftWing", RightWing = "RightWing";
    public const string LeftArm = "LeftArm", LeftHand = "LeftHand", RightArm = "RightArm", RightHand = "RightHand";
    public const string LeftLeg = "LeftLeg", LeftFoot = "LeftFoot", RightLeg = "RightLeg", RightFoot = "RightFoot";
    public const string Tail = "Tail", TailMiddle = "TailMiddle", TailTip = "TailTip";
    public const string Forelock = "Forelock";
    public const string LeftMane = "LeftMane", LeftManeTip = "LeftManeTip";
    public const string RightMane = "RightMane", RightManeTip = "RightManeTip";

    /// <summary>Every bone after its parent; a bone's place here is its number in skin weights.</summary>
    public static IReadOnlyList<(string Name, string? Parent)> Tree { get; } =
    [
        (Root, null), (Trunk, Root), (Chest, Trunk), (Hips, Trunk), (Neck, Chest), (Head, Neck),
        (LeftEar, Head), (RightEar, Head), (LeftWing, Chest), (RightWing, Chest),
        (LeftArm, Chest), (LeftHand, LeftArm), (RightArm, Chest), (RightHand, RightArm),
        (LeftLeg, Hips), (LeftFoot, LeftLeg), (RightLeg, Hips), (RightFoot, RightLeg),
        (Tail, Hips), (TailMiddle, Tail), (TailTip, TailMiddle),
        (Forelock, Head), (LeftMane, Head), (LeftManeTip, LeftMane), (RightMane, Head), (RightManeTip, RightMane),
    ];

    static readonly Dictionary<string, int> Numbers =
        Tree.Index().ToDictionary(bone => bone.Item.Name, bone => bone.Index);

    public static int NumberOf(string bone) => Numbers[bone];

    /// <summary>The name on the other side; a name in the middle is its own opposite.</summary>
    public static string Opposite(string name) =>
        name.Contains("Left") ? name.Replace("Left", "Right") : name.Replace("Right", "Left");

    extension(Shape shape)
    {
        /// <summary>All of the shape follows one bone.</summary>
        public Shape Following(string bone) => shape.OnBone(NumberOf(bone));

        /// <summary>A tube passes from bone to bone along its length.</summary>
        public Shape Trailing(params string[] chain) => shape.OnBones(Grain.Along, [.. chain.Select(NumberOf)]);

        /// <summary>
        /// A part on the right that follows a bone, and its reflection that follows the opposite one.
        /// </summary>
        public Shape Paired(string rightBone) =>
            shape.Following(rightBone) + shape.Scaled(-1, 1, 1).Following(Opposite(rightBone));
    }
}
