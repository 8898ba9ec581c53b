namespace Prindle.Home;

/// <summary>The third action: the player steers a whirlwind after the pet, which it whisks up if it can.</summary>
public sealed class MoveItemTornado : ChaseToy
{
    /// <summary>Squared distances.</summary>
    const float FrightensWithin = 15, CatchesWithin = 0.3f;

    /// <summary>The share of the way to its target that it covers in a second.</summary>
    const float Pace = 0.3f;

    const float LiftHeight = 50, DropHeight = 100, FlightSeconds = 0.5f, AwaySeconds = 2, JoySeconds = 3;
    const float MarkerLift = 0.1f, WhirlDegrees = 720;

    public required Transform Tornado { get; init; }

    /// <summary>Where it starts, in its parent's space.</summary>
    public required Vector3 TornadoPos { get; init; }

    /// <summary>Marks where it is steered to.</summary>
    public required Particles ClickParticle { get; init; }

    public Sound DogAudio { get; init; } = Sound.Named("voice/laugh");

    public Sound DogAudio3 { get; init; } = Sound.Named("voice/no");

    public override float MaxMoveTime => 40;

    /// <summary>Where it is heading.</summary>
    public Vector3 SetPos { get; private set; }

    /// <summary>The chase is over: the pet is caught, or safely back.</summary>
    public bool IsMovePlayer { get; private set; }

    protected override (float Seconds, float Reach) Wandering => (2, 10);

    public override void StartMove()
    {
        Tornado.LocalPosition = TornadoPos;
        (Tornado.Owner.IsActive, IsMove, IsMovePlayer, IsBackIdle) = (true, true, false, false);
        SetPos = Tornado.Position.Flat;
        Scold(SetPos);
        StartCountdown();
        MoveControl.View.Follow(Tornado);
    }

    public override void MoveToIdlePos()
    {
        Effects.Puff.PlayAt(Tornado.Position + Vector3.UnitY, size: 2);
        Tornado.Owner.IsActive = false;
        MoveControl.View.Follow(Player);
        base.MoveToIdlePos();
    }

    public void MovePlayer()
    {
        StopCountdown();
        Say(Sound.Named("toys/whisked"));
        playerControl.Model.Shadow.Ground = PlayerPos.Position.Y;
        Tween.Spin(Player, Axis.Y, WhirlDegrees, FlightSeconds);
        Tween.Move(Player, Player.Position with { Y = LiftHeight }, FlightSeconds).Eased(Ease.InCubic).Then(DropPlayer);
    }

    public void EndAction()
    {
        IsMovePlayer = true;
        Rejoice(DogAudio);
        FaceThePlayer();
        After(JoySeconds, ActionEnd);
    }

    public override void Stop()
    {
        base.Stop();
        Player.LocalRotation = PlayerPos.LocalRotation;
        Tornado.Owner.IsActive = false;
    }

    protected override void OnFrame()
    {
        // A mouse rests on the button that it has just clicked, so only a press counts as being on the interface.
        if (!IsMove || IsMovePlayer || (Input.Touch.IsHeld && PlayerPrefsKey.IsMouseOverUI))
            return;

        if (!IsBackIdle)
        {
            GrowRestless();
            Steer();
            Threaten();
        }
        else if (HasArrived())
        {
            EndAction();
        }
    }

    void Steer()
    {
        bool isSteered = (Input.Touch.IsHeld || Input.Touch.WasReleased) && !PlayerPrefsKey.IsMouseOverUI;
        if (isSteered && PetLayers.UnderPointer(PetLayers.MoveLand, PlayField.RayReach) is { } hit)
        {
            // Ground near the horizon would carry it over the fence and out of sight.
            SetPos = PlayField.Clamp(hit.Point.Flat);
            ClickParticle.Transform.Position = SetPos + MarkerLift * Vector3.UnitY;
            if (!ClickParticle.IsPlaying || Input.Touch.WasPressed)
                ClickParticle.Play();
        }

        if (Vector3.DistanceSquared(Tornado.Position, SetPos) >= OnTheSpot)
            Tornado.Position = Maths.Mix(Tornado.Position, SetPos, Pace * Time.Delta);
    }

    void Threaten()
    {
        float gap = Vector3.DistanceSquared(Tornado.Position, Player.Position.Flat);
        if (!IsPlayerMove && gap <= FrightensWithin)
            Flee(PlayField.Anywhere());

        if (gap <= CatchesWithin)
        {
            IsMovePlayer = true;
            Halt();
            MovePlayer();
        }
        else if (IsPlayerMove && HasArrived())
        {
            Scold(Tornado.Position);
            Say(DogAudio3);
        }
    }

    void DropPlayer()
    {
        Effects.Puff.PlayAt(Tornado.Position + Vector3.UnitY, size: 2);
        Tornado.Owner.IsActive = false;
        MoveControl.View.GoHome();
        Tween.StopAll(Player);
        (Player.Position, Player.LocalRotation) = (PlayerPos.Position with { Y = DropHeight }, PlayerPos.LocalRotation);
        Tween.Move(Player, PlayerPos.Position, FlightSeconds).After(AwaySeconds)
            .WhenStarted(() => Audio.Play(Sound.Named("fx/fall"))).Then(Land);
    }

    void Land()
    {
        Audio.Play(Sound.Named("fx/boing"));
        Effects.Puff.PlayAt(Player.Position, size: 1.1f);
        EndAction();
    }
}
