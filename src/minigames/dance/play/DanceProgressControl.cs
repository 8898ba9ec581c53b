/*
 * Runs the loop of a dance: a wait, a new sequence, the player's arrows, then a grade that clears
 * the sequence and starts the next wait. A grade comes from Beat, or from ProgressTimeFlies when
 * TopProgress ends a sweep without one. An empty _listarrow means that nothing is showing, and
 * _current_arrow_tag is the index of the next arrow to enter. ClearSequence resets both together
 * with the row on screen.
 */
using static SnorbleDance.TopProgress;

namespace SnorbleDance;

/// <summary>Makes the sequences of arrows, follows the player through each, and grades the beat that ends it.</summary>
public sealed class DanceProgressControl(
    DanceControl _dancecontrol, DownProgress _downprogress, DanceHowToPlay _dancehowtoplay) : Component
{
    const float FirstArrowSeconds = 2, SecondsAfterBadBeat = 1, SecondsAfterTimeOut = 2, QuietLastSeconds = 15;
    const int CycleSteps = 15, FewestLongArrows = 4, MostEasyArrows = 5, Orientations = 4;

    /// <summary>Each cycle opens with these lengths; the rest of it is long, by chance and difficulty.</summary>
    static readonly int[] OpeningLengths = [1, 2, 2, 3, 3, 4];

    readonly List<ArrowOrientation> _listarrow = [];
    int _current_arrow_tag, _current_product_arrow;

    public enum ArrowOrientation
    {
        UP,
        Down,
        Left,
        Right,
    }

    /// <summary>
    /// Set after construction, because TopProgress takes this object in its own constructor. It
    /// must be there before the first graded beat.
    /// </summary>
    public TopProgress _topprogress { get; set; } = null!;

    /// <summary>The sequence that is showing; empty between two.</summary>
    public IReadOnlyList<ArrowOrientation> Sequence => _listarrow;

    /// <summary>
    /// Also true for an empty list, as 0 == 0, so Beat checks GetArrowIsShow before it grades.
    /// </summary>
    bool _allArrowMatch => _current_arrow_tag == _listarrow.Count;

    /// <summary>
    /// Zero and anything outside 1 to 3 become UP: 2 gives Left, 7 gives UP.
    /// </summary>
    public static ArrowOrientation getArrowOrientation(int number) =>
        number is > 0 and < Orientations ? (ArrowOrientation)number : ArrowOrientation.UP;

    public bool GetArrowIsShow() => _listarrow.Count > 0;

    public void BeginToDance() => WaitGameToShowArrow(FirstArrowSeconds);

    public void WaitGameToShowArrow(float seconds) => Start(ShowArrowAfter(seconds));

    public void ProgressArrowShow()
    {
        // ProduceArrow appends to the list, so the old arrows have to go first.
        ClearSequence();
        ProduceArrow();
        _downprogress.SetCurrentArrowCombination(_listarrow);
    }

    public void ProduceArrow()
    {
        // Steps 0 to 5 of a cycle use the fixed lengths, and steps 6 to 14 draw one whose upper
        // bound grows with the difficulty. DownProgress has rows only up to seven arrows, so a
        // longer sequence would throw there.
        int length = _current_product_arrow < OpeningLengths.Length
            ? OpeningLengths[_current_product_arrow]
            : Chance.Between(FewestLongArrows, MostEasyArrows + (int)_dancecontrol.GetCurrentDifficulty() + 1);
        // During the lesson each arrow is UP, the only arrow button that works then.
        bool isLesson = _dancehowtoplay.GetIsShowHowToPlay();
        for (int i = 0; i < length; i++)
            _listarrow.Add(getArrowOrientation(isLesson ? 0 : Chance.Between(0, Orientations)));
        _dancecontrol.SetCurrentAllProduct(1);
        _current_product_arrow = (_current_product_arrow + 1) % CycleSteps;
    }

    /// <summary>Enters an arrow. A wrong one costs nothing.</summary>
    public void SetCurrentArrow(ArrowOrientation orientation)
    {
        // The match test comes first because the index is past the end once the sequence is
        // complete or empty. The row is given the index before it moves on.
        if (!_allArrowMatch && _listarrow[_current_arrow_tag] == orientation)
            _downprogress.SetCurrentArrow(_current_arrow_tag++);
    }

    public void Beat()
    {
        if (!GetArrowIsShow())
            return;

        // This sequence is graded now, so the end of the sweep must not count it as a miss again.
        _topprogress.SetProgressIsEffective(false);
        Analyzingmatch();
    }

    public void Analyzingmatch()
    {
        // Stays null, which means a miss, if an arrow is left to enter or the bar is outside the
        // zones. With all arrows entered, a beat at 0.82 is Great and one at 0.92 a miss.
        Action? record = !_allArrowMatch ? null : _topprogress.GetCurrentProgressState() switch
        {
            TopProgressState.Perfect => _dancecontrol.SetPerfect,
            TopProgressState.Great => _dancecontrol.SetGreate,
            TopProgressState.Good => _dancecontrol.SetGood,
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
        _dancecontrol.SetMiss();
        _dancecontrol.SetCurrentAllMiss(1);
        ResetProgressData(seconds);
    }

    public void ProgressTimeFlies() => AnalyzingError(SecondsAfterTimeOut);

    /// <summary>Takes the sequence away, and brings the next after a wait unless the song is nearly over.</summary>
    public void ResetProgressData(float seconds)
    {
        ClearSequence();
        // The time is tested before the wait, not after it: with 15.5 seconds left, one more
        // sequence still comes.
        if (_dancecontrol.GetMusicTimeLeft() >= QuietLastSeconds)
            WaitGameToShowArrow(seconds);
    }

    public void ClearAllData()
    {
        _current_product_arrow = 0;
        ClearSequence();
    }

    void ClearSequence()
    {
        _current_arrow_tag = 0;
        _listarrow.Clear();
        _downprogress.SetAllArrowCombinationHide();
    }

    IEnumerable<Wait> ShowArrowAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ProgressArrowShow();
    }
}
