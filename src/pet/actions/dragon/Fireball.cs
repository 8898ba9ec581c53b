namespace Prindle.Pet;

/// <summary>Bursts on the first thing that it touches, and blows that away if it is loose.</summary>
public sealed class Fireball : Component, ITriggerListener
{
    const float Scale = 100, ExplosionSeconds = 2;

    /// <summary>What fireballs fly through.</summary>
    public static Layer PassThrough { get; } = Layer.Named("PassThrough");

    public float Force { get; init; } = 10;

    public float Radius { get; init; } = 10;

    public required Template explotion { get; init; }

    public void OnTriggerBegan(Collider other)
    {
        if (other.Owner.Layer == PassThrough || !IsAlive)
            return;

        if (other.Body is { } body)
        {
            var away = body.WorldCentreOfMass - Transform.Position;
            body.Push(away.Direction * Force * Scale * Maths.Clamp01(1 - away.Length() / (Radius * Scale)));
        }

        var burst = explotion.Spawn(Transform.Position);
        Tween.Value(burst, 0, 1, ExplosionSeconds, static _ => { }).Then(burst.Destroy);
        Owner.Destroy();
    }
}
