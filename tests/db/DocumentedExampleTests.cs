/*
 * Keeps the database page of the docs honest by running its example and comparing both code and
 * output with the page. The test runs Example on a scratch folder, then reads the page and its own
 * source file. The page's first csharp block must equal the whole body of Example, and its first
 * text block must equal what was printed.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Vorbix.Tests;

public sealed class DocumentedExampleTests
{
    [Fact]
    public void The_example_in_the_docs_is_this_code_and_prints_what_they_say()
    {
        using var scratch = new TableRig();
        var output = new StringWriter();

        Example(scratch.Folder, output);

        var page = File.ReadAllText(Path.Join(Path.GetDirectoryName(ThisFile()), "../../docs/database.md"));
        // Takes what stands between the first fence of that language and the next fence.
        string Block(string language) => Squeeze(page.Split($"```{language}")[1].Split("```")[0]);
        // The signature's end and the closing brace frame the block, so a line missing from the
        // page fails too.
        Assert.Contains($"output) {{ {Block("csharp")} }}", Squeeze(File.ReadAllText(ThisFile())));
        Assert.Equal(Block("text"), Squeeze(output.ToString()));
    }

    /// <summary>
    /// The compiler fills in the path of the calling source file, so the sources must still be
    /// there when the test runs.
    /// </summary>
    static string ThisFile([CallerFilePath] string path = "") => path;

    /// <summary>
    /// Makes indentation and line endings irrelevant to the comparison.
    /// </summary>
    static string Squeeze(string text) => Regex.Replace(text, @"\s+", " ").Trim();

    /// <summary>
    /// Any change in this body, even to a comment, must be made in the docs as well. It prints "3
    /// cakes", because the removal was not committed, and then May 1 before May 2, because rows
    /// come in key order and not in the order of insertion.
    /// </summary>
    static void Example(string folder, TextWriter output)
    {
        using (var engine = new VorbixEngine(folder))
        using (var transaction = engine.GetTransaction())
        {
            // Whoever writes more than one table names them all first.
            transaction.SynchronizeTables("diary", "pantry");
            transaction.Insert("diary", new DateTime(2026, 5, 2), "We flew a kite.");
            transaction.Insert("diary", new DateTime(2026, 5, 1), "We baked a cake.");
            transaction.Insert("pantry", "cake", 3);
            transaction.Commit();

            // Never committed, so it is undone at the end of the block.
            transaction.RemoveKey("pantry", "cake");
        }

        using (var engine = new VorbixEngine(folder))
        using (var transaction = engine.GetTransaction())
        {
            var cakes = transaction.Select<string, int>("pantry", "cake");
            output.WriteLine(cakes.Exists ? $"{cakes.Value} cakes" : "no cake");

            foreach (var day in transaction.SelectForward<DateTime, string>("diary"))
                output.WriteLine($"{day.Key:MMMM d}: {day.Value}");
        }
    }
}
