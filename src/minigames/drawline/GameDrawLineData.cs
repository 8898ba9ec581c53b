namespace Prindle.MiniGames.DrawLine;

/// <summary>How far the player has come since the game was started. It outlives the scene but is not saved.</summary>
public sealed class GameDrawLineData
{
    public static GameDrawLineData Current => Game.Service<GameDrawLineData>();

    public static BestScore BestCups { get; } = new("GameDrawLineCup");

    /// <summary>The mission, from 0.</summary>
    public int Current_Big_Level { get; private set; }

    /// <summary>The level within the mission, from 1.</summary>
    public int Wantlevel_id { get; private set; } = 1;

    public int Current_Cup { get; private set; }

    public RunCoins Current_Coin { get; } = new();

    public Mission wantedMission => Mission.All[Current_Big_Level];

    public int Current_Big_Level_Count => wantedMission.levelsManagerComponent.levels.Count;

    public Level currentLevel => wantedMission.levelsManagerComponent.levels[Wantlevel_id - 1];

    /// <summary>Counts a level as won and returns its coins. The last mission repeats for ever.</summary>
    public int CompleteLevel()
    {
        int coins = Current_Big_Level + 1;
        Current_Coin.Add(coins);
        BestCups.Offer(++Current_Cup);
        if (++Wantlevel_id > Current_Big_Level_Count)
            (Wantlevel_id, Current_Big_Level) = (1, Math.Min(Current_Big_Level + 1, Mission.All.Count - 1));
        return coins;
    }
}
