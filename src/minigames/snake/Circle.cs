namespace Prindle.MiniGames.SnakeGame;

/// <summary>First a fruit that lies on the lawn, then a bead of the snake that follows the one before.</summary>
public sealed class Circle(SpriteView view) : Component
{
    public const float Radius = 20, Spacing = 26;

    /// <summary>Between two waves the snake stretches like a concertina, but no further than this.</summary>
    const float WidestSpacing = 38;

    /// <summary>The share of its way that a bead makes up in a frame.</summary>
    const float CatchUp = 0.22f;

    Circle? follow;
    float goal;

    public bool IsOnSnake { get; private set; }

    /// <summary>Its place on the trail.</summary>
    public float Along { get; set; }

    public Vector2 Position => Transform.Position.XY;

    public SpriteView View => view;

    /// <summary>Becomes part of the snake: behind its last piece, or as its head.</summary>
    public void Join(Circle? last)
    {
        (IsOnSnake, follow) = (true, last);
        goal = Along = last?.Along ?? 0;
    }

    /// <summary>Sets off after the piece before it. From head to tail, this runs down the snake as a wave.</summary>
    public void DOMove() => goal = follow is null ? Along : Math.Max(goal, follow.goal - Spacing);

    public void Glide(Trail trail)
    {
        float slackest = (follow?.Along ?? 0) - WidestSpacing;
        goal = Math.Max(goal, slackest);
        Along = Math.Max(Maths.Mix(Along, goal, CatchUp), slackest);
        Transform.Position = trail.PointAt(Along).WithZ();
    }
}
