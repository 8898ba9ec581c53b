namespace Prindle.Bubbles;

/// <summary>The wheels or the hanging box of a level, as its main board sees them.</summary>
public interface IMovingBoards
{
    /// <summary>The boards that a shot can touch now, in the order in which they are tried.</summary>
    IReadOnlyList<Board> InReach { get; }

    /// <summary>The row of the main board down to which they reach, so that the board slides to show them.</summary>
    int Depth { get; }

    /// <summary>The colours of the one that hangs lowest, for new shots.</summary>
    IReadOnlyList<Bubble.Type> Colours { get; }

    /// <summary>Builds them at the main board's anchor cells, once that board has its bubbles and hinges.</summary>
    void Build(IReadOnlyList<Index> anchors);

    /// <summary>A hinge bubble is about to pop or fall from the main board.</summary>
    void OnHingeRemoved(Bubble hinge);

    /// <summary>Lets everything fall, at a win.</summary>
    void DropAll();
}
