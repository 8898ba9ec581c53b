using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Prindle.Engine;

/// <summary>
/// Pins a point of the <see cref="FlatBody"/> on its object to another body, or to the world, leaving both free to
/// turn. The two do not collide. Light links may hold a heavy load: a chain does not stretch. To hang a chain from
/// something that moves, pin it to a kinematic body. It lets go while it or either body is disabled.
/// </summary>
public sealed class FlatHinge : Component
{
    RevoluteJoint? pin;

    /// <summary>The pin's place in its own object's space.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>What it is pinned to, at the spot where the anchor then lies; nothing means the world.</summary>
    public FlatBody? To { get; set; }

    /// <summary>Makes the solver's joint agree with the scene.</summary>
    internal void Refresh(FlatWorld world)
    {
        var own = Owner.Find<FlatBody>()?.Solid?.Body;
        var other = To is null ? world.Ground : To.Solid?.Body;
        if (pin?.World is not null && (pin.BodyA, pin.BodyB) == (own, other))
            return;

        LetGo();
        if (own is null || other is null || own == other)
            return;

        var spot = Transform.PointToWorld(Anchor.WithZ()).XY / world.UnitsPerMetre;
        pin = new RevoluteJoint(own, other, spot.ForSolver, useWorldCoordinates: true);
        world.Solver.Add(pin);
    }

    /// <summary>Passes word of the heaviest body in the chain across the pin; says if that was news.</summary>
    internal bool ShareLoad()
    {
        if (pin is not { BodyA.Tag: FlatSolid { IsFree: true } own, BodyB.Tag: FlatSolid { IsFree: true } other }
            || own.HeaviestInChain == other.HeaviestInChain)
            return false;

        own.HeaviestInChain = other.HeaviestInChain = MathF.Max(own.HeaviestInChain, other.HeaviestInChain);
        return true;
    }

    protected override void OnEnabled() => FlatWorld.Current.Hinges.Add(this);

    protected override void OnDisabled()
    {
        FlatWorld.Current.Hinges.Remove(this);
        LetGo();
    }

    void LetGo()
    {
        pin?.World?.Remove(pin);
        pin = null;
    }
}
