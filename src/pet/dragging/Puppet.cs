namespace Prindle.Pet;

/// <summary>
/// A pet gone limp: it swings below the point that it hangs from, and falls when let go. Its clips move its limbs.
/// </summary>
public sealed class Puppet : Component
{
    const float Gravity = 14;

    // The swing is a spring on the lean, which is how far the pet's up is tipped sideways for each unit of height.
    const float LeanPerSpeed = 0.22f, MostLean = 0.7f, Stiffness = 55, HangingDamping = 4, FallingDamping = 15;

    static readonly Sound Lifted = Sound.Named("pet/lifted"), Dropped = Sound.Named("pet/dropped");

    Transform? hook;
    Quaternion upright;
    Vector3 heldAt, lastHook, lean, leanSpeed;
    float floor, fallSpeed;
    float? shadowGround;

    public required PlayerAniController PlayerControl { get; init; }

    /// <summary>Kept on the floor below it while it is limp, for a marker to follow.</summary>
    public required Transform Footprint { get; init; }

    /// <summary>From being picked up until it stands again.</summary>
    public bool IsLimp { get; private set; }

    /// <summary>Hangs by one of its parts from a point that may move.</summary>
    public void Hang(Transform part, Transform from)
    {
        // A flier may be caught in the air, and tilted.
        if (!IsLimp)
        {
            (floor, upright) = (PlayerControl.PlayerPos.Position.Y, Rotations.Facing(Transform.Forward.Flat));
            shadowGround = PlayerControl.Model.Shadow.Ground;
        }

        (IsLimp, hook, lastHook) = (true, from, from.Position);
        heldAt = Transform.DirectionToLocal(part.Position - Transform.Position);
        (PlayerControl.Model.Shadow.Ground, Footprint.Position) = (floor, Transform.Position with { Y = floor });
        PlayerControl.playerAni.Set(PetParameters.Dropped, false);
        PlayerControl.PlayAudio(Lifted, Repeat: true);
    }

    public void Drop()
    {
        (hook, fallSpeed) = (null, 0);
        PlayerControl.playerAni.Set(PetParameters.Dropped, true);
        PlayerControl.PlayAudio(Dropped, Repeat: true);
    }

    public void Stand()
    {
        (IsLimp, hook, lean, leanSpeed) = (false, null, Vector3.Zero, Vector3.Zero);
        (Transform.Position, Transform.Rotation) = (Transform.Position with { Y = floor }, upright);
        PlayerControl.Model.Shadow.Ground = shadowGround;
        PlayerControl.playerAni.Set(PetParameters.Dropped, false);
    }

    protected override void OnFrame()
    {
        if (!IsLimp || Time.Delta == 0)
            return;

        Vector3 position;
        if (hook is null)
        {
            Swing(Vector3.Zero, FallingDamping);
            fallSpeed += Gravity * Time.Delta;
            position = Transform.Position - fallSpeed * Time.Delta * Vector3.UnitY;
        }
        else
        {
            Swing(((hook.Position - lastHook).Flat / Time.Delta * LeanPerSpeed).NoLongerThan(MostLean), HangingDamping);
            lastHook = hook.Position;
            position = lastHook - Transform.DirectionToWorld(heldAt);
        }

        Transform.Position = position with { Y = MathF.Max(floor, position.Y) };
        Footprint.Position = position with { Y = floor };
    }

    void Swing(Vector3 wantedLean, float damping)
    {
        leanSpeed += ((wantedLean - lean) * Stiffness - leanSpeed * damping) * Time.Delta;
        lean += leanSpeed * Time.Delta;
        Transform.Rotation = Rotations.Between(Vector3.UnitY, (Vector3.UnitY + lean).Direction) * upright;
    }
}
