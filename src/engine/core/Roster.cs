namespace Prindle.Engine;

/// <summary>
/// The things of one kind that are at work now, in the order they joined. A component joins when enabled and leaves
/// when disabled. A walk allocates nothing, and passes over whoever joins or leaves while it is under way.
/// </summary>
public sealed class Roster<T> where T : class
{
    readonly List<T?> members = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    int walkers;

    /// <summary>This run's shared roster of <typeparamref name="T"/>.</summary>
    public static Roster<T> Current => Game.Service<Roster<T>>();

    public int Count => places.Count;

    public void Add(T member)
    {
        CloseGaps();
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out int place))
            members[place] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Enumerator(this);
    }

    void CloseGaps()
    {
        if (walkers > 0 || members.Count <= places.Count * 2)
            return;

        members.RemoveAll(static member => member is null);
        for (int place = 0; place < members.Count; place++)
            places[members[place]!] = place;
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        readonly int end = roster.members.Count;
        int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.members[next++] is not { } member)
                    continue;

                Current = member;
                return true;
            }

            return false;
        }

        public readonly void Dispose() => roster.walkers--;
    }
}
