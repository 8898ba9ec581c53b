namespace Prindle.MiniGames.DrawLine;

/// <summary>What the back key and the panels' buttons do.</summary>
public sealed class UIEvents(GameManager game) : Component
{
    public void ButtonIsExitGame()
    {
        if (game.View.Result.IsOpen)
        {
            game.ExitLittleGame();
        }
        else if (game.isRunning)
        {
            game.is_rune = false;
            game.View.ExitPrompt.Open();
        }
    }

    public void ButtonYes() => game.EndRun();

    public void ButtonNo() => game.is_rune = true;

    /// <summary>Tries the same level again.</summary>
    public void LoadGameScene() => game.ReloadScene();

    /// <summary>Darkens the screen, and loads the level that the player has now come to.</summary>
    public void LoadNextScene()
    {
        game.View.BlackArea.Show(GameDrawLineData.Current.Wantlevel_id);
        game.RestartAfter(BlackArea.Seconds);
    }

    protected override void OnFrame()
    {
        // Until the game is enabled, the key belongs to the how-to-play card.
        if (game.Enabled && Input.WasPressed(Key.Escape))
            ButtonIsExitGame();
    }
}
