namespace Prindle.Bubbles;

/// <summary>A peg between the pots. Bubbles only ring it and bounce on.</summary>
sealed class TrigerPen(Level level, int score) : Catcher(level, score)
{
    protected override void Catch(Bubble bubble) => Ring();
}
