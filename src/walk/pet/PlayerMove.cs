namespace Prindle.Walk;

/// <summary>
/// Walks the pet by the stick: sideways turns it, up and down move it. On land it sets its own vertical speed rather
/// than leave that to gravity, so that jumps are snappy and it hugs the ground.
/// </summary>
public sealed class PlayerMove : Component, IContactListener
{
    const float TurnDegreesPerFrame = 100 * Time.PhysicsDelta;
    const float velocityLimitMin = -0.5f, velocityLimitMax = -8, GroundSettling = 5, AirSettling = 2;
    const float jumpDecrease = 3, TakeOffSeconds = 0.2f, StickAtRest = 0.02f;
    const float SwimShare = 0.2f, WaterJumpImpulse = 50;

    /// <summary>A contact whose normal is steeper than this is the floor, which never stops a jump.</summary>
    const float FloorNormal = 0.7f;

    /// <summary>How fast the animation takes up a new pace, in whole paces a second.</summary>
    const float PaceChange = 7;

    static readonly Sound JumpClip = Sound.Named("fx/jump"), AttackClip = Sound.Named("voice/neigh");

    Body rig = null!;
    Collider col = null!;
    SceneObject? seated;
    float jumpTime;

    public required PetModel Model { get; init; }

    public required Transform BasketBallPos { get; init; }

    public required Transform SoccerBallPos { get; init; }

    public TouchControls Controls { get; internal set; } = null!;

    public DetermineGround GroundedData { get; init; } = new();

    /// <summary>Walking speed, in units a second.</summary>
    public float velocity { get; init; } = 10;

    public float jumpVelocity { get; init; } = 5;

    /// <summary>The vertical speed that it is given on land.</summary>
    public float velocityCurrent { get; private set; }

    /// <summary>The water that it swims in, if any.</summary>
    public Buoyancy? Water { get; set; }

    public bool IsInWater => Water is not null;

    public bool IsJump { get; private set; }

    public bool IsForwardCollision { get; private set; }

    public bool IsInCar { get; private set; }

    /// <summary>Whether it is shown and can be steered.</summary>
    public bool IsCanControl { get; private set; } = true;

    Performer playerAnimator => Model.Performer;

    public bool IsCanJump() => GroundedData.currentlyCollision && !IsJump;

    public void SetState(bool isInCar)
    {
        IsInCar = isInCar;
        SetOnFoot(!isInCar);
    }

    /// <summary>Takes the pet out of the world, or puts it back on its feet.</summary>
    public void SetSkinState(bool isHidden)
    {
        IsCanControl = Model.Owner.IsActive = !isHidden;
        SetOnFoot(!isHidden);
        seated?.IsActive = false;
        if (isHidden)
            return;

        IsJump = false;
        playerAnimator.Play("Move");
    }

    /// <summary>Shows the hidden pet sitting on a seat until it is back on its feet.</summary>
    public void SitOn(SceneObject? seat)
    {
        if (seat is null)
            return;

        seated ??= seat.Add(WalkingPet.Seated());
        seated.Reparent(seat);
        seated.At(Vector3.Zero).Turned(0, 0, 0).Scaled(WalkingPet.Scale).IsActive = true;
    }

    public void Jump(float speedValue)
    {
        if (IsCanJump())
            (velocityCurrent, jumpTime) = (jumpVelocity * speedValue, Time.Now);
        else if (IsInWater)
            rig.Push(Vector3.UnitY * WaterJumpImpulse, PushKind.Impulse);
        else
            return;

        IsJump = true;
        Audio.Play(JumpClip);
        playerAnimator.Withdraw("Land");
        playerAnimator.Fire("Jump");
    }

    /// <summary>Type 1 kicks; any other rears up and stamps.</summary>
    public void Attack(int type)
    {
        if (playerAnimator.IsTagged("Attack") || playerAnimator.Next?.Tag == "Attack")
            return;

        Audio.Play(AttackClip);
        playerAnimator.Fire(type == 1 ? "Attack" : "AttackDown");
    }

    public void OnContactHeld(Contact contact) => IsForwardCollision |= contact.Normal.Y < FloorNormal;

    public void OnContactEnded(Contact contact) => IsForwardCollision = false;

    protected override void OnCreated()
    {
        (rig, col) = (Owner.Get<Body>(), Owner.Get<Collider>());
        Model.Shadow.Ground = Transform.Position.Y;
    }

    protected override void OnFrame()
    {
        if (!IsCanControl)
            return;

        TestGround();
        if (!IsInWater)
            UpdateVerticalSpeed();
        if (Controls.LeftStick.X is not 0 and var m_TurnAmount)
            Transform.Turn(0, m_TurnAmount * TurnDegreesPerFrame, 0);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsCanControl)
            return;

        var stick = Controls.LeftStick;
        rig.HasGravity = IsInWater;
        Water?.Lift(rig);
        float speed = IsJump && IsForwardCollision ? 0 : stick.Y * velocity * (IsInWater ? SwimShare : 1);
        var MoveVec = Transform.Forward * speed;
        rig.Velocity = MoveVec with { Y = IsInWater ? rig.Velocity.Y : velocityCurrent };

        float pace = IsJump || playerAnimator.IsTagged("Jump") ? 0
            : MathF.Abs(stick.Y) <= StickAtRest ? MathF.Abs(stick.X)
            : stick.Y;
        float shown = Maths.Approach(playerAnimator.Number("MoveSpeed"), pace, PaceChange * Time.PhysicsDelta);
        playerAnimator.Set("MoveSpeed", shown);
        playerAnimator.Set("InWater", IsInWater);
    }

    void SetOnFoot(bool isOnFoot) =>
        (rig.IsKinematic, col.Enabled, Controls.IsOn, IsForwardCollision) = (!isOnFoot, isOnFoot, isOnFoot, false);

    void TestGround()
    {
        var ground = GroundedData.Probe(Transform);
        if (ground is { } hit)
        {
            if (IsJump && Time.Now - jumpTime < TakeOffSeconds)
                return;

            if (IsJump && !playerAnimator.IsIn("Land") && playerAnimator.Next?.Name != "Land")
                playerAnimator.Fire("Land");
            (IsJump, Model.Shadow.Ground) = (false, hit.Point.Y);
        }

        GroundedData.currentlyCollision = ground is not null;
        playerAnimator.Set("Grounded", ground is not null);
    }

    void UpdateVerticalSpeed()
    {
        var (velocityLimit, settling) = GroundedData.currentlyCollision
            ? (velocityLimitMin, GroundSettling)
            : (velocityLimitMax, AirSettling);
        velocityCurrent = IsJump && velocityCurrent > velocityLimit
            ? velocityCurrent - Time.Delta * jumpVelocity * jumpDecrease
            : float.Lerp(velocityCurrent, velocityLimit, Maths.Clamp01(Time.Delta * settling));
    }
}
