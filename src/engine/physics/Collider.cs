namespace Prindle.Engine;

/// <summary>
/// A shape that rays hit and bodies bump into. It follows its object's pose and scale. It belongs to the nearest
/// <see cref="Engine.Body"/> on or above its object; with none it is scenery, which may still be moved by position.
/// </summary>
public abstract class Collider : Collidable
{
    private protected Collider() => Proxy = new ColliderProxy(this);

    /// <summary>The middle of the shape, in its object's space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public Body? Body => Owner.FindAbove<Body>() is { IsRunning: true } body ? body : null;

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => Measure().Bounds;

    internal ColliderProxy Proxy { get; }

    /// <summary>Whether anything but rays can meet it.</summary>
    internal virtual bool IsTangible => true;

    /// <summary>Its shape in the world, as its transform has it now.</summary>
    internal Hull Measure() =>
        Measure(new RigidPose(Transform.PointToWorld(Centre), Transform.Rotation), Vector3.Abs(Transform.WorldScale));

    internal virtual RayHit? Meet(Ray ray) =>
        Proxy.Hull.IsEnteredBy(ray.Origin, ray.Direction, out float distance, out var normal)
            ? new RayHit(this, ray.At(distance), normal, distance)
            : null;

    internal override void Tell(TouchPhase phase, bool isTrigger, Collidable other, Impact impact)
    {
        if (isTrigger)
        {
            Announce<ITriggerListener, Collider>(Proxy.Body, (Collider)other, phase switch
            {
                TouchPhase.Began => static (listener, visitor) => listener.OnTriggerBegan(visitor),
                TouchPhase.Held => static (listener, visitor) => listener.OnTriggerHeld(visitor),
                _ => static (listener, visitor) => listener.OnTriggerEnded(visitor),
            });
            return;
        }

        var news = new Contact(this, (Collider)other, impact.Point, impact.Normal, impact.RelativeVelocity);
        Announce<IContactListener, Contact>(Proxy.Body, news, phase switch
        {
            TouchPhase.Began => static (listener, contact) => listener.OnContactBegan(contact),
            TouchPhase.Held => static (listener, contact) => listener.OnContactHeld(contact),
            _ => static (listener, contact) => listener.OnContactEnded(contact),
        });
    }

    protected sealed override void OnEnabled() => Proxy.Join(PhysicsWorld.Current);

    protected sealed override void OnDisabled() => Proxy.Leave();

    private protected abstract Hull Measure(RigidPose pose, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Proxy.MarkStale();
    }
}
