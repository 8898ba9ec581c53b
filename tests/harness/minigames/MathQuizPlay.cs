/*
 * Works out the sum from the board's text and taps one of the four answer buttons, right or wrong
 * as asked.
 */
namespace Prindle.Harness;

/// <summary>A player of the quiz who reads the board and does the sum.</summary>
public static class MathQuizPlay
{
    extension(Player player)
    {
        public void AnswerSum(bool rightly = true)
        {
            player.Wait(0.3f);
            string sum = player.TextOf("Expression");
            int sign = sum.AsSpan().IndexOfAny("+-×÷");
            var (a, b) = (int.Parse(sum[..sign]), int.Parse(sum[(sign + 1)..]));
            int answer = sum[sign] switch { '+' => a + b, '-' => a - b, '×' => a * b, _ => a / b };
            // The comparisons group from the left, so with rightly false this picks the first
            // button whose text differs from the answer.
            player.Tap(Enumerable.Range(0, 4)
                .Select(id => $"Answer{id}")
                .First(button => player.TextOf(button) == $"{answer}" == rightly));
        }
    }
}
