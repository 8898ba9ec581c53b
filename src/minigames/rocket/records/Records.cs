namespace Prindle.MiniGames.Rocket;

/// <summary>A saved number. Its name and its field's are those of the saved XML.</summary>
public sealed class Score
{
    public float amount;
}

/// <summary>The records that outlast a flight. The block tower keeps its best under the same key.</summary>
public static class Records
{
    const string BestKey = "lastScore", AstronautsKey = "astronauts";

    public static float Best => Read(BestKey);

    public static float Astronauts => Read(AstronautsKey);

    /// <summary>Saves the better of a result and the best so far, and gives it back.</summary>
    public static float OfferBest(float result)
    {
        float best = Math.Max(Best, result);
        Write(BestKey, best);
        return best;
    }

    public static void AddAstronauts(int count) => Write(AstronautsKey, Astronauts + count);

    static float Read(string key) => GameSerializer.GetElement<Score>(key)?.amount ?? 0;

    static void Write(string key, float amount) => GameSerializer.SaveElement(new Score { amount = amount }, key);
}
