namespace Prindle.MiniGames.Breakout;

/// <summary>Keeps a launched ball within its speeds, and from going to and fro across the field for ever.</summary>
public sealed class Ball : Component, ITriggerListener
{
    public const string BottomName = "Bottom";

    bool hasBeenLaunched;

    public float MinimumSpeed { get; init; } = 25;

    public float MaximumSpeed { get; init; } = 30;

    public float MinimumVerticalMovement { get; init; } = 0.1f;

    public Body Body => field ??= Owner.Get<Body>();

    /// <summary>Sends it the way that the pointer lies from the middle of the field's foot.</summary>
    public void Launch() => Launch(
        Camera.Main!.PointerRay.MeetPlane(Transform.Position, Vector3.UnitY)
        ?? new Vector3(Chance.Between(-1f, 1f), 0, Chance.Fraction()));

    public void Launch(Vector3 aim)
    {
        var velocity = aim.Direction * MinimumSpeed;
        Body.Velocity = velocity with { Z = Math.Abs(velocity.Z) };
        hasBeenLaunched = true;
    }

    public void OnTriggerBegan(Collider other)
    {
        if (other.Owner.Name != BottomName)
            return;

        GameBreakManager.instance!.Lose(this);
        Effects.Puff.PlayAt(Transform.Position, size: 4);
        Owner.Destroy();
    }

    protected override void OnEnabled() => GameBreakManager.instance!.Join(this);

    protected override void OnFrame()
    {
        if (!hasBeenLaunched)
            return;

        float least = MinimumVerticalMovement;
        var direction = Body.Velocity.Direction;
        if (Math.Abs(direction.Z) < least)
            direction = new Vector3(direction.X < 0 ? least - 1 : 1 - least, 0, direction.Z < 0 ? -least : least);
        Body.Velocity = direction * Math.Clamp(Body.Velocity.Length(), MinimumSpeed, MaximumSpeed);
    }
}
