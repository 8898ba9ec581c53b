namespace Prindle.MiniGames.Guitar;

/// <summary>One note of a chart.</summary>
/// <param name="Time">The beat of the song at which it sounds.</param>
/// <param name="StringIndex">From 0 on the left to 4.</param>
/// <param name="Length">The beats that it is held for; 0 for a short note.</param>
public readonly record struct Note(float Time, int StringIndex, float Length)
{
    public bool IsLong => Length > 0;
}
