namespace Prindle.Home;

/// <summary>The thrown disc's flight: away from the player, with a gust from one side, down to the grass.</summary>
public sealed class FrisBeeMove : Component, IContactListener
{
    const int WeakestThrow = -60, PastStrongestThrow = -100, StrongestGust = 200;
    const float GustSeconds = 0.5f;

    /// <summary>Spins it.</summary>
    public required Performer FrisBeeAni { get; init; }

    public required Body FrisBeeRigid { get; init; }

    /// <summary>Where it is thrown from, in its parent's space.</summary>
    public required Vector3 FrisBeePos { get; init; }

    /// <summary>The throw's impulse, whose z is drawn each time.</summary>
    public required Vector3 FrisBeeForce { get; set; }

    /// <summary>The gust's acceleration, whose x is drawn each time.</summary>
    public Vector3 FrisBeeForce2 { get; set; }

    public bool IsMove { get; private set; }

    public void StartMove()
    {
        (IsMove, FrisBeeAni.Enabled) = (true, true);
        (Transform.LocalPosition, Transform.LocalRotation) = (FrisBeePos, Quaternion.Identity);
        LetGo(Freedoms.Turn);
        FrisBeeForce = FrisBeeForce with { Z = Chance.Between(WeakestThrow, PastStrongestThrow) };
        FrisBeeRigid.Push(FrisBeeForce, PushKind.Impulse);
        After(GustSeconds, DelayMove);
    }

    /// <summary>Drops it from where something else was showing it.</summary>
    public void ShowWithGravity(Transform from)
    {
        (Transform.Position, Transform.Rotation) = (from.Position, from.Rotation);
        Owner.IsActive = true;
        LetGo(Freedoms.None);
    }

    public void OnContactBegan(Contact contact)
    {
        if (!IsMove || contact.Other.Owner.Layer != PetLayers.MoveLand)
            return;

        (FrisBeeRigid.IsKinematic, FrisBeeAni.Enabled, IsMove) = (true, false, false);
        Effects.Crumbs.PlayAt(Transform.Position, colour: Motifs.Green);
    }

    protected override void OnDisabled()
    {
        (IsMove, FrisBeeAni.Enabled) = (false, false);
        CancelTimers();
    }

    void LetGo(Freedoms frozen)
    {
        (FrisBeeRigid.IsKinematic, FrisBeeRigid.Frozen) = (false, frozen);
        (FrisBeeRigid.Velocity, FrisBeeRigid.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    void DelayMove()
    {
        FrisBeeForce2 = FrisBeeForce2 with { X = Chance.Between(-StrongestGust, StrongestGust) };
        FrisBeeRigid.Push(FrisBeeForce2, PushKind.Acceleration);
    }
}
