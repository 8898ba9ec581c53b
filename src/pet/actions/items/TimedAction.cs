namespace Prindle.Pet;

/// <summary>
/// An action that begins on its number and ends by itself. Its number is ignored while it plays, and any other code
/// cuts it short.
/// </summary>
public abstract class TimedAction : ActionScript
{
    /// <summary>Whether there is anything for another code to stop.</summary>
    protected virtual bool IsShowing => IsMove;

    public override void HandleMoveComplete(object? sender, int e)
    {
        if (e == CurrentAniType && !IsMove)
        {
            IsMove = true;
            Begin();
        }
        else if (e != CurrentAniType && IsShowing)
        {
            Stop();
            if (e != MoveCompleteCode.Entered)
                OnInterrupted();
        }
    }

    protected virtual void Begin() => After(MoveTime, HideChildItem);

    /// <summary>Puts away whatever it has brought out, however it ends.</summary>
    protected virtual void PutAway() { }

    /// <summary>It has played to its end.</summary>
    protected virtual void OnFinished() { }

    /// <summary>It was stopped by something that the player did in the room.</summary>
    protected virtual void OnInterrupted() { }

    protected void HideChildItem()
    {
        Stop();
        OnFinished();
    }

    /// <summary>Unlike a return to the idle spot, this tells nobody.</summary>
    protected void PlaceOn(Transform spot) =>
        (Pet.Transform.Position, Pet.Transform.Rotation) = (spot.Position, spot.Rotation);

    void Stop()
    {
        IsMove = false;
        CancelTimers();
        PutAway();
    }
}
