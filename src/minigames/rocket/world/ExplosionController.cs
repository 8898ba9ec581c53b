/*
 * Spawn places an object with two one-shot effects and this component, which plays the sound on
 * creation and destroys the whole object a second later, so callers need not keep or clear it.
 */
namespace Prindle.MiniGames.Rocket;

/// <summary>A harmless burst of cloud and stars that clears itself away.</summary>
public sealed class ExplosionController : Component
{
    const float Seconds = 1, Size = 2.4f;

    static readonly Sound Poof = Sound.Named("rocket/blast");
    static readonly Template explosion = new(() => new SceneObject("Explosion")
    {
        Effects.Puff.Once(Size), Effects.StarBurst.Once(Size), new ExplosionController(),
    });

    public static void Spawn(Vector3 position) => explosion.Spawn(position);

    protected override void OnCreated()
    {
        Audio.Play(Poof);
        After(Seconds, Owner.Destroy);
    }
}
