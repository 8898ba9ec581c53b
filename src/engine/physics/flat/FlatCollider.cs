using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Prindle.Engine;

/// <summary>
/// A shape in the world's x-y plane; z is ignored. It follows its object's pose and scale, and belongs to the nearest
/// <see cref="FlatBody"/> on or above its object. With none it is scenery, which may still be moved by position.
/// </summary>
public abstract class FlatCollider : Collidable
{
    private protected FlatCollider() => Fixture = new FlatFixture(this);

    /// <summary>The origin of the shape, in its object's space.</summary>
    public Vector2 Centre { get; set => Reshape(ref field, value); }

    public FlatBody? Body => Owner.FindAbove<FlatBody>() is { IsRunning: true } body ? body : null;

    internal FlatFixture Fixture { get; }

    /// <summary>The solver's shape, given the way from its own space to the solver's; none if it has no area.</summary>
    internal abstract SolverShape? Cut(Matrix3x2 toSolver);

    internal override void Tell(TouchPhase phase, bool isTrigger, Collidable other, Impact impact)
    {
        if (phase != TouchPhase.Began)
            return;

        var met = (FlatCollider)other;
        if (isTrigger)
            Announce<IFlatTriggerListener, FlatCollider>(Body, met, static (ear, each) => ear.OnTriggerBegan(each));
        else
            Announce<IFlatContactListener, FlatCollider>(Body, met, static (ear, each) => ear.OnContactBegan(each));
    }

    protected sealed override void OnEnabled()
    {
        Serial = FlatWorld.Current.NextSerial();
        FlatWorld.Current.Colliders.Add(this);
    }

    protected sealed override void OnDisabled()
    {
        Serial = 0;
        FlatWorld.Current.Colliders.Remove(this);
        Fixture.Leave();
    }

    private protected void Reshape<T>(ref T measure, T value)
    {
        Fixture.IsOutOfShape |= !EqualityComparer<T>.Default.Equals(measure, value);
        measure = value;
    }
}
