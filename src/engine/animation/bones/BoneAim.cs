namespace Prindle.Engine;

/// <summary>
/// Turns its object, such as a head or an eye, from its animated pose towards a target. It eases on to a new target
/// and back to the animation when there is none.
/// </summary>
public sealed class BoneAim : BoneAdjuster
{
    Quaternion turn = Quaternion.Identity;

    /// <summary>An object to watch. It comes before <see cref="Point"/>.</summary>
    public Transform? Target { get; set; }

    /// <summary>A place in the world to watch.</summary>
    public Vector3? Point { get; set; }

    /// <summary>The bone's own direction that is to point at the target.</summary>
    public Vector3 Forward { get; init; } = Vector3.UnitZ;

    /// <summary>How much of the way it turns, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The farthest that it turns from the animated pose, in degrees.</summary>
    public float LimitDegrees { get; set; } = 60;

    /// <summary>About how long it takes to catch up; 0 is at once.</summary>
    public float LagSeconds { get; set; } = 0.12f;

    internal override void Adjust()
    {
        var wanted = Quaternion.Identity;
        if ((Target is { Owner.IsAlive: true } ? Target.Position : Point) is { } point)
        {
            var whole = Rotations.Between(Forward, Transform.DirectionToLocal(point - Transform.Position));
            wanted = Quaternion.Slerp(wanted, Rotations.Approach(wanted, whole, LimitDegrees), Maths.Clamp01(Weight));
        }

        turn = Quaternion.Slerp(turn, wanted, LagSeconds > 0 ? 1 - MathF.Exp(-Time.Delta / LagSeconds) : 1);
        PassingPoses.Current.Turn(Transform, turn);
    }
}
