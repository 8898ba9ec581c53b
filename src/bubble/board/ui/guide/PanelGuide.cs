namespace Prindle.Bubbles;

/// <summary>
/// Leads through a level's lesson while the board waits: its page, then perhaps a page that is shown only once, and
/// on two levels a present or the finger hint.
/// </summary>
sealed class PanelGuide : Component
{
    public const int GiftBalls = 3;

    const int FingerLevel = 1, GiftLevel = 5, PlentyOfBalls = 10;
    const float GiftWait = 1, GiftSeconds = 1.2f, AboveShooter = 10;

    public static readonly Vector3 GiftPlace = new(0, 60, 0);

    int level;
    bool isOnSecondPage;
    SceneObject? TempType;

    public required BubbleManager manager { get; init; }

    public required Dialog Panel { get; init; }

    public required Widget Stage { get; init; }

    public required Label Text { get; init; }

    /// <summary>The fox, who presents most pages.</summary>
    public required Widget ImageTwo { get; init; }

    /// <summary>The owl, who presents the rest.</summary>
    public required Widget ImageThree { get; init; }

    public required UiRoot panleGive { get; init; }

    public required Widget colorBall { get; init; }

    public required UiRoot panelFinger { get; init; }

    endanim Ending => Panel.Get<endanim>();

    /// <summary>Starts afresh with the level that has just been built.</summary>
    public void Begin()
    {
        Tween.StopAll(colorBall);
        Panel.IsActive = panleGive.IsActive = panelFinger.IsActive = manager.isFingerTouch = isOnSecondPage = false;
        level = manager.State.level_number;
        var lesson = GuideBook.LessonOf(level);
        manager.isGuide = lesson is not null;
        if (lesson is null)
            return;

        (ImageTwo.IsActive, ImageThree.IsActive) = (!lesson.HasOwl, lesson.HasOwl);
        Show(lesson.Page);
    }

    public void ClickTheYes()
    {
        MainLayerManager.Click();
        Panel.Leave(then: Test);
    }

    /// <summary>Goes on from the page that has been read.</summary>
    public void Test()
    {
        if (GuideBook.LessonOf(level)?.OneTimePage is { } page && !Settings.GetFlag(BubbleSaveKeys.guide(page)))
        {
            isOnSecondPage = true;
            Show(page);
        }
        else if (isOnSecondPage && level == GiftLevel)
            Give();
        else
            Ending.closeAnimation();

        if (level == FingerLevel)
            panelFinger.IsActive = manager.isFingerTouch = true;
    }

    /// <summary>The present has reached the shooter.</summary>
    public void complete()
    {
        manager.ChangeClourBallNum(GameDataManager.getNumClourBull() < PlentyOfBalls ? GiftBalls : 0, coins: 0);
        manager.ExchangeColorBull(Bubble.Type.ColourBall);
        panleGive.IsActive = manager.isGuide = false;
    }

    void Show(int number)
    {
        Settings.SetFlag(BubbleSaveKeys.guide(number), true);
        var page = GuideBook.Pages[number];
        TempType?.Destroy();
        TempType = Stage.Add(GuidePicture.Build(page));
        (Panel.Title.Phrase, Text.Phrase) = (page.Title, page.Text);

        // Closed first, so that a second page pops in as the first did.
        Panel.Close();
        Panel.Open();
        Ending.playDialogShow();
    }

    void Give()
    {
        Panel.Close();
        panleGive.IsActive = true;
        AudioBubble.PlaySound(BubbleSounds.reward_sound);
        var ball = colorBall.At(GiftPlace).Scaled(1).Transform;
        Tween.Scale(ball, G.Diameter / colorBall.Width, GiftSeconds).After(GiftWait);
        Tween.MoveLocal(ball, manager.GetShooterPosition() + Vector3.UnitY * AboveShooter, GiftSeconds)
            .Eased(Ease.Linear).After(GiftWait).Then(complete);
    }
}
