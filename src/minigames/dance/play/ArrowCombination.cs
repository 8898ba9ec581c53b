/*
 * Makes its arrows once and reuses them for each sequence of its length. The row starts inactive,
 * and DownProgress decides when it shows.
 */
using static SnorbleDance.DanceProgressControl;

namespace SnorbleDance;

/// <summary>The row that shows sequences of one length.</summary>
public sealed class ArrowCombination : Row
{
    readonly Arrow[] _arrowcombination;

    public ArrowCombination(int length) : base($"Arrows{length}", gap: 3)
    {
        _arrowcombination = [.. Enumerable.Range(0, length).Select(_ => new Arrow())];
        (Sprite, Tint, Padding, IsActive) = (Faces.Capsule, DanceArt.Shade, new Insets(9, 7), false);
        this.With(_arrowcombination).With(new PopIn());
    }

    public void SetArrowSprite(IReadOnlyList<ArrowOrientation> sequence)
    {
        // The row's own length drives the loop, so a shorter sequence would throw.
        for (int i = 0; i < _arrowcombination.Length; i++)
            _arrowcombination[i].SetArrowSprite(sequence[i]);
    }

    public void SetArrowhideSprite(int index) => _arrowcombination[index].SetArrowHideSprite();
}
