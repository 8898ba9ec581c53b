using Prindle.App;
using Prindle.Services;

namespace Prindle.Harness;

/// <summary>The circumstances in which a <see cref="Player"/> starts the game.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock, which stands still until it is moved. The default is no feast day.</summary>
    public DateTime Now { get; init; } = new(2026, 5, 12, 10, 0, 0);

    /// <summary>The player's own interface language as a code; English unless said.</summary>
    public string LanguageCode { get; init; } = "en";

    /// <summary>The ads that the stand-in networks have in stock; none unless said.</summary>
    public AdKinds Ads { get; init; }

    /// <summary>Switches the maker's own ads on with no server, which leaves the default and the cached ones.</summary>
    public bool CrossPromotion { get; init; }

    /// <summary>A cross-promotion server, which switches those ads on. The player starts and stops it.</summary>
    public AdServer? AdServer { get; init; }

    /// <summary>A chat server; without one the pet gets no answers. The player starts and stops it.</summary>
    public ChatServer? ChatServer { get; init; }

    /// <summary>Runs once, before the first step of the first start: the place to write a saved game.</summary>
    public Action? Saved { get; init; }

    /// <summary>Runs before the first step of every start: the place to provide devices and servers.</summary>
    public Action? AtStart { get; init; }

    /// <summary>Scenes to add to the game's own, or to use in place of those with the same names.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>Whoever draws or measures the run; without one it is headless.</summary>
    public IOnlooker? Onlooker { get; init; }
}
