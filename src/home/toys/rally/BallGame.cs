namespace Prindle.Home;

/// <summary>
/// A rally: the player taps the ball to the pet, the pet heads it back, and so on until the player misses it or the
/// time is up. It runs along the world's z, in physics steps.
/// </summary>
public abstract class BallGame : TimedToy
{
    public const string BallTag = "ball";

    /// <summary>How far to either side a lob may land, at the thrower's end and at the pet's.</summary>
    const float ReturnSpread = 0.6f, ThrowSpread = 2.5f;

    /// <summary>The pet grows as the camera draws back, or it would be a speck under so high a lob.</summary>
    const float PetGrowth = 2.6f;

    Tween? sidestep;

    public required RallyGear Gear { get; init; }

    /// <summary>How far beside the ball the pet stands.</summary>
    public float OffetX { get; init; }

    public Sound BounceAudio { get; init; } = Sound.Named("toys/bop");

    public Sound DogAudio1 { get; init; } = Sound.Named("voice/yay");

    public Sound DogAudio2 { get; init; } = Sound.Named("voice/giggle");

    /// <summary>The camera has arrived, and the first throw is awaited.</summary>
    public bool IsFirst
    {
        get;
        private set => field = Gear.Hint.IsActive = value;
    }

    /// <summary>The ball is on its way back to the thrower.</summary>
    public bool IsBack { get; private set; }

    /// <summary>The pet has already leapt for this lob.</summary>
    public bool IsJump { get; private set; }

    public Transform Ball => Gear.Ball;

    public bool CanBeHit => IsMove && IsBack && !IsBackIdle && Ball.Position.Z >= TimingRing.FirstZone;

    /// <summary>How far in front of the pet the ball is when the pet leaps.</summary>
    protected abstract float LeapDistance { get; }

    /// <summary>How long before the ball the pet reaches its new place.</summary>
    protected abstract float SpareSeconds { get; }

    BallFlight Flight => field ??= new BallFlight(Ball);

    public override void StartMove()
    {
        IsFirst = IsBack = IsJump = IsBackIdle = Gear.BallRotate.Enabled = false;
        (Ball.Position, Gear.Look.LocalPosition, CurrentTime) = (Gear.BallPos, Vector3.Zero, MaxMoveTime);
        Ball.Owner.IsActive = true;
        Gear.Circle.Hide();
        SayOver(DogAudio1);
        Grow(PetGrowth);
        Gear.Camera.TakeOver(CameraMoveEnd);
    }

    public void CameraMoveEnd() => IsFirst = true;

    /// <summary>
    /// Ends the game as a missed lob would, so that what was earned is still paid. Not while the camera glides in,
    /// since the pet's walk back would race it.
    /// </summary>
    public void EndNow()
    {
        if (!IsFirst && (!IsMove || IsBackIdle))
            return;

        (IsFirst, IsMove) = (false, true);
        MoveToIdlePos();
    }

    public void Forward()
    {
        IsBack = false;
        Gear.Circle.Hide();
        Lob(Gear.BallEndPos + Sideways(ThrowSpread));
        PlayerAni.Set(PetParameters.Run, true);
        sidestep = Tween.Move(Player, Axis.X, Flight.pointB.X + OffetX, BallFlight.time - SpareSeconds)
            .Then(PlayerMoveEnd);
    }

    public void Back()
    {
        (IsBack, IsJump) = (true, false);
        Lob(Gear.BallPos + Sideways(ReturnSpread));
    }

    public void PlayerMoveEnd() => PlayerAni.Set(PetParameters.Run, false);

    public void OnMoveEnd() => Ball.Owner.IsActive = false;

    public override void MoveToIdlePos()
    {
        sidestep?.Stop();
        Effects.Puff.PlayAt(Ball.Position, size: 1.2f);
        Audio.Play(Sound.Named("fx/poof"));
        OnMoveEnd();
        base.MoveToIdlePos();
    }

    public virtual void ActionEnd()
    {
        base.Stop();
        playerControl.ResetPlayerIdlePos();
        SayOver(DogAudio2);
        Grow(1);
        Gear.Camera.Return(CameraEnd);
    }

    public virtual void CameraEnd() => Gear.Camera.HandBack();

    public override void Stop()
    {
        base.Stop();
        (IsFirst, Player.LocalScale) = (false, Vector3.One);
        Gear.Camera.HandBack();
        OnMoveEnd();
    }

    protected abstract void Leap();

    protected virtual void Returned() { }

    protected override void OnPhysicsStep()
    {
        if (IsFirst && IsBallPressed())
            Serve();
        if (!IsMove)
            return;

        if (!IsBackIdle)
            Rally();
        else if (HasArrived())
            ActionEnd();
    }

    protected override void OnFrame()
    {
        if (IsMove && !IsBackIdle)
            Gear.Look.LocalPosition = Flight.Smoothing(Time.Delta);
    }

    static Vector3 Sideways(float spread) => Chance.Between(-spread, spread) * Vector3.UnitX;

    /// <summary>A frame is longer than a physics step, so some step sees every press.</summary>
    static bool IsBallPressed() => Input.Touch.WasPressed && !Ui.IsPointerOverUi
        && PetLayers.UnderPointer(PetLayers.Player, PlayField.RayReach)?.Object.Tag == BallTag;

    void Grow(float size) => Tween.Scale(Player, size, RallyCamera.GlideSeconds).Eased(Ease.InOutSine);

    void Serve()
    {
        (IsFirst, IsMove, Gear.BallRotate.Enabled) = (false, true, true);
        Lob(Gear.BallEndPos - OffetX * Vector3.UnitX);
        StartCountdown();
    }

    void Lob(Vector3 to)
    {
        Flight.Launch(to);
        SayOver(BounceAudio);
        Effects.StarBurst.PlayAt(Ball.Position, size: 1.4f);
    }

    void Rally()
    {
        if (CanBeHit && IsBallPressed())
        {
            Forward();
            Returned();
        }

        Flight.Step(Time.Delta);
        float z = Ball.Position.Z;
        if (!IsBack)
            FlyToThePet(z);
        else if (Flight.IsDown && z >= TimingRing.SecondZone)
            MoveToIdlePos();
        else
            Gear.Circle.ShowAt(z);
    }

    void FlyToThePet(float z)
    {
        if (!IsJump && z <= Flight.pointB.Z + LeapDistance)
        {
            IsJump = true;
            Leap();
        }

        if (Flight.IsDown && z <= Flight.pointB.Z)
            Back();
    }
}
