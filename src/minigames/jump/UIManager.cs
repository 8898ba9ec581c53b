/*
 * Builds the jump game's panels and switches between them. The manager opens the start card
 * through FinishLoading; its play button shows the counters and clears firstLoad, for which the
 * pet's drop waits. The end of a run arrives as the manager's GameOver event, and after a delay
 * the result takes the place of the counters. The exit prompt stops time through Time.Scale, so
 * each of its answers sets it back to 1.
 */
namespace Prindle.MiniGames.GameJump;

/// <summary>The jump game's screen: the start card, the counters, the exit prompt and the result.</summary>
public sealed class UIManager : Component
{
    const float ResultDelay = 1, RestartDelay = 0.2f;

    /// <summary>How long the pet may stand ready on the meadow before the screen says how to hop.</summary>
    public const float HintAfterSeconds = 2;

    const float HintBottom = 36;

    readonly GameJumpManager manager;
    readonly Dialog panelpause, panelexit;
    readonly UiRoot panelmain;
    readonly ResultPanel panelgameover;
    readonly Counter gold;

    /// <summary>Shown while a pet that can hop has stood still for a while; the pointer goes through it.</summary>
    readonly Row tapHint = Kit.Plate("TapHint", Palette.Sun, height: 64).With(
        Kit.Icon(Icons.Mouse, 40), Kit.Key(Terms.Live("Common.Space")), Kit.Text("Words", Terms.Live("Jump.Tap"), 24));

    float readySeconds;

    public UIManager(GameJumpManager manager)
    {
        (this.manager, gold) = (manager, GameHud.Coins(manager));
        panelpause = HowToPlay.Card(
            SceneNames.Jump, HandlePlayButton, manager.ExitLittleGame,
            Kit.Hint(Terms.Live("Jump.Hop"), Kit.Icon(Icons.Mouse), Kit.Key(Terms.Live("Common.Space"))),
            Kit.Hint(Terms.Live("Jump.Stay"), Kit.Icon(Icons.Warning)));
        // Best and score are handed over as functions, so that the counters can read the present
        // values rather than those at building time.
        panelmain = GameHud.Build(
            GameMainClose, GameHud.Best(() => manager.HighScore.Value), GameHud.Score(() => manager.Score), gold);
        panelmain.Add(tapHint.Anchored(Anchor.Bottom, 0, HintBottom).Inactive());
        panelmain.IsActive = false;
        panelexit = GamePanels.ExitPrompt(ExitYes, ExitNo);
        panelgameover = new ResultPanel(GameMainRestart, manager.BackTOSelectGameScene);
        manager.NewGameEvent += OnNewGameEvent;
    }

    public IReadOnlyList<SceneObject> Objects => [panelmain, panelpause, panelexit, panelgameover.Dialog];

    /// <summary>True until the play button is pressed.</summary>
    public bool firstLoad { get; private set; } = true;

    public void FinishLoading() => panelpause.Open();

    public void ShowGoldFrom(Vector3 place) => gold.Collect(1, from: Camera.Main!.WorldToScreen(place).XY);

    protected override void OnFrame()
    {
        // The count never goes back to 0 within a run, so the first hop puts the hint away for
        // good. A pause makes CanHop false and starts the two seconds again.
        bool isWaiting = manager.Pet.CanHop && manager.Pet.count == 0;
        readySeconds = isWaiting ? readySeconds + Time.Delta : 0;
        tapHint.IsActive = readySeconds >= HintAfterSeconds;

        // Until play is pressed, Escape does nothing here. Later it leaves at once if the result
        // is open, and otherwise asks first.
        if (!Input.WasPressed(Key.Escape) || firstLoad)
            return;

        if (panelgameover.IsOpen)
            manager.ExitLittleGame();
        else
            GameMainClose();
    }

    void HandlePlayButton() => (panelmain.IsActive, firstLoad) = (true, false);

    void OnNewGameEvent(GameEvent news)
    {
        if (news == GameEvent.GameOver)
            After(ResultDelay, ShowGameOver);
    }

    void ShowGameOver()
    {
        panelmain.IsActive = false;
        panelgameover.Show(manager.Score, manager.HighScore.Value, manager.Coins.Earned);
    }

    void GameMainClose()
    {
        panelexit.Open();
        Time.Scale = 0;
    }

    void ExitYes()
    {
        // Time has to run again before the run is ended, since SetGameOver raises GameOver at once
        // and the result then comes by way of a delay.
        Time.Scale = 1;
        manager.SetGameOver();
    }

    void ExitNo() => Time.Scale = 1;

    void GameMainRestart()
    {
        manager.EarnCoin();
        manager.RestartAfter(RestartDelay);
    }
}
