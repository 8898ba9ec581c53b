namespace Prindle.Engine;

/// <summary>The services of one run, found by type in an array lookup.</summary>
sealed class ServiceTable : IDisposable
{
    static int slotCount;

    readonly List<IDisposable> disposables = [];
    object?[] slots = new object?[64];

    // Replaced, never changed in place, because a system's hook may be the first use of another system.
    GameSystem[] systems = [];

    public T? Get<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public T Set<T>(T service) where T : class
    {
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Index * 2);

        slots[Slot<T>.Index] = service;
        if (service is GameSystem system && !systems.Contains(system))
            systems = [.. systems.Append(system).OrderBy(each => each.Order)];
        if (service is IDisposable disposable && !disposables.Contains(disposable))
            disposables.Add(disposable);
        return service;
    }

    public void ForEachSystem(Action<GameSystem> hook)
    {
        foreach (var system in systems)
        {
            try
            {
                hook(system);
            }
            catch (Exception exception)
            {
                Log.Error(system.GetType().Name, exception);
            }
        }
    }

    /// <summary>Newest first, so that the settings and the log outlive whatever writes to them.</summary>
    public void Dispose()
    {
        for (int i = disposables.Count - 1; i >= 0; i--)
        {
            try
            {
                disposables[i].Dispose();
            }
            catch (Exception exception)
            {
                Log.Error(disposables[i].GetType().Name, exception);
            }
        }
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
