namespace Prindle.MiniGames.Rocket;

/// <summary>A saved number. Its name and its field's are those of the saved XML.</summary>
public sealed class Score
{
    public float amount;
}

/// <summary>
/// The records that outlast a flight or a tower. Each game keeps its best under its own key: the rocket's best
/// height unlocks its parts, and a tower's points are no height.
/// </summary>
public static class Records
{
    const string BestKey = "lastScore", AstronautsKey = "astronauts", TowerBestKey = "blocktower_best";

    /// <summary>The rocket's best height, in metres.</summary>
    public static float Best => Read(BestKey);

    public static float Astronauts => Read(AstronautsKey);

    /// <summary>The block tower's best points.</summary>
    public static float TowerBest => Read(TowerBestKey);

    /// <summary>Saves the better of a flight's height and the best so far, and gives it back.</summary>
    public static float OfferBest(float result) => OfferBest(BestKey, result);

    /// <summary>Saves the better of a tower's points and the best so far, and gives it back.</summary>
    public static float OfferTowerBest(float points) => OfferBest(TowerBestKey, points);

    public static void AddAstronauts(int count) => Write(AstronautsKey, Astronauts + count);

    static float OfferBest(string key, float result)
    {
        float best = Math.Max(Read(key), result);
        Write(key, best);
        return best;
    }

    static float Read(string key) => SavedAmount.Of(GameSerializer.GetElement<Score>(key)?.amount ?? 0);

    static void Write(string key, float amount) => GameSerializer.SaveElement(new Score { amount = amount }, key);
}
