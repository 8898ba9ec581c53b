namespace Prindle.Pet;

/// <summary>A trigger under the world, which puts a player that has fallen into it back on top.</summary>
public sealed class CheckPlayer : Component, ITriggerListener
{
    const string PlayerTag = "Player";
    const float Heading = -90;

    static readonly Vector3 SafeSpot = new(-3.13f, 8.17f, 4.2f);

    public void OnTriggerBegan(Collider other)
    {
        if (other.Owner.Tag != PlayerTag)
            return;

        (other.Transform.Position, other.Transform.Rotation) = (SafeSpot, Rotations.FromAngles(0, Heading, 0));
        Log.Info(other.Owner.Name);
    }
}
