namespace Prindle.Walk;

/// <summary>Cheers a thrown ball that passes through its trigger: a basket, or a goal.</summary>
/// <param name="ballName">What the name of a ball that counts contains.</param>
public sealed class BallEnterEffect(string ballName) : Component, ITriggerListener
{
    const float SecondsBetweenScores = 1;

    float beforeTime = float.NegativeInfinity;

    public Particles Par { get; } = Effects.Confetti.Once(size: 2, playing: false);

    public Sound EnterClip { get; } = Sound.Named("fx/applause");

    public void OnTriggerBegan(Collider other)
    {
        if (!other.Owner.Name.Contains(ballName, StringComparison.Ordinal)
            || Time.Now - beforeTime < SecondsBetweenScores)
            return;

        beforeTime = Time.Now;
        if (other.Owner.Find<BallControl>() is not { IsThrow: true } ball)
            return;

        ball.IsThrow = false;
        AudioManager.Instance?.PlaySound(EnterClip);
        Par.Play();
    }

    protected override void OnCreated() => Owner.Add(Par);
}
