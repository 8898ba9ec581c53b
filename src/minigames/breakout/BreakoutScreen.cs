namespace Prindle.MiniGames.Breakout;

/// <summary>What breakout shows over the tray: the counters, the status line and the panels.</summary>
public sealed class BreakoutScreen
{
    readonly GameBreakManager game;
    readonly UiRoot hud;
    readonly Counter coins;
    readonly Widget FeedbackText = GameHud.Call("").At(0, -110).Inactive();
    readonly ResultPanel result;
    readonly PetModel mascot;

    public BreakoutScreen(GameBreakManager game, PetModel mascot)
    {
        (this.game, this.mascot, coins) = (game, mascot, GameHud.Coins(game));
        hud = GameHud.Build(
            game.ButtonIsExitGame, GameHud.Best(() => game.best_score), GameHud.Score(() => game.score), coins);
        hud.Add(FeedbackText);
        ExitPrompt = GamePanels.ExitPrompt(game.ButtonYes, game.ButtonNo);
        result = new ResultPanel(game.ReloadScene, game.BackTOSelectGameScene);
    }

    public IReadOnlyList<SceneObject> Objects => [hud, ExitPrompt, result.Dialog];

    public Dialog ExitPrompt { get; }

    /// <summary>Shows a term on the status line; null hides it.</summary>
    public void DisplayText(string? term)
    {
        FeedbackText.IsActive = term is not null;
        if (term is not null)
            FeedbackText.FindBelow<Label>()!.Phrase = Terms.Live(term);
    }

    public void ShowCoinFrom(Vector3 place)
    {
        coins.Collect(1, from: Camera.Main!.WorldToScreen(place).XY);
        mascot.Play(PetClip.Happy);
    }

    public void ShowResult(bool isWin)
    {
        hud.IsActive = false;
        result.Show(game.score, game.best_score, game.Coins.Earned, isWin);
    }
}
