namespace Prindle.Bubbles;

/// <summary>Makes every bubble of a level. They start below the level's object, and so end with it.</summary>
public sealed class BubbleFactory(Level level)
{
    /// <summary>A bubble for a board. For no type it takes a colour that is in play.</summary>
    public Bubble GetOneBubbleAtPosition(Vector3 position, Bubble.Type type)
    {
        if (type == Bubble.Type.None)
            type = level.Queue.GetBubbleTypes();
        if (type == Bubble.Type.None)
            type = Bubble.Type.Pink;

        var bubble = new Bubble { Level = level, render = new SpriteView { SortingOrder = Depths.Board } };
        level.Owner.Add(new SceneObject($"ball_{(int)type}") { bubble.render, bubble }.At(position));
        bubble.Become(type);
        if (type.IsClouded)
            cloudMoveControl.Cover(bubble);
        return bubble;
    }

    /// <summary>A bubble for the shooter, which is drawn in front of the board.</summary>
    public Bubble GetShooterBubbleAtPosition(Vector3 position, Bubble.Type type)
    {
        var bubble = GetOneBubbleAtPosition(position, type);
        bubble.DrawAt(Depths.Shot);
        return bubble;
    }
}
