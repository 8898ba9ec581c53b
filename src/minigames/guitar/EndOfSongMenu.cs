namespace Prindle.MiniGames.Guitar;

/// <summary>A run's figures in full. The scene has the result panel of <see cref="MainMenu"/> in its place.</summary>
public sealed class EndOfSongMenu(GuitarGameplay game)
    : SongMenu("EndOfSongMenu", game, "Guitar.RePlay", songBtnHeight: 90)
{
    protected override IEnumerable<string> Lines
    {
        get
        {
            int hit = Gameplay.GetNumNotesHit(), all = hit + Gameplay.GetNumNotesMissed();
            return
            [
                Terms.Get("Guitar.Finished"),
                Gameplay.Player.Song?.Name ?? "",
                Terms.Get("Guitar.Score", ("SCORE", $"{Gameplay.GetScore():0}")),
                Terms.Get("Guitar.Notes", ("HIT", hit), ("ALL", all), ("SHARE", 100 * hit / Math.Max(1, all))),
                Terms.Get("Guitar.Streak", ("STREAK", Gameplay.GetMaximumStreak())),
            ];
        }
    }
}
