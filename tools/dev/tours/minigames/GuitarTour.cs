/*
 * Plays the song by mouse and then by keys, holds a long note, pauses and carries on, and lets
 * another long note go by before hearing the song out. MiniGameTour then waits for the result.
 */
using Prindle.App;
using Prindle.MiniGames.Guitar;

namespace Prindle.Dev;

sealed class GuitarTour() : MiniGameTour("guitar", SceneNames.Guitar)
{
    // A missed long note's trail carries on towards the camera; its head has just passed the key letters.
    static bool IsLetGoOverTheLetters(NoteObject note) => note is { Note.IsLong: true, IsWaiting: false, Z: < 0.2f }
        && note.IsActive && note.Z > -0.6f;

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
        // Answering no carries the song on, so that there are notes left to play.
        player.AnswerExitPrompt(yes: false);
        player.PlayNotes(4);
        player.Look("chorus");
        // Nothing is played during this wait, so a long note can pass. It matches only between
        // -0.6 and 0.2: a Z of 0.1 will do, 0.3 is still too far off.
        player.WaitUntil(() => Scene.FindAll<NoteObject>().Any(IsLetGoOverTheLetters), within: 30);
        player.Look("a long note let go by, under the letters");
        player.HearSongOut();
    }
}
