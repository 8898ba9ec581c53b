/*
 * Builds the drive's canvases and panels once and shows those that the controller asks for. Their
 * buttons call back into the controller, and the counters read its scores through functions.
 * ShowPaused swaps the game's canvas with the pause canvas, which is also the start screen.
 * ShowResult hides both and opens the result, from which ShowOffer leads to the offer to continue.
 */
namespace Prindle.MiniGames.Zigzag;

/// <summary>What the zigzag drive shows: the counters, the call to start, the cheers and the panels.</summary>
public sealed class ZigzagScreen
{
    /// <summary>The member of the player's settings that names a web page for the globe on the start screen.</summary>
    const string LinkSetting = "ZigzagLink";

    static readonly string[] levelUpMessages = ["Zigzag.Cheer1", "Zigzag.Cheer2", "Zigzag.Cheer3"];

    readonly ZIRGameController game;
    readonly UiRoot gameCanvas, pauseCanvas;
    readonly Dialog adsCanvase;
    readonly CandyButton carryOn;

    public ZigzagScreen(ZIRGameController game)
    {
        this.game = game;
        var offer = new RewardedAdSequence("ZIRGame_Reward", game.RewardResumeGame) { ClickLabel = "RewardResumeGame" };
        // Counters() is called once for each canvas, so that both have widgets of their own.
        gameCanvas = GameHud.Build(game.ButtonIsExitGame, Counters());
        pauseCanvas = GameHud.Build(game.ButtonIsExitGame, Counters()).With(
            GameHud.Call("").With(new ZIRTextByPlatform()).At(0, -150));
        // Stretched over the screen and put first among its siblings, so that it lies behind the
        // other widgets and leaves them their clicks.
        pauseCanvas.Add(
            new Button("Start") { Clicked = game.Unpause, Sinks = false }.OnKey(Key.Enter, Key.Space).Stretched())
            .MoveAmongSiblings(0);
        if (Config.Get(LinkSetting, "") is not "" and var link)
        {
            pauseCanvas.Add(Kit.RoundButton("Link", Signs.Globe, Palette.Lilac, () => ZIRLoadLevel.LoadURL(link), 56)
                .Anchored(Anchor.BottomRight, -16, 16));
        }

        // Hidden only until the first frame, when the controller pauses and ShowPaused brings it
        // up.
        pauseCanvas.IsActive = false;
        gameisexitCanvas = GamePanels.ExitPrompt(game.ButtonYes, game.Unpause);
        adsCanvase = GamePanels.ContinueOffer(game, offer, declined: game.VedioAdsClose);
        carryOn = Kit.PillButton("CarryOn", Terms.Live("Games_ContinueTitle"), Palette.Sun, ShowOffer, Icons.Film, 300);
        gameresultCanvas = new ResultPanel(game.GameMainRestart, game.BackTOSelectGameScene, carryOn);
    }

    public IReadOnlyList<SceneObject> Objects =>
        [gameCanvas, pauseCanvas, gameisexitCanvas, adsCanvase, gameresultCanvas.Dialog];

    public Dialog gameisexitCanvas { get; }

    public ResultPanel gameresultCanvas { get; }

    public void ShowPaused(bool isPaused) => (pauseCanvas.IsActive, gameCanvas.IsActive) = (isPaused, !isPaused);

    public void Cheer(Vector3 vehicle) => FloatingText.ShowAt(
        vehicle + 2.2f * Vector3.UnitY, Terms.Get(Chance.Pick(levelUpMessages)), height: 0.8f, Palette.Sun);

    public void ShowResult()
    {
        pauseCanvas.IsActive = gameCanvas.IsActive = false;
        // A run ended at the exit prompt has no sunken car, so nothing is offered; going on clears
        // HasSunk, and a second sinking can bring the offer again.
        carryOn.IsActive = game.Vehicle.HasSunk && RewardedAdSequence.IsAvailable;
        gameresultCanvas.Show(game.score, game.highScore, game.Coins.Earned);
    }

    /// <summary>Shown while waiting for the start too, so that the best is there to beat.</summary>
    Widget[] Counters() =>
        [GameHud.Best(() => game.highScore), GameHud.Score(() => game.score), GameHud.Coins(game)];

    void ShowOffer()
    {
        // Declining the offer comes back through ShowResult here and not the controller's own, so
        // the game over is neither counted nor sounded twice.
        gameresultCanvas.Dialog.Close();
        adsCanvase.Open();
    }
}
