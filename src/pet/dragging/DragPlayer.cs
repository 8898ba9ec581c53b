/*
 * Lifts a pet after a long, still press and hangs it from a movable point until the finger lifts.
 * Each frame either waits out the press, eases that point after the finger, or drops the pet. A
 * dropped pet stays remembered while it lies, so that a timer can stand it up or a new press can
 * catch it again.
 */
namespace Prindle.Pet;

/// <summary>Picks a pet up when the pointer rests on it, carries it, and lets it fall.</summary>
public sealed class DragPlayer : Component
{
    const float RayReach = 100, LyingSeconds = 1;
    const float HighAbove = 2.5f, LowBelow = 0.8f, Lowest = 0.5f;
    const float HighRate = 1, LowRate = 2;

    Vector2 TouchBegin;
    float TouchTime;
    bool mayGrab;
    FingerGrip? grip;
    PlayerIK? PlayerSet;

    /// <summary>Where the target first rose high: from there on the finger's height steers its depth.</summary>
    Vector3? highStart;

    /// <summary>The point that the pet hangs from. Its parent is the room.</summary>
    public required Transform MoveTarget { get; init; }

    public required DragBox Box { get; init; }

    /// <summary>The camera looks along -z, so raising the finger lessens z.</summary>
    public bool IsOutDoor { get; init; } = true;

    public float MaxTouchTime { get; init; } = 0.5f;

    public bool grabbed => grip is not null;

    protected override void OnFrame()
    {
        var finger = Input.Touch;
        if (finger.WasPressed)
            (TouchBegin, TouchTime, mayGrab) = (Input.Pointer, 0, !Ui.IsPointerOverUi);

        if (!grabbed)
        {
            if (mayGrab && finger.IsHeld)
                TryGrab();
        }
        else if (finger.IsHeld && !finger.WasReleased)
        {
            Carry(grip!.Value.PointBeside(MoveTarget));
        }
        else
        {
            grip = null;
            PlayerSet?.Puppet.Drop(Box.Covered);
            After(LyingSeconds, GetUp);
        }
    }

    protected override void OnDisabled()
    {
        (grip, mayGrab) = (null, false);
        CancelTimers();
        GetUp();
    }

    void TryGrab()
    {
        TouchTime += Time.Delta;
        if (TouchTime < MaxTouchTime)
            return;

        // Straying restarts the wait, but the spot to keep to is still where the press began. With
        // no pet under a still pointer the time is kept, so one that comes under it later is
        // lifted at once.
        if (!PetTouch.IsStillAt(TouchBegin))
        {
            TouchTime = 0;
        }
        else if (PetLayers.UnderPointer(PetLayers.Puppet, RayReach)?.Object is { } RayObj
            && RayObj.FindAbove<PlayerIK>() is { } pet)
        {
            if (pet.CanBeLifted)
                Grab(pet, RayObj.Transform);
            else
                TouchTime = 0;
        }
    }

    void Grab(PlayerIK pet, Transform part)
    {
        if (pet != PlayerSet)
            GetUp();
        // Otherwise the timer left from the last drop would stand the pet up while it is carried
        // again.
        Cancel(GetUp);

        (PlayerSet, MoveTarget.Position, highStart) = (pet, part.Position, null);
        pet.StartDrag();
        pet.Puppet.Hang(part, MoveTarget);
        grip = new FingerGrip(Camera.Main!, MoveTarget.Position);
    }

    void Carry(Vector3 finger)
    {
        var now = MoveTarget.LocalPosition;
        if (now.Y > HighAbove)
        {
            // The height now holds and the finger's rise becomes depth: with IsOutDoor, a finger
            // 0.5 above a start at z 1 aims for 1 - 4 * 0.5 = -1, before the box limits it.
            var start = highStart ??= now;
            float depth = start.Z + DragBox.DepthOf(finger.Y - start.Y, IsOutDoor);
            Box.Pull(MoveTarget, new(finger.X, now.Y, depth), HighRate);
        }
        else if (now.Y >= LowBelow || finger.Y >= now.Y)
        {
            Box.Pull(MoveTarget, finger with { Z = now.Z }, LowRate);
        }
        else if (now.Y < Lowest)
        {
            // From 0.5 up to 0.8, with the finger lower, nothing moves; below 0.5 the point eases
            // back up.
            Box.Pull(MoveTarget, now with { Y = Lowest }, LowRate);
        }
    }

    void GetUp()
    {
        PlayerSet?.Puppet.Stand();
        PlayerSet?.EndDrag();
        // With the pet forgotten, a further call does nothing.
        PlayerSet = null;
    }
}
