namespace Prindle.MiniGames.Guitar;

/// <summary>The way into a song and out of it. Only a finished song pays, so leaving has nothing to save.</summary>
public sealed class MainMenu(GuitarGameplay gameplay) : MiniGame("EnterScene:MusicGame")
{
    public GuitarScreen View { get; set; } = null!;

    public void PlayStartGame()
    {
        for (int index = 0; index < gameplay.GetPlaylist().Count; index++)
            gameplay.StartPlaying(index);
    }

    public void ShowExit()
    {
        gameplay.Pause();
        View.exit_panel.Open();
    }

    public void ExitYes() => ExitLittleGame();

    public void ExitNo()
    {
        if (!IsLeaving)
            gameplay.Resume();
    }

    public void EndLittleGame() => ExitLittleGame();

    public void RestartGame() => ReloadScene();

    public void ShowFinishMenu() =>
        View.finished_panel.Show((int)gameplay.GetScore(), (int)gameplay.Best_Score, gameplay.GetCoin(), isWin: true);

    protected override void OnCreated()
    {
        base.OnCreated();
        gameplay.SongFinished += ShowFinishMenu;
    }
}
