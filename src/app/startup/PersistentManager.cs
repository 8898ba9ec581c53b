namespace Prindle.App;

/// <summary>A manager that lasts the whole run: the first one survives every scene load, later copies vanish.</summary>
public abstract class PersistentManager<T> : Component where T : PersistentManager<T>
{
    /// <summary>The manager; null if the game was not started through its first scene.</summary>
    public static T? Instance => Instances.Of<T>();

    protected sealed override void OnCreated()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instances.Set((T)this);
        Owner.SurvivesLoads = true;
        OnInstalled();
    }

    /// <summary>The created hook of the one that stays.</summary>
    protected virtual void OnInstalled() { }
}
