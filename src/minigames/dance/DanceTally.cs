using static SnorbleDance.DanceControl;

namespace SnorbleDance;

public enum DanceGrade
{
    Perfect,
    Great,
    Good,
    Miss,
}

public enum DanceRating
{
    A,
    B,
    C,
}

/// <summary>The figures of one dance: its score, its runs of each grade, and what they earn.</summary>
public sealed class DanceTally
{
    const float MostMissesForA = 0.2f, MostMissesForB = 0.4f;

    // By grade; and by difficulty, then rating.
    static readonly int[] Points = [20, 10, 5, 0];
    static readonly int[][] Coins = [[50, 30, 10], [80, 40, 20], [150, 50, 30]];

    readonly int[] longestRuns = new int[Points.Length];
    DanceGrade? lastGrade;

    public int _current_fraction { get; set; }

    public int _current_all_product { get; set; }

    public int _current_all_miss { get; set; }

    /// <summary>How many times in a row the last grade has been given.</summary>
    public int Run { get; private set; }

    /// <summary>Hits since the last miss.</summary>
    public int _current_combo { get; private set; }

    public int _max_combo { get; private set; }

    /// <summary>A dance without a sequence has no share of misses, and rates lowest.</summary>
    public DanceRating Rating => ((float)_current_all_miss / _current_all_product) switch
    {
        <= MostMissesForA => DanceRating.A,
        <= MostMissesForB => DanceRating.B,
        _ => DanceRating.C,
    };

    public int LongestRunOf(DanceGrade grade) => longestRuns[(int)grade];

    public int CoinsAt(DanceDifficulty difficulty) => Coins[(int)difficulty][(int)Rating];

    public void Record(DanceGrade grade)
    {
        _current_fraction += Points[(int)grade];
        (Run, lastGrade) = (grade == lastGrade ? Run + 1 : 1, grade);
        _current_combo = grade == DanceGrade.Miss ? 0 : _current_combo + 1;
        longestRuns[(int)grade] = Math.Max(LongestRunOf(grade), Run);
        _max_combo = Math.Max(_max_combo, _current_combo);
    }
}
