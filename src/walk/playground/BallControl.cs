namespace Prindle.Walk;

/// <summary>A ball that lies about, is held by the pet, or flies.</summary>
public sealed class BallControl : Component, IContactListener
{
    /// <summary>It drops into place as the scene starts, which is not worth a sound.</summary>
    const float QuietSeconds = 2;

    /// <summary>A basketball that has not come down by then is stuck in the hoop.</summary>
    const float LongestFlight = 6;

    static readonly Sound ImpactRingClip = Sound.Named("walk/ring"), ImpactSheetClip = Sound.Named("walk/backboard");
    static readonly Sound ImpactPoleClip = Sound.Named("walk/pole"), ImpactNetClip = Sound.Named("walk/net");
    static readonly Sound ImpactFloorClip = Sound.Named("walk/floor");

    Body rigid = null!;
    Collider col = null!;

    public enum BallType { Basket, Soccer }

    public required BallType CurrentType { get; init; }

    /// <summary>The trigger in which the pet is offered the ball.</summary>
    public required Collider BoxCol { get; init; }

    /// <summary>Moves the ball's model while it is held.</summary>
    public required Performer Ani { get; init; }

    public required Highlight Effect { get; init; }

    /// <summary>A force for one physics step, as is <see cref="FowardSpeed"/>. Only a basketball is lobbed.</summary>
    public float UpSpeed { get; init; } = 5;

    public float FowardSpeed { get; init; } = 5;

    public bool IsThrow { get; set; }

    public bool IsHeld { get; private set; }

    public bool IsBasketball => CurrentType == BallType.Basket;

    public Sprite Icon => field ??= WalkArt.Icon(IsBasketball ? "basketball" : "football");

    Sound ThrowClip => Sound.Named(IsBasketball ? "fx/throw" : "fx/kick");

    float StartTime { get; set; }

    public void Offer()
    {
        Effect.Dismiss();
        UIWalkScene.Instance?.ShowPickBall(this);
    }

    public void ResetPos() => UIWalkScene.Instance?.PickBall();

    public void Pick(Transform pos)
    {
        Cancel(Rescue);
        SetHeld(true);
        BoxCol.Enabled = !IsBasketball;
        Owner.Reparent(pos.Owner.Parent);
        (Transform.LocalPosition, Transform.LocalRotation) = (pos.LocalPosition, pos.LocalRotation);
    }

    public void Throw(Transform thrower)
    {
        Owner.Reparent(null);
        SetHeld(false);
        Ani.Owner.At(Vector3.Zero).Turned(0, 0, 0).Scaled(1);
        rigid.Velocity = Vector3.Zero;
        rigid.Push(thrower.Forward * FowardSpeed + Vector3.UnitY * (IsBasketball ? UpSpeed : 0));
        Play(ThrowClip);
        IsThrow = true;
        if (IsBasketball)
            After(LongestFlight, Rescue);
    }

    public void OnContactBegan(Contact contact)
    {
        var other = contact.Other.Owner;
        if (!IsBasketball || Time.Now - StartTime < QuietSeconds || other.Tag == WalkLayers.PlayerTag)
            return;

        var hoopClip = other.Name switch
        {
            "ring" => ImpactRingClip,
            "backboard" => ImpactSheetClip,
            "pole" => ImpactPoleClip,
            "net" => ImpactNetClip,
            _ => null,
        };
        Play(other.Name == "Floor" ? ImpactFloorClip : hoopClip);
        if (hoopClip is null)
            (BoxCol.Enabled, IsThrow) = (true, false);
    }

    protected override void OnCreated() =>
        (rigid, col, StartTime) = (Owner.Get<Body>(), Owner.Get<Collider>(), Time.Now);

    static void Play(Sound? clip) => AudioManager.Instance?.PlaySound(clip);

    /// <summary>A held ball is not solid: it would shove a lorry aside.</summary>
    void SetHeld(bool isHeld) => IsHeld = rigid.IsKinematic = col.IsTrigger = Ani.Enabled = isHeld;

    void Rescue()
    {
        if (!BoxCol.Enabled)
            Owner.Get<StaysInWorld>().GoHome();
    }
}
