namespace Prindle.Engine;

/// <summary>A costly value that is made once: by whoever first needs it, or ahead of need in the background.</summary>
sealed class Deferred<T>(Func<T> make)
{
    readonly Lazy<T> lazy = new(make);
    int begun;

    /// <summary>The value, waited for if need be.</summary>
    public T Value => lazy.Value;

    /// <summary>Says whether the value is there, and sets about making it if not.</summary>
    public bool Prepare()
    {
        if (!lazy.IsValueCreated && Interlocked.Exchange(ref begun, 1) == 0)
            _ = Task.Run(() => lazy.Value);
        return lazy.IsValueCreated;
    }
}
