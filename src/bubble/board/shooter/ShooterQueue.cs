using static Prindle.Bubbles.Bubble.Type;

namespace Prindle.Bubbles;

/// <summary>The loaded bubble and the one behind it: their colours, the refill, the swap and the boosters.</summary>
public sealed class ShooterQueue(Level level)
{
    const int WarningShots = 10;
    const float AppearSeconds = 0.35f;

    /// <summary>The very first shot is of a colour that the first level has low down, to teach a match.</summary>
    const Bubble.Type TeachingColour = Yellow;

    // What a loaded booster took the place of.
    Bubble.Type bubble_tag;

    /// <summary>The bubble that is loaded, in flight or just landing.</summary>
    public Bubble? Shooter { get => field.IfAlive(); private set; }

    public Bubble? Next { get => field.IfAlive(); private set; }

    /// <summary>Whether a bubble waits in the queue that has not yet been fired.</summary>
    public bool HoldsUnfiredShot => Next is not null || Shooter is not null && !level.Flight.IsUnderWay;

    /// <summary>The bonus shot of this game type.</summary>
    Bubble.Type Bonus => level.GameType.IsCounted ? DoubleBomb : LineShot;

    bool HasShotsLeft => !level.GameType.IsCounted || State.current_bull_number > 0;

    static CommonDataBubble State => CommonDataBubble.Shared;

    /// <summary>Lets go of the shot, which now belongs to a board or is gone.</summary>
    public void SpendShot() => Shooter = null;

    /// <summary>Moves the next bubble, or a bonus shot that is owed, into the empty shooter.</summary>
    public void Refill()
    {
        if (Shooter is not null || level.Board.Grid.Count == 0)
            return;

        if (Next is null && HasShotsLeft)
            StartQueue();

        bool keepsNext = State.Combo_RewardBull && level.GameType.IsCounted;
        if (State.Combo_RewardBull)
            LoadBonus();
        else if (Next is { } next)
            SlideIn(IsInPlay(next.type) ? next.type : None);

        if (level.GameType.IsCounted && State.current_bull_number == WarningShots)
            AudioBubble.PlaySound(BubbleSounds.reciprocal_tenball);
        if (keepsNext || Next is null)
            return;

        Next.Owner.Destroy();
        if (HasShotsLeft)
            MakeNext(None);
    }

    /// <summary>Fills whichever place is empty after shots were given to a player who had none.</summary>
    public void TopUp()
    {
        if (Shooter is null)
            level.Manager.LoadShooterBubble();
        else if (Next is null)
            MakeNext(None);
    }

    /// <summary>
    /// A colour for a new shot, from the board that hangs lowest; none if no colour is in play. Where the main board
    /// hangs lower but has no colour left low down, only the hanging box lends its own: wheels give none then.
    /// </summary>
    public Bubble.Type GetBubbleTypes()
    {
        IReadOnlyList<Bubble.Type> colours = level.Board.GetAllUniqueTypes();
        if (level.MovingInPlay is { Colours: [_, ..] } moving && level.Slide is { } slide
            && (moving.Depth >= slide.current_max_rows
                || (colours.Count == 0 && State.current_game_addType == BoardAddType.HangingBoxes)))
        {
            colours = moving.Colours;
        }

        return ColourPicker.Shared.GetRandomColorFromList(colours);
    }

    /// <summary>Swaps the loaded bubble and the next.</summary>
    public void ExchangeBull()
    {
        if (level.Flight.IsUnderWay || Shooter is not { type.IsBooster: false } loaded || Next is not { } next)
            return;

        (Shooter, Next) = (next, loaded);
        bullpath.Forward(next);
        bullpath.Back(loaded);
        AudioBubble.PlaySound(BubbleSounds.exchange);
        GameDataManager.setExchangeNumber();
    }

    /// <summary>Loads a booster or, if one is loaded, puts back what it replaced.</summary>
    public void ExchangeShootBull(Bubble.Type booster)
    {
        if (Shooter is { type: CleanBall or ColourBall })
            Replace(bubble_tag);
        else
            ExchangeColorBull(booster);
    }

    /// <summary>Loads a booster, whatever is loaded.</summary>
    public void ExchangeColorBull(Bubble.Type booster)
    {
        if (Shooter is not { } loaded || level.Flight.IsUnderWay)
            return;

        if (loaded.type is not (CleanBall or ColourBall))
            bubble_tag = loaded.type;
        Replace(booster);
        AudioBubble.PlaySound(BubbleSounds.getballeffect);
    }

    /// <summary>Puts a new bubble in the place of the loaded one.</summary>
    public void Replace(Bubble.Type type)
    {
        if (level.Flight.IsUnderWay)
            return;

        Shooter?.Owner.Destroy();
        Shooter = Appear(Places.Launch, type, size: 1);
        if (type.IsBooster)
            BoardEffects.createEffect(BoardEffect.Booster, Places.Launch);
    }

    /// <summary>Takes both bubbles away.</summary>
    public void Clear()
    {
        Shooter?.Owner.Destroy();
        Next?.Owner.Destroy();
    }

    // The waiting bubble may have been drawn for a moving board, and must not change its colour as it is loaded.
    bool IsInPlay(Bubble.Type colour) =>
        level.Board.GetAllUniqueTypes().Contains(colour) || level.MovingInPlay?.Colours.Contains(colour) == true;

    void StartQueue()
    {
        if (!level.GameType.IsCounted)
        {
            MakeNext(None);
            return;
        }

        bool teaches = State.level_number == 1 && !Settings.GetFlag(BubbleSaveKeys.guide_shooter);
        if (teaches)
            Settings.SetFlag(BubbleSaveKeys.guide_shooter, true);
        MakeNext(teaches ? TeachingColour : None);
        State.current_bull_number--;
        level.Manager.ShowShots();
    }

    void LoadBonus()
    {
        State.Combo_RewardBull = false;
        SlideIn(Bonus);
        BoardEffects.createEffect(BoardEffect.Booster, Places.Launch);
        AudioBubble.PlaySound(BubbleSounds.fiveShoot);
        level.Manager.Cue(ShooterCue.Five);
    }

    void SlideIn(Bubble.Type type)
    {
        Shooter = level.Factory.GetShooterBubbleAtPosition(Places.Next, type);
        Shooter.Owner.Scaled(bullpath.WaitingSize);
        bullpath.Forward(Shooter);
    }

    void MakeNext(Bubble.Type type) => Next = Appear(Places.Next, type, bullpath.WaitingSize);

    Bubble Appear(Vector3 place, Bubble.Type type, float size)
    {
        var bubble = level.Factory.GetShooterBubbleAtPosition(place, type);
        Tween.Scale(bubble.Owner.Scaled(0).Transform, size, AppearSeconds).Eased(Ease.OutBack);
        return bubble;
    }
}
