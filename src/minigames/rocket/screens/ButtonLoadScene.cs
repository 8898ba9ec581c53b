namespace Prindle.MiniGames.Rocket;

/// <summary>The ways out of the rocket game. They outlast the rocket, and neither pays: the flight's end has.</summary>
public sealed class ButtonLoadScene() : MiniGame("EnterScene:ShipGame")
{
    public void LoadScene() => ExitLittleGame();

    public void Restart()
    {
        Economy.Instance.ResetFM();
        ReloadScene();
    }
}
