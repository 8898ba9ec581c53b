using static SnorbleDance.TopProgress;

namespace SnorbleDance;

/// <summary>Makes the sequences of arrows, follows the player through each, and grades the beat that ends it.</summary>
public sealed class DanceProgressControl(DanceControl dance, DownProgress arrowRows, DanceHowToPlay tutorial)
    : Component
{
    const float FirstArrowSeconds = 2, SecondsAfterBadBeat = 1, SecondsAfterTimeOut = 2, QuietLastSeconds = 15;
    const int CycleSteps = 15, FewestLongArrows = 4, MostEasyArrows = 5, Orientations = 4;

    /// <summary>Each cycle opens with these lengths; the rest of it is long, by chance and difficulty.</summary>
    static readonly int[] OpeningLengths = [1, 2, 2, 3, 3, 4];

    readonly List<ArrowOrientation> sequence = [];
    int entered, cycleStep;

    public enum ArrowOrientation
    {
        UP,
        Down,
        Left,
        Right,
    }

    public TopProgress Bar { get; set; } = null!;

    /// <summary>The sequence that is showing; empty between two.</summary>
    public IReadOnlyList<ArrowOrientation> Sequence => sequence;

    public static ArrowOrientation getArrowOrientation(int number) =>
        number is > 0 and < Orientations ? (ArrowOrientation)number : ArrowOrientation.UP;

    public bool GetArrowIsShow() => sequence.Count > 0;

    public void BeginToDance() => WaitGameToShowArrow(FirstArrowSeconds);

    public void WaitGameToShowArrow(float seconds) => Start(ShowArrowAfter(seconds));

    public void ProgressArrowShow()
    {
        ClearSequence();
        ProduceArrow();
        arrowRows.SetCurrentArrowCombination(sequence);
    }

    public void ProduceArrow()
    {
        int length = cycleStep < OpeningLengths.Length
            ? OpeningLengths[cycleStep]
            : Chance.Between(FewestLongArrows, MostEasyArrows + (int)dance.GetCurrentDifficulty() + 1);
        for (int i = 0; i < length; i++)
            sequence.Add(getArrowOrientation(tutorial.GetIsShowHowToPlay() ? 0 : Chance.Between(0, Orientations)));
        dance.SetCurrentAllProduct(1);
        cycleStep = (cycleStep + 1) % CycleSteps;
    }

    /// <summary>Enters an arrow. A wrong one costs nothing.</summary>
    public void SetCurrentArrow(ArrowOrientation orientation)
    {
        if (entered < sequence.Count && sequence[entered] == orientation)
            arrowRows.SetCurrentArrow(entered++);
    }

    public void Beat()
    {
        if (!GetArrowIsShow())
            return;

        Bar.SetProgressIsEffective(false);
        Analyzingmatch();
    }

    public void Analyzingmatch()
    {
        Action? record = entered < sequence.Count ? null : Bar.GetCurrentProgressState() switch
        {
            TopProgressState.Perfect => dance.SetPerfect,
            TopProgressState.Great => dance.SetGreate,
            TopProgressState.Good => dance.SetGood,
            _ => null,
        };
        if (record is null)
        {
            AnalyzingError(SecondsAfterBadBeat);
            return;
        }

        record();
        AnalyzingGood(seconds: 0);
    }

    public void AnalyzingGood(float seconds) => ResetProgressData(seconds);

    public void AnalyzingError(float seconds)
    {
        dance.SetMiss();
        dance.SetCurrentAllMiss(1);
        ResetProgressData(seconds);
    }

    public void ProgressTimeFlies() => AnalyzingError(SecondsAfterTimeOut);

    /// <summary>Takes the sequence away, and brings the next after a wait unless the song is nearly over.</summary>
    public void ResetProgressData(float seconds)
    {
        ClearSequence();
        if (dance.GetMusicTimeLeft() >= QuietLastSeconds)
            WaitGameToShowArrow(seconds);
    }

    public void ClearAllData()
    {
        cycleStep = 0;
        ClearSequence();
    }

    void ClearSequence()
    {
        entered = 0;
        sequence.Clear();
        arrowRows.SetAllArrowCombinationHide();
    }

    IEnumerable<Wait> ShowArrowAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ProgressArrowShow();
    }
}
