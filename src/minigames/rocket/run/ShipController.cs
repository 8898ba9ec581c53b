namespace Prindle.MiniGames.Rocket;

/// <summary>One flight of the rocket: each tap burns gas and pushes it away, and gravity pulls it back.</summary>
public sealed class ShipController : Component, IContactListener
{
    /// <summary>World units to a metre of the height that the player is shown.</summary>
    public const float UnitsPerHeight = 5;

    const float GasPerTap = 5, DryTankSeconds = 5, ResultAfterSeconds = 2;

    /// <summary>
    /// How long the rocket may lie on the meadow, untapped, before its flight ends there. The meadow catches a fall
    /// rather than wrecking the rocket, so without this a child who stops tapping would wait for ever.
    /// </summary>
    const float LandedSeconds = 5;

    /// <summary>How high above the pad the meadow's bounce throws the rocket, in world units.</summary>
    const float BounceHeight = 1.5f;
    const float MagnetShareEachFrame = 0.05f, MusicFadeEachFrame = 0.1f;
    const int RowsAhead = 10, HeightPerColour = 10;

    static readonly float[] ExtraGasByGrade = [0, 100, 150, 200];
    static readonly Sound thrustle = Sound.Named("rocket/thrust"), Coin = Sound.Named("ui/coin");
    static readonly Sound Bomb = Sound.Named("rocket/bonk");

    readonly List<Collider> nearby = [];
    Body body = null!;
    SoundSource audioSource = null!;
    ShipGraphics graphics = null!;
    float timer, launchHeight;

    // Seconds in a row for which the rocket has been bouncing on the meadow, untapped, with gas to climb again. A dry
    // tank has its own end.
    float secondsLanded;
    int lastColorChange;

    public float jumpForce { get; init; } = 115;

    /// <summary>Added once in every frame, not in every physics step.</summary>
    public float gravityForce { get; init; } = 2.6f;

    public float maxVelocity { get; init; } = 3;

    public float totalGas { get; set; } = 300;

    public int heightToWin { get; init; } = 1000;

    /// <summary>Makes a tap pull the rocket instead of pushing it.</summary>
    public bool attractControl { get; set; }

    /// <summary>Switches taps off.</summary>
    public bool isTiltController { get; set; }

    public required GUIManager Hud { get; init; }

    public required ObstacleCreator Creator { get; init; }

    /// <summary>The camera that follows the rocket. It has the music and the colours of the sky.</summary>
    public required Camera Camera { get; init; }

    public StateMachine stateMachine { get; } = new();

    public float currentGas { get; set; }

    public float currentJumpforce { get; private set; }

    public int thrust { get; private set; }

    public float attractDistance { get; private set; }

    /// <summary>The best height of this flight.</summary>
    public float currentHeight { get; private set; }

    public float currentCoins { get; set; }

    public int astronauts { get; set; }

    public bool canPlay { get; private set; }

    /// <summary>Whether the flight's score has been saved, after which nothing moves it again.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Whether the ended flight climbed higher than every flight saved before it.</summary>
    public bool IsNewBest { get; private set; }

    // Forces add up until the next physics step, and a paused game takes none.
    bool IsHeld => HasEnded || Time.Scale == 0;

    SoundSource Music => Camera.Owner.Get<SoundSource>();

    public void CanPlay()
    {
        canPlay = true;
        Hud.HideTapAnywhere();
    }

    public void AddGas(float amount)
    {
        PlayerGetCoinSound();
        currentGas = Math.Min(totalGas, currentGas + amount);
    }

    public void PlayerGetCoinSound() => audioSource.PlayOnce(Coin);

    /// <summary>Ends the flight: fills the result panel, pays, and saves the records. It does so only once.</summary>
    public void SaveScore()
    {
        if (HasEnded)
            return;

        (HasEnded, body.IsKinematic) = (true, true);
        Hud.TotalScoreGameOver(GUIManager.InMetres(currentHeight));
        Hud.TotalScoreWin(GUIManager.InMetres(currentHeight));
        // A first flight that left the ground is a best too: nothing was saved before it.
        IsNewBest = currentHeight > 0 && currentHeight > Records.Best;
        Hud.BestScore(GUIManager.InMetres(Records.OfferBest(currentHeight)));
        Records.AddAstronauts(astronauts);
        Economy.Instance.AddFM(currentCoins);
    }

    public void OnContactBegan(Contact contact)
    {
        if (contact.Other.Owner.Tag == PowerUp.Tag || stateMachine.Current?.name != RunStates.Playing)
            return;

        audioSource.PlayOnce(Bomb);
        Effects.StarBurst.PlayAt(contact.Point, size: 1.6f);
        Camera.Owner.Get<CameraShake>().Shake();
        stateMachine.Process(RunTriggers.Collision);
    }

    protected override void OnCreated()
    {
        Time.Scale = 1;
        Instances.Set(this);
        (body, audioSource) = (Owner.Get<Body>(), Owner.Get<SoundSource>());
        graphics = Owner.Child("Graphics").Get<ShipGraphics>();
        (currentJumpforce, currentGas) = (jumpForce, totalGas);

        stateMachine.CreateState(RunStates.Waiting, ReadInput);
        stateMachine.CreateState(RunStates.Playing, PlayStep);
        stateMachine.CreateState(RunStates.AdsShow, () => body.IsKinematic = true);
        stateMachine.CreateState(RunStates.GameOver, () => Music.Volume *= 1 - MusicFadeEachFrame);
        stateMachine.CreateState(RunStates.Winning, Win);
        stateMachine.CreateTransition(RunStates.Waiting, RunStates.Playing, RunTriggers.Tap, onIn: Launch);
        stateMachine.CreateTransition(RunStates.Playing, RunStates.AdsShow, RunTriggers.Collision, onIn: Offer);
        stateMachine.CreateTransition(RunStates.Playing, RunStates.AdsShow, RunTriggers.NoGas, onIn: Offer);
        stateMachine.CreateTransition(RunStates.AdsShow, RunStates.Playing, RunTriggers.Continue, onOut: Continue);
        stateMachine.CreateTransition(RunStates.AdsShow, RunStates.GameOver, RunTriggers.NoAds, onOut: Decline);
        stateMachine.CreateTransition(RunStates.Playing, RunStates.Winning, RunTriggers.Win, onIn: SaveScore);
        stateMachine.CreateTransition(RunStates.Playing, RunStates.GameOver, RunTriggers.Landed, onIn: Land);
        stateMachine.SetCurrent(RunStates.Waiting);
    }

    protected override void OnFirstFrame() => Hud.UpdateHUD();

    protected override void OnFrame() => stateMachine.Update();

    void ReadInput()
    {
        if (!canPlay || isTiltController || IsHeld || currentGas <= 0)
            return;

        if (TapInput.Read(Camera, Transform.Position, attractControl) is { } point)
            Tap(point);
    }

    void Tap(Vector3 point)
    {
        stateMachine.Process(RunTriggers.Tap);
        secondsLanded = 0;
        if (Thruster.OfGrade(thrust) is { } engine)
        {
            (currentJumpforce, body.Drag) = (jumpForce * engine.Force, engine.Drag);
            body.Velocity *= engine.Keeps;
        }

        var away = (Transform.Position - point).Direction;
        body.Push((attractControl ? -away : away) * currentJumpforce);
        currentGas -= GasPerTap;
        audioSource.PlayOnce(thrustle);
        graphics.Burn();
        Effects.Ring.PlayAt(point, size: 0.9f, Color.White);
    }

    void Launch()
    {
        const float ExhaustBelow = 0.3f;
        Hud.ShowTutorial();
        timer = DryTankSeconds;
        launchHeight = Transform.Position.Y;
        ExplosionController.Spawn(Transform.Position - Vector3.UnitY * ExhaustBelow);
        Music.Play();
        Hud.HideLaunchHint();

        thrust = PartKind.Thrust.EquippedGrade;
        totalGas += ExtraGasByGrade[PartKind.Gas.EquippedGrade];
        attractDistance = PartKind.Magnet.EquippedGrade;
        currentGas = totalGas;
    }

    void PlayStep()
    {
        if (IsHeld)
            return;

        ReadInput();
        body.Push(-Vector3.UnitY * gravityForce);
        if (body.Velocity.Length() >= maxVelocity)
            body.Velocity = body.Velocity.Direction * maxVelocity;

        Climb();
        AttractPowerUps();
        bool isDownWithGas = currentGas > 0 && Transform.Position.Y <= launchHeight + BounceHeight;
        secondsLanded = isDownWithGas ? secondsLanded + Time.Delta : 0;
        if (currentGas <= 0 && (timer -= Time.Delta) <= 0)
            stateMachine.Process(RunTriggers.NoGas);
        else if (secondsLanded >= LandedSeconds)
            stateMachine.Process(RunTriggers.Landed);

        ColourTheSky();
        if (currentHeight >= heightToWin)
        {
            currentHeight = heightToWin;
            stateMachine.Process(RunTriggers.Win);
        }

        graphics.Tilt(body.Velocity.X);
    }

    void Climb()
    {
        float y = Transform.Position.Y;
        currentHeight = Math.Max(currentHeight, y / UnitsPerHeight);
        if ((int)y % RowsAhead == 0)
            Creator.SpawnBlock((int)y + RowsAhead);
        Hud.UpdateHUD();
    }

    void AttractPowerUps()
    {
        if (attractDistance <= 0 || !Physics.FindInSphere(Transform.Position, attractDistance, nearby))
            return;

        foreach (var collider in nearby)
        {
            if (collider is { Owner.Tag: PowerUp.Tag, Transform: var powerUp })
                powerUp.Position = Maths.Mix(powerUp.Position, Transform.Position, MagnetShareEachFrame);
        }
    }

    void ColourTheSky()
    {
        int height = (int)currentHeight;
        if (height % HeightPerColour != 0 || height == lastColorChange)
            return;

        lastColorChange = height;
        Camera.Owner.Get<BackgroundColors>().NextColor();
    }

    void Offer()
    {
        graphics.Feel(FaceShape.Dizzy);
        Hud.ShowAds();
    }

    void Continue()
    {
        Creator.DestroyObstaclesAt(Transform.Position);
        body.IsKinematic = false;
        Hud.HideAds();
        currentGas = totalGas;
        graphics.Feel(FaceShape.Smile);
    }

    void Decline()
    {
        ExplosionController.Spawn(Transform.Position);
        Scene.Add(Parachutist.Build().At(Transform.Position));
        graphics.Owner.Destroy();
        Hud.HideAds();
        SaveScore();
        After(ResultAfterSeconds, Hud.ShowGameOver);
    }

    /// <summary>A flight that has come down whole ends as one given up does, only without the bang.</summary>
    void Land()
    {
        graphics.Feel(FaceShape.Smile);
        SaveScore();
        After(ResultAfterSeconds, Hud.ShowGameOver);
    }

    void Win()
    {
        Hud.ShowWinGame();
        Owner.Destroy();
    }
}
