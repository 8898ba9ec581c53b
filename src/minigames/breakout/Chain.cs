namespace Prindle.MiniGames.Breakout;

/// <summary>The blocks hit since a ball last met the paddle. It outlives a game.</summary>
public sealed class Chain
{
    public static Chain Current => Game.Service<Chain>();

    public int touch_count { get; set; }

    public bool is_touched => touch_count > 0;
}
