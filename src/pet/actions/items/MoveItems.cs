namespace Prindle.Pet;

/// <summary>Shows a prop for as long as its action lasts.</summary>
public class MoveItems : TimedAction
{
    public MoveItems() => CurrentAniType = 4;

    /// <summary>Hidden at rest.</summary>
    public required SceneObject ChildItem { get; init; }

    protected override bool IsShowing => IsMove || ChildItem.IsActive;

    protected virtual float SecondsShown => MoveTime;

    protected override void Begin() => Show();

    protected override void PutAway() => ChildItem.IsActive = false;

    protected void Show()
    {
        ChildItem.IsActive = true;
        After(SecondsShown, HideChildItem);
    }
}

public sealed class MoveBanana : MoveItems;

/// <summary>Its prop stays for the same time, whatever it is told.</summary>
public sealed class MoveApple : MoveItems
{
    public const float Seconds = 10;

    protected override float SecondsShown => Seconds;
}

/// <summary>The pet goes to its prop, and comes back afterwards.</summary>
public sealed class MoveCheese : MoveItems
{
    const float SettleSeconds = 0.1f;

    /// <summary>Where the pet stands meanwhile.</summary>
    public required Transform ResetPos { get; init; }

    protected override void Begin()
    {
        PlaceOn(ResetPos);
        Show();

        // A walk that the action cut short may still move the pet once more.
        After(SettleSeconds, () => PlaceOn(ResetPos));
    }

    protected override void OnFinished() => Pet.ResetPlayerIdlePos();

    protected override void OnInterrupted() => Pet.ResetPlayerIdlePos();
}

/// <summary>Its prop needs the pet on its idle spot.</summary>
public sealed class MoveSmallBalls : MoveItems
{
    const float SettleSeconds = 0.3f;

    protected override void Begin()
    {
        Show();
        After(SettleSeconds, InvokePlayerPos);
    }

    void InvokePlayerPos() => PlaceOn(Pet.PlayerPos);
}

/// <summary>Its prop comes late.</summary>
public sealed class MoveRain : MoveItems
{
    public float DelayTime { get; init; } = 10;

    protected override void Begin() => After(DelayTime, Show);
}
