namespace Prindle.MiniGames.WhackMole;

/// <summary>What the hits of one game are worth.</summary>
public sealed class ScoreManager(RunCoins coins)
{
    public const int PointsPerHit = 10;

    public int score { get; private set; }

    public int coin => coins.Earned;

    public void CountHit()
    {
        score += PointsPerHit;
        coins.Add(1);
    }
}
