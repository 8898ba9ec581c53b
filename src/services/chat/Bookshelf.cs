namespace Prindle.Services;

/// <summary>The phrasebooks of all languages, each in a file named for its language in English.</summary>
sealed class Bookshelf
{
    const string Fallback = "english";

    readonly Dictionary<string, Phrasebook> books;

    public Bookshelf(string folder)
    {
        books = Directory.EnumerateFiles(folder, "*.txt").ToDictionary(
            path => Path.GetFileNameWithoutExtension(path), path => new Phrasebook(path),
            StringComparer.OrdinalIgnoreCase);

        // A request for an embedding names no language, so one vocabulary serves them all.
        Words = new Vocabulary(books.Values.SelectMany(book => book.LittleWords));
    }

    public Vocabulary Words { get; }

    public double[] Embed(string text) =>
        Words.Embed(string.Join(' ', books.Values.SelectMany(book => book.TopicsOf(text)).Prepend(text)));

    public string Answer(Conversation talk, int firstTurn)
    {
        var book = books.GetValueOrDefault(talk.Language) ?? books[Fallback];
        return book.Answer(talk, Words, text => IsFit(text, book) && IsFit(text, books[Fallback]), firstTurn);
    }

    static bool IsFit(string text, Phrasebook book) => book.Avoided?.IsIn([text]) != true;
}
