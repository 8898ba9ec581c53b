/*
 * Clears the other pieces of an obstacle when one piece leaves the board. Removal calls Dismantle
 * while the piece is still in its cell, and the piece's type picks the routine. Partners are found
 * by fixed offsets from that cell, or round a body for the larger clusters. Take claims a partner
 * and Vanish discards it directly, without going through Removal, so one piece's end does not set
 * off another round of dismantling.
 */
using static Prindle.Bubbles.Bubble.Type;

namespace Prindle.Bubbles;

/// <summary>Things that fill several cells: when one piece pops, the pieces that belong to it go too.</summary>
public sealed class LinkedObstacles(Board board)
{
    /// <summary>Takes off what belongs to a bubble that is leaving; often the bubble itself goes with it.</summary>
    public void Dismantle(Bubble piece, bool falls)
    {
        // Lasers come before the test for falling because their beam must go either way. Pieces of
        // other obstacles that fall are left to drop one by one.
        var type = piece.type;
        if (type.IsLaser)
            RemoveLaser(piece, falls);
        else if (falls)
            return;
        else if (type.IsBouncerPiece)
            RemoveBounce(piece);
        else if (type.IsTrackPiece || type.IsCreatorPiece)
            RemoveWithPartners(piece);
        else if (type.IsWindmill || type == WindmillHub)
            RemoveWindMill(piece);
        else if (type is BigFriend or BigFriendPart)
            RemoveBigFriend(piece);
        else if (type is MiddleFriend or MiddleFriendPart)
            RemoveMiddleFriend(piece);
    }

    /// <summary>Either end of a laser takes the beam, which belongs to the receiver, with it.</summary>
    public void RemoveLaser(Bubble end, bool falls)
    {
        var (row, col) = end.Cell;
        // Finds the receiver from the emitter's cell: straight along the row for a level beam, or
        // down the full length and half as many columns across for a slanting one. A receiver is
        // its own answer. The result is null if the expected cell holds something else, and then
        // no beam is retired.
        var receiver = end.type switch
        {
            LevelEmitter => At(new Index(row, col - LaserBeam.Cells), LevelReceiver),
            RisingEmitter => At(new Index(row + LaserBeam.Cells, col - LaserBeam.Cells / 2), RisingReceiver),
            LeaningEmitter => At(new Index(row + LaserBeam.Cells, col + LaserBeam.Cells / 2), LeaningReceiver),
            _ => end,
        };
        receiver?.Owner.FindBelow<LaserBeam>()?.Retire();
        // A falling end stays alive here, so that Removal can drop it.
        if (!falls)
            Vanish(end);
    }

    /// <summary>
    /// Gives the partners' cells as seen from each piece, so every layout appears once per piece
    /// and a change to one entry needs the matching change in the others. From LeftTrackTop, for
    /// example, the source is down-left and the foot is down-right of that source. The last case
    /// serves MiddleFriendPart, which may be the left or the right part, so both sides are listed
    /// and Take passes over the one that does not match.
    /// </summary>
    static (Index Cell, Bubble.Type Type)[] PartnersOf(Index cell, Bubble.Type type) => type switch
    {
        LeftBouncer => [(cell.UpLeft, LeftBouncerEnd)],
        LeftBouncerEnd => [(cell.DownRight, LeftBouncer)],
        RightBouncer => [(cell.UpRight, RightBouncerEnd)],
        RightBouncerEnd => [(cell.DownLeft, RightBouncer)],
        LeftTrackTop => [(cell.DownLeft, LeftTrackSource), (cell.DownLeft.DownRight, LeftTrackFoot)],
        LeftTrackSource => [(cell.UpRight, LeftTrackTop), (cell.DownRight, LeftTrackFoot)],
        LeftTrackFoot => [(cell.UpLeft, LeftTrackSource), (cell.UpLeft.UpRight, LeftTrackTop)],
        RightTrackTop => [(cell.DownRight, RightTrackSource), (cell.DownRight.DownLeft, RightTrackFoot)],
        RightTrackSource => [(cell.UpLeft, RightTrackTop), (cell.DownLeft, RightTrackFoot)],
        RightTrackFoot => [(cell.UpRight.UpLeft, RightTrackTop), (cell.UpRight, RightTrackSource)],
        CreatorLeft => [(cell.Right, CreatorRight), (cell.UpRight, Creator)],
        CreatorRight => [(cell.Left, CreatorLeft), (cell.UpLeft, Creator)],
        Creator => [(cell.DownLeft, CreatorLeft), (cell.DownRight, CreatorRight)],
        MiddleFriend => [(cell.UpLeft, MiddleFriendPart), (cell.UpRight, MiddleFriendPart)],
        _ => [(cell.Left, MiddleFriendPart), (cell.Right, MiddleFriendPart)],
    };

    /// <summary>Takes the other half of a cushion; the half that was hit pops like any bubble.</summary>
    void RemoveBounce(Bubble piece) => TakePartners(piece);

    /// <summary>
    /// The pieces of type WindmillHub lie round the body here, and the body is the piece that
    /// passes IsWindmill.
    /// </summary>
    void RemoveWindMill(Bubble piece) => RemoveCluster(piece, WindmillHub, other => other.IsWindmill);

    void RemoveBigFriend(Bubble piece) => RemoveCluster(piece, BigFriendPart, other => other == BigFriend);

    void RemoveWithPartners(Bubble piece)
    {
        TakePartners(piece);
        Vanish(piece);
    }

    /// <summary>A body with parts all round it.</summary>
    void RemoveCluster(Bubble piece, Bubble.Type partType, Func<Bubble.Type, bool> isBody)
    {
        // A piece that has been claimed already is being dealt with elsewhere, so the work is not
        // done twice.
        if (!piece.Claim())
            return;

        // A part looks for a body beside it and must claim it too. If there is none, the search
        // for parts centres on the piece itself.
        var body = isBody(piece.type)
            ? piece
            : board.Touching(piece.Cell).FirstOrDefault(other => isBody(other.type) && other.Claim());
        foreach (var cell in board.GetRange((body ?? piece).Cell))
            Take(cell, partType);
        if (body is not null)
            Vanish(body);
        // Does nothing if the piece was the body, which is no longer alive by now. A part that
        // started this was passed over by Take, because it was already claimed, and goes here.
        Vanish(piece);
    }

    void RemoveMiddleFriend(Bubble piece)
    {
        if (!piece.Claim())
            return;

        // A body in the lowest row is left to fall free, which rescues it as well.
        bool reachesBody = piece.type == MiddleFriendPart && piece.Cell.row + 1 < board.Grid.MaxRow;
        TakePartners(piece);
        // With a lowest row of 9, a part in row 7 takes the body in row 8, but a part in row 8
        // leaves the body in row 9. The body is down-right of a left part and down-left of a right
        // part, so both cells are tried.
        if (reachesBody)
        {
            Take(piece.Cell.DownLeft, MiddleFriend);
            Take(piece.Cell.DownRight, MiddleFriend);
        }

        Vanish(piece);
    }

    void TakePartners(Bubble piece)
    {
        foreach (var (cell, type) in PartnersOf(piece.Cell, piece.type))
            Take(cell, type);
    }

    /// <summary>
    /// An empty cell, another type or a piece already claimed is passed over, so partners that went
    /// earlier do no harm.
    /// </summary>
    void Take(Index cell, Bubble.Type type)
    {
        if (At(cell, type) is { } partner && partner.Claim())
            Vanish(partner);
    }

    void Vanish(Bubble piece)
    {
        if (!piece.IsAlive)
            return;

        // Friends are handed to the rescue before the discard, while the bubble is still on the
        // board.
        if (piece.type is MiddleFriend or BigFriend)
            board.Level.Rescues.SaveAnimalFriend(piece);
        BoardEffects.createEffect(BoardEffect.Puff, piece.Position);
        AudioBubble.PlaySound(piece.type.IsWindmill ? BubbleSounds.savedog : BubbleSounds.boom0);
        board.Discard(piece);
    }

    Bubble? At(Index cell, Bubble.Type type) => board.Grid.Get(cell) is { } found && found.type == type ? found : null;
}
