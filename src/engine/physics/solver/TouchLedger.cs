namespace Prindle.Engine;

enum TouchPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>A touch as one side feels it: the normal and the other side's velocity both point into that side.</summary>
readonly record struct Impact(Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public Impact Reversed => new(Point, -Normal, -RelativeVelocity);
}

/// <summary>Two colliders that touch, with the serial numbers they had when they met.</summary>
sealed class Touch
{
    public Collidable First = null!, Second = null!;
    public (int First, int Second) Serials;
    public Impact OnFirst;
    public bool IsTrigger, IsNew, IsConfirmed;

    /// <summary>One side has been disabled or destroyed since, or has changed between solid and trigger.</summary>
    public bool IsVoid => (First.Serial, Second.Serial) != Serials || !First.IsAlive || !Second.IsAlive;
}

/// <summary>
/// Turns the touches that each step finds into began, held and ended, in the order in which they began. A touch that
/// is void is dropped in silence: hiding a collider never raises an end.
/// </summary>
sealed class TouchLedger(Action<Touch>? forgotten = null)
{
    readonly Dictionary<(int, int), Touch> bySerials = [];
    readonly List<Touch> touches = [];
    readonly Stack<Touch> spare = [];

    public List<Touch> Touches => touches;

    public void Confirm(Collidable one, Collidable other, Impact onOne)
    {
        if (one.Serial > other.Serial)
            (one, other, onOne) = (other, one, onOne.Reversed);
        var serials = (one.Serial, other.Serial);
        if (!bySerials.TryGetValue(serials, out var touch))
        {
            touch = spare.TryPop(out var used) ? used : new Touch();
            (touch.First, touch.Second, touch.Serials) = (one, other, serials);
            (touch.IsTrigger, touch.IsNew) = (one.IsTrigger || other.IsTrigger, true);
            bySerials.Add(serials, touch);
            touches.Add(touch);
        }
        (touch.OnFirst, touch.IsConfirmed) = (onOne, true);
    }

    /// <summary>Tells both sides of every touch how it stands, and forgets those that were not confirmed.</summary>
    public void Report()
    {
        int kept = 0;
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            bool lasts = touch.IsConfirmed && !touch.IsVoid;
            if (!touch.IsVoid)
            {
                var phase = touch.IsNew ? TouchPhase.Began : lasts ? TouchPhase.Held : TouchPhase.Ended;
                touch.First.Tell(phase, touch.IsTrigger, touch.Second, touch.OnFirst);
                touch.Second.Tell(phase, touch.IsTrigger, touch.First, touch.OnFirst.Reversed);
            }
            (touch.IsNew, touch.IsConfirmed) = (false, false);
            if (lasts)
                touches[kept++] = touch;
            else
                Forget(touch);
        }
        touches.RemoveRange(kept, touches.Count - kept);
    }

    void Forget(Touch touch)
    {
        forgotten?.Invoke(touch);
        bySerials.Remove(touch.Serials);
        (touch.First, touch.Second) = (null!, null!);
        spare.Push(touch);
    }
}
