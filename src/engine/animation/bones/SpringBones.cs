namespace Prindle.Engine;

/// <summary>
/// Makes a chain of bones, such as a tail, a lock of mane or an ear, trail behind its moves and spring back to its
/// animated pose. The chain starts at this object and follows each first child. It works at any scale.
/// </summary>
public sealed class SpringBones : BoneAdjuster
{
    /// <summary>A bone that moves this many of its lengths in a frame was put there, and does not swing.</summary>
    const float LeapLengths = 12;
    const int StepsPerFrame = 3;

    /// <summary>At 0 it would swing for ever; at 1 it would come back without overshooting.</summary>
    const float Damping = 0.4f;

    readonly List<Link> links = [];

    /// <summary>Swings a second: about 2 for a heavy tail, 5 for an ear. At most 10.</summary>
    public float Frequency { get; set; } = 2.5f;

    /// <summary>The farthest that each bone bends from its animated pose, in degrees.</summary>
    public float LimitDegrees { get; set; } = 35;

    /// <summary>The most bones that the chain takes in.</summary>
    public int Length { get; init; } = int.MaxValue;

    /// <summary>Where the last bone ends, in its own space. Without it, it carries on as it left its parent.</summary>
    public Vector3? Tip { get; init; }

    internal override void Adjust()
    {
        foreach (var link in links)
        {
            var joint = link.Bone.Position;
            var posedEnd = link.Bone.PointToWorld(link.End);
            Swing(link, joint, posedEnd);
            var bend = Rotations.Between(posedEnd - joint, link.Position - joint);
            bend = Rotations.Approach(Quaternion.Identity, bend, LimitDegrees);
            link.Position = joint + Vector3.Transform(posedEnd - joint, bend);
            PassingPoses.Current.Turn(link.Bone, Quaternion.Conjugate(link.Bone.Rotation) * bend * link.Bone.Rotation);
        }
    }

    protected override void OnCreated()
    {
        for (var bone = Owner; bone is not null && links.Count < Length; bone = bone.Children.FirstOrDefault())
        {
            var next = links.Count + 1 < Length ? bone.Children.FirstOrDefault() : null;
            var own = bone.Transform;
            var end = next?.Transform.LocalPosition
                ?? Tip
                ?? Vector3.Transform(own.LocalPosition, Quaternion.Conjugate(own.LocalRotation));
            links.Add(new Link(own, end));
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        foreach (var link in links)
            link.LastPosedEnd = null;
    }

    void Swing(Link link, Vector3 joint, Vector3 posedEnd)
    {
        var lastPosedEnd = link.LastPosedEnd;
        link.LastPosedEnd = posedEnd;
        float length = Vector3.Distance(joint, posedEnd);
        if (lastPosedEnd is not { } last || Vector3.Distance(last, posedEnd) > LeapLengths * length)
        {
            (link.Position, link.Velocity) = (posedEnd, Vector3.Zero);
            return;
        }

        float rate = Frequency * MathF.Tau, seconds = Math.Min(Time.Delta, 2 * Time.RealDelta) / StepsPerFrame;
        if (seconds == 0)
            return;

        // Most of the damping is against the bone's own motion; the rest is the air, which makes it stream behind.
        const float Carried = 0.85f;
        var carriedVelocity = (posedEnd - last) * (Carried / (seconds * StepsPerFrame));
        float drag = MathF.Exp(-2 * Damping * rate * seconds);
        for (int step = 0; step < StepsPerFrame; step++)
        {
            var pull = (Vector3.Lerp(last, posedEnd, (float)step / StepsPerFrame) - link.Position) * (rate * rate);
            link.Velocity = carriedVelocity + (link.Velocity + pull * seconds - carriedVelocity) * drag;
            link.Position += link.Velocity * seconds;
        }
    }

    /// <summary>A bone, and the weight on its end that is simulated in the world.</summary>
    sealed class Link(Transform bone, Vector3 end)
    {
        public Transform Bone => bone;

        public Vector3 End => end;

        public Vector3 Position { get; set; }

        public Vector3 Velocity { get; set; }

        public Vector3? LastPosedEnd { get; set; }
    }
}
