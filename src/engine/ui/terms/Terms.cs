namespace Prindle.Engine;

/// <summary>
/// The game's texts by term, from the tables content/text/SUBJECT/LANGUAGE.txt. A text may hold parameters, written
/// <c>{PETNAME}</c>. A term that the language lacks reads in English; one that English lacks is a logged error.
/// </summary>
public static class Terms
{
    public const string English = "English";

    /// <summary>The language by its English name. Labels that were given a <see cref="Live"/> term follow it.</summary>
    public static string Language
    {
        get => Glossary.Language;
        set => Glossary.Language = value;
    }

    /// <summary>
    /// The interface language as a code: the player's own at first, then that of a language the game was told to
    /// use. It may name a language that no table has, such as "sv", or a region, such as "pt-BR".
    /// </summary>
    public static string LanguageCode
    {
        get => Glossary.LanguageCode;
        set => Glossary.LanguageCode = value;
    }

    static Glossary Glossary => Game.Service<Glossary>();

    /// <summary>The text as it reads now: <c>Terms.Get("LevelUp", ("LEVEL", 3))</c>.</summary>
    public static string Get(string term, params (string Name, object Value)[] parameters) =>
        Glossary.Read(term, parameters);

    /// <summary>The text for a label, which reads it anew when the language changes.</summary>
    public static Phrase Live(string term, params (string Name, object Value)[] parameters) => new(term, parameters);

    public static bool Has(string term) => Glossary.Find(term) is not null;
}
