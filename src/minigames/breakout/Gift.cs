namespace Prindle.MiniGames.Breakout;

/// <summary>A power-up that rolls down the tray, and works if the paddle catches it.</summary>
public sealed class Gift : Component, ITriggerListener
{
    const float Speed = 13;

    static readonly Sound Caught = Sound.Named("fx/powerup");

    public required Action<Paddle> Gives { get; init; }

    public void OnTriggerBegan(Collider other)
    {
        if (other.Owner.Find<Paddle>() is { } paddle)
        {
            Audio.Play(Caught);
            Effects.StarBurst.PlayAt(Transform.Position, size: 6);
            Gives(paddle);
        }
        else if (other.Owner.Name != Ball.BottomName)
        {
            return;
        }

        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        // Caught behind the result, it would start new balls in a game that has been paid.
        if (GameBreakManager.instance!.IsOver)
            Owner.Destroy();
        Transform.Position -= Speed * Time.Delta * Vector3.UnitZ;
    }
}
