namespace Prindle.Bubbles;

/// <summary>Why bubbles leave a board. Unlinked ones fall; all others pop.</summary>
public enum RemoveType
{
    ChainRemoval,
    UnlinkRemoval,

    /// <summary>Pops after a pause, in a quicker run.</summary>
    lightning,

    /// <summary>Taken by a bomb, a booster or another special.</summary>
    OtherRemoval,
}
