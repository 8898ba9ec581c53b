namespace Prindle.MiniGames;

/// <summary>A game's best score, saved under its own key.</summary>
public sealed class BestScore(string key)
{
    public int Value => Settings.GetInt(key);

    /// <summary>Saves a score if it beats the best, and says whether it did.</summary>
    public bool Offer(int score)
    {
        if (score <= Value)
            return false;

        Settings.SetInt(key, score);
        return true;
    }
}
