namespace Prindle.Engine;

/// <summary>What a <see cref="Collider"/> and a <see cref="FlatCollider"/> have in common.</summary>
public abstract class Collidable : Component
{
    private protected Collidable() { }

    /// <summary>A trigger stops nothing; it only tells who comes and goes.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            bool hasChanged = field != value;
            field = value;
            if (hasChanged && IsRunning)
                Rejoin();
        }
    }

    public Surface Surface { get; set; } = Surface.Plain;

    /// <summary>New each time it joins the simulation, and 0 while it is out; see <see cref="Touch.IsVoid"/>.</summary>
    internal int Serial { get; set; }

    internal abstract void Tell(TouchPhase phase, bool isTrigger, Collidable other, Impact impact);

    /// <summary>Calls the listeners on its own object, then those on the object of its body.</summary>
    private protected void Announce<TListener, TNews>(Component? body, TNews news, Action<TListener, TNews> call)
    {
        Owner.Notify(news, call, evenIfDisabled: true);
        if (body is not null && body.Owner != Owner)
            body.Owner.Notify(news, call, evenIfDisabled: true);
    }

    void Rejoin()
    {
        OnDisabled();
        OnEnabled();
    }
}
