/*
 * Keeps one row for each length from 1 to 7 and shows the one that fits the sequence. The field
 * shown remembers the last row used, so that only this one needs hiding.
 */
using static SnorbleDance.DanceProgressControl;

namespace SnorbleDance;

/// <summary>Shows the sequence to be entered, in the row of its length.</summary>
public sealed class DownProgress : Widget
{
    const int LongestSequence = 7;

    readonly ArrowCombination[] _arrowcombination =
        [.. Enumerable.Range(1, LongestSequence).Select(length => new ArrowCombination(length))];

    ArrowCombination? shown;

    public DownProgress() : base("Sequence") => Add(_arrowcombination);

    public void SetCurrentArrowCombination(IReadOnlyList<ArrowOrientation> sequence)
    {
        if (sequence.Count == 0)
            return;

        // Has to happen before shown is replaced, or the old row would stay on screen.
        SetAllArrowCombinationHide();
        // Three arrows use index 2, the row built for length 3.
        shown = _arrowcombination[sequence.Count - 1];
        shown.IsActive = true;
        shown.SetArrowSprite(sequence);
    }

    /// <summary>Marks an arrow as entered.</summary>
    public void SetCurrentArrow(int index) => shown?.SetArrowhideSprite(index);

    public void SetAllArrowCombinationHide() => shown?.IsActive = false;
}
