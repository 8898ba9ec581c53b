namespace Prindle.MiniGames.Rocket;

/// <summary>The buttons of the pause panel.</summary>
public sealed class Pause(GUIManager hud) : Component
{
    /// <summary>Gives the flight up. The world stays frozen behind the result.</summary>
    public void Exit()
    {
        hud.View.PausePanel.Hide();
        hud.ship.IfAlive()?.SaveScore();
        hud.ShowGameOver();
    }

    public void Cancel()
    {
        hud.View.PausePanel.Hide();
        Time.Scale = 1;
    }
}
