namespace Prindle.MiniGames;

/// <summary>A game's best score, saved under its own key. No game scores below 0, so a best never reads so.</summary>
public sealed class BestScore(string key)
{
    public int Value => Math.Max(0, Settings.GetInt(key));

    /// <summary>Saves a score if it beats the best, and says whether it did.</summary>
    public bool Offer(int score)
    {
        if (score <= Value)
            return false;

        Settings.SetInt(key, score);
        return true;
    }
}
