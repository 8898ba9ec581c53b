using static SnorbleDance.DanceProgressControl;

namespace SnorbleDance;

/// <summary>The row that shows sequences of one length.</summary>
public sealed class ArrowCombination : Row
{
    readonly Arrow[] arrows;

    public ArrowCombination(int length) : base($"Arrows{length}", gap: 3)
    {
        arrows = [.. Enumerable.Range(0, length).Select(_ => new Arrow())];
        (Sprite, Tint, Padding, IsActive) = (Faces.Capsule, DanceArt.Shade, new Insets(9, 7), false);
        this.With(arrows).With(new PopIn());
    }

    public void SetArrowSprite(IReadOnlyList<ArrowOrientation> sequence)
    {
        for (int i = 0; i < arrows.Length; i++)
            arrows[i].SetArrowSprite(sequence[i]);
    }

    public void SetArrowhideSprite(int index) => arrows[index].SetArrowHideSprite();
}
