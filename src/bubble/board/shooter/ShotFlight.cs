/*
 * Takes a fired bubble from the shooter to its end, one physics step at a time. StartFire claims
 * the loaded bubble and books its cost, OnPhysicsStep asks the level's Trajectory for the next
 * Shot and moves the bubble to it, and End parks or bursts it and has the next one loaded. They
 * share the field flying: while it is set StartFire refuses a second shot, and while it is null
 * the physics step does nothing.
 */
namespace Prindle.Bubbles;

/// <summary>Fires the loaded bubble, flies it along its <see cref="Trajectory"/> and hands it to a board.</summary>
public sealed class ShotFlight(Level level) : Component
{
    const float TrailSeconds = 0.18f, TrailWidth = 30, MisfitSeconds = 0.01f, Squash = 0.22f, SquashSeconds = 0.35f;

    Shot shot;
    Bubble? flying;
    SceneObject? trail;
    Tween? ride;

    public bool IsUnderWay => flying is not null;

    static CommonDataBubble State => CommonDataBubble.Shared;

    public void StartFire(float degrees)
    {
        if (IsUnderWay || level.Queue.Shooter is not { } bubble)
            return;

        // In flight first, so that the counter no longer counts it.
        (flying, shot) = (bubble, Shot.Fired(degrees, bubble.type));
        Account(bubble.type);
        // A bubble fired within the half second of its bullpath arc still has tweens running,
        // which would go on pulling at its position and size.
        Tween.StopAll(bubble.Transform);
        bubble.Owner.At(Places.Launch).Scaled(1);
        trail = bubble.Owner.Add(Trail(BubbleArt.TintOf(bubble.type)));
        AudioBubble.PlaySound(Chance.Pick(BubbleSounds.Shots));
    }

    /// <summary>Bursts a shot that is still in the air when the level is won.</summary>
    public void Abort()
    {
        flying?.RemoveForDespawn(play: true);
        flying = null;
    }

    protected override void OnPhysicsStep()
    {
        // While a tween from a piece carries the bubble no step is taken, so shot.Steps stands
        // still too.
        if (flying is not { } bubble || ride is { IsRunning: true })
            return;

        var step = level.Trajectory.IsFinalParkingIndex(shot);
        shot = step.Shot;
        if (step.final)
        {
            End(bubble, step);
            return;
        }

        // A tween returned here owns the position until it ends; without one the bubble is set
        // straight to the new position.
        ride = step.Piece?.React(bubble, shot);
        if (ride is null)
            bubble.Transform.Position = shot.Position.WithZ();
        if (step.Event != FlightEvent.Rebounded)
            return;

        AudioBubble.PlaySound(BubbleSounds.reboundClip);
        BoardEffects.createEffect(BoardEffect.Ring, bubble.Position);
    }

    static SceneObject Trail(Color colour) => new("Trail")
    {
        new TrailView
        {
            Seconds = TrailSeconds,
            Width = TrailWidth,
            Colour = colour.Light.WithAlpha(0.8f),
            EndColour = Color.Clear,
            SortingOrder = Depths.Aim,
        },
    };

    void Account(Bubble.Type type)
    {
        var manager = level.Manager;
        if (level.GameType.IsCounted && !type.IsBooster)
        {
            State.current_bull_number = Math.Max(0, State.current_bull_number - 1);
            manager.ShowShots();
        }

        if (type == Bubble.Type.ColourBall)
        {
            manager.ChangeClourBallNum(-1, 0);
            GameDataManager.setRainbowNumber();
        }
        else if (type == Bubble.Type.CleanBall)
        {
            manager.ChangeCleanBallNum(-1, 0);
            GameDataManager.setCleanNumber();
        }

        // HasFired limits this to the first shot: three shots call setShootNumber three times but
        // take one heart.
        if (!level.HasFired)
            GameDataManager.AddHeartNumber(-1);
        level.HasFired = true;
        GameDataManager.setShootNumber();
    }

    void End(Bubble bubble, ParkingStateInfo step)
    {
        // Cleared before parking, so IsUnderWay is already false while ParkBubble and
        // LoadShooterBubble run.
        flying = null;
        trail?.Destroy();
        // No board means that the shot was lost, which ends the combo. A cell that is taken or off
        // the grid bursts the bubble instead of parking it.
        if (step.Board is not { } board)
        {
            State.Combo_number = 0;
            bubble.RemoveForDespawn(play: true);
        }
        else if (board.Grid.Has(step.Cell) && board.Grid.Get(step.Cell) is null)
        {
            BoardEffects.createEffect(BoardEffect.Ring, board.PositionOf(step.Cell));
            Tween.Punch(bubble.Transform, new Vector3(Squash, -Squash, 0), SquashSeconds);
            board.ParkBubble(bubble, step.Cell);
        }
        else
            bubble.BeginRemove(MisfitSeconds, BubbleSounds.boom0);

        level.Queue.SpendShot();
        level.Manager.LoadShooterBubble();
    }
}
