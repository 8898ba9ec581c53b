namespace Prindle.Bubbles;

/// <summary>What the guide shows before a level.</summary>
/// <param name="Page">Shown every time.</param>
/// <param name="OneTimePage">Follows it, the first time only.</param>
/// <param name="HasOwl">The owl presents it instead of the fox.</param>
public sealed record Lesson(int Page, int? OneTimePage = null, bool HasOwl = false);

/// <summary>Which level opens with which page. The pages are in <c>content/bubble/guide.txt</c>.</summary>
public static class GuideBook
{
    public static IReadOnlyDictionary<int, GuidePage> Pages { get; } = Content.Text("bubble/guide.txt")
        .ReplaceLineEndings("\n").Split("\n\n").Where(block => block.StartsWith("page "))
        .Select(GuidePage.Read).ToDictionary(page => page.Number);

    public static Lesson? LessonOf(int level) => level switch
    {
        1 => new(1),
        2 => new(2),
        3 => new(8, OneTimePage: 3),
        4 => new(4),
        5 => new(6, OneTimePage: 5),
        8 => new(7),
        9 => new(9, OneTimePage: 10),
        10 => new(13),
        18 => new(12),
        20 => new(32),
        24 => new(11, HasOwl: true),
        29 => new(14),
        38 => new(15),
        48 => new(17),
        50 => new(18),
        79 => new(16),
        84 => new(19, HasOwl: true),
        90 => new(20, HasOwl: true),
        201 => new(21, HasOwl: true),
        214 => new(22, HasOwl: true),
        241 => new(23),
        263 => new(24),
        281 => new(25),
        301 => new(26, OneTimePage: 27),
        315 => new(28),
        324 => new(29),
        352 => new(30),
        401 => new(31),
        501 => new(33),
        531 => new(34, HasOwl: true),
        _ => null,
    };
}
