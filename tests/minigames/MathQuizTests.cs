using Prindle.MiniGames.MathQuiz;

namespace Prindle.MiniGames.Tests;

public sealed class MathQuizTests : IDisposable
{
    readonly Player player = Player.InMiniGame(SceneNames.MathQuiz);

    public MathQuizTests() => player.StartPlaying();

    static GameMathController Game => Scene.Find<GameMathController>()!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Five_sums_raise_the_level_and_the_empty_bar_pays_a_coin_for_each()
    {
        for (int sum = 0; sum < 5; sum++)
        {
            Assert.Contains("+", player.TextOf("Expression"));
            player.AnswerSum();
        }

        Assert.Equal((50, 2), (Game.Score, Game.currentLevel));
        player.AnswerSum();
        player.WaitUntil(() => player.Sees("Result"), within: 11);
        Assert.Equal((206, 70), (PlayerPrefsKey.GetGameCoins(), Settings.GetInt("bestScore")));

        player.Tap("Menu");
        player.Press(Key.Escape);
        player.WaitForScene(SceneNames.Hub);
        Assert.Equal(206, PlayerPrefsKey.GetGameCoins());
    }

    [Fact]
    public void A_wrong_or_hasty_answer_costs_time_and_keeps_the_question()
    {
        string question = player.TextOf("Expression");

        player.AnswerSum(rightly: false);
        float bar = Game.View.slider.Value;
        player.Press(Key.Digit1 + Game.trueID);

        Assert.Equal((question, 0), (player.TextOf("Expression"), Game.Score));
        Assert.Equal(bar - 0.075f - 2 * Time.RealDelta / 10, Game.View.slider.Value, 3);
    }

    [Fact]
    public void No_wrong_answer_is_ever_the_right_one() =>
        Assert.All(
            Enumerable.Range(0, 3000).Select(draw => Question.Generate(level: 1 + draw % 6)),
            question => Assert.DoesNotContain(question.Answer, question.WrongAnswers));

    [Fact]
    public void The_sound_switch_outlasts_the_quiz()
    {
        player.Tap("Sound");
        player.Tap("Exit");
        player.AnswerExitPrompt(yes: true);
        player.LeaveFromResult();

        Assert.Equal((0, 0), (Audio.Volume, Settings.GetInt("sound", 1)));
    }
}
