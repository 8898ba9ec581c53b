namespace Prindle.MiniGames.SnakeGame;

/// <summary>The snake's saved scores and its draws.</summary>
public static class Util
{
    const string LastScoreKey = "_LASTSCORE";

    static readonly BestScore Best = new("_BESTSCORE");

    public static int GetLastScore() => Math.Max(0, Settings.GetInt(LastScoreKey));

    public static int GetBestScore() => Best.Value;

    /// <summary>Saves the points of a finished run, also as the best if they beat it.</summary>
    public static void SetLastScore(int score)
    {
        Settings.SetInt(LastScoreKey, score);
        SetBestScore(score);
    }

    public static void SetBestScore(int score) => Best.Offer(score);

    /// <summary>A number from one range or the other, with even chances.</summary>
    public static float GetRandomNumber(float min1, float min2, float max1, float max2) =>
        Chance.Of(0.5f) ? Chance.Between(min1, min2) : Chance.Between(max1, max2);
}
