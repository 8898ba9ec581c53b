/*
 * Plays one dance from its start button to its result, then opens the song picker and goes home.
 * It builds on Tour itself, since the Play of MiniGameTour is sealed and waits for the hub at its
 * end, not for Home.
 */
using Prindle.App;

namespace Prindle.Dev;

/// <summary>The first dance with its lesson, then the song picker, and out by the way home.</summary>
sealed class DanceTour : Tour
{
    public override string Name => "game-dance";

    protected override Player Begin(Setup setup) => Player.InMiniGame(SceneNames.Dance, setup);

    protected override void Play(Player player)
    {
        LookAfter(player, 1, "start");
        player.Tap("Start");
        LookAfter(player, 4.5f, "get ready");
        LookAfter(player, 7, "countdown");
        player.WaitUntil(() => player.Sees("Hand"));
        LookAfter(player, 0.3f, "lesson");
        player.Tap("Pads/Up");
        player.WaitUntil(() => player.Sees("Hand"));
        player.Tap("Beat");
        LookAfter(player, 0.4f, "perfect");

        for (int row = 0; row < 6; row++)
        {
            player.CopyArrows(byMouse: true);
            player.Drum();
        }

        // Two arrows left out make the row wrong, so the Drum below counts as a miss; the row is
        // looked at before that.
        player.CopyArrows(leaveOut: 2);
        LookAfter(player, 2, "long row");
        player.Drum();
        LookAfter(player, 0.6f, "miss");
        player.DanceToTheEnd();
        LookAfter(player, 0.8f, "result");
        player.Wait(2);

        player.Tap("Again");
        player.Tap("Songs");
        player.Tap("Picker/Panel/3");
        LookAfter(player, 0.5f, "songs");
        player.Tap("Sure");
        player.Tap("Exit");
        player.WaitForScene(SceneNames.Home);
    }

    /// <summary>
    /// The wait counts from the step before, not from the start: the countdown is looked at about
    /// 4.5 + 7 = 11.5 seconds after the tap on Start.
    /// </summary>
    static void LookAfter(Player player, float seconds, string caption)
    {
        player.Wait(seconds);
        player.Look(caption);
    }
}
