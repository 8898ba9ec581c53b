/*
 * Picks an operation and draws its numbers by level, then works out the answer and the likely
 * slips. Division draws its quotient and divisor and multiplies them, so it leaves no remainder.
 */
namespace Prindle.MiniGames.MathQuiz;

/// <summary>A sum, its answer, and three wrong answers of the kind that a child might give.</summary>
public sealed record Question(string Expression, int Answer, IReadOnlyList<int> WrongAnswers)
{
    /// <summary>Level 1 only adds; each level after it draws larger numbers.</summary>
    public static Question Generate(int level)
    {
        int operation = level == 1 ? 0 : Chance.Between(0, 4);
        // Level 1 draws 0 to 9, level 2 draws 5 to 14. Subtraction starts at level 2, so its range
        // from 1 to a is never empty.
        int a = From(5 * level - 5, 5 * level + 4);
        return operation switch
        {
            0 => Addition(a, From(1, 5 * level + 4)),
            1 => Subtraction(a, From(1, a)),
            2 => Multiplication(a, From(1, 2 * level)),
            _ => Division(From(1, 2 * level), From(1, 2 * level)),
        };
    }

    static Question Addition(int a, int b)
    {
        // For 0+3 the difference is 3, the right answer, so 6 replaces it. For 0+1 it becomes 2,
        // which moves sum + 1 on to 3.
        int sum = a + b, difference = a < b && b - a == sum ? 2 * sum : Math.Abs(a - b);
        return new($"{a}+{b}", sum, [difference, difference == sum + 1 ? sum + 2 : sum + 1, sum - 1]);
    }

    static Question Subtraction(int a, int b) => new($"{a}-{b}", a - b, [a - b + 1, a - b - 1, a + b]);

    static Question Multiplication(int a, int b) => new($"{a}×{b}", a * b, [a * b + b, a * b - 1, a * b + 1]);

    static Question Division(int quotient, int divisor)
    {
        // 4÷2 would offer 4 - 2 = 2, the right answer, so it offers 6 instead.
        int whole = quotient * divisor;
        return new($"{whole}÷{divisor}", quotient,
        [
            whole - divisor == quotient ? whole + divisor : whole - divisor,
            quotient + 1,
            whole * divisor == quotient ? 2 * quotient : whole * divisor,
        ]);
    }

    static int From(int lowest, int highest) => Chance.Between(lowest, highest + 1);
}
