namespace Prindle.Dev;

/// <summary>
/// A visit to one place of the game, played with pointer and keys, with a <see cref="Player.Look"/> at everything
/// worth a picture. Every class derived from it joins <c>./dev tour</c> and <c>./dev bench game</c>.
/// </summary>
public abstract class Tour
{
    public abstract string Name { get; }

    /// <summary>The saved game, ads and devices that it needs.</summary>
    public virtual Setup Setup => new();

    /// <summary>The tours whose names begin with one of these, or all of them if none is given.</summary>
    public static IReadOnlyList<Tour> Named(IReadOnlyCollection<string> names) =>
    [
        .. typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .Select(type => (Tour)Activator.CreateInstance(type)!)
            .Where(tour => names.Count == 0 || names.Any(name => tour.Name.StartsWith(name, StringComparison.Ordinal)))
            .OrderBy(tour => tour.Name, StringComparer.Ordinal),
    ];

    /// <summary>Plays it through before an onlooker, and returns what went wrong, if anything did.</summary>
    public string? PlayBefore(IOnlooker onlooker)
    {
        try
        {
            using var player = Begin(Setup with { Onlooker = onlooker });
            try
            {
                Play(player);
                return null;
            }
            catch
            {
                onlooker.Look("broke here");
                throw;
            }
        }
        catch (Exception exception)
        {
            return exception.ToString();
        }
    }

    protected abstract Player Begin(Setup setup);

    protected abstract void Play(Player player);
}
