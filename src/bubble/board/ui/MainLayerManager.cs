namespace Prindle.Bubbles;

/// <summary>
/// What the screen's buttons do: pausing, leaving, the switches, and going on to another level. Spending belongs to
/// its <see cref="Boosters"/> and <see cref="Offers"/>.
/// </summary>
public sealed class MainLayerManager : Component
{
    /// <summary>Play waits this long after a panel, so that the tap that closed it is no shot.</summary>
    const float ResumeSeconds = 0.3f;

    const float ExchangeSeconds = 2;

    public MainLayerManager(BubbleManager manager)
    {
        bullemanage = manager;
        (Boosters, Offers) = (new BoosterShop(this), new ContinueOffers(this));
        Panels = new BubblePanels(this);
    }

    public BubbleManager bullemanage { get; }

    public BoosterShop Boosters { get; }

    public ContinueOffers Offers { get; }

    public BubblePanels Panels { get; }

    /// <summary>The swap control, which comes a little after the first bubbles.</summary>
    public SceneObject? Exchange { get; set; }

    CommonDataBubble State => bullemanage.State;

    bool MayInterrupt => bullemanage is { isFingerTouch: false, isGuide: false, iswinorlose: false }
        && State is { game_is_pause: false, game_is_end: false };

    public void gamepause()
    {
        if (!MayInterrupt)
            return;

        Hold();
        Panels.planpause.Open();
        Click();
        AudioBubble.PauseMusic();
    }

    public void gamepausecontinue()
    {
        Panels.planpause.Leave(then: Panels.planpause.Get<PanelCloseCall>().ClosePlayPanel);
        BackToPlay();
    }

    public void gameset()
    {
        Close_panel(Panels.planpause);
        Panels.planset.Open();
    }

    public void gamesetcontinue()
    {
        Panels.planset.Close();
        BackToPlay();
    }

    public void gameexit()
    {
        Close_panel(Panels.planpause);
        Panels.planquit.Open();
    }

    public void gameexitcontinue()
    {
        Panels.planquit.Close();
        BackToPlay();
    }

    public void gamePausereset() => PlayLevelFrom(Panels.planpause);

    public void gameLoseAgain() => PlayLevelFrom(Panels.planlose);

    /// <summary>The finale has already moved the level's number on.</summary>
    public void gamenext() => PlayLevelFrom(Panels.planwin);

    /// <summary>Goes on from the win panel without asking for a heart, and gives one.</summary>
    public void gameDealyNext()
    {
        State.UI_win_isvisble = false;
        Click();
        Reload(Panels.planwin);
        GameDataManager.AddHeartNumber(1);
    }

    /// <summary>Skips a level, and so is the only way past the last.</summary>
    public void LoadNextLevel()
    {
        State.level_number++;
        bullemanage.LoadNextLevel();
    }

    /// <summary>Leaves for the hub by way of an ad.</summary>
    public void gameback()
    {
        Click();
        AudioBubble.stopMusic();
        if (MobileAdsManager.Instance is { } ads)
            ads.ShowInterstitialAds(SceneNames.Hub);
        else
            Scenes.Load(SceneNames.Hub);
    }

    public void gameExitBack()
    {
        Click();
        AudioBubble.stopMusic();
        Scenes.Load(SceneNames.Hub);
    }

    public void gameFaildBack() => gameExitBack();

    public void NoLifeOk() => gameExitBack();

    public void ToggleMusic()
    {
        Click();
        State.game_music = !State.game_music;
        if (State.game_music)
            bullemanage.playBgAndMusic();
        else
            AudioBubble.stopMusic();
        Settings.SetFlag(BubbleSaveKeys.music_name, State.game_music);
    }

    public void ToggleSound()
    {
        Click();
        State.game_sound = !State.game_sound;
        Settings.SetFlag(BubbleSaveKeys.sound_name, State.game_sound);
    }

    public void ExitLikePet() => StoreLink.Open(StoreLink.Of(MakerApp.Featured[0].Id));

    public void Close_panel(SceneObject panel)
    {
        Click();
        panel.IsActive = false;
    }

    internal static void Click() => AudioBubble.PlaySound(BubbleSounds.btn_click);

    /// <summary>Pauses play. A resume that is still on its way would let play go on behind a panel.</summary>
    internal void Hold()
    {
        Cancel(Resume);
        State.game_is_pause = true;
    }

    internal void ResumeSoon() => After(ResumeSeconds, Resume);

    internal void ResumeFrom(Dialog panel)
    {
        ResumeSoon();
        Close_panel(panel);
    }

    /// <summary>Closes a panel and builds the level whose turn it is.</summary>
    internal void Reload(Dialog panel)
    {
        panel.Close();
        AudioBubble.UnpauseMusic();
        bullemanage.LoadNextLevel();
    }

    protected override void OnCreated()
    {
        bullemanage.Offered += Offers.Open;
        bullemanage.Lost += Panels.planlose.Open;
        bullemanage.Won += Panels.planwin.Open;
        After(ExchangeSeconds, () => Exchange?.IsActive = true);
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape) || !MayInterrupt)
            return;

        Hold();
        Panels.planquit.Open();
    }

    void Resume() => State.game_is_pause = false;

    void BackToPlay()
    {
        ResumeSoon();
        Click();
        AudioBubble.UnpauseMusic();
    }

    void PlayLevelFrom(Dialog panel)
    {
        Close_panel(panel);
        if (GameDataManager.getHeartNumber() > 0)
            Reload(panel);
        else
            Panels.plan_nolife.Open();
    }
}
