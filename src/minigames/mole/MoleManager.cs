namespace Prindle.MiniGames.WhackMole;

/// <summary>Raises the moles in waves, which grow as the game goes on.</summary>
public sealed class MoleManager : Component
{
    const float SecondsBetweenWaves = 1, SecondsBetweenMoles = 0.3f;

    bool generate;

    public required IReadOnlyList<MoleController> moles { get; init; }

    /// <summary>How many moles a wave calls, by the share of the game that has been played.</summary>
    public required Curve maxMoles { get; init; }

    public void StartGenerate(Func<float> sharePlayed) => Start(Waves(sharePlayed));

    /// <summary>The wave that is on its way is the last.</summary>
    public void StopGenerate() => generate = false;

    IEnumerable<Wait> Waves(Func<float> sharePlayed)
    {
        for (generate = true; generate;)
        {
            yield return Wait.Seconds(SecondsBetweenWaves);
            for (int left = (int)maxMoles.At(sharePlayed()); left > 0; left--)
            {
                Chance.Pick(moles).Up();
                yield return Wait.Seconds(SecondsBetweenMoles);
            }
        }
    }
}
