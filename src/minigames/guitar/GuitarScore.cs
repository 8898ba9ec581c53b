/*
 * Keeps the score, streak, multiplier and coins of a run. Hit, Hold and Miss change them as things
 * happen, and UpdateMultiplier then turns the streak into the multiplier for what comes next: a
 * streak of 10 still gives 1, 11 gives 2, and 91 or more gives 10.
 */
namespace Prindle.MiniGames.Guitar;

/// <summary>The figures of one run through a song.</summary>
public sealed class GuitarScore
{
    const int PointsANote = 10, PointsASecondHeld = 10, StreakALevel = 10, HighestMultiplier = 10, FirstPaidHit = 5;

    public float Score { get; private set; }

    public int Multiplier { get; private set; } = 1;

    public int Streak { get; private set; }

    public int MaxStreak { get; private set; }

    public int NumNotesHit { get; private set; }

    public int NumNotesMissed { get; private set; }

    public RunCoins Coins { get; } = new();

    public void Hit()
    {
        Score += Multiplier * PointsANote;
        MaxStreak = Math.Max(MaxStreak, ++Streak);
        // Counts the whole run's hits, so a miss does not put off the coins again.
        if (++NumNotesHit >= FirstPaidHit)
            Coins.Add(1);
    }

    public void Hold(float seconds) => Score += Multiplier * PointsASecondHeld * seconds;

    public void Miss() => (Multiplier, Streak, NumNotesMissed) = (1, 0, NumNotesMissed + 1);

    /// <summary>Called after a frame's hits, which all score alike.</summary>
    public void UpdateMultiplier() =>
        Multiplier = Math.Clamp((Streak + StreakALevel - 1) / StreakALevel, 1, HighestMultiplier);
}
