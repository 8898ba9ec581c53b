/*
 * Carries out what special bubbles do to the shot, the shot count and their neighbours.
 * CheckFixedBull and CheckFixedSpecialBull look round the cell where a shot has landed, while
 * CheckbundleBull looks round each cell of a chain just before Matching removes it. Handlers that
 * use the shot up take it off the board and then tell the queue, mostly through PopWithShot.
 */
using static Prindle.Bubbles.Bubble.Type;

namespace Prindle.Bubbles;

/// <summary>What special bubbles do when a shot parks, or a chain pops, beside them.</summary>
public sealed class TouchedSpecials(Board board)
{
    const int ShotsAtStake = 3;
    const float AppearSeconds = 0.3f;

    ShooterQueue Queue => board.Level.Queue;

    /// <summary>Sets off the specials round a landing. Most of them use the shot up.</summary>
    public void CheckFixedBull(Index landing)
    {
        foreach (var special in board.Touching(landing))
        {
            // Kept for the whole chain of tests, since a handler may change the bubble's type. A
            // splash on a board that takes no paint matches none of the later kinds by name and is
            // left alone.
            var type = special.type;
            if (type == Splash && board.TakesPaint)
                board.Splashes.RangeSplash(special, remove: false);
            else if (type == Rainbow)
                RainBow(special, landing);
            else if (type.IsBomb)
                board.Blasts.Detonate(special);
            else if (type == Ice)
                IceBlock(special, landing);
            else if (type == Snow)
                SnowBlock(special, landing);
            else if (type == MoreShots)
                AddShooterBall(special, landing);
            else if (type == FewerShots)
                ReduceShooterBall(special, landing);
            else if (type.IsColdEruption)
                board.Eruptions.Erupt(special);
            else if (type.IsClouded)
                board.Level.Start(board.Clouds.CheckMoveCloud(special.Cell));
            else if (type.IsCreatorPiece)
                board.Level.BombCreators.Touch(special);
        }
    }

    /// <summary>Fillers round a landing fill the gaps round themselves with the shot's colour.</summary>
    public void CheckFixedSpecialBull(Index landing)
    {
        var fillers = board.Touching(landing).Where(bubble => bubble.type == Filler);
        foreach (var filler in fillers.Take(board.FillersPerLanding))
        {
            BoardEffects.AddBullBoomEffect(Filler, filler.Position);
            // With no shooter in the queue the effect still shows, but no gap is filled.
            if (Queue.Shooter is { } shot)
                AddBull(filler.Cell, shot.type);
        }
    }

    /// <summary>Beside a popping cell, covers come off and chameleons take the chain's colour.</summary>
    public void CheckbundleBull(Index popping, Bubble.Type colour)
    {
        // The chain was collected before this runs, so a bubble uncovered here does not join it,
        // even in the same colour. One that touches two popping cells is normally changed by the
        // first and no longer matches for the second.
        foreach (var bubble in board.Touching(popping).Where(each => each.type.IsCovered || each.type == Chameleon))
        {
            BoardEffects.AddBullBoomEffect(bubble.type, bubble.Position);
            // A covered bubble shows its own colour; a chameleon takes the colour passed in. The
            // effects before and after therefore use different types.
            bubble.Become(bubble.type.IsCovered ? bubble.type.Colour : colour);
            BoardEffects.AddBullBoomEffect(bubble.type, bubble.Position);
        }
    }

    void AddBull(Index filler, Bubble.Type colour)
    {
        foreach (var cell in Misc.GetNeighbours(filler))
        {
            // Passes over cells off the grid, cells already full and cells that the board puts out
            // of the filler's reach.
            if (!board.Grid.Has(cell) || board.Grid.Get(cell) is not null || !board.Reaches(Filler, filler, cell))
                continue;

            var added = board.Add(cell, colour);
            BoardEffects.AddBullBoomEffect(Filler, added.Position);
            // Starts at no size and grows to full size, though the bubble is already in the grid
            // for the rules.
            Tween.Scale(added.Owner.Scaled(0).Transform, 1, AppearSeconds).Eased(Ease.OutBack);
        }
    }

    void RainBow(Bubble rainbow, Index landing)
    {
        const float Gulp = 0.3f, GulpSeconds = 0.5f;
        BoardEffects.AddBullBoomEffect(Rainbow, rainbow.Position);
        Tween.Punch(rainbow.Transform, Gulp, GulpSeconds);
        // The shot is discarded outright instead of going through Removal, so it has no pop and no
        // last effect. The rainbow itself stays.
        if (board.Grid.Get(landing) is { } shot)
            board.Discard(shot);
        Queue.SpendShot();
    }

    void IceBlock(Bubble ice, Index landing)
    {
        // Uses the bubble's own type because SnowBlock also ends here, with snow.
        BoardEffects.AddBullBoomEffect(ice.type, ice.Position);
        PopWithShot(ice.Cell, landing);
    }

    void SnowBlock(Bubble snow, Index landing)
    {
        // Snow at level 2 drops to 1 on the first hit, shows cracks and costs just the shot. The
        // next hit brings it to 0, and snow and shot pop together.
        if (--snow.current_level <= 0)
        {
            IceBlock(snow, landing);
            return;
        }

        BoardEffects.AddBullBoomEffect(Snow, snow.Position);
        snow.render.Sprite = BubbleArt.CrackedSnow;
        PopWithShot(landing);
    }

    void AddShooterBall(Bubble special, Index landing) => ChangeShots(ShotsAtStake, special, landing);

    void ReduceShooterBall(Bubble special, Index landing) => ChangeShots(-ShotsAtStake, special, landing);

    void ChangeShots(int change, Bubble special, Index landing)
    {
        var state = CommonDataBubble.Shared;
        // The count stops at zero: with 2 shots left, a change of -3 gives 0, though the number
        // shown is still -3.
        state.current_bull_number = Math.Max(0, state.current_bull_number + change);
        BoardEffects.AddBullBoomEffect(special.type, special.Position);
        EditPopNumber.Show(board.Level, change, special.Position);
        PopWithShot(special.Cell, landing);
    }

    void PopWithShot(params Index[] cells)
    {
        // The order of the cells sets the order of the pops: the special goes at once and the shot
        // 0.05 seconds later. A cell that is already empty is passed over, but the shot is still
        // spent.
        board.Removal.RemoveBubbles(cells, RemoveType.OtherRemoval);
        Queue.SpendShot();
    }
}
