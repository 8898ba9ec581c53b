/*
 * Supplies the ground, the crate, the vector comparison and the recording component that the
 * physics tests share. A test attaches a Witness to an object, steps the player, and then reads
 * what the physics callbacks left in its lists and counter.
 */
namespace Prindle.Engine.Tests;

/// <summary>Things for physics tests to play with.</summary>
static class Props
{
    /// <summary>Wide, level, and with its top at height 0.</summary>
    public static SceneObject Ground() => new SceneObject("Ground") { new HitBox(1000, 2, 1000) }.At(0, -1);

    public static SceneObject Crate(out Body body) => new("Crate") { new HitBox(1, 1, 1), new Body().As(out body) };

    /// <summary>
    /// Measures the straight distance between the points, not each axis by itself. A NaN distance
    /// fails too, because no comparison with NaN is true.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it was {actual}.");
}

/// <summary>Writes down the beginnings and ends that it hears of.</summary>
sealed class Witness : Component, IContactListener, ITriggerListener
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Filled only when a contact begins, so index 0 is the first hit.
    /// </summary>
    public List<Contact> Contacts { get; } = [];

    /// <summary>
    /// Contacts and triggers add to the same count, once for each object held in each physics step.
    /// </summary>
    public int StepsHeld { get; private set; }

    public void OnContactBegan(Contact contact)
    {
        Contacts.Add(contact);
        Heard.Add($"hit {contact.Other.Owner.Name}");
    }

    public void OnContactHeld(Contact contact) => StepsHeld++;

    public void OnContactEnded(Contact contact) => Heard.Add($"off {contact.Other.Owner.Name}");

    public void OnTriggerBegan(Collider other) => Heard.Add($"in {other.Owner.Name}");

    public void OnTriggerHeld(Collider other) => StepsHeld++;

    public void OnTriggerEnded(Collider other) => Heard.Add($"out {other.Owner.Name}");
}
