namespace Prindle.Engine;

/// <summary>
/// Turns its object, such as a head or an eye, from its animated pose towards a target. It eases on to a new target
/// and back to the animation when there is none.
/// </summary>
public sealed class BoneAim : BoneAdjuster
{
    /// <summary>About how long it takes to catch up.</summary>
    const float LagSeconds = 0.12f;

    Quaternion turn = Quaternion.Identity;

    /// <summary>What it watches.</summary>
    public Transform? Target { get; set; }

    /// <summary>The bone's own direction that is to point at the target.</summary>
    public Vector3 Forward { get; init; } = Vector3.UnitZ;

    /// <summary>How much of the way it turns, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The farthest that it turns from the animated pose, in degrees.</summary>
    public float LimitDegrees { get; set; } = 60;

    internal override void Adjust()
    {
        var wanted = Quaternion.Identity;
        if (Target is { Owner.IsAlive: true, Position: var point })
        {
            var whole = Rotations.Between(Forward, Transform.DirectionToLocal(point - Transform.Position));
            wanted = Quaternion.Slerp(wanted, Rotations.Approach(wanted, whole, LimitDegrees), Maths.Clamp01(Weight));
        }

        turn = Quaternion.Slerp(turn, wanted, 1 - MathF.Exp(-Time.Delta / LagSeconds));
        PassingPoses.Current.Turn(Transform, turn);
    }
}
