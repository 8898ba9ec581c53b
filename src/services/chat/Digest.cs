namespace Prindle.Services;

/// <summary>Summaries, ratings and insights, made by picking out the child's own words.</summary>
static class Digest
{
    const int MostWords = 100, HighestRating = 10;
    const string InsightHeading = "Conversation:";

    /// <summary>The child's sentences, or the pet's if there are none; the oldest words give way.</summary>
    public static string Summarise(IReadOnlyList<ChatLine> lines)
    {
        var spoken = lines.Any(line => line.IsTheChilds) ? lines.Where(line => line.IsTheChilds) : lines;
        var sentences = spoken.SelectMany(line => Conversation.SentencesOf(line.Content))
            .Select(sentence => char.IsPunctuation(sentence[^1]) ? sentence : $"{sentence}.")
            .Reverse().Distinct().Reverse();
        return string.Join(' ', sentences.SelectMany(sentence => sentence.SplitAtBlanks()).TakeLast(MostWords));
    }

    /// <summary>An insight if one is asked for, else a rating: the more a text is about, the higher.</summary>
    public static string Judge(string instruction, Vocabulary words)
    {
        if (!instruction.StartsWith(InsightHeading, StringComparison.Ordinal))
        {
            string rated = instruction.After("### Text:").Before("### Rating:");
            return $"{Math.Clamp(words.SubjectsOf(rated).Distinct().Count(), 1, HighestRating)}";
        }

        var subjects = words.SubjectsOf(instruction.After(InsightHeading).Before("What high-level insights"));
        return subjects.CountBy(word => word).OrderByDescending(each => each.Value).FirstOrDefault().Key is { } subject
            ? $"The conversation keeps coming back to \"{subject}\"."
            : "The conversation has only just begun.";
    }
}
