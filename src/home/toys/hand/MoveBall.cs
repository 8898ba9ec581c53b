namespace Prindle.Home;

/// <summary>Lets the player lift the pet's ball, carry it over the floor and drop it.</summary>
public sealed class MoveBall : Component, IPressListener, IContactListener
{
    const float LoudSpeed = 8, LiftedShadow = 0.8f;

    bool isHeld;

    public required Body BallRigid { get; init; }

    public required PlayerAniController playerAni { get; init; }

    /// <summary>Marks the floor under the lifted ball.</summary>
    public required Transform Shadow { get; init; }

    public required float DefaultHigh { get; init; }

    public required float TargetHigh { get; init; }

    public float MoveTime { get; init; } = 0.5f;

    public float MinX { get; init; } = -5;

    public float MaxX { get; init; } = 4;

    public float MinZ { get; init; } = -2.7f;

    public float MaxZ { get; init; } = 3.37f;

    public void StartDrag()
    {
        isHeld = BallRigid.IsKinematic = playerAni.IsMove = Shadow.Owner.IsActive = true;
        Shadow.LocalScale = Vector3.One;
        PlaceShadow();
        Tween.Scale(Shadow, LiftedShadow, MoveTime);
        Tween.StopAll(Owner);
        Tween.Move(Transform, Axis.Y, TargetHigh, MoveTime).Then(MoveEnd);
        Audio.Play(Sound.Named("fx/pickup"));
    }

    /// <summary>The pet's next kick at a ball that was handled makes it happy.</summary>
    public static void MoveEnd() => PlayerPrefsKey.HaveMoveBall = true;

    public void EndDrag()
    {
        isHeld = BallRigid.IsKinematic = playerAni.IsMove = Shadow.Owner.IsActive = false;
        Tween.StopAll(Owner);
        Tween.Move(Transform, Axis.Y, DefaultHigh, MoveTime).Eased(Ease.InQuad);
    }

    /// <summary>The nearest point within the bounds, at the ball's height.</summary>
    public Vector3 ResetPos(Vector3 point) =>
        new(Math.Clamp(point.X, MinX, MaxX), Transform.Position.Y, Math.Clamp(point.Z, MinZ, MaxZ));

    public void OnPress(PointerEvent pointer)
    {
        // Letting go would hand back a pet that a toy is playing with.
        if (!playerAni.IsMove)
            StartDrag();
    }

    public void OnContactBegan(Contact contact)
    {
        bool isLoud = !BallRigid.IsKinematic && contact.RelativeVelocity.Length() > LoudSpeed;
        if (!isLoud || !contact.Other.Owner.Name.Contains("Wall"))
            return;

        playerAni.repeatSet.currentState = RepeatStateMachine.RepeatStates.PlayAction;
        playerAni.Sounds.BounceSound();
    }

    protected override void OnFrame()
    {
        if (!isHeld)
            return;

        if (!Input.Touch.IsHeld)
        {
            EndDrag();
        }
        else if (Camera.Main?.PointerRay.MeetPlane(DefaultHigh * Vector3.UnitY, Vector3.UnitY) is { } finger)
        {
            var place = ResetPos(finger);
            Transform.Position = (WalkArea.At(place)?.Nearest(place) ?? place) with { Y = place.Y };
            PlaceShadow();
        }
    }

    protected override void OnDisabled()
    {
        if (isHeld)
            EndDrag();
    }

    void PlaceShadow() => Shadow.Position = Transform.Position with { Y = Shadow.Position.Y };
}
