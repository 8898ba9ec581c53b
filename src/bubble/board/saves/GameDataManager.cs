namespace Prindle.Bubbles;

/// <summary>
/// The bubble game's saved progress, boosters and tallies. Its coins are those of the pet's purse. Every value is
/// brought into its range as it is read, so a hand-edited save shows nothing impossible and pays what it should.
/// </summary>
public static class GameDataManager
{
    const int MostHearts = 5;

    /// <summary>What none, one, two and three stars are worth together.</summary>
    static ReadOnlySpan<int> StarCoins => [0, 20, 30, 50];

    public static int getLevelStar(int level) =>
        Math.Clamp(Settings.GetInt(BubbleSaveKeys.level_star(level)), 0, G.MostStars);

    public static void setLevelStar(int level, int stars) => Settings.SetInt(BubbleSaveKeys.level_star(level), stars);

    /// <summary>The highest level won.</summary>
    public static int getLevelNumber() => Math.Clamp(Settings.GetInt(BubbleSaveKeys.level_name), 0, G.GameMaxLevel);

    public static void setLevelNumber(int level)
    {
        if (level > getLevelNumber() && level <= G.GameMaxLevel)
            Settings.SetInt(BubbleSaveKeys.level_name, level);
    }

    /// <summary>The coins for the stars that a level did not have before.</summary>
    public static int getCanAddCoin(int stars, int savedStars) =>
        savedStars >= 0 && savedStars < stars && stars < StarCoins.Length
            ? StarCoins[stars] - StarCoins[savedStars]
            : 0;

    public static void AddCoinNumber(int coins) => PlayerPrefsKey.AddGameCoins(coins);

    public static int getCoinCountNumber() => PlayerPrefsKey.GetGameCoins();

    public static int getNumClourBull() => Count(BubbleSaveKeys.bull_clour_num);

    public static int getNumCleanBull() => Count(BubbleSaveKeys.bull_clean_num);

    public static void setNumClourBull(int change, int coins) => Trade(BubbleSaveKeys.bull_clour_num, change, coins);

    public static void setNumCleanBull(int change, int coins) => Trade(BubbleSaveKeys.bull_clean_num, change, coins);

    /// <summary>Always one: a child is never refused a game for lack of hearts.</summary>
    public static int getHeartNumber() => 1;

    public static void AddHeartNumber(int change)
    {
        if (getHeartNumber() + change is >= 0 and <= MostHearts and var hearts)
            Settings.SetInt(BubbleSaveKeys.count_heart_number, hearts);
    }

    public static void setRainbowNumber() => Tally(BubbleSaveKeys.taskRainbowNumber);

    public static void setCleanNumber() => Tally(BubbleSaveKeys.taskCleanNumber);

    public static void setExchangeNumber() => Tally(BubbleSaveKeys.taskExchangeNumber);

    public static void setShootNumber() => Tally(BubbleSaveKeys.taskShootNumber);

    public static void setBatterNumber() => Tally(BubbleSaveKeys.taskBatterNumber);

    public static int getRainbowNumber() => Count(BubbleSaveKeys.taskRainbowNumber);

    public static int getCleanNumber() => Count(BubbleSaveKeys.taskCleanNumber);

    public static int getExchangeNumber() => Count(BubbleSaveKeys.taskExchangeNumber);

    public static int getShootNumber() => Count(BubbleSaveKeys.taskShootNumber);

    public static int getBatterNumber() => Count(BubbleSaveKeys.taskBatterNumber);

    /// <summary>A stock or a tally: never below 0.</summary>
    static int Count(string key) => Math.Max(0, Settings.GetInt(key));

    /// <summary>A count moved by a change, held to what an int can save instead of wrapping round.</summary>
    static int Moved(int count, int change) => (int)Math.Clamp((long)count + change, 0, int.MaxValue);

    static void Trade(string key, int change, int coins)
    {
        AddCoinNumber(coins);
        Settings.SetInt(key, Moved(Count(key), change));
    }

    static void Tally(string key) => Settings.SetInt(key, Moved(Count(key), 1));
}
