/*
 * Checks that a game played without a window matches one played in it. Begin plays the unseen game
 * to its end and keeps a description of its world; Play repeats the same input in the window and
 * compares the two line by line.
 */
using Prindle.App;

namespace Prindle.Dev;

/// <summary>Plays the same random input without a window and then in it. Both must end in the same world.</summary>
sealed class ReplayTour : Tour
{
    const int Seed = 12;
    const double Minutes = 1;

    List<string> headless = [];

    public override string Name => "replay";

    public override Setup Setup => new() { Seed = Seed, Ads = AdKinds.All };

    protected override Player Begin(Setup setup)
    {
        // The unseen player is disposed before the second begins, so the two games never run at
        // once. Both get the same setup, seed included.
        using (var unseen = Player.In(SceneNames.Home, setup with { Onlooker = null }))
            headless = PlayAtRandom(unseen);
        return Player.In(SceneNames.Home, setup);
    }

    protected override void Play(Player player)
    {
        var drawn = PlayAtRandom(player);
        player.Look("where it ended");
        if (!drawn.SequenceEqual(headless))
        {
            var (expected, actual) = headless.Zip(drawn).FirstOrDefault(pair => pair.First != pair.Second);
            throw new PlayException($"Without a window: {expected}. In the window: {actual}.");
        }
    }

    /// <summary>
    /// The first line also draws the next random number, which betrays a run that used chance
    /// differently even if all objects ended in the same places.
    /// </summary>
    static List<string> PlayAtRandom(Player player)
    {
        new Monkey(player, Seed).Play(Minutes);
        return
        [
            $"frame {Time.Frame}, {PlayerPrefsKey.GetGameCoins()} coins, next chance {Chance.Fraction()}",
            .. Scene.Objects().Select(each => $"{each.Path} at {each.Transform.Position}"),
        ];
    }
}
