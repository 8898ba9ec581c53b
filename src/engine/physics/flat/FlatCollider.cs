using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Prindle.Engine;

/// <summary>
/// A shape in the world's x-y plane; z is ignored. It follows its object's pose and scale, and belongs to the nearest
/// <see cref="FlatBody"/> on or above its object. With none it is scenery, which may still be moved by position.
/// </summary>
public abstract class FlatCollider : Collidable
{
    private protected FlatCollider() => Fixtures = new FlatFixtures(this);

    /// <summary>The origin of the shape, in its object's space.</summary>
    public Vector2 Centre { get; set => Reshape(ref field, value); }

    public FlatBody? Body => Owner.FindAbove<FlatBody>() is { IsRunning: true } body ? body : null;

    internal FlatFixtures Fixtures { get; }

    /// <summary>Its convex pieces, given the way from its own space to the solver's.</summary>
    internal abstract IEnumerable<SolverShape> Cut(Matrix3x2 toSolver);

    internal override void Tell(TouchPhase phase, bool isTrigger, Collidable other, Impact impact)
    {
        if (isTrigger)
        {
            Announce<IFlatTriggerListener, FlatCollider>(Body, (FlatCollider)other, phase switch
            {
                TouchPhase.Began => static (listener, visitor) => listener.OnTriggerBegan(visitor),
                TouchPhase.Held => static (listener, visitor) => listener.OnTriggerHeld(visitor),
                _ => static (listener, visitor) => listener.OnTriggerEnded(visitor),
            });
            return;
        }

        var news = new FlatContact(
            this, (FlatCollider)other, impact.Point.XY, impact.Normal.XY, impact.RelativeVelocity.XY);
        Announce<IFlatContactListener, FlatContact>(Body, news, phase switch
        {
            TouchPhase.Began => static (listener, contact) => listener.OnContactBegan(contact),
            TouchPhase.Held => static (listener, contact) => listener.OnContactHeld(contact),
            _ => static (listener, contact) => listener.OnContactEnded(contact),
        });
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
        Fixtures.Leave();
    }

    private protected void Reshape<T>(ref T measure, T value)
    {
        Fixtures.IsOutOfShape |= !EqualityComparer<T>.Default.Equals(measure, value);
        measure = value;
    }
}
