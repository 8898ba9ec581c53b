namespace Prindle.MiniGames.Rocket;

/// <summary>The states of a flight.</summary>
public static class RunStates
{
    public const string Waiting = "WAITING", Playing = "PLAYING", AdsShow = "ADS_SHOW";
    public const string GameOver = "GAME_OVER_KILL", Winning = "WINNING";
}

/// <summary>What moves a flight from one state to the next.</summary>
public static class RunTriggers
{
    public const string Tap = "TAP", Collision = "COLLISION", NoGas = "NO_GAS";
    public const string Continue = "CONTINUE", NoAds = "NO_ADS", Win = "WIN";

    /// <summary>The rocket has come back down to the meadow and stayed there.</summary>
    public const string Landed = "LANDED";
}
