/*
 * Plays two runs in one visit. The first ends with a bite, after which the how-to-play card comes
 * back and is answered here, since MiniGameTour does so only once. The second goes into a corner,
 * has its lawn sown with fruit and is left through the exit prompt.
 */
using Prindle.App;

namespace Prindle.Dev;

sealed class SnakeTour() : MiniGameTour("snake", SceneNames.Snake)
{
    protected override void PlayToTheEnd(Player player)
    {
        player.Wait(1.5f);
        player.Look("the hint");
        player.EatFruit(points: 4);
        player.Look("growing");
        player.EatFruit(points: 9);
        player.Step(3);
        player.Look("long");
        player.BiteOwnTail();
        player.Wait(0.4f);
        player.Look("game over");

        player.WaitUntil(() => player.Sees("HowToPlay"));
        player.StartPlaying();
        player.EatFruit(points: 2);
        player.Wait(0.6f);
        player.Look("a second run");
        // An x of 0 and the full height make this the top left corner.
        player.MoveTo(new Vector2(0, Screen.Height));
        player.Wait(1.5f);
        player.Look("led into the top corner");

        // Fruit sown over the whole lawn leaves the blanket and the pond bare.
        var lawn = Scene.Find<MiniGames.SnakeGame.GameManager>()!.Lawn;
        for (int fruit = 0; fruit < 60; fruit++)
            lawn.AddDot("Sown", Vector2.Zero);
        player.Wait(0.5f);
        player.Look("where fruit grows");
        player.Tap("Exit");
        player.AnswerExitPrompt(yes: true);
    }
}
