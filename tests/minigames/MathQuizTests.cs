/*
 * Answers, misses and leaves the sums quiz through a scripted player, and checks the question
 * generator directly. xUnit makes a new instance of the class for each test, so the constructor
 * opens and starts a fresh quiz every time and Dispose closes it. The controller is looked up at
 * each use, which matters where a restart replaces it.
 */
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

        // Five sums at 10 points make 50 and bring level 2, where the sixth is worth 20 and makes
        // 70.
        Assert.Equal((50, 2), (Game.Score, Game.currentLevel));
        player.AnswerSum();
        Assert.Equal(70, Game.Score);
        // A right answer has filled the bar again. Full, it takes about 10 s to run out, hence the
        // limit of 10.5 s below.
        Assert.InRange(Game.View.slider.Value, 0.99f, 1);
        player.WaitUntil(() => player.Sees("Result"), within: 10.5f);
        // One coin for each of the six sums on top of 200.
        Assert.Equal((206, 70), (PlayerPrefsKey.GetGameCoins(), Settings.GetInt("bestScore")));

        player.Tap("Menu");
        // From the menu the exit asks nothing, as no run is on, and it must not pay the six coins
        // a second time.
        Game.ButtonIsExitGame();
        Assert.False(player.Sees("ExitPrompt"));
        player.WaitForScene(SceneNames.Hub);
        Assert.Equal(206, PlayerPrefsKey.GetGameCoins());
    }

    [Fact]
    public void The_result_has_one_row_of_buttons_as_every_game_has_with_its_menu_between_leave_and_again()
    {
        player.Tap("Exit");
        player.AnswerExitPrompt(yes: true);
        player.WaitUntil(() => player.Sees("Result"));

        var card = Game.View.failWindow.Dialog.Body.ScreenRect;
        // Only buttons inside the result's dialog count, not those of the quiz behind it.
        var buttons = Ui.Pressables().Where(each => each.Widget.IsWithin(Game.View.failWindow.Dialog)).ToList();
        Assert.Equal(["Leave", "Menu", "Again"], buttons.Select(each => each.Widget.Name));
        Assert.All(buttons, each => Assert.Equal(buttons[0].Centre.Y, each.Centre.Y, 0.5f));
        Assert.All(buttons, each => Assert.True(
            card.Contains(each.Widget.ScreenRect.Min) && card.Contains(each.Widget.ScreenRect.Max)));

        player.Tap("Result/Panel/Buttons/Menu");
        Assert.Equal((false, true), (player.Sees("Result"), player.Sees("HowToPlay")));
    }

    [Fact]
    public void A_wrong_or_hasty_answer_costs_time_and_keeps_the_question()
    {
        string question = player.TextOf("Expression");

        player.AnswerSum(rightly: false);
        float bar = Game.View.slider.Value;
        // This is the right answer, given too soon after a wrong one. trueID counts from 0, so
        // answer 0 is on key 1.
        player.Press(Key.Digit1 + Game.trueID);

        Assert.Equal((question, 0), (player.TextOf("Expression"), Game.Score));
        // The bar was read after the wrong answer, so the 0.075 is the price of the hasty one
        // alone. The rest is two frames of a bar that empties in 10 s.
        Assert.Equal(bar - 0.075f - 2 * Time.RealDelta / 10, Game.View.slider.Value, 3);
    }

    [Fact]
    public void No_wrong_answer_is_ever_the_right_one_though_two_may_be_the_same()
    {
        // Cycles through levels 1 to 6, 500 questions each.
        var questions = Enumerable.Range(0, 3000).Select(draw => Question.Generate(level: 1 + draw % 6)).ToList();

        Assert.All(questions, question => Assert.DoesNotContain(question.Answer, question.WrongAnswers));
        // Shows that the draws do include a case where wrong answers repeat, so the check above
        // has covered it.
        Assert.Contains(questions, question => question.Expression.EndsWith("×1", StringComparison.Ordinal)
            && question.WrongAnswers.Distinct().Count() == 2);
    }

    [Fact]
    public void Level_one_only_adds_and_reaches_both_ends_of_its_numbers()
    {
        // With 2000 draws it is next to impossible to miss an end of the range by chance. Anything
        // but two parts round a plus sign throws.
        var sums = Enumerable.Range(0, 2000)
            .Select(_ => Question.Generate(level: 1).Expression.Split('+') is [var a, var b]
                ? (A: int.Parse(a), B: int.Parse(b))
                : throw new InvalidOperationException("not a sum"))
            .ToList();

        Assert.Equal((0, 9), (sums.Min(sum => sum.A), sums.Max(sum => sum.A)));
        Assert.Equal((1, 9), (sums.Min(sum => sum.B), sums.Max(sum => sum.B)));
    }

    [Fact]
    public void Playing_again_starts_afresh_from_the_menu()
    {
        // Keeps hold of the old controller, since Game finds whichever is in the scene.
        var ended = Game;
        player.Tap("Exit");
        player.AnswerExitPrompt(yes: true);

        player.Tap("Result/Panel/Buttons/Again");
        player.WaitUntil(() => !ended.IsAlive);
        player.Step();

        Assert.True(player.Sees("HowToPlay"));
        Assert.NotSame(ended, Game);
    }

    [Fact]
    public void Longer_answers_are_lettered_smaller_by_their_length()
    {
        // The first set has answers of one to four characters and the second starts with one of
        // five. Take(5) stops there, so the remaining three are never read.
        var sizes = new[] { "1 22 333 4444", "55555 -6 7 8" }.SelectMany(choices =>
        {
            Game.View.Ask("1+1", [.. choices.Split(' ').Select(int.Parse)], currentLevel: 1);
            return Enumerable.Range(0, 4).Select(id => ((Label)Scene.Find($"Answer{id}/Number")!).Style.Size);
        }).Take(5).ToList();

        // Sizes are scaled so that the first becomes 210, which compares their proportions and not
        // their actual units.
        Assert.Equal([210, 200, 140, 100, 75], sizes.Select(size => MathF.Round(size / sizes[0] * 210)));
    }

    [Fact]
    public void The_sound_switch_outlasts_the_quiz()
    {
        player.Tap("Sound");
        player.Tap("Exit");
        player.AnswerExitPrompt(yes: true);
        player.Press(Key.Escape);
        player.WaitForScene(SceneNames.Hub);

        // The default of 1 would come back if nothing had been stored, so a 0 proves that the
        // switch was saved.
        Assert.Equal((0, 0), (Audio.Volume, Settings.GetInt("sound", 1)));
    }
}
