using SnorbleDance;

namespace Prindle.Harness;

/// <summary>A dancer who copies each row of arrows and drums when the bar has come far enough.</summary>
public static class DancePlay
{
    const float OnTheStar = 0.74f, LongestSong = 200;

    // In the order of the arrows' orientations.
    static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right];

    static DanceControl Game => Scene.Find<DanceControl>()!;

    static DanceProgressControl Progress => Game.View._danceprogresscontrol;

    extension(Player player)
    {
        /// <summary>Presses start and waits out the countdown.</summary>
        public void StartDance()
        {
            player.Tap("Start");
            player.WaitUntil(() => player.Sees("Beat"), within: 15);
        }

        public void PickSong(int number)
        {
            player.Tap("Songs");
            player.Tap($"Picker/Panel/{number}");
            player.Tap("Sure");
        }

        /// <summary>Waits for a row of arrows and enters it, perhaps without its last few.</summary>
        public void CopyArrows(bool byMouse = false, int leaveOut = 0)
        {
            player.WaitUntil(Progress.GetArrowIsShow);
            foreach (var key in Progress.Sequence.SkipLast(leaveOut).Select(arrow => Keys[(int)arrow]).ToList())
            {
                if (byMouse)
                    player.Tap($"Pads/{key}");
                else
                    player.Press(key);
            }
        }

        /// <summary>Drums as the bar next passes a value.</summary>
        public void Drum(float at = OnTheStar)
        {
            player.WaitUntil(() => Progress._topprogress._value_add < at);
            player.WaitUntil(() => Progress._topprogress._value_add >= at);
            player.Press(Key.Space);
        }

        /// <summary>Dances every row that is left perfectly, until the results open.</summary>
        public void DanceToTheEnd()
        {
            while (true)
            {
                player.WaitUntil(() => Progress.GetArrowIsShow() || player.Sees("Result"), LongestSong);
                if (player.Sees("Result"))
                    return;

                player.CopyArrows();
                player.Drum();
            }
        }
    }
}
