/*
 * Turns the stages of a drag into calls on the mouth zone: a meal, a plain release or a refusal.
 * Without a mouth zone the food still lifts and hops back, but nothing eats it.
 */
namespace Prindle.Home;

/// <summary>A food carried to the pet by hand.</summary>
public sealed class TouchMoveFoodTrigger : TouchMoveTrigger
{
    public required ServedFood Food { get; init; }

    protected override void TouchBeginMethed()
    {
        Food.Lift();
        MouthSet?.MoveBegin(Transform);
    }

    protected override void TouchMoveMethed() => Food.KeepAbove(Lowest);

    protected override void TouchEndMethed() => MouthSet?.OnPickUp(Owner);

    protected override void TouchEndMethed2() => MouthSet?.MoveEnd();

    protected override void TouchEndFull() => MouthSet?.MoveEndFull();

    protected override void PutBack(Vector3 place) => Food.HopTo(place);
}
