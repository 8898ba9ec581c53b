using Prindle.MiniGames.Guitar;

namespace Prindle.Harness;

/// <summary>A guitarist who watches the neck and plays each note as it reaches its ring.</summary>
public static class GuitarPlay
{
    const float PressAtZ = 2.1f, LongestWait = 20;

    static GuitarGameplay Game => Scene.Find<GuitarGameplay>()!;

    extension(Player player)
    {
        /// <summary>The next note that can still be played, once it is just short of its ring.</summary>
        public Note AwaitNote()
        {
            var next = Game.NoteObjects.First(note => !note.IsActive || note is { IsWaiting: true, Z: > PressAtZ });
            player.WaitUntil(() => next.Z <= PressAtZ, LongestWait);
            return next.Note;
        }

        /// <summary>Plays the next notes, holding long ones to their ends.</summary>
        public void PlayNotes(int count, bool byMouse = false)
        {
            for (int played = 0; played < count; played++)
            {
                var note = player.AwaitNote();
                var button = Game.ControlInput.GetStringButton(note.StringIndex);
                if (byMouse)
                    player.Touch(button.Owner.Name);
                else
                    player.KeyDown(button.Key);

                player.Step();
                player.WaitUntil(() => Game.Player.GetCurrentBeat() + 1 >= note.Time + note.Length);
                player.KeyUp(button.Key);
                player.Lift();
            }
        }

        public void HearSongOut() => player.WaitUntil(() => player.Sees("Result"), within: 120);
    }
}
