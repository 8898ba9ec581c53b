namespace Prindle.Walk;

/// <summary>The coins for a job that is done.</summary>
static class Wages
{
    const float ConfettiSize = 2.2f;

    public static void Pay(int coins, Vector3 where)
    {
        PlayerPrefsKey.AddGameCoins(coins);
        SpawnManager.Instance?.ShowReward(Terms.Get("Walk.Great"), Terms.Get("Walk.Wages", ("COINS", coins)), coins);
        Effects.Confetti.PlayAt(where + Vector3.UnitY, ConfettiSize);
    }
}
