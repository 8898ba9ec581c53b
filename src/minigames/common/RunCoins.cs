namespace Prindle.MiniGames;

/// <summary>The coins earned in one run. However often the run is paid, each coin reaches the purse once.</summary>
public sealed class RunCoins
{
    int paid;

    /// <summary>All that the run has earned, paid or not: the number that the player sees.</summary>
    public int Earned { get; private set; }

    public void Add(int coins) => Earned += coins;

    public void Pay()
    {
        int owed = Earned - paid;
        paid = Earned;
        if (owed > 0)
            PlayerPrefsKey.AddGameCoins(owed);
    }

    /// <summary>Begins a new run. What the old one was not paid for is lost.</summary>
    public void Reset() => Earned = paid = 0;
}
