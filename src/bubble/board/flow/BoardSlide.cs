namespace Prindle.Bubbles;

/// <summary>Slides a flat board so that its lowest row stays mid-screen. Nobody shoots while it moves.</summary>
public sealed class BoardSlide(FlatBoard board)
{
    /// <summary>With no more rows than this the board's top is in sight, and it comes no lower.</summary>
    public const int show_rows = 8;

    const float EntranceWait = 2, EntranceSeconds = 2.5f, LandingWait = 0.2f, SecondsPerRow = 0.2f, Settling = 0.1f;

    bool is_first_loader = true;
    int last_row_count;

    /// <summary>The board has come to rest for the first time.</summary>
    public event Action? Arrived;

    /// <summary>The lowest row that has to be shown.</summary>
    public int current_max_rows { get; private set; }

    Level Level => board.Level;

    /// <summary>The height of the top that brings a row to the middle of the screen.</summary>
    public static float TopShowing(int row) => G.Diameter + G.RowPitch * Math.Max(row, show_rows);

    /// <summary>Brings the board up from below the screen, so that the player sees all of it go by.</summary>
    public void Enter(int lowestRow)
    {
        last_row_count = current_max_rows = lowestRow;
        board.SetTop(G.Diameter - 2 * G.RowPitch * (show_rows + 2));
        Level.Start(resetLayer(EntranceWait));
    }

    /// <summary>Follows a change of the lowest row, except under pressure, where the board moves by itself.</summary>
    public void GetMoveDistance()
    {
        current_max_rows = Math.Max(board.Grid.MaxRow, Level.MovingInPlay?.Depth ?? 0);
        if (Level.GameType != BubbleGameType.UnderPressure && current_max_rows != last_row_count)
            Level.Start(resetLayer(LandingWait));
        board.Markers?.resetTop();
    }

    IEnumerable<Wait> resetLayer(float wait)
    {
        Level.Manager.ball_is_move = false;
        yield return Wait.Seconds(wait);

        float seconds = is_first_loader ? EntranceSeconds : SecondsPerRow * Math.Abs(last_row_count - current_max_rows);
        board.GlideTo(TopShowing(current_max_rows), seconds, Ease.OutQuad);
        last_row_count = current_max_rows;
        yield return Wait.Seconds(seconds + Settling);

        checkMove();
    }

    void checkMove()
    {
        var manager = Level.Manager;
        manager.setTargetCurNum(0);
        if (is_first_loader)
            Arrived?.Invoke();
        is_first_loader = false;

        if (manager.reward_is_special_ball)
            Level.Start(new Gifts(Level).playSpcialBallAnimation());
        else
            manager.ball_is_move = true;
        manager.reward_is_special_ball = false;
    }
}
