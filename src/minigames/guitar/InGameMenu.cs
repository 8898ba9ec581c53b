namespace Prindle.MiniGames.Guitar;

/// <summary>A pause menu. The scene has the exit prompt of <see cref="MainMenu"/> in its place.</summary>
public sealed class InGameMenu(GuitarGameplay game) : SongMenu("InGameMenu", game, "Guitar.Resume", songBtnHeight: 68)
{
    protected override IEnumerable<string> Lines => [Terms.Get("Guitar.Pause"), Gameplay.Player.Song?.Name ?? ""];

    public override void Show()
    {
        base.Show();
        Gameplay.Player.Pause();
    }
}
