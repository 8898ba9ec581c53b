namespace Prindle.Bubbles;

/// <summary>Decides, ten times a second from the first shot on, whether the level is won or lost.</summary>
sealed class Referee(Level level) : Component
{
    const float CheckSeconds = 0.1f;
    const int CountdownSeconds = 10;

    float sinceCheck, sinceTick, waitedWithoutShots;

    BubbleManager Manager => level.Manager;

    CommonDataBubble State => Manager.State;

    bool HasReachedTarget => Manager.Target_current_number >= Manager.Target_quantity;

    bool IsWon => level.GameType switch
    {
        BubbleGameType.Timed or BubbleGameType.UnderPressure => level.Board.Grid.Count == 0,
        BubbleGameType.ClearTop or BubbleGameType.SaveAnimals => HasReachedTarget || level.Board.Grid.Count == 0,
        BubbleGameType.Rotating or BubbleGameType.Energy => level.Board.Grid.Count < 2,
        _ => HasReachedTarget,
    };

    bool IsOutOfShots =>
        State.current_bull_number <= 0 && Manager.shooter is null && Manager.next is null && !State.Combo_RewardBull;

    /// <summary>
    /// How long what is still falling may take to win the level. Each check adds only its own frame's time to the
    /// wait, so the player gets about three times this.
    /// </summary>
    float Grace => level.GameType.IsDrop ? 0.5f : level.GameType == BubbleGameType.ClearTop ? 0.2f : 0.3f;

    protected override void OnFrame()
    {
        if (State.game_is_pause || Manager.iswinorlose)
            return;

        sinceCheck += Time.Delta;
        if (sinceCheck <= CheckSeconds)
            return;

        if (level.HasFired)
            WinOrLose(sinceCheck);
        sinceCheck = 0;
    }

    void WinOrLose(float elapsed)
    {
        bool isTimed = level.GameType == BubbleGameType.Timed;
        if (isTimed)
            RunClock(elapsed);

        if (IsWon)
        {
            if (level.GameType.IsDisc)
                AudioBubble.PlaySound(BubbleSounds.dropMonster);
            Manager.winCallback();
        }
        else if (isTimed && HasReachedTarget)
        {
            AudioBubble.PlaySound(BubbleSounds.timeover);
            Manager.loseCallback();
        }
        else if (level.GameType.IsCounted && IsOutOfShots && (waitedWithoutShots += Time.Delta) > Grace)
        {
            waitedWithoutShots = 0;
            Manager.loseCallback();
        }
    }

    void RunClock(float elapsed)
    {
        sinceTick += elapsed;
        if (sinceTick < 1)
            return;

        sinceTick = 0;
        Manager.setTargetCurNum(1);
        State.current_game_time = Manager.Target_current_number;
        if (Manager.Target_quantity - Manager.Target_current_number <= CountdownSeconds)
            AudioBubble.PlaySound(BubbleSounds.daojishi);
    }
}
