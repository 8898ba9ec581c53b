using Prindle.App;

namespace Prindle.Dev;

sealed class GuitarTour() : MiniGameTour("guitar", SceneNames.Guitar)
{
    protected override void PlayToTheEnd(Player player)
    {
        player.Wait(1.2f);
        player.Look("countdown");
        player.PlayNotes(5, byMouse: true);
        player.Look("by mouse");
        player.PlayNotes(12);
        player.Look("streak");
        player.PlayNotes(1);
        player.AwaitNote();
        player.Hold(Key.A, seconds: 0.4f);
        player.Look("long note");
        player.Tap("Exit");
        player.Wait(0.4f);
        player.Look("paused");
        player.AnswerExitPrompt(yes: false);
        player.PlayNotes(4);
        player.Look("chorus");
        player.HearSongOut();
    }
}
