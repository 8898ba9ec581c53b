namespace Prindle.MiniGames.RoadCrossing;

/// <summary>What ended a life. Each has its own effect.</summary>
public enum DeathType { Bumped, Splashed, RainedOn }

/// <summary>A character that hops from square to square, rides what floats, and bounces off what stands.</summary>
public sealed class RCGPlayer : Component
{
    const float NearEnough = 0.1f, GlideEagerness = 10;
    const int moveScore = 1;

    static readonly Sound[] soundMove = [Sound.Named("road/hop1"), Sound.Named("road/hop2"), Sound.Named("road/hop3")];
    static readonly Sound[] soundCoin = [Sound.Named("road/coin1"), Sound.Named("road/coin2")];

    string nextMove = Hop.Stop, currentMove = "";
    float moveDelay, moveHeight;
    SceneObject? mishap;

    public required Stride Stride { get; init; }

    public required HopperBody Body { get; init; }

    /// <summary>The walls at both sides of the field, which it carries along with it.</summary>
    public required SceneObject moveLimits { get; init; }

    /// <summary>By <see cref="DeathType"/>.</summary>
    public required IReadOnlyList<Template> deathEffect { get; init; }

    /// <summary>In squares a second.</summary>
    public float speed { get; init; } = 2.8f;

    public bool isInvulnerable { get; init; }

    public SceneObject? attachedToObject { get; private set; }

    public bool isVictorious { get; private set; }

    public bool isMoving => Stride.isMoving;

    public RCGGameController gameController => RCGGameController.Instance!;

    float Pace => speed * Stride.speedMultiplier;

    /// <summary>Hops that way, or remembers to if it cannot yet.</summary>
    public void Move(string moveDirection)
    {
        if (isVictorious)
            return;
        if (isMoving || moveDelay > 0)
        {
            nextMove = moveDirection;
            return;
        }

        Detach();
        var (step, yaw) = Hop.Towards(currentMove = moveDirection);
        var target = Transform.Position + step;
        Stride.targetPosition = (step.X > 0 ? Vector3.Round(target) : target) with { Y = moveHeight };
        (Stride.previousPosition, Stride.isMoving) = (Transform.Position, true);
        Body.EaseThrough(Transform.Position, Rotations.FromAngles(0, yaw, 0));
        Body.Jump(Pace);
        gameController.Speaker.PlayOnce(Chance.Pick(soundMove));
    }

    /// <summary>Turns the hop back to where it began.</summary>
    public void CancelMove(float moveDelayTime)
    {
        (Stride.targetPosition, moveDelay) = (Stride.previousPosition, moveDelayTime);
        Body.SetPace(-Pace);
    }

    public void ChangeHeight(SceneObject targetHeight)
    {
        moveHeight = targetHeight.Transform.Position.Y;
        Stride.targetPosition = Stride.targetPosition with { Y = moveHeight };
    }

    public void AddCoin(int addValue)
    {
        gameController.ChangeScore(addValue);
        Body.Cheer();
        gameController.Speaker.PlayOnce(Chance.Pick(soundCoin));
    }

    public void Die(DeathType deathType)
    {
        if (isInvulnerable || isVictorious)
            return;

        Detach();
        gameController.ChangeLives(-1);
        mishap = deathEffect[(int)deathType].Spawn(Transform.Position, rotation: Transform.Rotation);
        (Owner.IsActive, Stride.isMoving) = (false, false);

        // Whoever carries on starts from a whole square, not from between two lanes.
        Transform.Position = Rows.SquareNearest(Transform.Position);
    }

    public void Spawn()
    {
        (Owner.IsActive, nextMove) = (true, Hop.Stop);
        Body.Appear();
    }

    /// <summary>Appears where the other is, which leaves the scene.</summary>
    public void TakeOverFrom(RCGPlayer other)
    {
        other.Detach();
        other.mishap.IfAlive()?.Destroy();
        other.Owner.IsActive = false;
        (Transform.Position, Transform.Rotation) = (other.Transform.Position, other.Transform.Rotation);
        Spawn();
    }

    public void SetPlayerSpeed(float setValue)
    {
        Stride.speedMultiplier = setValue;
        Body.SetPace(Pace);
    }

    public void AttachToThis(SceneObject attachedObject)
    {
        Owner.Reparent(attachedToObject = attachedObject);
        Body.EaseThrough(attachedObject.Transform.Position, Transform.Rotation);
        Stride.isMoving = false;
    }

    public void Detach()
    {
        if (attachedToObject is not null)
            Owner.Reparent(attachedToObject = null);
    }

    /// <summary>Glides over to something.</summary>
    public void AttachAnimation(SceneObject attachTarget) => Start(Glide(attachTarget.Transform));

    public void Victory()
    {
        isVictorious = true;
        Body.Celebrate();
    }

    protected override void OnFrame()
    {
        if (isVictorious)
            return;

        moveLimits.Transform.Position = new Vector3(Transform.Position.X, 0, 0);
        moveDelay = Math.Max(0, moveDelay - Time.Delta * Stride.speedMultiplier);
        if (Time.Scale > 0 && !gameController.isGameOver && Hop.Of(Input.Arrows) is { } direction)
            Move(direction);

        // A queued hop never starts in the frame of a landing, so that what it has landed on gets its say.
        if (isMoving)
            Advance();
        else if (nextMove != Hop.Stop && nextMove != currentMove)
            MakeQueuedHop();
    }

    void Advance()
    {
        if (Vector3.Distance(Transform.Position, Stride.targetPosition) > NearEnough)
        {
            Transform.Position = Maths.Approach(Transform.Position, Stride.targetPosition, Time.Delta * Pace);
            return;
        }

        // Rounded, as a hop that has bounced back ends a hair beyond the row that it began on.
        if (MathF.Round(Transform.Position.X) > Stride.moveProgress)
        {
            gameController.ChangeScore(moveScore);
            Stride.moveProgress++;
        }

        Stride.isMoving = false;
        Body.Land();
    }

    void MakeQueuedHop()
    {
        Move(nextMove);
        nextMove = Hop.Stop;
    }

    IEnumerable<Wait> Glide(Transform target)
    {
        while (Vector3.Distance(Transform.Position, target.Position) > NearEnough)
        {
            Transform.Position = Maths.MixAround(Transform.Position, target.Position, GlideEagerness * Time.Delta);
            yield return Wait.Frame;
        }

        Transform.Position = target.Position;
    }
}
