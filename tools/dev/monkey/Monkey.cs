using Prindle.App;

namespace Prindle.Dev;

/// <summary>Plays at random, as a very small child does. The same seed plays the same run.</summary>
sealed class Monkey(Player player, int seed)
{
    const int StuckAfterFrames = 120 * Time.FramesPerSecond, LongestAwayFrames = 5 * Time.FramesPerSecond;

    static readonly Key[] Keys =
    [
        Key.Escape, Key.Enter, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down,
        Key.A, Key.S, Key.D, Key.F, Key.G, Key.H, Key.E, Key.W,
    ];

    // Its own dice, so that what it does leaves the game's randomness alone.
    readonly Random dice = new(seed);
    string lastSight = "";
    int framesWithoutChange;

    public SortedSet<string> ScenesVisited { get; } = [];

    /// <param name="minutes">Of game time.</param>
    /// <param name="within">
    /// The scene that the game starts in, if only the time spent there counts. Soon after the monkey has wandered
    /// out of it, the game is started again.
    /// </param>
    public void Play(double minutes, string? within = null)
    {
        int framesAway = 0;
        for (double framesLeft = minutes * 60 * Time.FramesPerSecond; framesLeft > 0;)
        {
            int before = Time.Frame;
            Act();
            player.Step(dice.Next(1, 12));
            int frames = Time.Frame - before;
            framesAway = within is null || Scene.Name == within ? 0 : framesAway + frames;
            framesLeft -= framesAway == 0 ? frames : 0;
            player.Clock.Now += TimeSpan.FromSeconds(frames * Time.RealDelta);
            CheckForChange(frames);
            if (PlayerPrefsKey.GetGameCoins() < 0)
                throw new PlayException($"The purse holds {PlayerPrefsKey.GetGameCoins()} coins in {Scene.Name}.");

            if (Game.Current.WantsToQuit || framesAway > LongestAwayFrames)
            {
                player.Restart(after: TimeSpan.FromMinutes(dice.Next(600)));
                framesAway = 0;
            }
        }
    }

    void Act()
    {
        switch (dice.Next(100))
        {
            case < 35 when Ui.Pressables() is { Count: > 0 } pressables:
                player.Tap(pressables[dice.Next(pressables.Count)].Centre);
                break;
            case < 60:
                player.Tap(Anywhere());
                break;
            case < 80:
                player.Drag(Anywhere(), Anywhere(), seconds: dice.NextSingle());
                break;
            case < 96:
                player.Hold(Keys[dice.Next(Keys.Length)], seconds: 0.05f + dice.NextSingle() * 0.6f);
                break;
            case < 98:
                player.Type("Zoë 1+");
                break;
            default:
                StandInAds.Current.InStock = SomeAds() | SomeAds();
                StandInAds.Current.FailingToShow = SomeAds() & SomeAds();
                break;
        }
    }

    /// <summary>A state cannot be left if the scene and its buttons outlast minutes of prodding.</summary>
    void CheckForChange(int frames)
    {
        ScenesVisited.Add(Scene.Name);
        string sight = $"{Scene.Name}: {string.Join(", ", Ui.Pressables().Select(each => each.Widget.Name))}";
        framesWithoutChange = sight == lastSight ? framesWithoutChange + frames : 0;
        lastSight = sight;
        if (framesWithoutChange > StuckAfterFrames)
            throw new PlayException($"Stuck in {sight}");
    }

    Vector2 Anywhere() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    AdKinds SomeAds() => (AdKinds)dice.Next((int)AdKinds.All + 1);
}
