namespace Prindle.MiniGames.Zigzag;

/// <summary>The unicorn's car. It drives by itself, and tumbles into the pond where the road is not.</summary>
public sealed class Vehicle(ZIRGameController game) : Component
{
    const float Speed = 1.75f, CentringSpeed = 1.2f, TurnSeconds = 0.18f;
    const float Gravity = 14, TipDegreesASecond = 120, ResultDelay = 1.2f;

    static readonly Sound Squeal = Sound.Named("fx/slide"), Splash = Sound.Named("fx/splash");

    SceneObject? swimmer;
    Vector3 lastPiece;
    float fallSpeed;

    /// <summary>
    /// A turn asked for on the start pier, where there is nothing to turn onto. It waits for the first bend, so that
    /// a child who taps before looking still sees the car turn on a flower.
    /// </summary>
    float? heldTurn;

    bool hasReachedFirstBend;

    /// <summary>What floats where it went under.</summary>
    public required Template Swimmer { get; init; }

    /// <summary>The way it drives: along +z or along +x.</summary>
    public Vector3 Heading { get; private set; } = Vector3.UnitZ;

    public bool HasSunk => swimmer is not null;

    bool IsFalling => fallSpeed > 0;

    /// <summary>At the middle of the first bend, or just past it.</summary>
    bool IsAtFirstBend => game.Road.FirstBend is { } bend && Vector3.Dot(Transform.Position - bend, Heading) >= 0;

    public void SetTurn(float degrees)
    {
        if (IsFalling)
            return;

        if (hasReachedFirstBend)
            Turn(degrees);
        else
            heldTurn = degrees;
    }

    /// <summary>Puts it back on the last piece that it drove on.</summary>
    public void SetRestartposition(float degrees)
    {
        swimmer?.Destroy();
        (swimmer, fallSpeed, Owner.IsActive, hasReachedFirstBend) = (null, 0, true, true);
        Owner.At(lastPiece).Turned(0, degrees, 0);
        Turn(degrees);
    }

    protected override void OnFrame()
    {
        if (!game.gameStart)
            return;

        Transform.Position += Speed * Time.Delta * Heading;
        if (!hasReachedFirstBend && IsAtFirstBend)
            ReachFirstBend();

        var down = new Ray(Transform.Position + Vector3.UnitY, -Vector3.UnitY);
        if (!IsFalling && Physics.CastRay(down, reach: 2, solidOnly: true, except: Owner) is { } road)
            KeepToTheMiddleOf(road.Collider.Transform.Position);
        else
            Fall();
    }

    void ReachFirstBend()
    {
        hasReachedFirstBend = true;
        if (heldTurn is { } degrees && degrees != Road.AlongZ)
            Turn(degrees);
    }

    void Turn(float degrees)
    {
        Heading = degrees == Road.AlongZ ? Vector3.UnitZ : Vector3.UnitX;
        Tween.Turn(Transform, new Vector3(0, degrees, 0), TurnSeconds);
        Effects.Puff.PlayAt(Transform.Position, size: 0.7f);
        Audio.Play(Squeal);
    }

    void KeepToTheMiddleOf(Vector3 piece)
    {
        lastPiece = piece;
        var across = Vector3.One - Heading;
        var middle = Transform.Position * Heading + piece * across;
        Transform.Position = Maths.Approach(Transform.Position, middle, CentringSpeed * Time.Delta);
    }

    void Fall()
    {
        fallSpeed += Gravity * Time.Delta;
        Transform.Position -= fallSpeed * Time.Delta * Vector3.UnitY;
        Transform.Turn(TipDegreesASecond * Time.Delta, 0, 0);
        if (Transform.Position.Y > Pond.Level)
            return;

        swimmer = Swimmer.Spawn(Transform.Position with { Y = Pond.Level } + Heading);
        Effects.Splash.PlayAt(swimmer.Transform.Position, size: 2.4f);
        Audio.Play(Splash);
        Owner.IsActive = false;
        game.GameOver(ResultDelay);
    }
}
