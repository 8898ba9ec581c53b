namespace Prindle.Bubbles;

/// <summary>Chains of one colour, the streak and its points, and the fall of what nothing holds any more.</summary>
public sealed class Matching(Board board)
{
    public const int ShortestChain = 3, FullStreak = 5;

    const int PerfectChain = 8, CoolStreak = 3, GoodStreak = 4;

    static CommonDataBubble State => CommonDataBubble.Shared;

    BubbleManager Manager => board.Level.Manager;

    /// <summary>A cell and all that join it in a type, nearest first. A hinge joins as its colour.</summary>
    public List<Index> GetChain(Index start, Bubble.Type type) =>
        [start, .. Spread([start], [start], other => other == type || (other.IsHinge && other.Colour == type))];

    /// <summary>
    /// Searches outwards from some cells through the bubbles that pass a test, and gives the cells that it adds to the
    /// marked ones, in order. A start that is not marked is added only if the search comes back to it.
    /// </summary>
    public List<Index> Spread(IEnumerable<Index> starts, HashSet<Index> marked, Func<Bubble.Type, bool>? joins = null)
    {
        var found = new List<Index>();
        for (var open = new Queue<Index>(starts); open.TryDequeue(out var cell);)
        {
            foreach (var next in Misc.GetNeighbours(cell))
            {
                if (board.Grid.Get(next) is not { } bubble || joins?.Invoke(bubble.type) == false || !marked.Add(next))
                    continue;

                found.Add(next);
                open.Enqueue(next);
            }
        }

        return found;
    }

    /// <summary>Pops the chain that a parked shot has made, or ends the streak if it is too short.</summary>
    public void OnChain(Bubble shot)
    {
        var chain = GetChain(shot.Cell, shot.type);
        if (chain.Count < ShortestChain)
        {
            board.OnMiss(State.Combo_number);
            State.Combo_number = 0;
            BoardShake.BullShake(board, shot.Cell);
            AudioBubble.PlaySound(BubbleSounds.stickClip);
            return;
        }

        if (chain.Count >= PerfectChain)
            Manager.ShowPerfectPop(shot.Position);
        LengthenStreak();
        foreach (var cell in chain)
            board.Specials.CheckbundleBull(cell, shot.type);
        board.Removal.RemoveBubbles(chain, RemoveType.ChainRemoval);

        float each = G.destroy_fraction[State.Combo_number], bonus = G.additional_reward[State.Combo_number];
        Pay(chain.Count, each);
        Manager.ChangeFraction(bonus);
        BoardEffects.ShowPoints(chain.Count * each + bonus, shot.Position);
    }

    public List<Index> GetUnlinked()
    {
        var held = board.HeldCells();
        return [.. board.Grid.All().Select(bubble => bubble.Cell).Where(cell => !held.Contains(cell))];
    }

    /// <summary>Drops what is no longer held, and pays for it.</summary>
    public void OnUnlink()
    {
        var loose = GetUnlinked();
        board.Removal.RemoveBubbles(loose, RemoveType.UnlinkRemoval);
        if (loose.Count == 0)
            return;

        float each = G.drops_fraction[State.Combo_number];
        Pay(loose.Count, each);
        BoardEffects.ShowDrop(loose.Count * each, board.PositionOf(loose[^1]));
    }

    void LengthenStreak()
    {
        board.OnHit(++State.Combo_number);
        switch (State.Combo_number)
        {
            case CoolStreak:
                Praise.Streak("Bubble.Cool", BubbleSounds.cool);
                break;
            case GoodStreak:
                Praise.Streak("Bubble.Good", BubbleSounds.good);
                break;
            case FullStreak:
                State.Combo_number = 0;
                if (State.level_number < board.FirstBonusLevel)
                    break;

                State.Combo_RewardBull = true;
                GameDataManager.setBatterNumber();
                break;
        }
    }

    // Bubble by bubble, because each change of the score sends at most one star.
    void Pay(int bubbles, float each)
    {
        for (int i = 0; i < bubbles; i++)
            Manager.ChangeFraction(each);
    }
}
