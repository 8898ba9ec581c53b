namespace Prindle.MiniGames;

/// <summary>What the mini-games remember from scene to scene, until the game is closed.</summary>
public sealed class LittleGameData
{
    public static LittleGameData Current => Game.Service<LittleGameData>();

    /// <summary>The game time at which the player last left one of the games that note it.</summary>
    public float Game_Start_Time { get; private set; }

    /// <summary>The zigzag game's game-overs so far; it stops counting at 2.</summary>
    public int Game_Car_Ads_Num { get; set; }

    public static void AddHappyValue() => Current.Game_Start_Time = Time.Now;
}
