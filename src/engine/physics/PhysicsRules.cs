namespace Prindle.Engine;

/// <summary>
/// A scene's own laws, in space and in the plane. Put one on any object of a scene that wants other than the
/// defaults; they hold while it is enabled, and so end with the scene.
/// </summary>
public sealed class PhysicsRules : Component
{
    static readonly PhysicsRules Defaults = new();

    /// <summary>
    /// For the plane only, whose solver is tuned to things of 0.1 to 10 metres: 100 suits a scene of 480 x 800 units.
    /// It changes no speed or force, which are all in the scene's units.
    /// </summary>
    public float UnitsPerMetre { get; init; } = 1;

    /// <summary>Layers that neither hit nor trigger each other: <c>[(shots, shots | pet)]</c>.</summary>
    public (LayerMask One, LayerMask Other)[] Apart { get; init; } = [];

    internal static PhysicsRules InForce => Game.Service<Holder>().Rules ?? Defaults;

    internal bool LetMeet(Layer first, Layer second)
    {
        foreach (var (one, other) in Apart)
        {
            if ((one.Contains(first) && other.Contains(second)) || (one.Contains(second) && other.Contains(first)))
                return false;
        }

        return true;
    }

    protected override void OnEnabled() => Game.Service<Holder>().Rules = this;

    protected override void OnDisabled()
    {
        if (InForce == this)
            Game.Service<Holder>().Rules = null;
    }

    sealed class Holder
    {
        public PhysicsRules? Rules { get; set; }
    }
}
