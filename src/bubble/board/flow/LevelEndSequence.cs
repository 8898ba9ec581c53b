/*
 * Runs the finale from Play, which books four steps on the level's own timers, so destroying the
 * level ends whatever is still to come. The steps drop the board, throw the spare shots, start the
 * fireworks, and finally save the result and call back. They share the level's state: the falling
 * bubbles add score before the stars are read, and spare shots or seconds are used up as they are
 * thrown.
 */
namespace Prindle.Bubbles;

/// <summary>The finale of a won level: the board falls, the spare shots fly, fireworks, and the result.</summary>
sealed class LevelEndSequence(Level level)
{
    const float VolleyWait = 0.8f, VolleyInterval = 0.07f, LongestVolley = 3, FireworkInterval = 0.5f;
    const float ChainStep = 40, ChainInterval = 0.1f;
    const int ChainLinks = 5, PressureVolley = 10, WinCoins = 10;

    static readonly Vector3[] FireworkSpots = [new(-120, 210, 0), new(125, 170, 0), new(-95, 20, 0), new(105, -30, 0)];
    static readonly Color[] FireworkColours = [Palette.Sky, Palette.Sun, Palette.Mint, Palette.Coral];
    static readonly Vector3 ChainLeft = new(-120, 230, 0), ChainRight = new(320, 300, 0);

    BubbleManager Manager => level.Manager;

    CommonDataBubble State => Manager.State;

    /// <summary>
    /// Null for a disc board or a flat board without markers; the firework chain is then left out.
    /// </summary>
    TopMarkers? Markers => (level.Board as FlatBoard)?.Markers;

    /// <summary>The seconds from the win to each of the four steps.</summary>
    (float Drop, float Volley, float Fireworks, float Result) Schedule => level.GameType switch
    {
        BubbleGameType.Timed => (0, 0.5f, 4, 7),
        BubbleGameType.Rotating => (0, 3.5f, 6, 9),
        BubbleGameType.ClearTop or BubbleGameType.SaveAnimals => (0, 4.5f, 10, 13),
        _ => (0.8f, 1.2f, 5, 9),
    };

    /// <summary>
    /// The times all count from this call, not from the step before: by default the board drops at
    /// 0.8 seconds, the volley step comes at 1.2, the fireworks at 5 and the result at 9.
    /// </summary>
    public void Play(Action then)
    {
        AudioBubble.PlaySound(BubbleSounds.win);
        AudioBubble.PauseMusic();
        level.Flight.Abort();
        level.After(Schedule.Drop, showNext0);
        level.After(Schedule.Volley, showNext1);
        level.After(Schedule.Fireworks, showNext2);
        level.After(Schedule.Result, () =>
        {
            showNext3();
            then();
        });
    }

    static void randomPlayFireWord()
    {
        BoardEffects.createEffect(BoardEffect.Firework, Chance.Pick(FireworkSpots), Chance.Pick(FireworkColours));
        AudioBubble.PlaySound(BubbleSounds.winflower);
    }

    /// <summary>
    /// The left side moves one step a link, from x -80 to 80. The right side fires 5, 4, 3, 2 and 1
    /// times, 15 steps in all, running from x 280 to -280. The fifth link wraps round to the first
    /// colour.
    /// </summary>
    static IEnumerable<Wait> GameComplateFireWorkChain()
    {
        var (left, right) = (ChainLeft, ChainRight);
        for (int link = 0; link < ChainLinks; link++)
        {
            var colour = FireworkColours[link % FireworkColours.Length];
            left.X += ChainStep;
            BoardEffects.createEffect(BoardEffect.SmallFirework, left, colour);
            for (int i = link; i < ChainLinks; i++)
            {
                right.X -= ChainStep;
                BoardEffects.createEffect(BoardEffect.SmallFirework, right, colour);
            }

            yield return Wait.Seconds(ChainInterval);
        }
    }

    void showNext0()
    {
        BoardEffects.ShowWinFlash(level);
        // The pause also stops Referee from checking the level again while the finale plays.
        State.game_is_pause = State.game_is_end = true;
        AudioBubble.PlayMusic(BubbleSounds.win_end_bg);
        DropAllBull();
        Manager.Cue(ShooterCue.Win);
        if (Markers is null)
            return;

        Markers.resetTop();
        level.Start(GameComplateFireWorkChain());
    }

    void showNext1()
    {
        Markers?.TopBallANimtion();
        shooterAllBull();
    }

    void showNext2()
    {
        AudioBubble.PlaySound(BubbleSounds.winhecai);
        level.Every(FireworkInterval, randomPlayFireWord, firstAfter: 0);
    }

    void showNext3()
    {
        // Ends the repeat begun in showNext2, which has to be named by the same method.
        level.Cancel(randomPlayFireWord);
        // The stars and coins are worked out before the win screen is made visible, so they are
        // ready for it to show.
        Manipulationdata();
        State.UI_win_isvisble = true;
    }

    void DropAllBull()
    {
        level.MovingInPlay?.DropAll();
        foreach (var bubble in level.Board.Grid.All())
        {
            level.Board.Grid.Remove(bubble.Cell);
            var type = bubble.type;
            // These pieces pop on the spot and earn nothing; the others fall and add to the score.
            if (type.IsSlippery || type.IsCreatorPiece || type is Bubble.Type.LeftBouncer or Bubble.Type.RightBouncer)
            {
                BoardEffects.createEffect(BoardEffect.Pop, bubble.Position);
                bubble.Owner.Destroy();
                continue;
            }

            BoardEffects.AddBullBoomEffect(type, bubble.Position);
            bubble.Fall();
            Manager.ChangeFraction(G.bull_fraction);
        }
    }

    void shooterAllBull()
    {
        // The loaded shots are cleared away first; ShooterIng makes up for them with one extra
        // bubble.
        level.Queue.Clear();
        int spare = TakeSpareShots();
        level.After(VolleyWait, () => ShooterIng(spare));
    }

    /// <summary>
    /// Gives the volley's size and uses up what it counts. A timed level with a target of 60 and 45
    /// seconds gone yields 15, and its clock then stands at 60. Under pressure there is nothing to
    /// count, so the number is fixed.
    /// </summary>
    int TakeSpareShots()
    {
        if (level.GameType == BubbleGameType.UnderPressure)
            return PressureVolley;

        if (level.GameType == BubbleGameType.Timed)
        {
            int seconds = Math.Max(0, Manager.Target_quantity - State.current_game_time);
            State.current_game_time = Manager.Target_quantity;
            return seconds;
        }

        int shots = State.current_bull_number;
        State.current_bull_number = 0;
        Manager.ShowShots();
        return shots;
    }

    /// <summary>Throws one bubble for each spare shot, and one for the shot that was loaded.</summary>
    void ShooterIng(int spare)
    {
        // Up to 42 spare shots leave 0.07 seconds apart; beyond that the gap shrinks to keep the
        // volley within 3 seconds, so 60 leave 0.05 apart. With none spare, Max keeps the divisor
        // at 1.
        float interval = Math.Min(VolleyInterval, LongestVolley / Math.Max(spare, 1));
        // Counting down to 0 inclusive gives spare + 1 bubbles: 2 spare shots leave after 0.14,
        // 0.07 and 0 seconds.
        for (int place = spare; place >= 0; place--)
        {
            level.Factory.GetShooterBubbleAtPosition(Places.Launch, BubbleTypes.RandomCommonColour())
                .ShooterBall(place * interval);
        }
    }

    /// <summary>Saves the stars, pays the coins and moves on to the next level's number.</summary>
    void Manipulationdata()
    {
        // Both values are read before anything is written: the coins depend on the stars saved
        // earlier, and the level number changes at the end.
        int number = State.level_number, saved = GameDataManager.getLevelStar(number);
        int stars = State.current_game_star = State.StarsEarned;
        State.current_level_add_coin = GameDataManager.getCanAddCoin(stars, saved);
        GameDataManager.AddHeartNumber(1);
        GameDataManager.setLevelNumber(number);
        // A poorer replay leaves the better saved result as it is.
        if (stars > saved)
            GameDataManager.setLevelStar(number, stars);
        GameDataManager.AddCoinNumber(State.current_level_add_coin + WinCoins);
        State.level_number = number == G.LastLevel ? 1 : number + 1;
    }
}
