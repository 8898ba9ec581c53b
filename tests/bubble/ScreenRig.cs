using static Prindle.Harness.BubblePlay;

namespace Prindle.Bubbles.Tests;

/// <summary>Plays a board of the test's own under the game's screen.</summary>
static class ScreenRig
{
    /// <summary>No shot pops anything on it.</summary>
    public const string Stones = "1 2 3 4 5 6 1 2 3 4 5 / 46 46 46 46 46 46 46 46 46 46";

    /// <summary>A level with no guide page.</summary>
    public const int Plain = 6;

    public static MainLayerManager Controls => Scene.Find<MainLayerManager>()!;

    public static int Coins
    {
        get => GameDataManager.getCoinCountNumber();
        set => GameDataManager.AddCoinNumber(value - Coins);
    }

    public static Player Play(
        BubbleGameType type = BubbleGameType.ClearTop,
        int shots = 20,
        int target = 6,
        string grid = Stones,
        int level = Plain,
        AdKinds ads = default)
    {
        var player = Player.In(SceneNames.Bubble, new Setup { Ads = ads });
        player.JumpToOwnLevel(level, grid, type, shots, target);
        player.WaitToShoot();
        return player;
    }

    extension(Player player)
    {
        public void WaitFor(string path, float within = 5) => player.WaitUntil(() => player.Sees(path), within, path);

        /// <summary>Taps a button that ends a pause, and waits for play to go on.</summary>
        public void Resume(string button)
        {
            player.Tap(button);
            player.WaitUntil(() => !Manager.State.game_is_pause, 0.4f, "play to go on");
        }
    }
}
