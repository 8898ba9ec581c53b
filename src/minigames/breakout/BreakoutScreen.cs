namespace Prindle.MiniGames.Breakout;

/// <summary>What breakout shows over the tray: the counters, the status line and the panels.</summary>
public sealed class BreakoutScreen
{
    readonly GameBreakManager game;
    readonly UiRoot _objmain;
    readonly Counter label_coin;
    readonly Widget FeedbackText = GameHud.Call("").At(0, -110).Inactive();
    readonly ResultPanel _objresult;
    readonly PetModel mascot;

    public BreakoutScreen(GameBreakManager game, PetModel mascot)
    {
        (this.game, this.mascot, label_coin) = (game, mascot, GameHud.Coins(game));
        _objmain = GameHud.Build(
            game.ButtonIsExitGame, GameHud.Best(() => game.best_score), GameHud.Score(() => game.score), label_coin);
        _objmain.Add(FeedbackText);
        _objissure = GamePanels.ExitPrompt(game.ButtonYes, game.ButtonNo);
        _objresult = new ResultPanel(game.ReloadScene, game.BackTOSelectGameScene);
    }

    public IReadOnlyList<SceneObject> Objects => [_objmain, _objissure, _objresult.Dialog];

    public Dialog _objissure { get; }

    /// <summary>Shows a term on the status line; null hides it.</summary>
    public void DisplayText(string? term)
    {
        FeedbackText.IsActive = term is not null;
        if (term is not null)
            FeedbackText.FindBelow<Label>()!.Phrase = Terms.Live(term);
    }

    public void ShowCoinFrom(Vector3 place)
    {
        label_coin.Collect(1, from: Camera.Main!.WorldToScreen(place).XY);
        mascot.Play(PetClip.Happy);
    }

    /// <summary>Covers the status line; the panel's title greets a new best as every game's result does.</summary>
    public void ShowResult(bool isWin)
    {
        _objmain.IsActive = false;
        _objresult.Show(game.score, game.best_score, game.Coins.Earned, isWin);
    }
}
