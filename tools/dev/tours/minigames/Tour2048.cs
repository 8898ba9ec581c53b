/*
 * Swipes once by dragging, then lets Solver choose up to 150 moves, pressed as arrow keys. A game
 * that has not reached its result by then is ended through the exit prompt.
 */
using Prindle.App;
using Prindle.MiniGames.Game2048;

namespace Prindle.Dev;

sealed class Tour2048() : MiniGameTour("2048", SceneNames.Tiles2048)
{
    const int Moves = 150;

    static readonly Dictionary<Movement, Key> Keys = new()
    {
        [Movement.up] = Key.Up,
        [Movement.right] = Key.Right,
        [Movement.down] = Key.Down,
        [Movement.left] = Key.Left,
    };

    protected override void PlayToTheEnd(Player player)
    {
        player.Wait(0.5f);
        player.Drag(new Vector2(120, 280), new Vector2(360, 280));
        player.Wait(0.6f);
        player.Look("first swipe");

        // Fetched once, so the loop counts on the game changing this same grid with each move.
        var board = Scene.Find<MiniGames.Game2048.Game>()!.grid;
        for (int move = 0; move < Moves; move++)
        {
            var movement = Solver.bestDirection(board, depth: 1);
            // Keys has no entry for none, so looking it up below would throw.
            if (movement == Movement.none)
                break;

            player.Press(Keys[movement]);
            player.Step(3);
        }

        player.Wait(1.5f);
        player.Look("a full tray");
        if (player.Sees("Result"))
            return;

        player.Press(Key.Escape);
        player.AnswerExitPrompt(yes: true);
    }
}
