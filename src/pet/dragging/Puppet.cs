namespace Prindle.Pet;

/// <summary>
/// A pet gone limp: it swings below the point that it hangs from, and falls when let go. Its clips move its limbs.
/// </summary>
public sealed class Puppet : Component
{
    const float Gravity = 14;

    /// <summary>
    /// How far inside the uncovered part of the screen, in its units, its head and body stay once the pet lies on the
    /// ground; and how fast, in the same units a second, a fallen pet scoots in to get there.
    /// </summary>
    const float Margin = 4, ScootRate = 770;

    // The swing is a spring on the lean, which is how far the pet's up is tipped sideways for each unit of height.
    const float LeanPerSpeed = 0.22f, MostLean = 0.7f, Stiffness = 55, HangingDamping = 4, FallingDamping = 15;

    static readonly Sound Lifted = Sound.Named("pet/lifted"), Dropped = Sound.Named("pet/dropped");

    Transform? hook;
    Quaternion upright;
    Vector3 heldAt, lastHook, lean, leanSpeed;
    float floor, fallSpeed;
    float? shadowGround;
    (float Left, float Right) covered;
    Collider[] parts = [];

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

    /// <param name="covered">How much of the screen, from its left and right edges, it is not to lie under.</param>
    public void Drop((float Left, float Right) covered)
    {
        (hook, fallSpeed, this.covered) = (null, 0, covered);
        if (parts.Length == 0)
            parts = [.. Owner.FindAllBelow<Collider>().Where(part => part.Owner.Layer == PetLayers.Puppet)];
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
            position = Transform.Position - fallSpeed * Time.Delta * Vector3.UnitY + IntoView();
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

    /// <summary>This frame's step sideways that brings a pet lying across the edge of the seen part into it.</summary>
    Vector3 IntoView()
    {
        if (Camera.Main is not { } camera || parts.Length == 0)
            return Vector3.Zero;

        // The parts are round: each covers a disc of the screen around the picture of its middle.
        float least = float.MaxValue, most = float.MinValue;
        foreach (var part in parts)
        {
            var bounds = part.Bounds;
            float middle = camera.WorldToScreen(bounds.Centre).X;
            float radius = Vector2.Distance(camera.WorldToScreen(bounds.Centre).XY,
                camera.WorldToScreen(bounds.Centre + camera.Transform.Right * bounds.Size.X / 2).XY);
            (least, most) = (MathF.Min(least, middle - radius), MathF.Max(most, middle + radius));
        }

        float over = MathF.Max(0, most - (Screen.Width - covered.Right - Margin)) is > 0 and var right
            ? -right
            : MathF.Max(0, covered.Left + Margin - least);
        if (over == 0)
            return Vector3.Zero;

        float step = MathF.Sign(over) * MathF.Min(MathF.Abs(over), ScootRate * Time.Delta);
        var here = camera.WorldToScreen(Transform.Position);
        var there = camera.ScreenToWorld(here.XY + new Vector2(step, 0), here.Z);
        return (there - Transform.Position).Flat;
    }

    void Swing(Vector3 wantedLean, float damping)
    {
        leanSpeed += ((wantedLean - lean) * Stiffness - leanSpeed * damping) * Time.Delta;
        lean += leanSpeed * Time.Delta;
        Transform.Rotation = Rotations.Between(Vector3.UnitY, (Vector3.UnitY + lean).Direction) * upright;
    }
}
