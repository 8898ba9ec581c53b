using static Prindle.Bubbles.Bubble.Type;

namespace Prindle.Bubbles;

/// <summary>The one way off a board: each bubble's last effect goes off, and then it pops or falls.</summary>
public sealed class Removal(Board board)
{
    const float PopInterval = 0.05f, LightningPause = 0.7f, LightningInterval = 0.04f;

    /// <summary>Each pop of a run is a semitone above the last, for an octave at most.</summary>
    const float Octave = 12;

    /// <summary>Cells that are empty by the time their turn comes are passed over.</summary>
    public void RemoveBubbles(IReadOnlyList<Index> cells, RemoveType kind)
    {
        board.BeforeRemoval(cells);
        bool falls = kind == RemoveType.UnlinkRemoval;
        foreach (var (place, cell) in cells.Index())
        {
            if (board.Grid.Get(cell) is not { } bubble)
                continue;

            board.BeforeLeaving(bubble);
            if (!bubble.IsAlive || RemovesItself(bubble))
                continue;

            board.OnLeaving(bubble, place);
            if (board.Grid.Get(cell) != bubble)
                continue;

            bubble.LoseCloud();
            board.Obstacles.Dismantle(bubble, falls);
            board.Grid.Remove(cell);
            if (!bubble.IsAlive)
                continue;

            if (falls)
                Drop(bubble);
            else
                Pop(bubble, place, cells.Count, kind);
        }
    }

    /// <summary>Lets a bubble go that has left its cell. An animal flies to safety instead of falling.</summary>
    public void Drop(Bubble bubble)
    {
        if (bubble.type.NeverFalls)
            bubble.Owner.Destroy();
        else if (bubble.type is SmallAnimal or MiddleFriend or BigFriend && bubble.Claim())
            board.Level.Rescues.SaveAnimalFriend(bubble);
        else if (bubble.type != Monster)
            bubble.Fall();
    }

    static void Pop(Bubble bubble, int place, int count, RemoveType kind)
    {
        var sound = count switch
        {
            <= 4 => BubbleSounds.boom0,
            <= 6 => BubbleSounds.boom1,
            <= 8 => BubbleSounds.boom2,
            _ => BubbleSounds.boom3,
        };
        float delay = kind == RemoveType.lightning ? LightningPause + place * LightningInterval : place * PopInterval;
        bubble.BeginRemove(delay, sound, MathF.Pow(2, Math.Min(place / Octave, 1)));
    }

    bool RemovesItself(Bubble bubble)
    {
        if (bubble.type == SmallAnimal && bubble.Claim())
        {
            board.Level.Rescues.SaveAnimalFriend(bubble);
            board.Grid.Remove(bubble.Cell);
        }
        else if (bubble.type == Splash && board.TakesPaint && bubble.Claim())
            board.Splashes.RangeSplash(bubble, remove: true);
        else if (bubble.type.IsBomb && bubble.Claim())
            board.Blasts.CheckEffectByMoveBall3(bubble.Cell);
        else
            return false;

        return true;
    }
}
