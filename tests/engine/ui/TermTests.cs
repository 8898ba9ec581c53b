/*
 * Checks term lookup, live labels and table parsing. The player field starts a game before the
 * constructor body provides the in-memory glossary. Only its English table holds `Sum`, so reading
 * that in Russian must fall back.
 */
namespace Prindle.Engine.Tests;

public sealed class TermTests : IDisposable
{
    readonly Player player = Player.OnStage();

    public TermTests() => Game.Provide(new Glossary(language => language == Terms.English
        ? new TermTable().Merge("a", "# greetings\r\nHello = Hi, {PETNAME}!\r\n").Merge("b", @"Sum = 1 + 1 =\n{LEVEL}")
        : new TermTable().Merge("c", "Hello = Привет, {PETNAME}!")));

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_live_label_follows_the_language_and_falls_back_on_English()
    {
        // A value put in for a parameter is not itself searched for parameters, so `{LEVEL}` stays
        // as written.
        var label = new Label("Hello", Terms.Live("Hello", ("PETNAME", "{LEVEL}")), new TextStyle(20, Color.Black));
        Assert.Equal("Hi, {LEVEL}!", label.Text);

        Terms.Language = "Russian";

        Assert.Equal("Привет, {LEVEL}!", label.Text);
        Assert.Equal("1 + 1 =\n2", Terms.Get("Sum", ("LEVEL", 2)));
    }

    /// <summary>
    /// `ErrorsOf` hands back the logged errors and clears them, so disposing the player does not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData("Nothing", "Nothing")]
    [InlineData("Sum", "no LEVEL")]
    public void An_unknown_term_or_a_parameter_left_out_is_an_error(string term, string complaint) =>
        Assert.Contains(complaint, Assert.Single(player.ErrorsOf(() => Terms.Get(term))));

    [Fact]
    public void The_shipped_tables_are_well_formed_and_give_no_term_two_texts()
    {
        var languages = Content.List("text", "*.txt").Select(path => Path.GetFileNameWithoutExtension(path));

        Assert.Empty(languages.Distinct().SelectMany(language => TermTable.Load(language, TermTable.Files).Faults));
        // Two faults: `A = 2` contradicts the first text and `B` has no equals sign; repeating `A
        // = 1` is allowed.
        Assert.Equal(2, new TermTable().Merge("a", "A = 1\nA = 1\nA = 2\nB").Faults.Count);
    }
}
