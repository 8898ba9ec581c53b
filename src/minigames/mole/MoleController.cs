namespace Prindle.MiniGames.WhackMole;

/// <summary>One mole: it rises when called, looks about, and sinks again.</summary>
public sealed class MoleController : Component
{
    public const float TOP = -0.1f, BOTTOM = -1.65f;

    static readonly Sound Peep = Sound.Named("mole/peep");

    float tmpTime;

    public enum State { UNDER_GROUND, UP, ON_GROUND, DOWN }

    public State state { get; private set; }

    /// <summary>In units a frame.</summary>
    public float moveSpeed { get; init; } = 0.1f;

    /// <summary>The seconds for which it stays out.</summary>
    public float waitTime { get; init; } = 1;

    float Height
    {
        get => Transform.Position.Y;
        set => Transform.Position = Transform.Position with { Y = value };
    }

    public void Up()
    {
        if (state != State.UNDER_GROUND)
            return;

        state = State.UP;
        Audio.Play(Peep, pitch: Chance.Between(0.9f, 1.2f));
        Effects.Crumbs.PlayAt(Transform.Position.Flat, size: 1.2f, MoleShapes.Earth);
    }

    /// <summary>Sends it under at once, and says whether it was out.</summary>
    public bool Hit()
    {
        if (state == State.UNDER_GROUND)
            return false;

        Hide();
        return true;
    }

    protected override void OnFrame()
    {
        // It moves by the frame, which a pause would not stop.
        if (Time.Scale == 0)
            return;

        switch (state)
        {
            case State.UP when (Height += moveSpeed) > TOP:
                (Height, tmpTime, state) = (TOP, 0, State.ON_GROUND);
                Tween.Wobble(Transform, 9, waitTime);
                break;
            case State.ON_GROUND when (tmpTime += Time.Delta) > waitTime:
                state = State.DOWN;
                break;
            case State.DOWN when (Height -= moveSpeed) < BOTTOM:
                Hide();
                break;
        }
    }

    void Hide() => (Height, state) = (BOTTOM, State.UNDER_GROUND);
}
