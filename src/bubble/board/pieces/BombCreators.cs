namespace Prindle.Bubbles;

/// <summary>Tells a level's bomb flowers of each landing, and delivers the bombs that they hand out.</summary>
public sealed class BombCreators(Level level)
{
    const int RowsInReach = 9, Scatter = 50, LeastSag = 10;
    const float HoverSeconds = 0.6f, DiveSeconds = 0.5f, BombWidth = 34;

    // The top piece of the flower that the present landing has touched.
    Index? hitIndex;

    public void Touch(Bubble piece) => hitIndex ??= piece.type switch
    {
        Bubble.Type.CreatorLeft => piece.Cell.UpRight,
        Bubble.Type.CreatorRight => piece.Cell.UpLeft,
        _ => piece.Cell,
    };

    public void CreateBombSet()
    {
        foreach (var creator in level.Board.Container.FindAllBelow<CreateBombControl>())
        {
            if (hitIndex is { } hit)
                creator.HitCreate(hit);
            else if (level.Queue.Shooter is { type.IsColour: true })
                creator.CreateBombStart();
        }

        hitIndex = null;
    }

    /// <summary>Turns a plain bubble into a bomb for each pod; it looks like one once the bomb has arrived.</summary>
    public void GiveBombBubble(IReadOnlyList<Vector3> pods)
    {
        BoardEffects.createEffect(BoardEffect.Sparkle, pods[0]);
        AudioBubble.PlaySound(BubbleSounds.getballeffect);
        var chosen = level.Board.PlainNearBottom(RowsInReach);
        Chance.Shuffle(chosen);
        foreach (var (pod, bubble) in pods.Zip(chosen))
        {
            bubble.type = Bubble.Type.RangeBomb;
            var bomb = level.Rescues.Launch("GivenBomb", BubbleArt.getBubbleSprite(bubble.type)!, BombWidth, pod);
            var hover = pod + new Vector3(Chance.Between(-Scatter, Scatter), Chance.Between(-Scatter, -LeastSag), 0);
            Tween.Move(bomb, hover, HoverSeconds).Eased(Ease.Linear);
            Tween.Value(bomb.Owner, 0, 1, DiveSeconds, way => bomb.Position = Vector3.Lerp(hover, bubble.Position, way))
                .Eased(Ease.InCubic).After(HoverSeconds).Then(() => GiveBombComplete(bubble, bomb));
        }
    }

    static void GiveBombComplete(Bubble bubble, Transform bomb)
    {
        bomb.Owner.Destroy();
        if (bubble is { IsAlive: true, type: Bubble.Type.RangeBomb })
            bubble.Become(bubble.type);
    }
}
