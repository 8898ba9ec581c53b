/*
 * Answers thirty sums rightly and then one wrongly, which brings on the result that MiniGameTour
 * waits for.
 */
using Prindle.App;

namespace Prindle.Dev;

sealed class MathQuizTour() : MiniGameTour("math", SceneNames.MathQuiz)
{
    protected override void PlayToTheEnd(Player player)
    {
        player.Wait(0.5f);
        player.Look("first sum");
        for (int sum = 0; sum < 30; sum++)
            player.AnswerSum();
        player.Wait(2);
        player.AnswerSum(rightly: false);
        player.Wait(0.4f);
        player.Look("a wrong answer");
    }
}
