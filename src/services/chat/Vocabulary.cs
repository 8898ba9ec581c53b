using System.Collections;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Prindle.Services;

/// <summary>Tells what a text is about from its words alone.</summary>
/// <param name="littleWords">Those that say nothing about the subject, such as "the".</param>
sealed partial class Vocabulary(IEnumerable<string> littleWords)
{
    const int Dimensions = 8 * SHA256.HashSizeInBytes, StemLetters = 5;
    const double LittleWordWeight = 0.1;

    readonly HashSet<string> little = new(littleWords, StringComparer.OrdinalIgnoreCase);

    /// <summary>The words that carry its meaning, in order.</summary>
    public IEnumerable<string> SubjectsOf(string text) => WordsOf(text).Where(word => !little.Contains(word));

    public int SharedSubjects(string one, string other) =>
        SubjectsOf(one).Select(Stem).Intersect(SubjectsOf(other).Select(Stem)).Count();

    /// <summary>
    /// A vector of length one. Each word points its own way, given by the bits of its hash, and a text is the sum of
    /// its words: so texts lie close if they share words, and at right angles if they do not.
    /// </summary>
    public double[] Embed(string text)
    {
        var sum = new double[Dimensions];
        foreach (string word in WordsOf(text).Distinct().DefaultIfEmpty(""))
        {
            var signs = new BitArray(SHA256.HashData(Encoding.UTF8.GetBytes(Stem(word))));
            double weight = little.Contains(word) ? LittleWordWeight : 1;
            for (int i = 0; i < Dimensions; i++)
                sum[i] += signs[i] ? weight : -weight;
        }

        double length = Math.Sqrt(sum.Sum(part => part * part));
        return Array.ConvertAll(sum, part => part / length);
    }

    static IEnumerable<string> WordsOf(string text) =>
        Word().Matches(text).Select(match => match.Value.ToLowerInvariant());

    /// <summary>Makes "dog" of "dogs", and one word of most inflected forms.</summary>
    static string Stem(string word) => word[..Math.Min(word.Length, StemLetters)].TrimEnd('s');

    // The scripts of East Asia do not part their words from their endings, so there each sign counts as one.
    [GeneratedRegex(@"[\p{L}-[\0-\u2E7F]]|[\p{L}\p{M}\p{N}-[\u2E80-\uFFFF]]+")]
    private static partial Regex Word();
}
