namespace Prindle.MiniGames.Zigzag;

/// <summary>A call that a touch makes, and the number that it is given.</summary>
public sealed record TouchFunction(Action<int> function, int functionParameter = 100);

/// <summary>A thing on the road that answers the vehicle's touch.</summary>
public sealed class ZIRBlock : Component, ITriggerListener
{
    const float EffectHeight = 0.5f;

    public string touchTargetTag { get; init; } = "Player";

    public required IReadOnlyList<TouchFunction> touchFunctions { get; init; }

    /// <summary>At 0 it stays for good.</summary>
    public int removeAfterTouches { get; set; }

    public required Sound soundHit { get; init; }

    public required Template deathEffect { get; init; }

    public void OnTriggerBegan(Collider other)
    {
        if (other.Owner.Tag != touchTargetTag)
            return;

        foreach (var (function, parameter) in touchFunctions)
            function(parameter);
        Tween.Punch(Transform, 0.2f, 0.3f);
        Audio.Play(soundHit);
        if (removeAfterTouches > 0 && --removeAfterTouches == 0)
        {
            deathEffect.Spawn(Transform.Position + EffectHeight * Vector3.UnitY);
            Owner.Destroy();
        }
    }
}
