namespace Prindle.MiniGames.Rocket;

/// <summary>An enemy that also tugs at the rocket.</summary>
public sealed class GravityEnemy : BasicEnemy
{
    /// <summary>1 pulls and -1 pushes.</summary>
    public int forceDirection { get; init; } = 1;

    public float attractForce { get; init; } = 70;

    public float attractRange { get; init; } = 4;

    protected override void Act()
    {
        if (IsPlayerWithin(attractRange))
        {
            var towardsMe = (Transform.Position - player!.Transform.Position).Direction;
            player.Push(towardsMe * attractForce * Time.Delta * forceDirection);
        }

        base.Act();
    }
}
