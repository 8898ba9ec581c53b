namespace Prindle.Pet;

/// <summary>
/// The measurements of a kind of pet standing at the origin and facing +z. Sizes are whole widths, heights and depths;
/// paired parts are given for the right side. The defaults are a foal's, and the clips keep the feet on the floor for
/// any kind whose trunk and legs stay near them.
/// </summary>
public sealed record PetProportions
{
    public Vector3 Head { get; init; } = new(0, 1.33f, 0.28f);

    public Vector3 HeadSize { get; init; } = new(1.12f, 1f, 0.98f);

    /// <summary>From the middle of the head.</summary>
    public Vector3 Muzzle { get; init; } = new(0, -0.265f, 0.39f);

    public Vector3 MuzzleSize { get; init; } = new(0.5f, 0.37f, 0.46f);

    public float CheekRadius { get; init; } = 0.27f;

    public Vector3 Chest { get; init; } = new(0, 0.6f, 0.1f);

    public Vector3 Hips { get; init; } = new(0, 0.59f, -0.3f);

    public float TrunkRadius { get; init; } = 0.33f;

    /// <summary>Where a front leg joins; a kind that walks on two legs has none.</summary>
    public Vector3? Shoulder { get; init; } = new(0.18f, 0.52f, 0.2f);

    public Vector3 Thigh { get; init; } = new(0.25f, 0.5f, -0.37f);

    public float LegRadius { get; init; } = 0.135f;

    /// <summary>Where an ear joins, from the middle of the head.</summary>
    public Vector3 Ear { get; init; } = new(0.36f, 0.33f, -0.04f);

    public Vector3 Wing { get; init; } = new(0.29f, 0.72f, -0.02f);

    public Vector3 Tail => Hips + new Vector3(0, 0.55f, -0.75f) * TrunkRadius;

    /// <summary>The middle of the foot under a shoulder or thigh; legs splay a little.</summary>
    public Vector3 FootUnder(Vector3 joint) => new(joint.X * 1.12f, LegRadius * 1.1f, joint.Z * 1.06f);

    /// <summary>Where a bone is at rest, in the pet's own space.</summary>
    public Vector3 JointOf(string bone) => bone switch
    {
        Bones.Root => Vector3.Zero,
        Bones.Trunk => (Chest + Hips) / 2,
        Bones.Chest => Chest,
        Bones.Hips => Hips,
        Bones.Neck => Vector3.Lerp(Chest, Head, 0.4f),
        Bones.Head => Vector3.Lerp(Chest, Head, 0.55f),
        Bones.RightEar => Head + Ear,
        Bones.RightWing => Wing,
        Bones.RightArm => Shoulder ?? Wing,
        Bones.RightHand => KneeUnder(Shoulder ?? Wing),
        Bones.RightLeg => Thigh,
        Bones.RightFoot => KneeUnder(Thigh),
        Bones.Tail => Tail,
        Bones.TailMiddle => Tail + new Vector3(0, 0.2f, -0.25f),
        Bones.TailTip => Tail + new Vector3(0, 0, -0.5f),
        Bones.Forelock => Head + HeadSize * new Vector3(0, 0.5f, 0.1f),
        Bones.RightMane => Head + HeadSize * new Vector3(0.35f, 0.2f, -0.3f),
        Bones.RightManeTip => Head + HeadSize * new Vector3(0.42f, -0.15f, -0.3f),
        _ when bone.StartsWith("Left") => JointOf(Bones.Opposite(bone)) * new Vector3(-1, 1, 1),
        _ => throw new ArgumentException($"A pet has no bone \"{bone}\".", nameof(bone)),
    };

    Vector3 KneeUnder(Vector3 joint) => Vector3.Lerp(joint, FootUnder(joint), 0.6f);
}
